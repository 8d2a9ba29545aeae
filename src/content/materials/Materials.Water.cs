/*
 * Makes water surfaces from layered noise: each pattern turns one swell or foam value into colour
 * and height together, so light patches are also the raised ones. Flowing and Glimmering then set
 * properties on the finished material and hand back that same object. The puddle alone stays still
 * and is blended over what lies beneath.
 */
using static Quillnox.Content.Noise;
using static Quillnox.Engine.Color;

namespace Quillnox.Content;

public static partial class Materials
{
    /// <summary>Deep, dark and slowly drifting.</summary>
    public static Material Water { get; } =
        Flowing(
            Surface.Material(
                "Water",
                5,
                (u, v) =>
                {
                    float swell = Fbm(u, v, 8, 14, 2, 3);
                    return new Texel(Hex(0x2a3f48) * (0.7f + 0.6f * swell), swell * 0.07f, 0.95f);
                }
            ),
            new(0.012f, 0.02f)
        );

    /// <summary>Black-green and churned, with veins of scum that show even where no lamp reaches.</summary>
    public static Material FloodWater { get; } =
        Glimmering(
            Surface.Material(
                "Flood water",
                6,
                (u, v) =>
                {
                    float swell = Fbm(u, v, 6, 8, 3, 3);
                    // Traces the contour where the noise crosses 0.5: full on the line and gone
                    // once the noise is 0.035 to either side, which leaves thin winding veins.
                    float vein = 1 - Ramp(0, 0.035f, MathF.Abs(Fbm(u, v, 7, 9, 4) - 0.5f));
                    float scum = vein * Ramp(0.4f, 0.65f, swell);
                    var deep = Mix(Hex(0x06201f), Hex(0x1c6058), Ramp(0.3f, 0.75f, swell));
                    return new Texel(Mix(deep, Hex(0xb9dccb), scum * 0.8f), swell * 0.16f, 0.6f);
                },
                size: 512
            ),
            new(0.015f, -0.06f)
        );

    /// <summary>Races toward +V.</summary>
    public static Material WhiteWater { get; } =
        Flowing(
            Surface.Material(
                "White water",
                5,
                (u, v) =>
                {
                    // Cells are 1/22 of the tile wide but 1/3 long, so the foam forms streaks
                    // along V, the axis it scrolls on.
                    float foam = Fbm(u, v, 22, 3, 4);
                    return new Texel(Mix(Hex(0x2f4854), Hex(0xdcebf2), Ramp(0.35f, 0.7f, foam)), foam * 0.05f, 0.7f);
                }
            ),
            new(0, -0.7f)
        );

    /// <summary>One ragged pool in a ring of damp, which fills the square from 0 to 1.</summary>
    public static Material Puddle { get; } =
        Surface.Material(
            "Puddle",
            1,
            (u, v) =>
            {
                // The noise shifts the depth by at most 0.275, so the centre, at 0.3, stays above
                // zero whatever the noise gives.
                float depth = 0.3f - new Vector2(u - 0.5f, v - 0.5f).Length() + 0.55f * (Fbm(u, v, 5, 5, 3) - 0.5f);
                // Forces the pool to end inside the square. Midway along an edge the depth could
                // reach 0.3 - 0.5 + 0.275 = 0.075 and be cut off straight; taking 0.2 away makes
                // it -0.125, which is fully transparent.
                depth -= Ramp(0.38f, 0.5f, MathF.Max(MathF.Abs(u - 0.5f), MathF.Abs(v - 0.5f))) * 0.2f;
                float ripple = MathF.Sin(Cells(u, v, 12, 12).ToCentre * 22);
                // Opacity begins at a depth of -0.06 but gloss only at 0, and the band between
                // them is the dull ring of damp.
                return new Texel(
                    Hex(0x14171a, 0.72f * Ramp(-0.06f, 0.05f, depth)),
                    ripple * 0.0002f,
                    0.85f * Ramp(0, 0.04f, depth)
                );
            },
            blend: BlendMode.Alpha
        );

    /// <summary>
    /// Reuses the colour texture as the emission map, so the pale veins glow more than the deep
    /// water.
    /// </summary>
    private static Material Glimmering(Material water, Vector2 scroll)
    {
        (water.Emits, water.EmissionMap, water.Emission) = (true, water.Texture, Grey(0.5f));
        return Flowing(water, scroll);
    }

    private static Material Flowing(Material water, Vector2 scroll)
    {
        water.Scroll = scroll;
        return water;
    }
}
