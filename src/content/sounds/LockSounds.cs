/*
 * Builds short one-shot clips by placing clicks, strikes, scrapes and tones at fixed times on a
 * Synth track. The third argument of Add is the start in seconds, so most recipes read as a
 * timeline in which one event hands over to the next. Peaks only balance the layers against each
 * other, because Sound.Shot rescales the finished mix to its level. The electronic beeps share
 * Buzzer.
 */
using static Quillnox.Content.Timbre;

namespace Quillnox.Content;

/// <summary>Keypads, padlocks, safes and fuses.</summary>
public static class LockSounds
{
    public static AudioClip KeyPress { get; } =
        Sound.Shot(0.16f, -26, s => s.Add(s.Click(Plastic, 1250)).Add(Buzzer(s, 1480, 0.07f), 0.35f, 0.012f));

    /// <summary>
    /// The beeps run from 0 to 0.1 s and from 0.11 to 0.33 s, the second about a fifth higher. The
    /// bolt follows at 0.36 s, so lengthening a beep would run it into the metal.
    /// </summary>
    public static AudioClip AccessGranted { get; } =
        Sound.Shot(
            0.8f,
            -21,
            s =>
                s.Add(Buzzer(s, 1175, 0.1f), 0.35f)
                    .Add(Buzzer(s, 1760, 0.22f), 0.35f, 0.11f)
                    .Add(s.Click(Metal, 700), 0.8f, 0.36f)
                    .Add(s.Strike(Plate, 190, 0.25f), 1, 0.38f)
                    .Add(s.Thud(90, 0.12f), 0.6f, 0.38f)
        );

    /// <summary>
    /// Two buzzes, at 0.02 to 0.19 s and 0.24 to 0.54 s, the second about a semitone lower. Both
    /// fundamentals lie below Buzzer's 300 Hz cut, so mainly their overtones are heard.
    /// </summary>
    public static AudioClip AccessDenied { get; } =
        Sound.Shot(
            0.6f,
            -23,
            s =>
                s.Add(s.Click(Plastic, 800), 0.6f)
                    .Add(Buzzer(s, 155, 0.17f), 1, 0.02f)
                    .Add(Buzzer(s, 147, 0.3f), 1, 0.24f)
        );

    /// <summary>
    /// A click lasts 0.09 s, so the second, starting at 0.05 s, just fits the 0.14 s clip.
    /// </summary>
    public static AudioClip PadlockWheel { get; } =
        Sound.Shot(0.14f, -28, s => s.Add(s.Click(Metal, 1900), 0.5f).Add(s.Click(Metal, 1450), 1, 0.05f));

    /// <summary>
    /// The rattle starts its strikes between 0.45 and 0.95 s, around the heavier landing at 0.9 s.
    /// </summary>
    public static AudioClip PadlockOpen { get; } =
        Sound.Shot(
            1.4f,
            -20,
            s =>
                s.Add(s.Click(Metal, 1100), 0.7f)
                    .Add(s.Strike(Metal, 760, 0.15f), 0.9f, 0.1f)
                    .Scatter(12, () => s.Strike(Metal, s.Vary(1700, 0.35f), 0.09f), 0.4f, 0.45f, 0.95f)
                    .Add(s.Strike(Metal, 430, 0.2f), 1, 0.9f)
                    .Add(s.Thud(110, 0.1f), 0.6f, 0.9f)
        );

    /// <summary>
    /// The later strikes grow higher, fainter and shorter, like a fragment bouncing to rest.
    /// </summary>
    public static AudioClip PinBreak { get; } =
        Sound.Shot(
            0.6f,
            -24,
            s =>
                s.Add(s.Click(Metal, 2600))
                    .Add(s.Strike(Metal, 3100, 0.12f), 0.5f)
                    .Add(s.Strike(Metal, 3900, 0.08f), 0.25f, 0.36f)
                    .Add(s.Strike(Metal, 4200, 0.06f), 0.15f, 0.46f)
        );

    /// <summary>
    /// The four clicks crowd into the first 0.12 s, each at a random peak between 0.064 and 0.4,
    /// before the strike at 0.16 s.
    /// </summary>
    public static AudioClip LockPicked { get; } =
        Sound.Shot(
            0.5f,
            -23,
            s =>
                s.Scatter(4, () => s.Click(Metal, s.Vary(2100)), 0.4f, 0, 0.12f)
                    .Add(s.Strike(Metal, 620, 0.14f), 1, 0.16f)
        );

    /// <summary>
    /// The clip is shorter than the 0.09 s signal that Click returns; Signal.Add drops the
    /// overhang.
    /// </summary>
    public static AudioClip DialTick { get; } =
        Sound.Shot(0.07f, -30, s => s.Add(s.Click(Metal, 1650)).Add(s.Strike(Plate, 420, 0.04f), 0.4f));

    /// <summary>
    /// The scrape ends at 0.45 s, exactly when the plate and thud land; move them together.
    /// </summary>
    public static AudioClip SafeBolts { get; } =
        Sound.Shot(
            1,
            -19,
            s =>
                s.Add(s.Click(Metal, 900), 0.6f)
                    .Add(s.Scrape(0.35f, Metal, 330).Swell(0.6f), 0.35f, 0.1f)
                    .Add(s.Strike(Plate, 120, 0.45f), 1, 0.45f)
                    .Add(s.Thud(62, 0.25f), 0.8f, 0.45f)
        );

    /// <summary>
    /// The glide from 55 to 130 sets jerks per second, not pitch; 380 Hz belongs to the metal that
    /// they ring.
    /// </summary>
    public static AudioClip SafeDoor { get; } =
        Sound.Shot(
            1.5f,
            -23,
            s =>
                s.Add(s.Strike(Plate, 170, 0.2f), 0.8f)
                    .Add(s.Creak(1.1f, Synth.Glide(55, 130, 1.1f), Metal, 380).Swell(0.4f), 0.6f, 0.3f)
        );

    /// <summary>
    /// At 260 grains a second, the 0.16 s crunch holds about 42 crackles.
    /// </summary>
    public static AudioClip FuseIn { get; } =
        Sound.Shot(
            0.4f,
            -23,
            s =>
                s.Add(s.Scrape(0.09f, Metal, 1300), 0.3f)
                    .Add(s.Strike(Glass, 1500, 0.05f), 0.6f, 0.09f)
                    .Add(s.Click(Metal, 850), 1, 0.1f)
                    .Add(s.Crunch(0.16f, 260, 2500, 8000), 0.4f, 0.14f)
        );

    /// <summary>
    /// Starts with 0.3 s of silence. The hum reaches 100 Hz after 0.9 s, close to its loudest point
    /// at 0.88 s, then holds that pitch while it sinks away.
    /// </summary>
    public static AudioClip PowerOn { get; } =
        Sound.Shot(
            2.6f,
            -19,
            s =>
                s.Add(s.Strike(Plate, 105, 0.5f), 1, 0.3f)
                    .Add(s.Thud(55, 0.3f), 0.8f, 0.3f)
                    .Add(s.Tone(2.2f, Synth.Glide(35, 100, 0.9f), 14).Swell(0.4f), 0.4f, 0.35f)
        );

    /// <summary>A cheap sounder behind a grille.</summary>
    private static Signal Buzzer(Synth s, float hertz, float seconds) =>
        s.Tone(seconds, _ => hertz, 9).Saturate(2).Band(300, 4200).Fade(0.004f, 0.025f);
}
