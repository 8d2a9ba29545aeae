/*
 * Builds the parlour's seats, tables and fireplace as models. Two methods do the shared work from
 * measurements: Table makes a four-legged table and Upholstered a seat for a given number of
 * people, and both return a new model per call. The properties fix the measurements and keep the
 * result, so repeated reads share one instance. Models stand on y = 0, and Fireplace also has its
 * back at z = 0 and extends into the room along +Z.
 */
using static Quillnox.Content.Materials;
using static Quillnox.Content.Tints;

namespace Quillnox.Content;

public static partial class Props
{
    /// <summary>
    /// With one seat the width is 0.56 and the cushion offset (0.56 - 0.56) / 2 is zero, so the
    /// single cushion is centred.
    /// </summary>
    public static Model Armchair => field ??= Upholstered("Armchair", 1, Leather, Oxblood);
    /// <summary>
    /// Three seats give a width of 1.68, with cushions at x = -0.56, 0 and 0.56.
    /// </summary>
    public static Model Sofa => field ??= Upholstered("Sofa", 3, Fabric, Green);

    /// <summary>Round, with its top at 0.62.</summary>
    public static Model SideTable =>
        field ??= new ModelBuilder("Side table")
            .Use(DarkWood)
            .Lathe([
                (0.035f, 0.15f),
                (0.05f, 0.26f),
                (0.022f, 0.36f),
                (0.03f, 0.58f),
                (0.27f, 0.595f),
                (0.285f, 0.608f),
                (0.275f, 0.62f),
            ])
            .Tube(
                [new(0.02f, 0.22f, 0), new(0.12f, 0.16f, 0), new(0.18f, 0.05f, 0), new(0.25f, 0.015f, 0)],
                0.02f,
                5,
                0.014f
            )
            .Around(3)
            .Collider(new(0, 0.31f, 0), new(0.48f, 0.62f, 0.48f))
            .Build();

    /// <summary>
    /// No wood is passed, so Table uses DarkWood. At this height the slab spans 0.4 to 0.44 and the
    /// rail beneath it 0.31 to 0.4, leaving 0.31 clear below.
    /// </summary>
    public static Model CoffeeTable => field ??= Table(1, 0.44f, 0.55f);

    /// <summary>Has its origin at the foot of the wall and its mantel at 1.25.</summary>
    public static Model Fireplace =>
        field ??= new ModelBuilder("Fireplace")
            .Use(Concrete, Grey)
            .Block(1.6f, 0.05f, 0.7f, 0.012f)
            .At(z: 0.35f)
            .Solid()
            .Use(DarkWood)
            .Block(0.2f, 1.1f, 0.28f, 0.012f)
            .At(0.6f, 0, 0.14f)
            .MirrorX()
            .Box(0.24f, 0.16f, 0.32f, 0.015f)
            .At(0.6f, 0.13f, 0.16f)
            .Repeat(2, new(0, 0.96f, 0))
            .MirrorX()
            .Box(1.4f, 0.24f, 0.26f)
            .At(0, 1.09f, 0.13f)
            .Panel(0.92f, 0.2f)
            .At(0, 1.08f, 0.26f)
            .Box(1.6f, 0.05f, 0.38f, 0.015f)
            .At(0, 1.225f, 0.19f)
            .Use(WallTile, Green)
            .Block(0.16f, 1, 0.23f)
            .At(0.42f, 0, 0.115f)
            .Upright()
            .MirrorX()
            .Use(Brick, Color.Grey(0.3f))
            .Block(0.7f, 1, 0.02f)
            .At(z: 0.01f)
            .Upright()
            .Use(Iron)
            .Extrude(
                [(0, 1), (0.34f, 1), (0.34f, 0), (0.29f, 0), (0.29f, 0.55f), (0.24f, 0.7f), (0.13f, 0.79f), (0, 0.82f)],
                0.03f
            )
            .At(z: 0.22f)
            .MirrorX()
            .Rod(new(-0.29f, 0.12f, 0.3f), new(0.29f, 0.12f, 0.3f), 0.01f, 4)
            .Repeat(2, new(0, 0.12f, 0))
            .Cone(0.012f, 0.007f, 0.25f, 4)
            .At(-0.28f, 0.05f, 0.3f)
            .Repeat(8, new(0.08f, 0, 0))
            .Rod(new(0.76f, 0.05f, 0.5f), new(0.68f, 0.75f, 0.3f), 0.008f, 4)
            .Use(Bark, Grey)
            .Rod(new(-0.22f, 0.11f, 0.2f), new(0.22f, 0.12f, 0.16f), 0.055f, 6)
            .Rod(new(-0.17f, 0.24f, 0.08f), new(0.2f, 0.17f, 0.23f), 0.045f, 6)
            .Collider(new(0, 0.625f, 0.16f), new(1.45f, 1.25f, 0.32f))
            .Build();

