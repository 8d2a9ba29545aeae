/*
 * Defines the general materials as static properties, each built once when the class is
 * initialised. Textured ones hand a pattern to Surface.Material, plain ones set properties
 * directly, and light sources go through Glowing. The initialisers here read no other material;
 * keep it so, because C# does not fix the order in which the parts of a partial class are
 * initialised.
 */
using static Quillnox.Content.Noise;
using static Quillnox.Engine.Color;

namespace Quillnox.Content;

/// <summary>
/// The surfaces that everything is made of, tiled at true scale. Each is a draw call wherever it appears, so the
/// common ones are nearly white and take their colour from the mesh: see <see cref="Tints"/>.
/// </summary>
public static partial class Materials
{
    public static Material Fabric { get; } =
        Surface.Material(
            "Fabric",
            0.4f,
            (u, v) =>
            {
                // Averages two sets of stretched blobs, one lying along each axis, to suggest
                // crossed threads. At 128 cells in 0.4 m a thread is about 3 mm wide.
                float weave = (Value(u, v, 128, 24) + Value(u, v, 24, 128, 1)) / 2;
                float creases = Fbm(u, v, 4, 2, 2, 2);
                return new Texel(Grey(0.78f + 0.22f * weave), weave * 0.0008f + creases * 0.012f, 0.02f).Grimy(
                    u,
                    v,
                    0.3f
                );
            }
        );

    public static Material Leather { get; } =
        Surface.Material(
            "Leather",
            0.5f,
            (u, v) =>
            {
                // ToEdge falls to 0 between cells, so the creases come out darker and lower than
                // the pebbles they surround.
                float grain = Ramp(0, 0.3f, Cells(u, v, 48, 48).ToEdge);
                // One slow noise drives colour, height and gloss together, so rubbed areas are
                // paler, higher and shinier at once.
                float rubbed = Fbm(u, v, 4, 4, 5);
                return new(
                    Grey(0.62f + 0.08f * grain + 0.35f * rubbed),
                    grain * 0.0003f + rubbed * 0.006f,
                    0.25f + 0.3f * rubbed
                );
            }
        );

    public static Material Paper { get; } =
        Surface.Material(
            "Paper",
            0.5f,
            (u, v) =>
                new Texel(
                    Hex(0xf4efe2) * (0.94f + 0.06f * Value(u, v, 64, 64)),
                    Fbm(u, v, 5, 5, 3, 3) * 0.005f,
                    0.05f
                ).Grimy(u, v, 0.35f),
            128
        );

    /// <summary>For anything smooth and glossy: china, enamel, bottle glass.</summary>
    public static Material Ceramic { get; } =
        Surface.Material("Ceramic", 0.5f, (u, v) => new Texel(Grey(0.96f), 0, 0.85f).Grimy(u, v, 0.3f), 128);

    /// <summary>For anything smooth and dull.</summary>
    public static Material Plastic { get; } =
        Surface.Material(
            "Plastic",
            0.4f,
            (u, v) => new Texel(Grey(0.95f), Value(u, v, 64, 64) * 0.0002f, 0.35f).Grimy(u, v, 0.2f),
            128
        );

    public static Material Rubber { get; } = new("Rubber") { Color = Hex(0x262628), Gloss = 0.25f };

    /// <summary>
    /// Has no pattern behind it, so DoubleSided is set by hand; Surface.Material would derive it
    /// from the blend mode.
    /// </summary>
    public static Material Glass { get; } =
        new("Glass")
        {
            Color = Hex(0x9fb8bd, 0.2f),
            Gloss = 0.95f,
            Blend = BlendMode.Alpha,
            DoubleSided = true,
        };

    /// <summary>Its drops run toward +V.</summary>
    public static Material RainGlass { get; } = CreateRainGlass();

