/*
 * Describes short clips and seamless-style loops for an engine, a cassette mechanism and a radio,
 * as recipes run on a Synth. Each property is initialised once with its class, so later reads
 * return the same clip or list. A recipe adds layers with a gain and a start time in seconds, and
 * its clip length has to leave room for the latest layer. The engine clips share Motor, the tape
 * clips draw on Clunk and mostly Servo, and Waltz writes the radio's tune note by note.
 */
using static Quillnox.Content.Timbre;

namespace Quillnox.Content;

/// <summary>The generator, the recorder and the radio.</summary>
public static class DeviceSounds
{
    /// <summary>
    /// The one running speed for the three engine clips: MotorStart climbs to it, MotorLoop holds
    /// it and MotorEnd falls from it. Change it here, or the engine's pitch will jump where one
    /// clip hands over to the next.
    /// </summary>
    private const float FiringsPerSecond = 24;
    /// <summary>
    /// Seconds per beat of the waltz. It sets both the spacing of the notes and the loop length, 24
    /// * 0.5 = 12 seconds, so the two stay in step.
    /// </summary>
    private const float Beat = 0.5f;

    /// <summary>
    /// The engine enters at 0.2 s and takes 1.3 s to reach full speed, at 1.5 s. The remaining 0.5
    /// s to the clip's end runs at the loop's rate.
    /// </summary>
    public static AudioClip MotorStart { get; } =
        Sound.Shot(
            2,
            -17,
            s =>
                s.Add(s.Scrape(0.5f, Metal, 300).Swell(0.7f), 0.4f)
                    .Add(Motor(s, 1.8f, Synth.Glide(4, FiringsPerSecond, 1.3f)), 1, 0.2f)
        );

    public static AudioClip MotorLoop { get; } =
        Sound.Loop(2, -19, s => s.Add(Motor(s, s.Length, _ => FiringsPerSecond)));

    /// <summary>
    /// The fade takes up the last 1.4 of the engine's 2 seconds, so it dies away while it slows.
    /// The quiet plate knock at 1.8 s falls in that tail.
    /// </summary>
    public static AudioClip MotorEnd { get; } =
        Sound.Shot(
            2.2f,
            -19,
            s =>
                s.Add(Motor(s, 2, Synth.Glide(FiringsPerSecond, 3, 1.8f)).Fade(0.01f, 1.4f))
                    .Add(s.Strike(Plate, 130, 0.3f), 0.2f, 1.8f)
        );

    public static AudioClip Pouring { get; } =
        Sound.Loop(
            2.5f,
            -23,
            s =>
                s.Add(s.Pink(s.Length).Band(500, 3500).Shape(s.Wander(0.4f, 1, 7)), 0.35f)
                    .Scatter(16, () => s.Bubble(s.Vary(210, 0.3f), 0.14f), 1, Sound.Overlap)
                    .Scatter(50, () => s.Bubble(s.Vary(900, 0.5f)), 0.3f, Sound.Overlap)
        );

    /// <summary>
    /// The servo runs from 0.4 to 1.1 s, and the clunk follows at 1.15 s. Clunk is 0.25 s long, so
    /// it ends right at 1.4 s, the clip's length.
    /// </summary>
    public static AudioClip TapeInsert { get; } =
        Sound.Shot(
            1.4f,
            -23,
            s => s.Add(s.Click(Plastic, 700), 1, 0.15f).Add(Servo(s, 0.7f), 0.4f, 0.4f).Add(Clunk(s), 1, 1.15f)
        );

    /// <summary>
    /// The order of TapeInsert reversed: the clunk frees the tape, the servo runs from 0.15 to 0.85
    /// s, and the click lands as it stops.
    /// </summary>
    public static AudioClip TapeEject { get; } =
        Sound.Shot(
            1.1f,
            -23,
            s => s.Add(Clunk(s)).Add(Servo(s, 0.7f), 0.4f, 0.15f).Add(s.Click(Plastic, 800), 0.7f, 0.85f)
        );

    public static AudioClip TapePlay { get; } =
        Sound.Shot(0.7f, -26, s => s.Add(Clunk(s)).Add(Servo(s, 0.5f), 0.3f, 0.1f));

    public static AudioClip TapeStop { get; } = Sound.Shot(0.3f, -24, s => s.Add(Clunk(s)));

