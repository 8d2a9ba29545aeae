/*
 * Makes the materials of open ground and of leaves. Each is a function that turns a place (u, v)
 * into a texel of colour, height and gloss, which Surface.Material turns into the finished
 * material. A Ramp whose first bound is the larger one falls instead of rising, and Under covers a
 * texel with another by the given amount.
 */
using static Quillnox.Content.Noise;
using static Quillnox.Engine.Color;

namespace Quillnox.Content;

public static partial class Materials
{
    public static Material Grass { get; } =
        Surface.Material(
            "Grass",
            2,
            (u, v) =>
            {
                float lean = Value(u, v, 14, 14, 5) * 0.035f;
                // Two sets of long, thin strands cross each other, and the higher one wins. The
                // shared lean bends both.
                float blades = MathF.Max(Value(u + lean, v, 200, 30), Value(u, v + lean, 36, 180, 1) * 0.9f);
                var colour = Mix(Hex(0x3f5a2c), Hex(0x77753f), Ramp(0.35f, 0.75f, Fbm(u, v, 5, 5, 2)));
                return new(colour * (0.35f + 0.85f * blades), blades * 0.006f + lean, 0.3f * blades);
            },
            512
        );

    public static Material Mud { get; } =
        Surface.Material(
            "Mud",
            3,
            (u, v) =>
            {
                float clods = Fbm(u, v, 24, 24);
                // The clods are part of the level, so the puddles get ragged edges. Water covers
                // the mud fully below 0.45 and not at all above 0.5.
                float level = Fbm(u, v, 4, 4, 3) + clods * 0.2f;
                return new Texel(Hex(0x584533) * (0.45f + 0.5f * clods + 0.4f * level), clods * 0.035f, 0.4f).Under(
                    new(Hex(0x332c25), 0.012f, 1),
                    Ramp(0.5f, 0.45f, level)
                );
            },
            512
        );

    public static Material Gravel { get; } =
        Surface.Material(
            "Gravel",
            1.4f,
            (u, v) =>
            {
                var (toCentre, toEdge, id) = Cells(u, v, 44, 44);
                float stone = Ramp(0, 0.3f, toEdge) * Ramp(0.9f, 0.3f, toCentre);
                // Multiplying the id by 7 and keeping the fraction frees the hue from the
                // brightness: an id of 0.3 gives a hue of 0.1 but a brightness of 0.815.
                var colour = Mix(Hex(0x7a7873), Hex(0x8f806a), Fraction(id * 7)) * (0.65f + 0.55f * id);
                return new Texel(Hex(0x342e27), 0, 0.3f).Under(new(colour, 0.007f, 0.55f), stone).Grimy(u, v, 0.4f);
            },
            512
        );

    /// <summary>For leaves and blades, which are seen from both sides.</summary>
    public static Material Foliage { get; } = CreateFoliage();

    private static Material CreateFoliage()
    {
        var foliage = Surface.Material(
            "Foliage",
            0.8f,
            (u, v) =>
            {
                // Many cells across and few along draw the noise out into needles.
                float needles = Fbm(u, v, 32, 8, 0, 2);
                return new(Grey(0.45f + 0.7f * needles), needles * 0.01f, 0.2f);
            },
            128
        );
        foliage.DoubleSided = true;
        return foliage;
    }
}
