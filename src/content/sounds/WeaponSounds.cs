/*
 * Builds one-shot clips for handling and using weapons, and lists of three takes for impacts.
 * Sound.Takes runs one recipe under numbered names, and since the name seeds the Synth, every take
 * draws different random values. Vary in those recipes moves the pitch from take to take on top of
 * the fresh noise. Handling sounds rely on timing instead: a scrape or rustle leads to the click,
 * thud or whoosh that completes the gesture. FleshCuts and FleshHits share InFlesh.
 */
using static Quillnox.Content.Timbre;

namespace Quillnox.Content;

/// <summary>Shots, swings, and what they land on.</summary>
public static class WeaponSounds
{
    /// <summary>
    /// The saturated burst is the crack, and the longer, duller one from 0.02 s is its tail. The
    /// three faint strikes start between 0.55 and 0.9 s, and the latest still ends inside the clip.
    /// </summary>
    public static AudioClip PistolShot { get; } =
        Sound.Shot(
            1.2f,
            -16,
            s =>
                s.Add(s.Burst(0.16f, 250, 9000).Saturate(4))
                    .Add(s.Thud(85, 0.3f), 0.9f)
                    .Add(s.Burst(1.05f, 90, 1700, attack: 0.02f), 0.4f, 0.02f)
                    .Add(s.Click(Metal, 1500), 0.2f, 0.07f)
                    .Scatter(3, () => s.Strike(Metal, s.Vary(3900), 0.12f), 0.05f, 0.55f, 0.9f)
        );

    /// <summary>
    /// The catch clicks first and the slide follows; MagazineIn reverses that order.
    /// </summary>
    public static AudioClip MagazineOut { get; } =
        Sound.Shot(0.35f, -25, s => s.Add(s.Click(Metal, 1700)).Add(s.Scrape(0.2f, Metal, 900).Swell(), 0.45f, 0.04f));

    /// <summary>
    /// The scrape lasts 0.12 s, and the click and thud start at that moment; keep the three numbers
    /// equal.
    /// </summary>
    public static AudioClip MagazineIn { get; } =
        Sound.Shot(
            0.35f,
            -22,
            s =>
                s.Add(s.Scrape(0.12f, Metal, 1000).Swell(), 0.35f)
                    .Add(s.Click(Metal, 820), 1, 0.12f)
                    .Add(s.Thud(170, 0.07f), 0.6f, 0.12f)
        );

    /// <summary>
    /// Two stops: a light click at 0.12 s as the scrape ends, then a deeper, louder one at 0.24 s.
    /// </summary>
    public static AudioClip SlideRack { get; } =
        Sound.Shot(
            0.45f,
            -22,
            s =>
                s.Add(s.Scrape(0.13f, Metal, 1400).Swell(), 0.4f)
                    .Add(s.Click(Metal, 1900), 0.6f, 0.12f)
                    .Add(s.Click(Metal, 1050), 1, 0.24f)
                    .Add(s.Strike(Metal, 1300, 0.1f), 0.5f, 0.24f)
        );

    /// <summary>
    /// The thud waits until 0.32 s, just after the scrape ends.
    /// </summary>
    public static AudioClip AxeLift { get; } =
        Sound.Shot(0.5f, -28, s => s.Add(s.Scrape(0.3f, Wood, 320).Swell(), 0.5f).Add(s.Thud(140, 0.1f), 1, 0.32f));

    /// <summary>
    /// The falling whoosh ends at 0.3 s, where the wood lands.
    /// </summary>
    public static AudioClip AxeLower { get; } =
        Sound.Shot(0.55f, -29, s => s.Add(s.Whoosh(0.3f, 600, 250), 0.6f).Add(s.Strike(Wood, 230, 0.12f), 1, 0.3f));

    /// <summary>
    /// Swell puts the whoosh's crest halfway through, at about 0.41 s after the sound starts, not
    /// at 0.22 s.
    /// </summary>
    public static AudioClip AxeSwing { get; } =
        Sound.Shot(0.65f, -23, s => s.Add(s.Rustle(0.25f, 1300), 0.3f).Add(s.Whoosh(0.38f, 750, 190), 1, 0.22f));

    /// <summary>
    /// The blade stays silent for 0.2 s, then scrapes and clicks at 0.33 s.
    /// </summary>
    public static AudioClip KnifeOpen { get; } =
        Sound.Shot(
            0.5f,
            -27,
            s => s.Add(s.Scrape(0.12f, Metal, 2600).Swell(), 0.3f, 0.2f).Add(s.Click(Metal, 2400), 1, 0.33f)
        );

