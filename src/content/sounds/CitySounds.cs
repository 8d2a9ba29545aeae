/*
 * Mixes the sounds of the street and of what goes wrong there. Sound.Loop makes the clips that go
 * on, and Sound.Shot the single events, whose layers are placed by their start times. Horn,
 * trombone and fanfare all take their notes from Brass, which bends a tone from one pitch to
 * another.
 */
using static Quillnox.Content.Timbre;

namespace Quillnox.Content;

/// <summary>The city's street and its accidents.</summary>
public static class CitySounds
{
    /// <summary>
    /// Over a low murmur, 14 short chirps are strewn between 0.4 and 8.5, clear of both ends of the
    /// 9 second loop. Each call draws its own pair of pitches, so the chirps do not repeat one
    /// another.
    /// </summary>
    public static AudioClip Street { get; } =
        Sound.Loop(
            9,
            -31,
            s =>
                s.Add(s.Brown(s.Length).Band(60, 500).Shape(s.Wander(0.6f, 1, 0.4f)), 0.7f)
                    .Scatter(
                        14,
                        () => s.Tone(0.09f, Synth.Glide(s.Vary(2900), s.Vary(4100), 0.09f)).Swell(),
                        0.3f,
                        0.4f,
                        8.5f
                    ),
            wide: true
        );

    /// <summary>
    /// Ticks at 0.3 and 0.8 keep an even half second, also across the seam from 0.8 to 1.3.
    /// </summary>
    public static AudioClip CrossingTick { get; } =
        Sound.Loop(1, -25, s => s.Add(s.Click(Plastic, 900), 1, 0.3f).Add(s.Click(Plastic, 900), 1, 0.8f));

    public static AudioClip LorryIdle { get; } =
        Sound.Loop(
            2,
            -22,
            s => s.Add(s.Creak(s.Length, s.Wander(17, 24, 2), Plate, 62)).Add(s.Brown(s.Length).Band(50, 400), 0.5f)
        );

    /// <summary>
    /// Both notes sink by the same ratio (311 to 262 and 392 to 330, about 0.84), so the chord
    /// keeps its interval while it drops, as a horn does in passing.
    /// </summary>
    public static AudioClip LorryHorn { get; } =
        Sound.Shot(
            1.6f,
            -13,
            s =>
                s.Add(Brass(s, 1.3f, 311, 262)).Add(Brass(s, 1.3f, 392, 330), 0.8f).Add(s.Whoosh(1.4f, 300, 1400), 0.6f)
        );

    /// <summary>
    /// The debris starts only at 0.5, after the first blow, and the last piece may start at 2,
    /// which leaves 0.4 of the clip for its ring.
    /// </summary>
    public static AudioClip Blast { get; } =
        Sound.Shot(
            2.4f,
            -11,
            s =>
                s.Add(s.Thud(48, 1))
                    .Add(s.Burst(1.8f, 70, 2400).Saturate(3))
                    .Scatter(12, () => s.Strike(Plate, s.Vary(700, 0.5f), 0.25f), 0.2f, 0.5f, 2)
        );

    public static AudioClip Flames { get; } =
        Sound.Loop(
            3,
            -24,
            s => s.Add(s.Brown(s.Length).Band(90, 700), 0.6f).Add(s.Grains(s.Length, 30).Band(900, 6000))
        );

    /// <summary>
    /// The crunch lasts 0.7, and the falling pieces begin where it ends. The last may start at 2.6,
    /// so its thud of 0.3 is over before 3.2.
    /// </summary>
    public static AudioClip Collapse { get; } =
        Sound.Shot(
            3.2f,
            -12,
            s =>
                s.Add(s.Crunch(0.7f, 400, 300, 4000), 0.6f)
                    .Add(s.Brown(3).Band(40, 400).Swell(0.4f))
                    .Scatter(20, () => s.Thud(s.Vary(75, 0.4f), 0.3f), 0.8f, 0.7f, 2.6f)
        );

    /// <summary>The balloons burst, and what they held comes down with a jangle.</summary>
    public static AudioClip Plummet { get; } =
        Sound.Shot(
            2.4f,
            -13,
            s =>
                s.Scatter(5, () => s.Burst(0.06f, 500, 5000), 0.7f, 0, 0.15f)
                    .Add(s.Tone(0.55f, Synth.Glide(1700, 600, 0.55f)).Swell(), 0.2f, 0.05f)
                    .Add(s.Thud(60, 0.5f), 1, 0.6f)
                    .Scatter(9, () => s.Strike(Metal, s.Vary(260, 0.6f), 1.4f), 0.5f, 0.6f, 0.75f)
        );

    /// <summary>
    /// The creak quickens from 18 to 70 during the first second, then the post lands at 1.1. The
    /// torn hum at 100 hertz starts with that blow, so the two starts must be moved together.
    /// </summary>
    public static AudioClip PostFall { get; } =
        Sound.Shot(
            2.4f,
            -14,
            s =>
                s.Add(s.Creak(1, Synth.Glide(18, 70, 1), Wood, 150), 0.7f)
                    .Add(s.Strike(Wood, 90, 0.4f), 1, 1.1f)
                    .Add(s.Tone(0.9f, _ => 100, harmonics: 14).Shape(s.Wander(0.1f, 1, 25)).Decay(), 0.5f, 1.1f)
        );

    /// <summary>A trombone's four sinking notes.</summary>
    public static AudioClip Mishap { get; } =
        Sound.Shot(
            2.6f,
            -19,
            s =>
                s.Add(Brass(s, 0.36f, 233, 228), 1, 0.4f)
                    .Add(Brass(s, 0.36f, 220, 215), 1, 0.8f)
                    .Add(Brass(s, 0.36f, 208, 203), 1, 1.2f)
                    .Add(Brass(s, 0.9f, 196, 180), 1, 1.6f)
        );

    /// <summary>
    /// Four rising notes one by one, then all of them at once as a held chord.
    /// </summary>
    public static AudioClip Fanfare { get; } =
        Sound.Shot(
            2.4f,
            -16,
            s =>
            {
                // The index sets the start: 0, 0.18, 0.36 and 0.54. Each short note lasts 0.17, so
                // they do not overlap, and the last is over at 0.71, before the chord enters at
                // 0.8. The chord ends at 2.2, inside the 2.4 of the clip.
                foreach (var (i, hertz) in new[] { 262, 330, 392, 523 }.Index())
                    s.Add(Brass(s, 0.17f, hertz, hertz), 1, i * 0.18f).Add(Brass(s, 1.4f, hertz, hertz), 0.5f, 0.8f);
            }
        );

    /// <summary>
    /// The glide takes as long as the tone, so the pitch arrives just as the note ends; equal
    /// values for from and to give a steady note. The filter at 2200 dulls the upper harmonics: for
    /// 262 hertz the tenth would lie at 2620.
    /// </summary>
    private static Signal Brass(Synth s, float seconds, float from, float to) =>
        s.Tone(seconds, Synth.Glide(from, to, seconds), harmonics: 10).LowPass(2200).Fade(0.03f, 0.08f);
}
