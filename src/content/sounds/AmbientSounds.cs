/*
 * Mixes the sounds of weather, rooms and music from noise, tones and struck materials. Each
 * property calls Sound.Loop for one clip that repeats, or Sound.Takes for a list of variants, and
 * passes a function that layers signals onto the Synth it is given. In Add, the number after a
 * signal sets its level and the next one its start in seconds; Scatter takes a count and a
 * function that makes the signal. Layers that fill a whole loop take their length from s.Length.
 * The initializers run together, in the order written.
 */
using static Quillnox.Content.Timbre;

namespace Quillnox.Content;

/// <summary>The storm, the air of rooms, and music.</summary>
public static class AmbientSounds
{
    /// <summary>
    /// A wavering hiss carries the sound, dense grains give the single drops, and faint low noise
    /// adds body. The bubbles are made inside the function, so each call draws its own pitch
    /// between 1200 and 4200.
    /// </summary>
    public static AudioClip RainOutside { get; } =
        Sound.Loop(
            9,
            -25,
            s =>
                s.Add(s.Pink(s.Length).Band(300, 5000).Shape(s.Wander(0.75f, 1, 0.6f)), 0.8f)
                    .Add(s.Grains(s.Length, 700).Band(1500, 7000), 0.9f)
                    .Add(s.Brown(s.Length).Band(60, 300), 0.2f)
                    .Scatter(260, () => s.Bubble(s.Random.Range(1200f, 4200f), 0.02f), 0.2f),
            wide: true
        );

    /// <summary>
    /// Fewer grains than outside (260 against 700), and they are rung through wood modes before the
    /// low-pass, so the drops are heard as knocks on timber and not as hiss.
    /// </summary>
    public static AudioClip RainOnRoof { get; } =
        Sound.Loop(
            9,
            -28,
            s =>
                s.Add(s.Pink(s.Length).Band(90, 800).Shape(s.Wander(0.65f, 1, 0.5f)))
                    .Add(s.Grains(s.Length, 260).Ring(Wood.Modes(210, 0.04f, s.Random)).LowPass(1800), 0.9f),
            wide: true
        );

    /// <summary>
    /// The broad band is focused loosely (1.5) and never sinks below 0.3 of its strength. The
    /// whistle is focused far more narrowly (28) and its level wanders down to 0, so it comes and
    /// goes.
    /// </summary>
    public static AudioClip Wind { get; } =
        Sound.Loop(
            14,
            -25,
            s =>
                s.Add(
                        s.Pink(s.Length)
                            .Focus(s.Wander(180, 620, 0.5f), 1.5f)
                            .LowPass(1800)
                            .Shape(s.Wander(0.3f, 1, 0.45f))
                    )
                    .Add(s.White(s.Length).Focus(s.Wander(520, 980, 0.4f), 28).Shape(s.Wander(0, 1, 0.35f)), 0.35f)
                    .Add(s.Brown(s.Length).LowPass(140), 0.4f),
            wide: true
        );

    /// <summary>
    /// Three layers from sharp to dull: a crack, a noise whose filter sinks from 2400 to 200, and a
    /// long rumble. The rumble starts at 0.15 and lasts 6.8, so it ends at 6.95, just inside the 7
    /// seconds of a take.
    /// </summary>
    public static IReadOnlyList<AudioClip> Thunder { get; } =
        Sound.Takes(
            3,
            7,
            -12,
            s =>
                s.Add(s.Crunch(0.9f, 1500, 200, 3200).Shape(s.Wander(0.1f, 1, 16)), 0.7f)
                    .Add(s.Pink(3).LowPass(Synth.Glide(2400, 200, 2)).Shape(s.Wander(0.25f, 1, 11)).Decay(0.12f))
                    .Add(
                        s.Brown(6.8f).LowPass(Synth.Glide(420, 80, 6)).Shape(s.Wander(0.2f, 1, 4)).Swell(0.08f),
                        1,
                        0.15f
                    )
        );

    /// <summary>
    /// Only the rumble is left here: there is no crack, and the filter starts at 260 instead of
    /// 420.
    /// </summary>
    public static IReadOnlyList<AudioClip> DistantThunder { get; } =
        Sound.Takes(
            2,
            7,
            -19,
            s => s.Add(s.Brown(7).LowPass(Synth.Glide(260, 80, 6)).Shape(s.Wander(0.15f, 1, 3)).Swell(0.2f))
        );

    public static AudioClip RoomTone { get; } =
        Sound.Loop(
            8,
            -37,
            s =>
                s.Add(s.Brown(s.Length).Band(45, 220).Shape(s.Wander(0.7f, 1, 0.4f)))
                    .Add(s.Pink(s.Length).Band(200, 1400), 0.12f),
            wide: true
        );

