/*
 * Builds the sounds of picking up, sorting, combining and using items. Most recipes layer a rustle
 * for cloth or paper with a strike or click that names the material. Longer actions are small
 * sequences whose start times follow one another, so changing one step's length means moving those
 * after it. Paired actions mirror each other in pitch, as the flashlight and the drawing and
 * stowing of gear do.
 */
using static Quillnox.Content.Timbre;

namespace Quillnox.Content;

/// <summary>Picking things up, sorting them and handling gear.</summary>
public static class ItemSounds
{
    /// <summary>
    /// The item is lifted, cloth rustles from 0.02 to 0.34 s, and the thud at 0.24 s drops it into
    /// the bag while the cloth still moves.
    /// </summary>
    public static AudioClip Pickup { get; } =
        Sound.Shot(
            0.4f,
            -26,
            s =>
                s.Add(s.Strike(Wood, 380, 0.05f), 0.5f)
                    .Add(s.Rustle(0.32f, 1600), 1, 0.02f)
                    .Add(s.Thud(130, 0.09f), 0.4f, 0.24f)
        );

    /// <summary>
    /// Eight strikes at random times within 0.3 s, each with its own pitch around 2700, make a
    /// bunch of keys out of one timbre.
    /// </summary>
    public static AudioClip PickupKey { get; } =
        Sound.Shot(
            0.6f,
            -25,
            s =>
                s.Add(s.Rustle(0.25f, 1800), 0.25f)
                    .Scatter(8, () => s.Strike(Metal, s.Vary(2700, 0.3f), 0.25f), 1, 0, 0.3f)
        );

    public static AudioClip PickupPaper { get; } =
        Sound.Shot(
            0.55f,
            -26,
            s =>
                s.Add(s.Rustle(0.5f, 3800))
                    .Add(s.Crunch(0.3f, 130, 1500, 8000), 0.8f, 0.05f)
                    .Add(s.Whoosh(0.25f, 500, 1100), 0.2f, 0.2f)
        );

    /// <summary>
    /// The 0.14 s scrape is still sounding when the strike comes at 0.1 s, so the object seems to
    /// leave the surface with a ring.
    /// </summary>
    public static AudioClip PickupMetal { get; } =
        Sound.Shot(
            0.6f,
            -24,
            s =>
                s.Add(s.Scrape(0.14f, Metal, 850).Swell(), 0.5f)
                    .Add(s.Strike(Metal, 690, 0.35f), 1, 0.1f)
                    .Add(s.Rustle(0.3f, 1500), 0.35f, 0.2f)
        );

    /// <summary>
    /// The glass is struck once, then six bubbles between 0.1 and 0.45 s let the liquid slosh while
    /// the bottle is raised.
    /// </summary>
    public static AudioClip PickupBottle { get; } =
        Sound.Shot(
            0.7f,
            -25,
            s =>
                s.Add(s.Strike(Glass, 1250, 0.35f))
                    .Add(s.Whoosh(0.35f, 500, 1200), 0.2f, 0.1f)
                    .Scatter(6, () => s.Bubble(s.Vary(460, 0.4f)), 0.45f, 0.1f, 0.45f)
        );

    public static AudioClip Examine { get; } =
        Sound.Shot(0.5f, -29, s => s.Add(s.Whoosh(0.45f, 300, 1100)).Add(s.Rustle(0.35f, 1700), 0.7f));

    public static AudioClip InventorySelect { get; } =
        Sound.Shot(0.15f, -30, s => s.Add(s.Strike(Wood, 540, 0.06f)).Add(s.Rustle(0.12f, 2000), 0.35f));

    public static AudioClip InventoryMove { get; } =
        Sound.Shot(0.22f, -30, s => s.Add(s.Rustle(0.2f, 1700)).Add(s.Strike(Wood, 440, 0.04f), 0.4f));

    public static AudioClip InventoryPut { get; } =
        Sound.Shot(0.25f, -26, s => s.Add(s.Thud(125, 0.14f)).Add(s.Rustle(0.18f, 1300), 0.45f));

    /// <summary>
    /// Two dull knocks, the second lower, 125 after 150, and 0.11 s later. The low-pass on each
    /// takes off the bright edge, so it reads as a refusal.
    /// </summary>
    public static AudioClip InventoryError { get; } =
        Sound.Shot(
            0.3f,
            -24,
            s => s.Add(s.Strike(Wood, 150, 0.1f).LowPass(1200)).Add(s.Strike(Wood, 125, 0.14f).LowPass(1000), 1, 0.11f)
        );

