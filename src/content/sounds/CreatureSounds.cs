/*
 * Mixes the voices and steps of the drowned. Most of the voices rest on Gargle, which roughens a
 * groan, often with bubbles strewn over it for the water. Sounds heard often come as several takes
 * that differ by what s.Vary and the noise draw, while the death and the breaking in are single
 * clips whose layers follow a timeline.
 */
namespace Quillnox.Content;

/// <summary>The drowned: a throat full of water, and bare wet feet.</summary>
public static class CreatureSounds
{
    /// <summary>
    /// A breath is drawn for 0.7, and the voice starts as it ends, lasting until 2.7 of the 2.8
    /// seconds. The bubbles are kept between 0.9 and 2.5, so they sound only while the voice does.
    /// </summary>
    public static IReadOnlyList<AudioClip> Groans { get; } =
        Sound.Takes(
            4,
            2.8f,
            -19,
            s =>
                s.Add(s.Whoosh(0.7f, 700, 1900).Shape(s.Wander(0.2f, 1, 30)), 0.3f)
                    .Add(s.Gargle(2, s.Vary(74, 0.2f), s.Vary(42)), 1, 0.7f)
                    .Scatter(14, () => s.Bubble(s.Vary(380, 0.5f)), 0.25f, 0.9f, 2.5f)
        );

    /// <summary>Two voices a tritone apart, torn up.</summary>
    public static IReadOnlyList<AudioClip> Shrieks { get; } =
        Sound.Takes(
            2,
            1.7f,
            -11,
            s =>
                s.Add(s.Groan(1.5f, s.Vary(720), 470, 0.9f).Saturate(5).Band(400, 6000))
                    .Add(s.Groan(1.4f, s.Vary(510), 330, 0.9f).Saturate(4), 0.7f, 0.03f)
                    .Add(s.Gargle(1.5f, 110, 60), 0.6f, 0.1f)
                    .Add(s.Burst(1.3f, 2000, 7000, 0.08f), 0.35f)
        );

    /// <summary>
    /// The same plan as the groans but far shorter: the breath overlaps the voice by 0.05, and the
    /// voice runs from 0.2 to 0.9, just inside 0.95.
    /// </summary>
    public static IReadOnlyList<AudioClip> Snarls { get; } =
        Sound.Takes(
            4,
            0.95f,
            -15,
            s =>
                s.Add(s.Whoosh(0.25f, 1200, 2400), 0.35f)
                    .Add(s.Gargle(0.7f, s.Vary(150, 0.25f), 70).Saturate(4), 1, 0.2f)
                    .Scatter(5, () => s.Bubble(s.Vary(500, 0.4f)), 0.2f, 0.3f, 0.8f)
        );

    /// <summary>
    /// The thud is the blow, and the cry follows 0.04 later, ending at 0.54 of 0.6 seconds.
    /// </summary>
    public static IReadOnlyList<AudioClip> Yelps { get; } =
        Sound.Takes(
            3,
            0.6f,
            -13,
            s => s.Add(s.Thud(95, 0.14f), 0.7f).Add(s.Groan(0.5f, s.Vary(380, 0.2f), 170, 0.8f).Saturate(4), 1, 0.04f)
        );

    /// <summary>
    /// The cry is over at 0.7 and the body hits the floor at 0.75, with a splash of noise 0.01
    /// after. The gargle spans both, from 0.4 to 2.7, and sinks to 18 hertz, where it breaks up
    /// into separate pulses.
    /// </summary>
    public static AudioClip DeathRattle { get; } =
        Sound.Shot(
            3,
            -13,
            s =>
                s.Add(s.Groan(0.7f, 420, 150, 0.8f).Saturate(3), 0.8f)
                    .Add(s.Gargle(2.3f, 90, 18), 0.7f, 0.4f)
                    .Add(s.Thud(58, 0.45f), 1, 0.75f)
                    .Add(s.Burst(0.25f, 600, 4500), 0.4f, 0.76f)
                    .Scatter(22, () => s.Bubble(s.Vary(330, 0.5f)), 0.22f, 1, 2.8f)
        );

    /// <summary>Three blows on a door downstairs, and then the voice of what struck them.</summary>
    public static AudioClip BreakingIn { get; } =
        Sound.Shot(
            4.5f,
            -12,
            s =>
            {
                // The gaps shorten from 0.7 to 0.5, so the blows seem to quicken. Thud and strike
                // are made anew in each turn, and the wood's pitch varies from blow to blow.
                foreach (float at in (float[])[0.4f, 1.1f, 1.6f])
                    s.Add(s.Thud(55, 0.5f), 1, at).Add(s.Strike(Timbre.Wood, s.Vary(95), 0.3f), 0.8f, at);
                // The splintering shares its start, 1.6, with the third blow and must move with
                // it. The voice runs from 2.2 to 4.4, inside the 4.5 of the clip.
                s.Add(s.Crunch(0.3f, 500, 500, 3500), 0.5f, 1.6f).Add(s.Gargle(2.2f, 190, 55), 0.8f, 2.2f);
            }
        );

    public static AudioClip Swipe { get; } =
        Sound.Shot(0.4f, -18, s => s.Add(s.Whoosh(0.3f, 500, 1800)).Add(s.Rustle(0.3f, 1200), 0.4f));

    /// <summary>
    /// The slap of the foot comes first, then the drag at 0.12, with small bubbles up to 0.3 for
    /// the water pressed out.
    /// </summary>
    public static IReadOnlyList<AudioClip> WetSteps { get; } =
        Sound.Takes(
            4,
            0.5f,
            -23,
            s =>
                s.Add(s.Thud(s.Vary(70), 0.14f))
                    .Add(s.Burst(0.09f, 700, 4200), 0.7f)
                    .Add(s.Rustle(0.3f, 900), 0.25f, 0.12f)
                    .Scatter(4, () => s.Bubble(s.Vary(900, 0.4f), 0.04f), 0.3f, 0.03f, 0.3f)
        );

    /// <summary>
    /// The fast wavering comes before Saturate, so the loud moments are distorted more than the
    /// quiet ones. The low-pass comes last, to dull the overtones that saturation adds.
    /// </summary>
    private static Signal Gargle(this Synth s, float seconds, float from, float to) =>
        s.Groan(seconds, from, to, 0.7f).Shape(s.Wander(0.15f, 1, 26)).Saturate(2).LowPass(2600);
}
