using static Quillnox.Content.Noise;
using static Quillnox.Engine.Color;

namespace Quillnox.Content;

/// <summary>
/// The parts of the drowned: tall, starved and sodden. Each has its origin at its joint, hangs as on a figure that
/// stands straight facing +Z, and if it is one of a pair is the right one.
/// </summary>
public static partial class DrownedBody
{
    private static readonly Color bruise = Hex(0x2b2733);
    private static readonly Color weed = Hex(0x2c3a1c);

    private static Material Skin { get; } =
        Surface.Material(
            "Drowned skin",
            0.36f,
            (u, v) =>
            {
                float drift = Fbm(u, v, 6, 6, 11, 3) * 0.12f;
                float vein =
                    Ramp(0.07f, 0, Cells(u + drift, v - drift, 9, 6, 3).ToEdge) * Ramp(0.4f, 0.7f, Fbm(u, v, 3, 3, 5));
                float mottle = Fbm(u, v, 7, 7, 21, 5);
                var colour = Mix(Hex(0x5b6b68), Hex(0x939d95), Ramp(0.25f, 0.65f, mottle));
                colour = Mix(colour, Hex(0x5d4f5c), 0.7f * Ramp(0.58f, 0.8f, Fbm(u, v, 4, 4, 31, 5)));
                float wrinkles = Fbm(u, v, 20, 44, 41, 3);
                return new(
                    Mix(colour, Hex(0x2f3d4d), vein * 0.7f),
                    wrinkles * 0.0016f + vein * 0.0003f,
                    0.5f + 0.5f * mottle
                );
            }
        );

    private static Material Rags { get; } =
        Surface.Material(
            "Sodden cloth",
            0.45f,
            (u, v) =>
            {
                float folds = Fbm(u, v, 12, 3, 7, 3);
                float silt = Ramp(0.4f, 0.7f, Fbm(u, v, 5, 4, 13, 5));
                var colour =
                    Mix(Grey(0.55f + 0.4f * folds), Hex(0x4c4a30), silt * 0.8f)
                    * (0.85f + 0.15f * Value(u, v, 128, 128));
                return new(colour, folds * 0.014f, 0.4f - 0.25f * silt);
            }
        );

    /// <summary>Covers clay with skin, dark in its hollows.</summary>
    private static ModelBuilder Flesh(
        this ModelBuilder model,
        Clay clay,
        int columns,
        int rows,
        Vector3 top,
        Vector3 bottom,
        float focus = 0
    ) =>
        model
            .Use(Skin)
            .Sheet(columns, rows, clay.Wrapped(top, bottom, focus))
            .Shade(point => Mix(White, bruise, clay.DepthAt(point)));

    /// <summary>
    /// Cloth that clings to clay from one height down to a torn hem, and hangs free below <paramref name="clingsTo"/>.
    /// It is open at the front by <paramref name="gap"/> degrees.
    /// </summary>
    private static ModelBuilder Rag(
        this ModelBuilder model,
        Clay clay,
        Color colour,
        (float Top, float Hem) heights,
        float clingsTo,
        float torn,
        float gap = 0,
        int columns = 16
    ) =>
        model
            .Use(Rags, colour)
            .Sheet(
                columns,
                columns / 2,
                (u, v) =>
                {
                    float tear =
                        0.55f * Hash((int)MathF.Round(u * columns) % columns, columns)
                        + 0.8f * Value(u, 0, 5, 1, columns);
                    float y = float.Lerp(heights.Top, heights.Hem + torn * tear, v);
                    float edge = gap * (0.15f + 0.7f * Value(u, v, 2, 6, 4));
                    var outward = Quaternion.Euler(0, -float.Lerp(edge, 360 - edge, u), 0) * Vector3.Forward;
                    float slack = 0.008f + 0.04f * v * Value(u, v, columns / 2, 2, 9);
                    return clay.Surface(Vector3.Up * MathF.Max(y, clingsTo), outward) with { Y = y } + outward * slack;
                }
            )
            .TwoSided();

    /// <summary>Waterweed, trailing down from a point.</summary>
    private static ModelBuilder Weed(this ModelBuilder model, Vector3 from, Vector3 over, float length) =>
        model
            .Use(Rags, weed)
            .Tube(
                [from, over, over + new Vector3(0.012f, -length / 2, 0.006f), over + Vector3.Down * length],
                0.007f,
                3,
                0.002f,
                2
            );
}
