/*
 * Builds the sounds of hand-worked fixtures and a failing tube lamp. The short clips place a click
 * and a body knock a few hundredths of a second apart, so that they fuse into one action. Mains
 * supplies the lamp's hum, which TubeFlicker then chops.
 */
using static Quillnox.Content.Timbre;

namespace Quillnox.Content;

/// <summary>Levers, valves, switches and lamps.</summary>
public static class FixtureSounds
{
    /// <summary>
    /// The click at 0.26 s and the blow at 0.27 s land just before the 0.28 s creak runs out, so
    /// the throw ends in the stop.
    /// </summary>
    public static AudioClip Lever { get; } =
        Sound.Shot(
            0.8f,
            -18,
            s =>
                s.Add(s.Creak(0.28f, Synth.Glide(30, 60, 0.3f), Metal, 720).Swell(0.7f), 0.45f)
                    .Add(s.Strike(Plate, 150, 0.5f), 1, 0.27f)
                    .Add(s.Click(Metal, 600), 0.6f, 0.26f)
                    .Add(s.Thud(80, 0.15f), 0.5f, 0.27f)
        );

    /// <summary>
    /// The loudness wanders between 0.1 and 1, so the squeak comes and goes but does not drop out
    /// altogether.
    /// </summary>
    public static AudioClip ValveSqueak { get; } =
        Sound.Loop(
            3,
            -24,
            s =>
                s.Add(s.Creak(s.Length, s.Wander(620, 1050, 2.5f), Metal, 840, 0.1f).Shape(s.Wander(0.1f, 1, 3)))
                    .Add(s.Scrape(s.Length, Plate, 170), 0.4f)
        );

    public static AudioClip SwitchOn { get; } =
        Sound.Shot(0.14f, -25, s => s.Add(s.Click(Plastic, 1500)).Add(s.Strike(Wood, 330, 0.06f), 0.5f, 0.014f));

    /// <summary>
    /// Click and knock are both pitched below SwitchOn's, 1150 against 1500 and 280 against 330,
    /// which tells the two directions apart.
    /// </summary>
    public static AudioClip SwitchOff { get; } =
        Sound.Shot(0.14f, -26, s => s.Add(s.Click(Plastic, 1150)).Add(s.Strike(Wood, 280, 0.06f), 0.5f, 0.014f));

    /// <summary>
    /// The fast wander between 0 and 1 can cut the lamp right out, which makes the flicker. In
    /// Mains the eighth power keeps the sizzle positive and narrow: it peaks at 5 ms, is silent at
    /// 10 ms, and so repeats 100 times a second with the hum.
    /// </summary>
    public static AudioClip TubeFlicker { get; } =
        Sound.Shot(
            0.3f,
            -27,
            s => s.Add(s.Strike(Glass, 2700, 0.07f), 0.6f).Add(Mains(s, 0.28f).Shape(s.Wander(0, 1, 45)).Swell(0.2f))
        );

    /// <summary>A ballast's hum, with a sizzle at each crest of the current.</summary>
    private static Signal Mains(Synth s, float seconds) =>
        s.Tone(seconds, _ => 100, 24)
            .HighPass(150)
            .Add(
                s.White(seconds).Band(2500, 7000).Shape(time => MathF.Pow(MathF.Sin(time * MathF.PI * 100), 8)),
                0.45f
            );
}
