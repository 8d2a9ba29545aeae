/*
 * Builds the sounds of doors, gates, drawers, cupboards and chests from a few timed layers each.
 * The moving parts follow a pattern: a short clip to open, in some cases a loop to play while the
 * leaf or drawer moves, and a short clip to close. Loops stretch their layers over s.Length, while
 * short clips place theirs at fixed times that must fit the clip. Rattle and Unlock hold the
 * timing for locked and unlocked doors, and wood and metal differ only in the timbre, pitch and
 * decay passed in.
 */
using static Quillnox.Content.Timbre;

namespace Quillnox.Content;

/// <summary>Doors, gates and furniture that opens.</summary>
public static class DoorSounds
{
    /// <summary>
    /// Handle, leaf, then hinge: the click comes first, the knock at 0.09 s, and the creak runs
    /// from 0.15 to 1.05 s, just inside the clip.
    /// </summary>
    public static AudioClip WoodDoorOpen { get; } =
        Sound.Shot(
            1.1f,
            -20,
            s =>
                s.Add(s.Click(Metal, 950), 0.8f)
                    .Add(s.Strike(Wood, 140, 0.15f), 0.6f, 0.09f)
                    .Add(s.Creak(0.9f, Synth.Glide(55, 290, 0.9f), Wood, 360).Swell(), 0.55f, 0.15f)
        );

    /// <summary>
    /// The creak's rate wanders between 35 and 260 instead of gliding one way, so the loop has no
    /// direction and can be held for as long as the door moves.
    /// </summary>
    public static AudioClip WoodDoorCreak { get; } =
        Sound.Loop(4, -24, s => s.Add(s.Creak(s.Length, s.Wander(35, 260, 1.6f), Wood, 340)));

    /// <summary>
    /// The strike and the thud share the 0.04 s start so that they are heard as one heavy blow. The
    /// latch clicks lightly before it and again at 0.09 s.
    /// </summary>
    public static AudioClip WoodDoorClose { get; } =
        Sound.Shot(
            0.6f,
            -15,
            s =>
                s.Add(s.Click(Metal, 1250), 0.35f)
                    .Add(s.Strike(Wood, 88, 0.35f), 1, 0.04f)
                    .Add(s.Thud(62, 0.3f), 0.7f, 0.04f)
                    .Add(s.Click(Metal, 850), 0.45f, 0.09f)
        );

    /// <summary>
    /// Rattle's last knock falls at 0.37 s, so the clip must outlast that by the decay: 0.37 + 0.12
    /// fits in 0.65 s.
    /// </summary>
    public static AudioClip WoodDoorLocked { get; } = Sound.Shot(0.65f, -20, s => Rattle(s, Wood, 125, 0.12f));

    /// <summary>
    /// Unlock places its last knock at 0.51 s, just after the bolt's click at 0.5 s. With a decay
    /// of 0.15 s that ends well inside 0.8 s.
    /// </summary>
    public static AudioClip WoodDoorUnlock { get; } = Sound.Shot(0.8f, -21, s => Unlock(s, Wood, 190, 0.15f));

    /// <summary>
    /// The same three steps as the wooden door, on a plate that rings longer. The creak runs from
    /// 0.22 to 1.42 s, which is why the clip is longer too.
    /// </summary>
    public static AudioClip MetalDoorOpen { get; } =
        Sound.Shot(
            1.5f,
            -18,
            s =>
                s.Add(s.Click(Metal, 520), 0.8f)
                    .Add(s.Strike(Plate, 95, 0.7f), 0.7f, 0.1f)
                    .Add(s.Creak(1.2f, Synth.Glide(160, 470, 1.2f), Metal, 430, 0.2f).Swell(), 0.55f, 0.22f)
        );

    public static AudioClip MetalDoorCreak { get; } =
        Sound.Loop(
            4,
            -23,
            s =>
                s.Add(s.Creak(s.Length, s.Wander(130, 480, 1.2f), Metal, 410, 0.2f))
                    .Add(s.Scrape(s.Length, Plate, 85), 0.3f)
        );

    public static AudioClip MetalDoorClose { get; } =
        Sound.Shot(
            1.5f,
            -13,
            s => s.Add(s.Strike(Plate, 62, 1.4f)).Add(s.Thud(52, 0.4f), 0.8f).Add(s.Click(Metal, 560), 0.5f, 0.08f)
        );

    /// <summary>
    /// The plate rings for 0.4 s after the last knock at 0.37 s, so this clip needs more time than
    /// the wooden one.
    /// </summary>
    public static AudioClip MetalDoorLocked { get; } = Sound.Shot(0.9f, -19, s => Rattle(s, Plate, 110, 0.4f));

    /// <summary>
    /// The last knock at 0.51 s plus the 0.5 s decay comes to 1.01 s, which leaves little room in
    /// the 1.1 s clip for a longer ring.
    /// </summary>
    public static AudioClip MetalDoorUnlock { get; } = Sound.Shot(1.1f, -19, s => Unlock(s, Plate, 140, 0.5f));

    /// <summary>
    /// Scatter calls its function for each of the six rattles, so each strike draws its own pitch
    /// around 1500. They all start within the first 0.5 s, while the long creak ends at 1.58 s.
    /// </summary>
    public static AudioClip GateOpen { get; } =
        Sound.Shot(
            1.7f,
            -19,
            s =>
                s.Add(s.Strike(Metal, 380, 0.5f), 0.7f)
                    .Add(s.Creak(1.4f, s.Wander(520, 980, 2), Metal, 760, 0.15f).Swell(), 0.7f, 0.18f)
                    .Scatter(6, () => s.Strike(Metal, s.Vary(1500, 0.3f), 0.1f), 0.3f, 0, 0.5f)
        );

