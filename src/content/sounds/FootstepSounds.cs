/*
 * Builds sets of varied footsteps and landings for seven kinds of ground. Each ground has one
 * contact function, which starts from Sole's dull thud and adds its own texture. Step and Land
 * take that function and call it twice per clip, so both contacts draw their own random values. A
 * new ground needs one contact function and two lists.
 */
namespace Quillnox.Content;

/// <summary>Steps and landings on each kind of ground.</summary>
public static class FootstepSounds
{
    /// <summary>
    /// Five takes give the player variety. The ball of the foot starts near 0.085 s on a 0.4 s
    /// contact, so about 0.485 of the 0.5 s is in use.
    /// </summary>
    public static IReadOnlyList<AudioClip> WoodSteps { get; } = Sound.Takes(5, 0.5f, -23, s => Step(s, OnWood));

    /// <summary>
    /// Landings are set 6 above the steps on the same ground, here -17 against -23. The other
    /// grounds keep the same distance, so move both levels together.
    /// </summary>
    public static IReadOnlyList<AudioClip> WoodLandings { get; } = Sound.Takes(4, 0.6f, -17, s => Land(s, OnWood));

    public static IReadOnlyList<AudioClip> CarpetSteps { get; } = Sound.Takes(5, 0.5f, -27, s => Step(s, OnCarpet));

    public static IReadOnlyList<AudioClip> CarpetLandings { get; } = Sound.Takes(4, 0.6f, -21, s => Land(s, OnCarpet));

    public static IReadOnlyList<AudioClip> StoneSteps { get; } = Sound.Takes(5, 0.5f, -25, s => Step(s, OnStone));

    public static IReadOnlyList<AudioClip> StoneLandings { get; } = Sound.Takes(4, 0.6f, -19, s => Land(s, OnStone));

    public static IReadOnlyList<AudioClip> MetalSteps { get; } = Sound.Takes(5, 0.5f, -24, s => Step(s, OnMetal));

    public static IReadOnlyList<AudioClip> MetalLandings { get; } = Sound.Takes(4, 0.6f, -18, s => Land(s, OnMetal));

    public static IReadOnlyList<AudioClip> GrassSteps { get; } = Sound.Takes(5, 0.5f, -28, s => Step(s, OnGrass));

    public static IReadOnlyList<AudioClip> GrassLandings { get; } = Sound.Takes(4, 0.6f, -22, s => Land(s, OnGrass));

    public static IReadOnlyList<AudioClip> MudSteps { get; } = Sound.Takes(5, 0.5f, -26, s => Step(s, OnMud));

    public static IReadOnlyList<AudioClip> MudLandings { get; } = Sound.Takes(4, 0.6f, -20, s => Land(s, OnMud));

    public static IReadOnlyList<AudioClip> GravelSteps { get; } = Sound.Takes(5, 0.5f, -27, s => Step(s, OnGravel));

    public static IReadOnlyList<AudioClip> GravelLandings { get; } = Sound.Takes(4, 0.6f, -21, s => Land(s, OnGravel));

    /// <summary>The heel, then the ball of the foot.</summary>
    private static void Step(Synth s, Func<Synth, Signal> contact) =>
        s.Add(contact(s)).Add(contact(s).HighPass(160), s.Vary(0.45f, 0.3f), s.Vary(0.085f, 0.2f));

    /// <summary>Both feet, the body's weight and its clothes.</summary>
    private static void Land(Synth s, Func<Synth, Signal> contact) =>
        s.Add(contact(s))
            .Add(contact(s), 0.8f, s.Vary(0.03f, 0.4f))
            .Add(s.Thud(60, 0.3f), 0.8f)
            .Add(s.Rustle(0.35f, 1400), 0.2f, 0.04f);

    /// <summary>
    /// The board's creak gets a random gain between 0 and 0.08, so some steps creak faintly and
    /// others hardly at all.
    /// </summary>
    private static Signal OnWood(Synth s) =>
        Sole(s, 0.7f)
            .Add(s.Strike(Timbre.Wood, s.Vary(135), 0.16f).LowPass(2600))
            .Add(s.Burst(0.07f, 900, 4000), 0.12f)
            .Add(
                s.Creak(0.2f, Synth.Glide(s.Vary(70, 0.4f), 130, 0.2f), Timbre.Wood, 380).Swell(),
                s.Random.Range(0, 0.08f),
                0.08f
            );

    /// <summary>
    /// Carpet has the heaviest sole, at full gain, and only a soft burst on top. With no strike in
    /// it, it sounds muffled.
    /// </summary>
    private static Signal OnCarpet(Synth s) => Sole(s, 1).Add(s.Burst(0.18f, 350, 1500, 0.02f), 0.22f);

    /// <summary>
    /// A hard, very short tap at about 700 gives the click of stone, and the grit follows 0.01 s
    /// later at low gain.
    /// </summary>
    private static Signal OnStone(Synth s) =>
        Sole(s, 0.55f)
            .Add(s.Burst(0.05f, 500, 4200))
            .Add(s.Strike(Timbre.Plastic, s.Vary(700), 0.035f), 0.45f)
            .Add(s.Crunch(0.13f, 900, 2000, 7000), 0.16f, 0.01f);

    /// <summary>
    /// The plate's ring has its top cut at 4500, and the faint click at 0.03 s is the tread
    /// shifting under the foot.
    /// </summary>
    private static Signal OnMetal(Synth s) =>
        Sole(s, 0.6f)
            .Add(s.Strike(Timbre.Plate, s.Vary(150), 0.4f).LowPass(4500))
            .Add(s.Click(Timbre.Metal, s.Vary(900)), 0.2f, 0.03f);

    private static Signal OnGrass(Synth s) =>
        Sole(s, 0.5f).Add(s.Rustle(0.26f, 3200), 0.7f).Add(s.Crunch(0.16f, 1200, 1200, 6000), 0.5f);

    /// <summary>
    /// The filter's centre sweeps up from about 350 to 1700 in 0.2 s for the squelch, while the
    /// fast wander breaks it up. The bubble comes last, at around 0.15 s, as the foot pulls free.
    /// </summary>
    private static Signal OnMud(Synth s) =>
        Sole(s, 0.7f)
            .Add(
                s.White(0.2f).Focus(Synth.Glide(s.Vary(350), 1700, 0.2f), 4).Shape(s.Wander(0.1f, 1, 70)).Swell(0.25f),
                0.7f
            )
            .Add(s.Crunch(0.25f, 250, 1200, 5000), 0.35f, 0.04f)
            .Add(s.Bubble(s.Vary(330, 0.3f), 0.05f), 0.3f, s.Vary(0.15f, 0.3f));

    /// <summary>
    /// Three layers of grit differ in length, density and band. The sparsest is the longest, 0.34
    /// s, so a few loose stones settle after the main crunch.
    /// </summary>
    private static Signal OnGravel(Synth s) =>
        Sole(s, 0.4f)
            .Add(s.Crunch(0.22f, 1600, 700, 5500))
            .Add(s.Crunch(0.15f, 500, 250, 1500), 0.6f)
            .Add(s.Crunch(0.34f, 120, 1800, 7000), 0.4f);

    /// <summary>
    /// The base that the contact functions add to: a 0.4 s signal with a low thud. The weight is
    /// the thud's gain, from 0.4 on gravel to 1 on carpet, and says how much of the foot is heard
    /// through the surface.
    /// </summary>
    private static Signal Sole(Synth s, float weight) => new Signal(0.4f).Add(s.Thud(85, 0.15f), weight);
}
