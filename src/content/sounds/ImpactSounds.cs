/*
 * Builds the sounds of objects hitting, breaking and being dragged. The hard materials share
 * Bounce and pass it a timbre, pitch and decay, while soft objects use a thud and a burst with no
 * ringing strike. The impacts come as four takes each, to vary repeated hits.
 */
using static Quillnox.Content.Timbre;

namespace Quillnox.Content;

/// <summary>Things that are thrown, dropped, broken or dragged.</summary>
public static class ImpactSounds
{
    public static IReadOnlyList<AudioClip> WoodImpacts { get; } =
        Sound.Takes(4, 0.4f, -18, s => Bounce(s, Wood, s.Vary(190, 0.25f), 0.2f));

    /// <summary>
    /// The plate's decay of 0.7 s is the longest of the impacts, so these takes last 0.9 s against
    /// 0.4 for wood.
    /// </summary>
    public static IReadOnlyList<AudioClip> MetalImpacts { get; } =
        Sound.Takes(4, 0.9f, -18, s => Bounce(s, Plate, s.Vary(310, 0.25f), 0.7f));

    public static IReadOnlyList<AudioClip> GlassImpacts { get; } =
        Sound.Takes(4, 0.55f, -21, s => Bounce(s, Glass, s.Vary(1400, 0.25f), 0.35f));

    public static IReadOnlyList<AudioClip> SoftImpacts { get; } =
        Sound.Takes(4, 0.35f, -20, s => s.Add(s.Thud(s.Vary(85), 0.25f)).Add(s.Burst(0.15f, 300, 1700, 0.005f), 0.3f));

    /// <summary>
    /// The blow and a 0.3 s crunch come at once, then eleven splinters, each at its own pitch, fall
    /// between 0.05 and 0.75 s.
    /// </summary>
    public static AudioClip WoodBreak { get; } =
        Sound.Shot(
            1.1f,
            -13,
            s =>
                s.Add(s.Strike(Wood, 110, 0.3f))
                    .Add(s.Crunch(0.3f, 600, 500, 6000))
                    .Scatter(11, () => s.Strike(Wood, s.Vary(330, 0.5f), 0.13f), 0.55f, 0.05f, 0.75f)
        );

    public static AudioClip Dragging { get; } =
        Sound.Loop(
            3,
            -21,
            s => s.Add(s.Scrape(s.Length, Wood, 105)).Add(s.Creak(s.Length, s.Wander(22, 48, 3), Wood, 80), 0.5f)
        );

    /// <summary>
    /// The caller draws the pitch once, so both strikes sound like the same object. The second
    /// comes about 0.1 s later at a quarter of the gain and 0.6 of the decay: 0.42 s for metal's
    /// 0.7.
    /// </summary>
    private static void Bounce(Synth s, Timbre timbre, float hertz, float decay) =>
        s.Add(s.Strike(timbre, hertz, decay))
            .Add(s.Thud(110, 0.1f), 0.35f)
            .Add(s.Strike(timbre, hertz, decay * 0.6f), 0.25f, s.Vary(0.1f, 0.3f));
}
