/*
 * Builds containers such as luggage, boxes and barrels as models standing on y = 0, each created
 * on first read and then reused. Suitcase, CardboardBox and Crate are put together from boxes,
 * with trim set slightly proud of the body so that surfaces don't coincide. Barrel and Sack
 * instead pass Sheet a function that turns u, the way round, and v, from top to bottom, into a
 * point through Circling.
 */
using static Quillnox.Content.Materials;
using static Quillnox.Content.Tints;

namespace Quillnox.Content;

public static partial class Props
{
    /// <summary>
    /// The straps are 0.006 deeper than the body, so they stand 0.003 proud at front and back. The
    /// label at z 0.097 is just in front of the body's face at 0.095. The handle's ends are at
    /// 0.43, inside the 0.44 body, so no gap shows.
    /// </summary>
    public static Model Suitcase =>
        field ??= new ModelBuilder("Suitcase")
            .Use(Leather, Tan)
            .Block(0.66f, 0.44f, 0.19f, 0.025f)
            .Solid()
            .Use(Leather, Brown)
            .Block(0.035f, 0.445f, 0.196f, 0.012f)
            .At(0.19f)
            .MirrorX()
            .Block(0.666f, 0.444f, 0.012f)
            .At(z: 0.03f)
            .Tube(
                [new(-0.06f, 0.43f, 0), new(-0.05f, 0.485f, 0), new(0.05f, 0.485f, 0), new(0.06f, 0.43f, 0)],
                0.01f,
                5
            )
            .Use(Leather, Cream)
            .Quad(0.12f, 0.08f)
            .Turn(z: 14)
            .At(0.03f, 0.26f, 0.097f)
            .Use(Brass)
            .Box(0.045f, 0.04f, 0.008f)
            .At(0.19f, 0.34f, 0.1f)
            .MirrorX()
            .Build();

    /// <summary>
    /// The flaps hinge on the top edges, and their centres follow from their angles. For 22
    /// degrees, half the 0.2 flap rises 0.1 * sin 22 = 0.037, so a centre at 0.398 puts the hinge
    /// at about 0.36, the body's top. Change an angle and y and z must be recomputed.
    /// </summary>
    public static Model CardboardBox =>
        field ??= new ModelBuilder("Cardboard box")
            .Use(Paper, Tan)
            .Block(0.52f, 0.36f, 0.4f, 0.006f)
            .Solid()
            .Box(0.51f, 0.006f, 0.2f)
            .Turn(x: 7)
            .At(0, 0.372f, 0.1f)
            .Box(0.51f, 0.006f, 0.2f)
            .Turn(x: -22)
            .At(0, 0.398f, -0.107f)
            .Use(Paper, Brown)
            .Box(0.524f, 0.1f, 0.06f)
            .At(y: 0.31f)
            .Use(Paper)
            .Quad(0.14f, 0.09f)
            .At(-0.12f, 0.13f, 0.202f)
            .Build();

    /// <summary>A cube of 0.7.</summary>
    public static Model Crate =>
        field ??= new ModelBuilder("Crate")
            .Use(PaleWood, Grey)
            .Block(0.62f, 0.66f, 0.62f)
            .Use(PaleWood, Linen)
            .Group(side =>
                side.Box(0.64f, 0.158f, 0.02f)
                    .At(0, 0.095f, 0.315f)
                    .Repeat(4, new(0, 0.17f, 0))
                    .Tint(Color.Grey(0.85f))
                    .Frame(0.54f, 0.54f, 0.075f, 0.025f)
                    .At(0, 0.35f, 0.337f)
                    .Box(0.78f, 0.07f, 0.018f)
                    .Turn(z: 45)
                    .At(0, 0.35f, 0.333f)
            )
            .Around(4)
            .Box(0.66f, 0.02f, 0.155f)
            .At(0, 0.68f, -0.2475f)
            .Repeat(4, new(0, 0, 0.165f))
            .Collider(new(0, 0.35f, 0), new(0.7f))
            .Build();

