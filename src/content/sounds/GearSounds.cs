/*
 * Builds the sounds of a lighter, candle, lantern, camcorder and meter. They are mostly short
 * clips of clicks with a ring, breath or motor placed after them by start time. The camcorder and
 * its zoom share Motor, which takes a start and an end pitch, so rising and falling pairs come
 * from swapped numbers.
 */
using static Quillnox.Content.Timbre;

namespace Quillnox.Content;

/// <summary>The lights and instruments in the player's hand.</summary>
public static class GearSounds
{
    /// <summary>
    /// The lid rings for 0.35 s here but only 0.06 s in LighterShut, where the closed case damps
    /// it.
    /// </summary>
    public static AudioClip LighterOpen { get; } =
        Sound.Shot(0.45f, -29, s => s.Add(s.Click(Metal, 1900), 0.7f).Add(s.Strike(Metal, 3100, 0.35f), 1, 0.03f));

    public static AudioClip LighterShut { get; } =
        Sound.Shot(0.2f, -27, s => s.Add(s.Click(Metal, 1150)).Add(s.Strike(Metal, 1500, 0.06f), 0.6f, 0.015f));

    /// <summary>
    /// The flint's crunch lasts 0.08 s and the flame's burst starts at 0.05 s, so the flame catches
    /// out of the spark.
    /// </summary>
    public static AudioClip LighterFlick { get; } =
        Sound.Shot(
            0.3f,
            -26,
            s =>
                s.Add(s.Crunch(0.08f, 900, 2500, 9000))
                    .Add(s.Click(Metal, 2400), 0.5f)
                    .Add(s.Burst(0.2f, 300, 1400, 0.03f), 0.25f, 0.05f)
        );

    public static AudioClip CandleBlow { get; } =
        Sound.Shot(
            0.45f,
            -27,
            s => s.Add(s.Burst(0.4f, 350, 2200, 0.04f)).Add(s.Burst(0.15f, 60, 220, 0.01f), 0.6f, 0.03f)
        );

    /// <summary>
    /// The handle creaks from 0.1 to 0.45 s, and the glass is touched just as it stops. The four
    /// strikes fall at random times up to 0.5 s.
    /// </summary>
    public static AudioClip LanternRattle { get; } =
        Sound.Shot(
            0.8f,
            -28,
            s =>
                s.Add(s.Creak(0.35f, Synth.Glide(260, 420, 0.35f), Metal, 1300), 0.5f, 0.1f)
                    .Scatter(4, () => s.Strike(Metal, s.Vary(900, 0.3f), 0.15f), 1, 0, 0.5f)
                    .Add(s.Strike(Glass, 1900, 0.2f), 0.4f, 0.45f)
        );

    /// <summary>
    /// The stream's resonance rises from 700 to 1500, as in a vessel filling up. The cap clicks at
    /// 1.52 s, once the 1.5 s pour is over.
    /// </summary>
    public static AudioClip OilPour { get; } =
        Sound.Shot(
            1.7f,
            -26,
            s =>
                s.Add(s.Pink(1.5f).Focus(Synth.Glide(700, 1500, 1.5f), 4).Fade(0.15f, 0.25f), 0.4f)
                    .Scatter(16, () => s.Bubble(s.Vary(380, 0.35f)), 1, 0.1f, 1.4f)
                    .Add(s.Click(Metal, 1100), 0.6f, 1.52f)
        );

    /// <summary>
    /// The motor runs from 0.12 to 0.72 s, and the second click falls exactly at its end. Move both
    /// if the motor's length changes.
    /// </summary>
    public static AudioClip CamcorderOn { get; } =
        Sound.Shot(
            1,
            -28,
            s =>
                s.Add(s.Click(Plastic, 1500))
                    .Add(Motor(s, 0.6f, 140, 260), 0.4f, 0.12f)
                    .Add(s.Click(Plastic, 900), 0.7f, 0.72f)
        );

    public static AudioClip CamcorderOff { get; } =
        Sound.Shot(0.35f, -29, s => s.Add(s.Click(Plastic, 1200)).Add(Motor(s, 0.28f, 240, 110), 0.4f, 0.04f));

    /// <summary>
    /// The pitch rises for zooming in and falls for zooming out, over the full 1.5 s. Motor fades
    /// both ends itself, so the clip needs no fade of its own.
    /// </summary>
    public static AudioClip ZoomIn { get; } = Sound.Shot(1.5f, -34, s => s.Add(Motor(s, 1.5f, 310, 350)));
    public static AudioClip ZoomOut { get; } = Sound.Shot(1.5f, -34, s => s.Add(Motor(s, 1.5f, 300, 265)));

    public static AudioClip NightVisionSwitch { get; } =
        Sound.Shot(
            0.7f,
            -30,
            s =>
                s.Add(s.Click(Plastic, 1300)).Add(s.Tone(0.6f, Synth.Glide(1800, 6500, 0.6f)).Swell(0.3f), 0.15f, 0.05f)
        );

    public static AudioClip MeterBeep { get; } =
        Sound.Loop(
            2,
            -32,
            s =>
            {
                // Eight beeps, 0.25 s apart, make up the 2 s loop: the first is at 0.06 s and the
                // last at 1.81 s, ending at 1.89 s. Change the count, the spacing and the loop
                // length together.
                for (int i = 0; i < 8; i++)
                    s.Add(s.Tone(0.08f, _ => 1150, 3).Fade(0.004f, 0.02f), 1, 0.06f + i * 0.25f);
                // Added once, after the beeps, as a sparse crackle under the whole loop.
                s.Add(s.Crunch(s.Length, 25, 1500, 5000), 0.3f);
            }
        );

    /// <summary>
    /// The glide takes the whole length, so the end pitch is reached only as the sound stops. The
    /// high-pass comes after the noise is added and thins both layers, leaving a small, tinny
    /// motor. The fade comes last so that it covers both.
    /// </summary>
    private static Signal Motor(Synth s, float seconds, float from, float to) =>
        s.Tone(seconds, Synth.Glide(from, to, seconds), 9)
            .Add(s.Pink(seconds).Band(1500, 5000), 0.5f)
            .HighPass(500)
            .Fade(0.03f, 0.06f);
}