    /// <summary>Old timber settling somewhere in the house.</summary>
    public static IReadOnlyList<AudioClip> HouseCreaks { get; } =
        Sound.Takes(
            4,
            1.2f,
            -29,
            s => s.Add(s.Creak(1.1f, s.Wander(12, 60, 3), Wood, s.Vary(170, 0.3f), 0.1f).LowPass(1600).Swell())
        );

    /// <summary>
    /// The hum at 49 hertz makes 588 whole cycles in 12 seconds, so it returns to the same phase at
    /// each repeat. The last strike may start at 9, which leaves room for its 2.5 seconds before
    /// the end.
    /// </summary>
    public static AudioClip WorksDrone { get; } =
        Sound.Loop(
            12,
            -26,
            s =>
                s.Add(s.Brown(s.Length).LowPass(150))
                    .Add(s.Tone(s.Length, _ => 49, 5).Shape(s.Wander(0.5f, 1, 0.3f)), 0.3f)
                    .Add(
                        s.Pink(s.Length)
                            .Ring(Plate.Modes(73, 2.5f, s.Random))
                            .LowPass(900)
                            .Shape(s.Wander(0.3f, 1, 0.3f)),
                        0.6f
                    )
                    .Scatter(3, () => s.Strike(Plate, s.Vary(120, 0.3f), 2.5f).LowPass(700), 0.45f, 1, 9),
            wide: true
        );

    /// <summary>
    /// No drop starts before Sound.Overlap or after 10, and each is built in a signal of 1 second,
    /// so the latest is laid down by 11, the length of the loop.
    /// </summary>
    public static AudioClip Drips { get; } =
        Sound.Loop(
            11,
            -30,
            s =>
                s.Scatter(
                    13,
                    () =>
                        new Signal(1)
                            .Add(s.Bubble(s.Random.Range(650f, 1500f)))
                            .Add(s.Burst(0.015f, 2000, 7000), 0.3f)
                            .Echo(0.13f, 0.25f)
                            .Echo(0.071f, 0.2f),
                    1,
                    Sound.Overlap,
                    10
                ),
            wide: true
        );

    /// <summary>
    /// The ticks fall at 0.3 and 1.3, one second apart, and the gap across the seam (1.3 to 2.3) is
    /// the same. The second is pitched lower, as tick and tock. In each, the wood answers the click
    /// 0.01 later.
    /// </summary>
    public static AudioClip ClockTick { get; } =
        Sound.Loop(
            2,
            -30,
            s =>
                s.Add(s.Click(Metal, 1900), 0.7f, 0.3f)
                    .Add(s.Strike(Wood, 520, 0.12f), 0.8f, 0.31f)
                    .Add(s.Click(Metal, 1500), 0.6f, 1.3f)
                    .Add(s.Strike(Wood, 410, 0.14f), 0.8f, 1.31f)
        );

    /// <summary>A low D with a minor third and a flat second drifting over it, and a far bell.</summary>
    public static AudioClip MenuDrone { get; } =
        Sound.Loop(
            24,
            -21,
            s =>
                s.Add(Pad(s, 36.75f), 0.7f)
                    .Add(Pad(s, 73.5f))
                    .Add(Pad(s, 110), 0.6f)
                    .Add(Pad(s, 174.625f).Swell(0.3f), 0.45f)
                    .Add(Pad(s, 155.5f).Swell(0.8f), 0.3f)
                    .Add(s.Pink(s.Length).Focus(s.Wander(400, 1300, 0.2f), 6), 0.15f)
                    .Add(Bell(s, 587.3f), 0.35f, 2)
                    .Add(Bell(s, 440), 0.3f, 7)
                    .Add(Bell(s, 466.2f), 0.3f, 12.5f)
                    .Add(Bell(s, 277.2f), 0.35f, 17),
            wide: true
        );

    /// <summary>
    /// Two copies 0.25 hertz apart beat against each other once in 4 seconds, six times in the 24
    /// of the menu loop. The pitches passed in make whole cycles in that time, such as 36.75 × 24 =
    /// 882, so both copies return in phase at the seam. Keep to such values when changing a note.
    /// </summary>
    private static Signal Pad(Synth s, float hertz) =>
        s.Tone(s.Length, _ => hertz, 8)
            .Add(s.Tone(s.Length, _ => hertz + 0.25f, 8), 0.9f)
            .LowPass(s.Wander(hertz * 1.5f, hertz * 5, 0.2f));

    /// <summary>
    /// The short burst is what sets the three modes ringing, so it must come before Ring. The upper
    /// modes are not whole multiples, which gives the sound of metal: at 440 they lie at 884.4 and
    /// 1214.4.
    /// </summary>
    private static Signal Bell(Synth s, float hertz) =>
        new Signal(6)
            .Add(s.Burst(0.004f, 100, 2500))
            .Ring([new(hertz, 5), new(hertz * 2.01f, 3, 0.35f), new(hertz * 2.76f, 1.6f, 0.2f)])
            .Echo(0.45f, 0.35f)
            .Fade(0.01f, 1);
}
