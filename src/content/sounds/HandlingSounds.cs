/*
 * Builds the sounds of climbing, riding a zipline, sliding props and heavy machinery. Short clips
 * mark the start and end of an action, and loops hold its middle: TrolleyOn, Trolley and
 * TrolleyOff make one ride. The loops give their layers the length s.Length and move pitch or
 * filters with Wander, so that a held sound keeps changing.
 */
using static Quillnox.Content.Timbre;

namespace Quillnox.Content;

/// <summary>Ladders, ziplines, sliding props and the machinery that weights and valves work.</summary>
public static class HandlingSounds
{
    /// <summary>
    /// Strike, pitch and creak vary between the four takes, so a climb doesn't repeat one knock.
    /// The rung creaks from 0.08 to 0.33 s, after it has taken the weight.
    /// </summary>
    public static IReadOnlyList<AudioClip> Rungs { get; } =
        Sound.Takes(
            4,
            0.45f,
            -25,
            s =>
                s.Add(s.Strike(Wood, s.Vary(240, 0.2f), 0.12f))
                    .Add(s.Thud(95, 0.1f), 0.5f)
                    .Add(s.Creak(0.25f, s.Wander(30, 70, 8), Wood, s.Vary(320)).Swell(), 0.25f, 0.08f)
        );

    /// <summary>
    /// The high strike is the hook catching, and the low one at 0.06 s is the rope taking the load.
    /// </summary>
    public static AudioClip TrolleyOn { get; } =
        Sound.Shot(0.7f, -19, s => s.Add(s.Strike(Metal, 520, 0.3f)).Add(s.Strike(Metal, 95, 0.6f), 0.6f, 0.06f));

    /// <summary>
    /// The low blow comes first, and the whoosh falls from 1500 to 400 as the speed is lost.
    /// </summary>
    public static AudioClip TrolleyOff { get; } =
        Sound.Shot(0.9f, -19, s => s.Add(s.Strike(Metal, 78, 0.8f)).Add(s.Whoosh(0.4f, 1500, 400), 0.4f));

    /// <summary>Wheels singing on a taut rope, in the wind of the ride.</summary>
    public static AudioClip Trolley { get; } =
        Sound.Loop(
            2,
            -19,
            s =>
                s.Add(s.White(s.Length).Focus(s.Wander(1500, 1900, 3), 14))
                    .Add(s.Creak(s.Length, s.Wander(150, 190, 2), Metal, 610, 0.03f), 0.5f)
                    .Add(s.Pink(s.Length).LowPass(s.Wander(400, 1100, 2)), 0.8f)
        );

    /// <summary>Something small and hard skidding along.</summary>
    public static AudioClip Skid { get; } =
        Sound.Loop(1.5f, -25, s => s.Add(s.Scrape(s.Length, Plate, 620)).Add(s.Pink(s.Length).Band(500, 3500), 0.5f));

    /// <summary>
    /// The strike and the thud both start at 0.08 s, so the plate bottoms out in one blow after the
    /// catch clicks.
    /// </summary>
    public static AudioClip PlateDown { get; } =
        Sound.Shot(
            0.8f,
            -17,
            s =>
                s.Add(s.Click(Metal, 900), 0.6f)
                    .Add(s.Strike(Plate, 130, 0.5f), 1, 0.08f)
                    .Add(s.Thud(60, 0.3f), 0.8f, 0.08f)
        );

    /// <summary>
    /// Two separate noises: a steady bright band for the jet, and a narrower one wandering between
    /// 900 and 1500 that keeps it from sounding static.
    /// </summary>
    public static AudioClip Hiss { get; } =
        Sound.Loop(
            2.5f,
            -19,
            s => s.Add(s.White(s.Length).Band(2200, 9000)).Add(s.White(s.Length).Focus(s.Wander(900, 1500, 5), 3), 0.5f)
        );

    /// <summary>Iron wheels on rails, and the chain that hauls them.</summary>
    public static AudioClip Rumble { get; } =
        Sound.Loop(
            3,
            -23,
            s =>
                s.Add(s.Brown(s.Length).LowPass(220))
                    .Add(s.Creak(s.Length, s.Wander(8, 9, 1), Metal, 340), 0.45f)
                    .Add(s.Scrape(s.Length, Plate, 140), 0.25f)
        );
}
