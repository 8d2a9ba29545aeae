/*
 * Builds the fittings of a plant: bars and roof girders made to measure, and a culvert, a meat
 * hook, a carcass and a chiller of fixed size. Bars and Truss make a new model on each call,
 * dividing their length into equal steps; the others are built on first read and then shared. The
 * carcass adds the meat hook and hangs its bundle so that the top comes to -0.5, just above the
 * hook's lowest point at -0.55. A change to the hook's shape therefore calls for a change to the
 * bundle's height.
 */
using static Quillnox.Content.Materials;
using static Quillnox.Content.Tints;

namespace Quillnox.Content;

public static partial class Props
{
    /// <summary>Upright bars between two points of a floor.</summary>
    public static Model Bars(Vector3 from, Vector3 to, float height)
    {
        // The two points must differ, because the length sets both the number of gaps and the
        // direction.
        float length = Vector3.Distance(from, to);
        // Rounding up keeps the bars at most 0.15 apart: a length of 1 gives 7 gaps of about
        // 0.143.
        int gaps = (int)MathF.Ceiling(length / 0.15f);
        // It is all built along +Z from the origin, then turned towards the second point and moved
        // to the first. There are as many bars as gaps, not one more, because a post stands at the
        // far end. The three rails start at 0.1 and the last is centred at height - 0.025, so its
        // top edge meets the given height; the posts rise 0.03 above that.
        return new ModelBuilder("Bars")
            .Group(bars =>
                bars.Use(PaintedMetal, Grey)
                    .Lathe([(0.014f, 0), (0.014f, height)], 4, capped: false)
                    .Repeat(gaps, new(0, 0, length / gaps))
                    .Box(0.04f, 0.05f, length)
                    .At(0, 0.1f, length / 2)
                    .Repeat(3, new(0, (height - 0.125f) / 2, 0))
                    .Block(0.08f, height + 0.03f, 0.08f)
                    .At(z: 0.04f)
                    .Repeat(2, new(0, 0, length - 0.08f))
                    .Collider(new(0, height / 2, length / 2), new(0.08f, height, length))
            )
            .Turn(Quaternion.LookAlong(to - from))
            .At(from)
            .Build();
    }

    /// <summary>A roof girder along X, which hangs 1.1 below its origin.</summary>
    public static Model Truss(float span)
    {
        // Measured from the origin to the middle of the lower chord. The upper chord is centred
        // 0.07 down, so its top is level with the origin.
        const float Depth = 1.1f;
        // Bays are about 2 wide, and the span is then shared equally: a span of 7 rounds to 4 bays
        // of 1.75. Halves round to the even number, so 5 gives 2 bays of 2.5. The span must be
        // more than 1, or there would be no bays to divide by.
        int bays = (int)MathF.Round(span / 2);
        float bay = span / bays;
        // A sloping beam and its mirror image form a V, which is then moved to the first bay and
        // repeated. Mirroring has to come before the move, or the copy would land at the other end
        // of the girder. For a span of 12 the six V's are centred from -5 to 5. The last beam and
        // its mirror image are braces at the two ends, which reach 2.4 below the origin, well
        // under the girder itself.
        return new ModelBuilder("Truss")
            .Use(Rust)
            .Box(span, 0.14f, 0.22f)
            .At(y: -Depth)
            .Repeat(2, new(0, Depth - 0.07f, 0))
            .Beam(new(0, -Depth, 0), new(bay / 2, 0, 0), 0.08f, 0.08f)
            .MirrorX()
            .At((bay - span) / 2)
            .Repeat(bays, new(bay, 0, 0))
            .Beam(new(span / 2, -Depth - 1.3f, 0), new(span / 2 - 1.5f, -Depth, 0), 0.16f, 0.14f)
            .MirrorX()
            .Build();
    }