    /// <summary>
    /// Lower in pitch than KnifeOpen and without its opening silence.
    /// </summary>
    public static AudioClip KnifeShut { get; } =
        Sound.Shot(
            0.3f,
            -28,
            s => s.Add(s.Scrape(0.1f, Metal, 2300).Swell(), 0.3f).Add(s.Click(Metal, 1800), 1, 0.11f)
        );

    public static AudioClip KnifeSwish { get; } = Sound.Shot(0.25f, -26, s => s.Add(s.Whoosh(0.2f, 2400, 900)));

    /// <summary>
    /// The whoosh is loudest at 0.26 s, halfway through its own length.
    /// </summary>
    public static AudioClip KnifeSwipe { get; } =
        Sound.Shot(0.45f, -25, s => s.Add(s.Rustle(0.15f, 1500), 0.3f).Add(s.Whoosh(0.26f, 1600, 550), 1, 0.13f));

    /// <summary>
    /// Here the whoosh rises, from 500 to 1500 Hz, where the others in this class fall.
    /// </summary>
    public static AudioClip KnifeThrust { get; } =
        Sound.Shot(0.45f, -25, s => s.Add(s.Rustle(0.2f, 1400), 0.4f).Add(s.Whoosh(0.18f, 500, 1500), 1, 0.18f));

    /// <summary>
    /// The crunch starts 0.04 s after the blow and averages about 31 grains, which fall as grit.
    /// </summary>
    public static IReadOnlyList<AudioClip> StoneHits { get; } =
        Sound.Takes(
            3,
            0.45f,
            -20,
            s =>
                s.Add(s.Burst(0.05f, 900, 7000))
                    .Add(s.Strike(Metal, s.Vary(1900), 0.09f), 0.4f)
                    .Add(s.Thud(s.Vary(150), 0.07f), 0.6f)
                    .Add(s.Crunch(0.35f, 90, 1200, 6000), 0.3f, 0.04f)
        );

    public static IReadOnlyList<AudioClip> WoodHits { get; } =
        Sound.Takes(
            3,
            0.4f,
            -18,
            s =>
                s.Add(s.Strike(Wood, s.Vary(190), 0.16f))
                    .Add(s.Thud(s.Vary(110), 0.14f), 0.8f)
                    .Add(s.Crunch(0.16f, 220, 700, 4500), 0.5f, 0.01f)
        );

    /// <summary>
    /// A share of 0.25 spreads the plate between 315 and 525 Hz, wider than Vary's usual 12%.
    /// </summary>
    public static IReadOnlyList<AudioClip> MetalHits { get; } =
        Sound.Takes(
            3,
            0.8f,
            -19,
            s => s.Add(s.Strike(Plate, s.Vary(420, 0.25f), 0.6f)).Add(s.Burst(0.03f, 2000, 9000), 0.7f)
        );

    public static IReadOnlyList<AudioClip> EarthHits { get; } =
        Sound.Takes(3, 0.35f, -23, s => s.Add(s.Thud(s.Vary(95), 0.14f)).Add(s.Crunch(0.28f, 160, 400, 3000), 0.45f));

    /// <summary>
    /// An unevenness of 0.8 lets the grip range from 0.2 to 1.8, so the jerks come raggedly as they
    /// slow towards 170 a second.
    /// </summary>
    public static IReadOnlyList<AudioClip> Rips { get; } =
        Sound.Takes(
            3,
            0.35f,
            -22,
            s =>
                s.Add(s.StickSlip(0.24f, Synth.Glide(s.Vary(520), 170, 0.24f), 0.8f).Band(900, 6000).Swell(0.2f))
                    .Add(s.Thud(130, 0.08f), 0.4f)
        );

    /// <summary>
    /// At depth 0.4 the thud peaks at half the burst's 0.8, so the slap leads.
    /// </summary>
    public static IReadOnlyList<AudioClip> FleshCuts { get; } = Sound.Takes(3, 0.4f, -20, s => InFlesh(s, 0.4f));

    /// <summary>
    /// At depth 1.4 the thud outweighs the burst, so the blow sounds blunt.
    /// </summary>
    public static IReadOnlyList<AudioClip> FleshHits { get; } = Sound.Takes(3, 0.4f, -18, s => InFlesh(s, 1.4f));

    /// <summary>
    /// Depth is the thud's peak alone. The mix is levelled afterwards, so it changes the balance
    /// rather than the loudness; the clip's level sets that. The bubbles start by 0.25 s and last
    /// 0.07 s, which fits both 0.4 s clips.
    /// </summary>
    private static Synth InFlesh(Synth s, float depth) =>
        s.Add(s.Thud(s.Vary(90), 0.15f), depth)
            .Add(s.Burst(0.14f, 500, 3500, attack: 0.008f), 0.8f)
            .Scatter(5, () => s.Bubble(s.Vary(520, 0.5f)), 0.35f, 0.03f, 0.25f);
}
