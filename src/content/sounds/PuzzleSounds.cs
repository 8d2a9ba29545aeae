/*
 * Builds the rolling and falling ball, levers, tiles and pumps from wood, metal and noise layers.
 * Loops fill s.Length, which includes the overhang that Sound.Loop blends into the start, while
 * shots place their events within a fixed length. BallDrop and PumpRunning compute event times in
 * a for loop, and both levers share LeverHome at different pitches.
 */
using static Quillnox.Content.Timbre;

namespace Quillnox.Content;

/// <summary>The maze, the lever rows, the circuit and the pumps that it starts.</summary>
public static class PuzzleSounds
{
    public static AudioClip BallRoll { get; } =
        Sound.Loop(
            2,
            -30,
            s => s.Add(s.Scrape(s.Length, Wood, 310).LowPass(2400)).Add(s.Brown(s.Length).Band(90, 420), 0.6f)
        );

    /// <summary>Through a hole, and bouncing away inside the case.</summary>
    public static AudioClip BallDrop { get; } =
        Sound.Shot(
            0.9f,
            -22,
            s =>
            {
                // Seven bounces are enough for the peak to fall from 1 to about 0.1.
                for (int bounce = 0; bounce < 7; bounce++)
                {
                    // Height serves as both peak and clock: bounces 0, 1 and 2 have heights 1,
                    // 0.68 and 0.46 and start at 0.08, 0.27 and 0.40 s. Each gap is thus 0.68 of
                    // the one before, and no start can pass 0.68 s, which leaves room for the 0.07
                    // s strike.
                    float height = MathF.Pow(0.68f, bounce);
                    s.Add(s.Strike(Wood, s.Vary(520, 0.04f), 0.07f), height, 0.08f + 0.6f * (1 - height));
                }
            }
        );

    public static AudioClip LeverUp { get; } = Sound.Shot(0.6f, -19, s => LeverHome(s, 170));

    public static AudioClip LeverDown { get; } = Sound.Shot(0.6f, -20, s => LeverHome(s, 125));

    public static AudioClip TileTurn { get; } =
        Sound.Shot(0.25f, -24, s => s.Add(s.Click(Metal, 1300), 0.6f).Add(s.Strike(Plastic, 420, 0.08f), 1, 0.05f));

    /// <summary>A contactor slams in, and the motor groans against the weight of the water.</summary>
    public static AudioClip PumpStart { get; } =
        Sound.Shot(
            5,
            -15,
            s =>
                s.Add(s.Strike(Plate, 70, 1.2f))
                    .Add(s.Thud(48, 0.5f))
                    .Add(s.Tone(4.5f, Synth.Glide(22, 100, 4.5f), 14).Swell(0.6f), 0.5f, 0.3f)
                    .Add(s.Creak(2.2f, Synth.Glide(14, 60, 2.2f), Metal, 190).Swell(), 0.4f, 0.4f)
                    .Add(s.Whoosh(3, 120, 700), 0.4f, 1.8f)
        );

    public static AudioClip PumpRunning { get; } =
        Sound.Loop(
            3,
            -19,
            s =>
            {
                // At 50 Hz the hum makes 150 whole turns in 3 s, so the overhang meets the start
                // in phase.
                s.Add(s.Tone(s.Length, _ => 50, 16).LowPass(700), 0.5f).Add(s.Pink(s.Length).Band(150, 1600), 0.35f);
                // Seven beats divide the 3 s loop evenly, so the gap across the seam is also 3/7
                // s; change the 3 here along with the loop's length. The 7f matters: beat 1 gives
                // 0.43 s, where integer division would give 0.
                for (int beat = 0; beat < 7; beat++)
                    s.Add(s.Thud(58, 0.25f), 1, beat * 3 / 7f)
                        .Add(s.Strike(Plate, 130, 0.15f), 0.25f, beat * 3 / 7f + 0.2f);
            }
        );

    /// <summary>
    /// The click follows the pitch at four times its frequency: 680 Hz for 170, 500 Hz for 125.
    /// </summary>
    private static Synth LeverHome(Synth s, float hertz) =>
        s.Add(s.Click(Metal, 4 * hertz), 0.6f).Add(s.Strike(Plate, hertz, 0.4f), 1, 0.01f).Add(s.Thud(80, 0.15f), 0.5f);
}