    /// <summary>
    /// Two strikes at once make the slam, and the softer one at 0.13 s is the rebound. The seven
    /// small strikes scattered up to 0.45 s are the bars still shaking.
    /// </summary>
    public static AudioClip GateClose { get; } =
        Sound.Shot(
            1.3f,
            -16,
            s =>
                s.Add(s.Strike(Metal, 215, 1.2f))
                    .Add(s.Strike(Plate, 130, 0.6f), 0.6f)
                    .Add(s.Strike(Metal, 330, 0.6f), 0.45f, 0.13f)
                    .Scatter(7, () => s.Strike(Metal, s.Vary(1500, 0.3f), 0.1f), 0.3f, 0, 0.45f)
        );

    /// <summary>
    /// The stop is struck at 0.38 s, before the 0.42 s scrape has ended, so no gap opens between
    /// the slide and the knock.
    /// </summary>
    public static AudioClip DrawerOpen { get; } =
        Sound.Shot(
            0.6f,
            -23,
            s => s.Add(s.Scrape(0.42f, Wood, 210).Swell(0.4f), 0.7f).Add(s.Strike(Wood, 230, 0.1f), 0.6f, 0.38f)
        );

    /// <summary>
    /// The scrape's pitch of 205 lies between DrawerOpen's 210 and DrawerClose's 190, so the three
    /// can follow one another without a jump.
    /// </summary>
    public static AudioClip DrawerSlide { get; } = Sound.Loop(2, -26, s => s.Add(s.Scrape(s.Length, Wood, 205)));

    /// <summary>
    /// The drawer hits home at 0.29 s, under the end of the scrape. Only then, from 0.3 to 0.4 s,
    /// do the three light metal strikes follow, as if the contents had been jolted.
    /// </summary>
    public static AudioClip DrawerClose { get; } =
        Sound.Shot(
            0.6f,
            -20,
            s =>
                s.Add(s.Scrape(0.32f, Wood, 190).Swell(0.7f), 0.4f)
                    .Add(s.Strike(Wood, 145, 0.2f), 1, 0.29f)
                    .Scatter(3, () => s.Strike(Metal, 2100, 0.06f), 0.15f, 0.3f, 0.4f)
        );

    public static AudioClip CupboardOpen { get; } =
        Sound.Shot(
            0.55f,
            -24,
            s =>
                s.Add(s.Click(Wood, 520))
                    .Add(s.Creak(0.42f, Synth.Glide(170, 420, 0.4f), Wood, 620).Swell(), 0.45f, 0.07f)
        );

    /// <summary>
    /// The second strike, at 0.07 s and under a third of the gain, is the door bouncing once on its
    /// frame.
    /// </summary>
    public static AudioClip CupboardClose { get; } =
        Sound.Shot(
            0.35f,
            -20,
            s =>
                s.Add(s.Strike(Wood, 190, 0.18f))
                    .Add(s.Click(Metal, 1600), 0.3f, 0.01f)
                    .Add(s.Strike(Wood, 200, 0.1f), 0.3f, 0.07f)
        );

    /// <summary>
    /// The hinge creaks from 0.12 to 0.97 s, and the lid knocks against its stop at 0.92 s, just
    /// before the creak dies.
    /// </summary>
    public static AudioClip ChestOpen { get; } =
        Sound.Shot(
            1.2f,
            -21,
            s =>
                s.Add(s.Click(Metal, 720), 0.8f)
                    .Add(s.Creak(0.85f, Synth.Glide(24, 120, 0.85f), Wood, 230).Swell(), 0.7f, 0.12f)
                    .Add(s.Strike(Wood, 120, 0.2f), 0.5f, 0.92f)
        );

    /// <summary>
    /// The air moves first, for 0.2 s, and the lid lands at 0.16 s while it is still moving. The
    /// hasp clicks after the blow, at 0.22 s.
    /// </summary>
    public static AudioClip ChestClose { get; } =
        Sound.Shot(
            0.7f,
            -16,
            s =>
                s.Add(s.Whoosh(0.2f, 300, 600), 0.15f)
                    .Add(s.Strike(Wood, 96, 0.35f), 1, 0.16f)
                    .Add(s.Click(Metal, 700), 0.4f, 0.22f)
        );

    /// <summary>The handle is tried three times, and the leaf knocks against its bolt.</summary>
    private static void Rattle(Synth s, Timbre leaf, float hertz, float decay)
    {
        // The gaps are uneven, 0.15 and then 0.18 s, and each pass draws new gains and a new click
        // pitch, so the tries don't sound copied. The leaf answers 0.04 s after the handle and
        // keeps its pitch, since it is the same door each time.
        foreach (float time in (float[])[0, 0.15f, 0.33f])
            s.Add(s.Click(Metal, s.Vary(900)), s.Vary(0.8f), time)
                .Add(s.Strike(leaf, hertz, decay), s.Vary(0.8f), time + 0.04f);
    }

    /// <summary>The key runs over the pins, turns, and throws the bolt.</summary>
    private static void Unlock(Synth s, Timbre leaf, float hertz, float decay) =>
        s.Add(s.Scrape(0.2f, Metal, 1900).Swell(), 0.3f)
            .Scatter(4, () => s.Strike(Metal, 2600, 0.03f), 0.4f, 0.02f, 0.2f)
            .Add(s.Click(Metal, 1300), 0.45f, 0.34f)
            .Add(s.Click(Metal, 640), 1, 0.5f)
            .Add(s.Strike(leaf, hertz, decay), 0.6f, 0.51f);
}