    /// <summary>
    /// Handling first, with four clicks up to 0.5 s, then a scrape from 0.42 to 0.62 s. The wooden
    /// click at 0.66 s comes after the rest has started, to mark the finished item.
    /// </summary>
    public static AudioClip Craft { get; } =
        Sound.Shot(
            0.9f,
            -23,
            s =>
                s.Add(s.Rustle(0.5f, 2000), 0.6f)
                    .Scatter(4, () => s.Click(Metal, s.Vary(1400, 0.3f)), 0.6f, 0.05f, 0.5f)
                    .Add(s.Scrape(0.2f, Wood, 500).Swell(), 0.4f, 0.42f)
                    .Add(s.Click(Wood, 360), 1, 0.66f)
        );

    /// <summary>
    /// The rising slips, 130 to 480 over 0.36 s, make the tear of cloth, and the band keeps only
    /// its rasp. Two wraps follow, from 0.45 to 0.87 s and from 0.9 to 1.35 s, close to the clip's
    /// end.
    /// </summary>
    public static AudioClip Bandage { get; } =
        Sound.Shot(
            1.4f,
            -24,
            s =>
                s.Add(s.StickSlip(0.36f, Synth.Glide(130, 480, 0.36f), 0.8f).Band(1100, 6000).Swell(0.7f))
                    .Add(s.Rustle(0.42f, 1900), 0.6f, 0.45f)
                    .Add(s.Rustle(0.45f, 1600), 0.6f, 0.9f)
        );

    /// <summary>
    /// Rustles, wood and metal are scattered without a time range of their own. Each call draws a
    /// new pitch, and the scrape's loudness wanders between 0.1 and 1, so a long search has busy
    /// and quiet moments.
    /// </summary>
    public static AudioClip Rummaging { get; } =
        Sound.Loop(
            4,
            -24,
            s =>
                s.Add(s.Scrape(s.Length, Wood, 260).Shape(s.Wander(0.1f, 1, 4)), 0.3f)
                    .Scatter(22, () => s.Rustle(0.5f, s.Vary(2200, 0.5f)), 0.8f)
                    .Scatter(14, () => s.Strike(Wood, s.Vary(310, 0.4f), 0.09f), 0.7f)
                    .Scatter(12, () => s.Strike(Metal, s.Vary(1300, 0.5f), 0.16f), 0.55f)
        );

    public static AudioClip FlashlightOn { get; } =
        Sound.Shot(0.15f, -26, s => s.Add(s.Click(Plastic, 2100)).Add(s.Strike(Metal, 1700, 0.05f), 0.45f, 0.055f));

    /// <summary>
    /// Pitched below FlashlightOn in both layers, 1650 against 2100 and 1350 against 1700, so on
    /// and off can be told apart by ear.
    /// </summary>
    public static AudioClip FlashlightOff { get; } =
        Sound.Shot(0.15f, -27, s => s.Add(s.Click(Plastic, 1650)).Add(s.Strike(Metal, 1350, 0.04f), 0.35f, 0.05f));

    /// <summary>
    /// The steps run in order: the cap scrapes off until 0.35 s, a cell knocks at 0.45, the new one
    /// slides in from 0.7 and seats at 0.84, and the cap goes back from 1.02 to 1.32. The last
    /// click, at 1.33 s, closes it.
    /// </summary>
    public static AudioClip BatteryChange { get; } =
        Sound.Shot(
            1.6f,
            -24,
            s =>
                s.Add(s.Scrape(0.35f, Metal, 1200).Swell(), 0.4f)
                    .Add(s.Strike(Metal, 950, 0.12f), 0.6f, 0.45f)
                    .Add(s.Scrape(0.15f, Plastic, 800).Swell(), 0.3f, 0.7f)
                    .Add(s.Click(Metal, 720), 1, 0.84f)
                    .Add(s.Scrape(0.3f, Metal, 1300).Swell(), 0.4f, 1.02f)
                    .Add(s.Click(Plastic, 1500), 0.8f, 1.33f)
        );

    /// <summary>
    /// The whoosh rises from 450 to 1300 as the item comes up, and GearStow's falls from 1200 to
    /// 400 as it goes down.
    /// </summary>
    public static AudioClip GearDraw { get; } =
        Sound.Shot(0.45f, -28, s => s.Add(s.Rustle(0.4f, 1600)).Add(s.Whoosh(0.35f, 450, 1300), 0.5f));

    /// <summary>
    /// The thud at 0.28 s lands under the end of the rustle and the 0.3 s whoosh, so the item comes
    /// to rest before the cloth settles.
    /// </summary>
    public static AudioClip GearStow { get; } =
        Sound.Shot(
            0.45f,
            -29,
            s => s.Add(s.Rustle(0.4f, 1300)).Add(s.Whoosh(0.3f, 1200, 400), 0.5f).Add(s.Thud(120, 0.1f), 0.4f, 0.28f)
        );
}