    /// <summary>
    /// A stave covers 0.068 of a turn where a fourteenth is 0.0714, which leaves narrow gaps, and
    /// the grey cylinder inside shows through them as shadow. It ends at 0.85, so it is also a lid
    /// sunk 0.03 below the rim. The hoop radii follow the staves' bulge, from 0.25 at the ends to
    /// 0.31 halfway, and must change with it.
    /// </summary>
    public static Model Barrel =>
        field ??= new ModelBuilder("Barrel")
            .Use(PaleWood, Tan)
            .Sheet(1, 4, (u, v) => Circling(u * 0.068f, 0.25f + 0.06f * float.SinPi(v), 0.88f * (1 - v)))
            .TwoSided()
            .Around(14)
            .Cylinder(0.245f, 0.85f, 14)
            .Tint(Grey)
            .Use(Iron)
            .Lathe([(0.31f, 0.57f), (0.302f, 0.62f)], 14)
            .Lathe([(0.277f, 0.79f), (0.262f, 0.84f)], 14)
            .Lathe([(0.262f, 0.03f), (0.277f, 0.09f)], 14)
            .Lathe([(0.302f, 0.26f), (0.31f, 0.31f)], 14)
            .Collider(new(0, 0.44f, 0), new(0.55f, 0.88f, 0.55f))
            .Build();

    /// <summary>
    /// The profile goes up the outside, over the rim and down the inside to 0.02, which gives the
    /// wall thickness and a raised floor. The handle hangs forward, 0.16 out at its lowest point,
    /// clear of the wall.
    /// </summary>
    public static Model Bucket =>
        field ??= new ModelBuilder("Bucket")
            .Use(Steel, Linen)
            .Lathe([(0.105f, 0), (0.145f, 0.27f), (0.152f, 0.275f), (0.14f, 0.28f), (0.1f, 0.02f)])
            .Tube(
                [
                    new(-0.15f, 0.25f, 0),
                    new(-0.12f, 0.2f, 0.11f),
                    new(0, 0.17f, 0.16f),
                    new(0.12f, 0.2f, 0.11f),
                    new(0.15f, 0.25f, 0),
                ],
                0.004f,
                3,
                smooth: 1
            )
            .Build();

    /// <summary>
    /// The rings run from the gathered mouth down to the base. The tie at 0.572 has to stay at the
    /// narrowest ring, radius 0.03 at height 0.57.
    /// </summary>
    public static Model Sack =>
        field ??= new ModelBuilder("Sack")
            .Use(Fabric, Tan)
            .Sheet(
                14,
                9,
                (u, v) =>
                {
                    // Paired by index with the heights below: ten entries for the ten rings of
                    // nine rows. The zeros at both ends close the surface.
                    ReadOnlySpan<float> radii = [0, 0.085f, 0.03f, 0.12f, 0.2f, 0.235f, 0.25f, 0.26f, 0.22f, 0];
                    ReadOnlySpan<float> heights = [0.6f, 0.67f, 0.57f, 0.52f, 0.44f, 0.33f, 0.2f, 0.08f, 0, 0];
                    // Rounded because v * 9 may land just under a whole number, and truncating
                    // would then pick the ring before. The 9 must match the sheet's row count.
                    int ring = (int)MathF.Round(v * 9);
                    // The noise is centred on 0.5 and weakens downwards, from a strength of 0.6 at
                    // the mouth to 0.15 at the base, so the bottom stays even.
                    float lumps = 1 + (0.6f - 0.45f * v) * (Noise.Value(u, v, 7, 3) - 0.5f);
                    // Flattens the sack from front to back: the widest ring, 0.26, becomes about
                    // 0.2 deep before lumps.
                    return Circling(u, radii[ring] * lumps, heights[ring]) * new Vector3(1, 1, 0.78f);
                }
            )
            .Solid()
            .Use(Fabric, Brown)
            .Torus(0.036f, 0.009f, 8, 3)
            .At(y: 0.572f)
            .Build();
}