    /// <summary>Silvering too tarnished to show more than a gleam.</summary>
    public static Material Mirror { get; } =
        Surface.Material(
            "Mirror",
            0.9f,
            (u, v) =>
                new Texel(Hex(0x7f8c90) * (0.85f + 0.3f * Value(u + v, v, 4, 1)), 0, 1).Worn(
                    u,
                    v,
                    new(Hex(0x45443c)),
                    0.4f
                ),
            metal: 0.6f
        );

    public static Material Bulb { get; } = Glowing("Bulb", Hex(0xd8d2c0), new(1.9f, 1.55f, 1.05f));
    public static Material Tube { get; } = Glowing("Tube", Hex(0xd0d6d4), new(1.4f, 1.65f, 1.6f));
    /// <summary>
    /// The pattern is 512 by 128 because PaintPleats draws to exactly those bounds, and it repeats
    /// so that the pleats continue around the shade.
    /// </summary>
    public static Material Lampshade { get; } =
        Glowing(
            "Lampshade",
            Hex(0x8a7858),
            new(1.15f, 0.76f, 0.36f),
            Sketch.Texture("Pleats", 512, 128, PaintPleats, repeats: true)
        );
    public static Material Ember { get; } = Glowing("Ember", Hex(0x1c1917), new(1.3f, 0.42f, 0.1f));

    /// <summary>
    /// Color is the look of the unlit object and Emission its light, with channels that may exceed
    /// 1, as in the bulb's 1.9 red. Without a pattern, EmissionMap stays null.
    /// </summary>
    private static Material Glowing(string name, Color off, Color glow, Texture? pattern = null) =>
        new(name)
        {
            Color = off,
            Emission = glow,
            EmissionMap = pattern,
            Emits = true,
            DoubleSided = true,
        };

    /// <summary>A square metre of lit cloth, which is dim at the hem and brightest a hand's breadth from it.</summary>
    private static void PaintPleats(Sketch cloth)
    {
        // The washes must come before the pleats, since they are opaque and would cover them. Each
        // begins in the colour the last one ended with, so no step shows, and the bands mirror
        // about the middle, giving a hem at both ends.
        var (hem, lit, far) = (Hex(0x80603c), White, Hex(0x906c48));
        cloth.Wash(0, 10, hem, lit).Wash(10, 36, lit, far).Wash(36, 92, far, far);
        cloth.Wash(92, 118, far, lit).Wash(118, 128, lit, hem);
        // 512 / 16 makes 32 whole pleats, so the last meets the first when the texture repeats.
        for (int x = 0; x < 512; x += 16)
            cloth.Box(x, 0, 4, 128, Hex(0x503018, 0.25f));
    }

    /// <summary>
    /// A method rather than a plain initialiser, because Scroll has to be set after
    /// Surface.Material returns.
    /// </summary>
    private static Material CreateRainGlass()
    {
        var glass = Surface.Material("Rain on glass", 0.8f, Rain, blend: BlendMode.Alpha);
        glass.Scroll = new(0, -0.07f);
        return glass;

        static Texel Rain(float u, float v)
        {
            // Sways the runnels by up to 0.01 of the tile to either side, so that they are not
            // straight.
            float wander = (Value(u, v, 8, 10) - 0.5f) * 0.02f;
            // Only noise above 0.72 becomes water, which thins 56 columns of blobs to a few long
            // trails.
            float runnel = Ramp(0.72f, 0.95f, Value(u + wander, v, 56, 3, 1));
            var (toCentre, _, id) = Cells(u, v, 26, 18);
            // A drop fades from its centre to a radius of 0.01 to 0.29 cell widths, set by the
            // cell's id. The 0.01 keeps Ramp's two bounds apart; with an id of 0 it would
            // otherwise divide by zero.
            float water = MathF.Max(runnel, Ramp(0.28f * id + 0.01f, 0, toCentre));
            return new(Mix(Hex(0x6f8698, 0.18f), Hex(0xbdd2e2, 0.55f), water), water * 0.003f, 1);
        }
    }
}