    /// <summary>The barred mouth of a tunnel around its origin on a wall, five metres across.</summary>
    public static Model Culvert =>
        field ??= new ModelBuilder("Culvert")
            .Use(Concrete, Linen)
            .Box(0.7f, 0.6f, 0.5f, 0.04f)
            .At(0, 2.5f, 0.1f)
            .Around(21, Vector3.Forward)
            .Use(new Material("Culvert's dark") { Unlit = true, Color = Color.Black })
            .Rod(Vector3.Zero, new(0, 0, 0.03f), 2.4f, 20)
            .Use(Rust)
            .Group(grille =>
            {
                // Twelve bars, from -1.925 to 1.925. The limit lies well clear of the last bar, so
                // rounding in the sum cannot change their number. No bar is at 0, so each has a
                // side to be bent towards.
                for (float x = -1.925f; x < 2; x += 0.35f)
                {
                    // Something has forced the middle bars apart.
                    float reach = MathF.Sqrt(2.3f * 2.3f - x * x);
                    // The bend fades to nothing 0.9 from the middle. The bar at 0.175 gets 0.725,
                    // which moves its middle by 0.435 to 0.61, and as far out from the wall. Those
                    // at 0.525 and 0.875 move to 0.75 and 0.89, so the bars keep their order while
                    // the middle gap widens from 0.35 to 1.22.
                    float bend = MathF.Max(0, 0.9f - MathF.Abs(x));
                    // The ends stay on a circle of radius 2.3, inside the dark disc of 2.4; only
                    // the middle point is moved.
                    grille.Tube(
                        [
                            new(x, -reach, 0.15f),
                            new(x + MathF.CopySign(bend * 0.6f, x), -0.2f, 0.15f + bend * 0.6f),
                            new(x, reach, 0.15f),
                        ],
                        0.04f,
                        4,
                        smooth: 2
                    );
                }
            })
            .Box(3.6f, 0.12f, 0.06f)
            .At(0, 1.4f, 0.2f)
            .Build();

    /// <summary>Hangs 0.55 from a rail.</summary>
    public static Model MeatHook =>
        field ??= new ModelBuilder("Meat hook")
            .Use(Steel)
            .Tube(
                [
                    new(0, 0, 0),
                    new(0, -0.38f, 0),
                    new(0.05f, -0.46f, 0),
                    new(0, -0.55f, 0),
                    new(-0.07f, -0.5f, 0),
                    new(-0.07f, -0.42f, 0),
                ],
                0.012f,
                4,
                endRadius: 0.004f,
                smooth: 1
            )
            .Build();

    /// <summary>Something of a man's length, wrapped and bound, that hangs from a hook.</summary>
    public static Model Carcass =>
        field ??= new ModelBuilder("Carcass")
            .Add(MeatHook)
            .Group(bundle =>
                bundle
                    .Use(Fabric, Color.Mix(Linen, Olive, 0.45f))
                    .Lathe(
                        [
                            (0.02f, 0),
                            (0.11f, 0.07f),
                            (0.12f, 0.2f),
                            (0.09f, 0.29f),
                            (0.25f, 0.42f),
                            (0.22f, 0.7f),
                            (0.23f, 0.95f),
                            (0.16f, 1.2f),
                            (0.15f, 1.3f),
                            (0.08f, 1.48f),
                            (0.12f, 1.56f),
                            (0.02f, 1.62f),
                        ],
                        8
                    )
                    .Shade(point => Color.Mix(Oxblood, Color.White, point.Y * 2))
                    .Solid()
                    .Use(Fabric, Brown)
                    .Torus(0.23f, 0.02f, 12, 3)
                    .At(y: 0.7f)
                    .Torus(0.165f, 0.02f, 12, 3)
                    .Turn(z: 8)
                    .At(y: 1.22f)
            )
            .Scale(1, 1, 0.72f)
            .At(y: -2.12f)
            .Build();

    /// <summary>A refrigerator's fans, 1.6 wide, around its origin on a wall.</summary>
    public static Model Chiller =>
        field ??= new ModelBuilder("Chiller")
            .Use(PaintedMetal, Linen)
            .Box(1.6f, 0.7f, 0.4f, 0.03f)
            .At(z: 0.2f)
            .Group(fan =>
                fan.Use(Rubber)
                    .Rod(Vector3.Zero, new(0, 0, 0.01f), 0.27f, 12)
                    .Use(Steel)
                    .Torus(0.28f, 0.015f, 12, 4)
                    .Turn(x: 90)
                    .Box(0.12f, 0.22f, 0.01f)
                    .Turn(y: 25)
                    .At(0, 0.14f, 0.03f)
                    .Around(5, Vector3.Forward)
            )
            .At(0.38f, 0, 0.4f)
            .MirrorX()
            .Build();
}