    /// <summary>Its top is at <paramref name="height"/>.</summary>
    public static Model Table(float width, float height, float depth, Material? wood = null) =>
        new ModelBuilder("Table")
            .Use(wood ?? DarkWood)
            .Box(width, 0.04f, depth, 0.012f)
            .At(y: height - 0.02f)
            .Solid()
            .Box(width - 0.14f, 0.09f, depth - 0.14f)
            .At(y: height - 0.085f)
            .TurnedLeg(height - 0.04f, 0.04f)
            .Solid()
            .At(width / 2 - 0.085f, 0, depth / 2 - 0.085f)
            .MirrorX()
            .MirrorZ()
            .Build();

    /// <summary>
    /// Arms, feet and colliders are placed from the width, so the seat count stretches the middle
    /// while the ends keep their size. Height and depth are the same for any count.
    /// </summary>
    private static Model Upholstered(string name, int seats, Material cover, Color colour)
    {
        // Serves as both the cushion width and the spacing between cushions, which is why
        // neighbours touch without overlapping.
        const float Seat = 0.56f;
        // The space between the arms, not the overall width: the base is 0.2 wider, and each arm
        // starts 0.005 inside this space so that no gap shows beside the cushions.
        float width = seats * Seat;
        // Shared by the seat and back cushions so that the two rows stay in line.
        var next = new Vector3(Seat, 0, 0);
        // Repeat counts the first copy, so the row starts at (Seat - width) / 2, the centre of the
        // leftmost seat, and runs right. The backrest is marked Solid on its own, while the
        // collider at the end stops at 0.5, so the space above the cushions stays open. The cover
        // applies until the next Use, which gives the loose cushion its own fabric. The feet are
        // 0.13 tall and the base starts at 0.12, so they reach slightly into it; one foot becomes
        // four through the two mirrors.
        return new ModelBuilder(name)
            .Use(cover, colour)
            .Box(width + 0.2f, 0.22f, 0.74f, 0.03f)
            .At(y: 0.23f)
            .Box(width + 0.16f, 0.74f, 0.16f, 0.06f)
            .Turn(x: -9)
            .At(0, 0.63f, -0.32f)
            .Solid()
            .Box(0.13f, 0.4f, 0.7f, 0.02f)
            .At(width / 2 + 0.06f, 0.36f, 0.03f)
            .MirrorX()
            .Lathe([(0.09f, 0), (0.09f, 0.68f), (0.06f, 0.71f)], 10)
            .Turn(x: 90)
            .At(width / 2 + 0.085f, 0.57f, -0.3f)
            .MirrorX()
            .Cushion(Seat, 0.17f, 0.64f)
            .At((Seat - width) / 2, 0.4f, 0.09f)
            .Repeat(seats, next)
            .Cushion(Seat, 0.2f, 0.56f)
            .Turn(x: 78)
            .At((Seat - width) / 2, 0.72f, -0.22f)
            .Repeat(seats, next)
            .Use(Fabric, Tan)
            .Cushion(0.34f, 0.13f, 0.34f, 0.55f)
            .Turn(62, -25, 0)
            .At(width / 2 - 0.17f, 0.62f, -0.02f)
            .Use(DarkWood)
            .Cone(0.022f, 0.04f, 0.13f, 6)
            .At(width / 2 + 0.04f, 0, 0.3f)
            .MirrorX()
            .MirrorZ()
            .Collider(new(0, 0.25f, 0), new(width + 0.3f, 0.5f, 0.78f))
            .Build();
    }
}