    /// <summary>
    /// Both 5.7 s layers start at 0.25 s and end at 5.95 s, just inside the clip. The spool's pitch
    /// climbs only during the first 1.2 s.
    /// </summary>
    public static AudioClip TapeWinding { get; } =
        Sound.Shot(
            6,
            -28,
            s =>
                s.Add(Clunk(s))
                    .Add(s.Tone(5.7f, Synth.Glide(70, 340, 1.2f), 9).Band(200, 2600).Fade(0.3f, 0.1f), 0.5f, 0.25f)
                    .Add(s.Pink(5.7f).Band(900, 5000).Fade(1, 0.1f), 0.3f, 0.25f)
        );

    public static AudioClip RadioStatic { get; } =
        Sound.Loop(
            3,
            -29,
            s =>
                s.Add(s.White(s.Length).Band(400, 3600).Shape(s.Wander(0.6f, 1, 2)))
                    .Add(s.Grains(s.Length, 40).Band(500, 4000), 0.9f)
        );

    public static IReadOnlyList<AudioClip> RadioWhistles { get; } =
        Sound.Takes(
            3,
            0.35f,
            -28,
            s =>
                s.Add(s.Tone(0.33f, Synth.Glide(s.Vary(2200, 0.4f), s.Vary(350, 0.4f), 0.3f)).Swell(0.3f), 0.6f)
                    .Add(s.Crunch(0.3f, 300, 500, 3500))
        );

    /// <summary>Eight bars in a minor key, on a worn record.</summary>
    public static AudioClip RadioWaltz { get; } = Sound.Loop(24 * Beat, -22, Waltz);

    /// <summary>
    /// A train of slips at the given rate strikes a ringing body made of two sets of modes, low
    /// plate and higher metal, joined into one list. The rate is a function of time, so the same
    /// body serves a steady speed and a glide.
    /// </summary>
    private static Signal Motor(Synth s, float seconds, Func<float, float> firings) =>
        new Signal(seconds)
            .Add(
                s.StickSlip(seconds, firings, 0.08f)
                    .Ring([.. Plate.Modes(62, 0.09f, s.Random), .. Metal.Modes(410, 0.025f, s.Random)])
            )
            .Add(s.Brown(seconds).LowPass(300), 0.3f);

    private static Signal Servo(Synth s, float seconds) =>
        s.Tone(seconds, Synth.Glide(130, 170, 0.2f), 12).Band(300, 2800).Fade(0.04f, 0.06f);

    private static Signal Clunk(Synth s) => new Signal(0.25f).Add(s.Click(Plastic, 520)).Add(s.Thud(110, 0.12f), 0.7f);

    private static void Waltz(Synth s)
    {
        // Semitones above A.
        int[] tune = [12, 15, 19, 17, 15, 14, 17, 20, 24, 22, 20, 17, 19, 15, 12, 14, 17, 20, 19, 14, 11, 12, 7, 11];
        (int Root, int Third)[] bars = [(0, 3), (0, 3), (5, 3), (5, 3), (0, 3), (5, 3), (7, 4), (0, 3)];
        // The index counts beats from 0 to 23, three to a bar. The tune therefore needs exactly
        // three notes for each entry in the bars.
        foreach (var (beat, pitch) in tune.Index())
        {
            var (root, third) = bars[beat / 3];
            // Notes start after the loop's overlap rather than at zero. Beat 3, the start of the
            // second bar, falls 1.5 s after it.
            float at = Sound.Overlap + beat * Beat;
            s.Add(Note(pitch, 1.4f), 1, at);
            // The first beat of a bar takes the root an octave down, and the other two take the
            // third and the fifth. In the seventh bar, (7, 4), that gives -5, then 11 and 14
            // twice.
            foreach (int below in beat % 3 == 0 ? (int[])[root - 12] : [root + third, root + 7])
                s.Add(Note(below, 0.7f), 0.45f, at);
        }
        s.Add(s.Grains(s.Length, 25).Band(600, 4000), 0.25f).Add(s.Pink(s.Length).Band(400, 3500), 0.06f);

        Signal Note(int semitones, float seconds)
        {
            // Twelve semitones double the pitch: 0 is 220 Hz, 12 is 440 and -12 is 110.
            float hertz = 220 * MathF.Pow(2, semitones / 12f);
            // The sine bends the pitch by 0.4 percent either way, 1.76 Hz at 440, a little under
            // five times a second, like a warped record.
            return s.Tone(seconds, time => hertz * (1 + 0.004f * MathF.Sin(time * 30)), 5)
                .Band(200, 2400)
                .Decay(0.006f);
        }
    }
}
