/*
 * Layers strikes, scrapes and noise into one loop and four shots. Sound names and seeds each clip
 * after its property, so a rename changes its random detail. Opening the gate is Fold alone;
 * closing and arrival first lay one strike on the same track, then pass it to Fold.
 */
using static Quillnox.Content.Timbre;

namespace Quillnox.Content;

/// <summary>The cage lift: its winch, brake, bell and gates.</summary>
public static class LiftSounds
{
    /// <summary>
    /// The beds fill s.Length, 4.25 s, to supply the overhang that Sound.Loop blends into the first
    /// 0.25 s; the strikes wait until that blend is over.
    /// </summary>
    public static AudioClip LiftWinding { get; } =
        Sound.Loop(
            4,
            -21,
            s =>
                s.Add(s.Tone(s.Length, _ => 50, 14).LowPass(600), 0.6f)
                    .Add(s.Brown(s.Length).LowPass(220))
                    .Add(s.Scrape(s.Length, Plate, 120).Shape(s.Wander(0.3f, 1, 1.5f)), 0.35f)
                    .Scatter(12, () => s.Strike(Metal, s.Vary(520, 0.4f), 0.2f), 0.25f, Sound.Overlap)
        );

    public static AudioClip LiftBrake { get; } =
        Sound.Shot(
            0.8f,
            -16,
            s => s.Add(s.Thud(55, 0.35f)).Add(s.Strike(Plate, 95, 0.7f), 0.7f).Add(s.Click(Metal, 480), 0.4f, 0.12f)
        );

    public static AudioClip LiftGateOpen { get; } = Sound.Shot(1.7f, -21, Fold);

    public static AudioClip LiftGateClose { get; } =
        Sound.Shot(1.9f, -18, s => Fold(s.Add(s.Strike(Plate, 180, 0.5f), 1.4f, 1.35f)));

    public static AudioClip LiftArrival { get; } =
        Sound.Shot(1.9f, -19, s => Fold(s.Add(s.Strike(Glass, 1180, 1.8f), 1.2f)));

    /// <summary>
    /// The last strike rings from 1.35 to 1.65 s, so a shorter clip would cut it off.
    /// </summary>
    private static void Fold(Synth s) =>
        s.Add(s.Scrape(1.35f, Metal, 380).Swell(), 0.5f)
            .Scatter(26, () => s.Click(Metal, s.Vary(1100, 0.4f)), 0.45f, 0.1f, 1.3f)
            .Add(s.Strike(Metal, 410, 0.3f), 0.7f, 1.35f);
}
