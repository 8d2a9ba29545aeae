/*
 * Mixes the sounds of the player's body from thuds, breaths, voice and cloth. Hurt holds several
 * takes that differ by what s.Vary draws, the single events are made with Sound.Shot, and the
 * states that last are loops.
 */
using static Quillnox.Content.Timbre;

namespace Quillnox.Content;

/// <summary>The player's own body.</summary>
public static class BodySounds
{
    /// <summary>
    /// The voice starts 0.04 after the blow, as an answer to it. Its length and starting pitch both
    /// vary, so the takes differ in more than the noise.
    /// </summary>
    public static IReadOnlyList<AudioClip> Hurt { get; } =
        Sound.Takes(
            4,
            0.45f,
            -15,
            s =>
                s.Add(s.Thud(80, 0.2f), 0.8f)
                    .Add(s.Burst(0.06f, 500, 3000), 0.4f)
                    .Add(s.Groan(s.Vary(0.3f), s.Vary(165), 105), 1, 0.04f)
        );

    /// <summary>One beat a second.</summary>
    public static AudioClip Heartbeat { get; } =
        Sound.Loop(
            1,
            -15,
            s =>
                s.Add(s.Thud(52, 0.28f).Saturate(2.5f).LowPass(240), 1, 0.26f)
                    .Add(s.Thud(66, 0.2f).Saturate(2).LowPass(280), 0.7f, 0.55f)
        );

    /// <summary>
    /// The body falls in two stages, a lighter thud at 0.65 and a deeper one at 0.95, with a low
    /// plate struck at the same instant as the second. The groan lasts 1.2 and so is still sinking
    /// when both land.
    /// </summary>
    public static AudioClip Death { get; } =
        Sound.Shot(
            3.5f,
            -13,
            s =>
                s.Add(s.Groan(1.2f, 150, 58, 0.8f), 0.7f)
                    .Add(s.Rustle(0.7f, 1200), 0.25f, 0.3f)
                    .Add(s.Thud(70, 0.3f), 0.6f, 0.65f)
                    .Add(s.Thud(48, 0.7f), 1, 0.95f)
                    .Add(s.Strike(Plate, 41, 2.5f).LowPass(400), 0.5f, 0.95f)
        );

    public static AudioClip Slide { get; } =
        Sound.Loop(
            3,
            -22,
            s =>
                s.Add(s.Pink(s.Length).Band(250, 2800).Shape(s.Wander(0.6f, 1, 9)))
                    .Add(s.Scrape(s.Length, Plate, 110), 0.7f)
        );

    public static AudioClip Jump { get; } =
        Sound.Shot(0.3f, -28, s => s.Add(s.Rustle(0.25f, 1400)).Add(s.Burst(0.1f, 400, 2500, 0.01f), 0.6f));

    /// <summary>
    /// The breath in rises from 0.25 to 0.7, and the longer, louder breath out falls from 0.78 to
    /// 1.38. Both end inside the loop of 1.4, so no breath is cut at the seam.
    /// </summary>
    public static AudioClip Panting { get; } =
        Sound.Loop(
            1.4f,
            -28,
            s => s.Add(s.Whoosh(0.45f, 1100, 1700), 0.55f, 0.25f).Add(s.Whoosh(0.6f, 1000, 600), 1, 0.78f)
        );
}
