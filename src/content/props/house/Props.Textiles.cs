/*
 * Makes floor coverings, curtains and furniture under dust sheets. Rug, Runner and Curtains depend
 * on the sizes passed in and build a new model on each call; the sheeted models are built once and
 * shared. Cloth is shaped by functions that turn a grid position (u, v) into a point. The sheeted
 * models differ only in size and in the height function they give to Sheeted, which uses Crease
 * for both the folds and their shading, so that the two line up.
 */
using static Quillnox.Content.Materials;
using static Quillnox.Content.Tints;

namespace Quillnox.Content;

public static partial class Props
{
    /// <summary>
    /// The quad stands upright until the turn about X lays it down with its length along Z. The 8
    /// mm lift keeps it out of the floor's plane.
    /// </summary>
    public static Model Rug(float width, float length) =>
        new ModelBuilder("Rug").Use(Carpets.Medallion).Quad(width, length).Turn(x: -90).At(y: 0.008f).Build();

    /// <summary>A strip of carpet along Z.</summary>
    public static Model Runner(float length, float width = 0.9f) =>
        new ModelBuilder("Runner")
            .Use(Carpets.Runner)
            .Quad(width, length, new(0, 0, 1, MathF.Max(1, MathF.Round(length / width))))
            .Turn(x: -90)
            .At(y: 0.008f)
            .Use(Fabric, Cream)
            .Box(0.012f, 0.004f, 0.06f)
            .At(0.02f - width / 2, 0.004f, length / 2 + 0.03f)
            .Repeat(18, new((width - 0.04f) / 17, 0, 0))
            .MirrorZ()
            .Build();

    /// <summary>A pair tied back from a window of the given width; the origin is on the wall at the middle of the pole.</summary>
    public static Model Curtains(float width, float drop, Color? colour = null)
    {
        // Half the window plus 0.22 on each side: a width of 1.2 gives 0.82. Pole, brackets, cloth
        // and ties are all placed from it.
        float edge = width / 2 + 0.22f;
        return new ModelBuilder("Curtains")
            .Use(Brass)
            .Rod(new(-edge - 0.05f, 0, 0.12f), new(edge + 0.05f, 0, 0.12f), 0.012f, 6)
            .Sphere(0.03f, 6)
            .At(edge + 0.07f, 0, 0.12f)
            .MirrorX()
            .Rod(new(edge, 0, 0), new(edge, 0, 0.12f), 0.008f, 4)
            .MirrorX()
            .Use(Fabric, colour ?? Oxblood)
            .Sheet(20, 8, Fold)
            .Shade(point => Color.Grey(0.6f + 0.4f * Noise.Ramp(0.08f, 0.15f, point.Z)))
            .TwoSided()
            .MirrorX()
            .Use(Fabric, Ochre)
            .Torus(0.075f, 0.012f, 8, 4)
            .Scale(1.45f, 1, 0.8f)
            .Turn(z: 18)
            .At(edge - 0.09f, -drop * 0.625f, 0.12f)
            .MirrorX()
            .Build();

        Vector3 Fold(float u, float v)
        {
            // The cloth's width narrows from 0.62 of edge at the pole to 0.17 at the tie, then
            // widens to 0.28 at the hem. Both branches give 0.17 at v = 0.625, so the cloth has no
            // step there, and the ring around it hangs at the same fraction of the drop.
            float spread =
                v <= 0.625f
                    ? float.Lerp(edge * 0.62f, 0.17f, MathF.Pow(v / 0.625f, 2.4f))
                    : float.Lerp(0.17f, 0.28f, MathF.Sqrt((v - 0.625f) / 0.375f));
            // Makes five full waves across the cloth. The 20 columns of the sheet put four steps
            // on each wave, just enough to hit its crests and hollows.
            return new(edge - u * spread, -v * drop, 0.12f + 0.038f * float.SinPi(10 * u));
        }
    }

    /// <summary>
    /// The seat is at 0.5, the back rises to 1.05 and the arms to 0.68. Taking the larger of the
    /// two rises keeps them from adding up in the rear corners.
    /// </summary>
    public static Model SheetedChair =>
        field ??= Sheeted(
            "Sheeted chair",
            0.9f,
            0.9f,
            (x, z) => 0.5f + MathF.Max(0.55f * Noise.Ramp(0, -0.6f, z), 0.18f * Noise.Ramp(0.3f, 0.7f, MathF.Abs(x)))
        );

    public static Model SheetedTable =>
        field ??= Sheeted(
            "Sheeted table",
            1.4f,
            0.8f,
            (x, z) => 0.76f + 0.25f * Noise.Ramp(0.6f, 0.15f, new Vector2(x - 0.3f, z * 0.7f).Length())
        );

    /// <summary>As tall as a person, and shaped a little too much like one.</summary>
    public static Model SheetedFigure =>
        field ??= Sheeted(
            "Sheeted figure",
            0.52f,
            0.34f,
            (x, z) => 1.42f + 0.33f * Noise.Ramp(0.75f, 0.3f, new Vector2(x, z * 0.7f).Length())
        );

    /// <summary>A dust sheet over a shape whose height is given for x and z between -1 and 1.</summary>
    private static Model Sheeted(string name, float width, float depth, Func<float, float, float> heightAt) =>
        new ModelBuilder(name)
            .Use(Fabric, Linen)
            .Sheet(
                48,
                10,
                (u, v) =>
                {
                    // Zero over the top of the sheet, then rising to 1 at the hem: v = 0.8 gives
                    // 0.5.
                    float fall = MathF.Max(0, v - 0.6f) / 0.4f;
                    // Spreads from the centre and reaches the full outline at v = 0.6, exactly
                    // where the fall begins.
                    var top =
                        new Vector2(Squared(float.CosPi(2 * u), 0.55f), Squared(float.SinPi(2 * u), 0.55f))
                        * MathF.Min(v / 0.6f, 1);
                    // The root makes the cloth swing out soon after the edge, yet starts from 0,
                    // so top and side join. At the hem it stands out by 0.02 to 0.19.
                    float flare = MathF.Sqrt(fall) * (0.02f + 0.17f * Crease(u));
                    return new Vector3(top.X * width / 2, heightAt(top.X, top.Y) * (1 - fall), top.Y * depth / 2)
                        + Circling(u, flare);
                }
            )
            .Shade(point =>
                Color.Grey(
                    Mathx.Mix(
                        0.55f + 0.45f * Crease(MathF.Atan2(point.Z, point.X) / MathF.Tau),
                        1,
                        point.Y / heightAt(0, 0)
                    )
                )
            )
            .Solid()
            .Build();

    /// <summary>How far hanging cloth stands out, from 0 to 1, at an angle in whole turns.</summary>
    private static float Crease(float turns) =>
        (0.5f + 0.5f * float.CosPi(24 * turns)) * (0.4f + 0.6f * Noise.Value(turns, 0, 9, 1));
}
