/*
 * Builds kitchen furniture models, each made on the first read of its property and kept in that
 * property's backing field, so later reads return the same instance. In a builder chain, Use sets
 * the material for the shapes after it, while At, Turn, Repeat and MirrorX act on the shape or
 * group just before them, so moving a line changes what it applies to. A Box is placed by its
 * centre and a Block by its base. Counter, Sink and Dresser start from Cupboard, whose height
 * leaves out the worktop: Counter's 0.86 plus a 0.04 slab gives 0.9.
 */
using static Quillnox.Content.Materials;
using static Quillnox.Content.Tints;

namespace Quillnox.Content;

public static partial class Props
{
    /// <summary>
    /// Table builds a new model on every call, so the backing field is what makes this one shared.
    /// The arguments run width, height, depth: the slab spans 0.72 to 0.76, the legs are 0.72 tall
    /// to meet its underside, and they stand at x = 0.7 - 0.085 = 0.615 and z = 0.425 - 0.085 =
    /// 0.34. Passing PaleWood replaces the DarkWood that Table falls back to.
    /// </summary>
    public static Model KitchenTable => field ??= Table(1.4f, 0.76f, 0.85f, PaleWood);

    /// <summary>
    /// The front is +Z. The rear leg and back post are one tube, which leans back 0.08 over the
    /// 0.51 above the seat, about 9 degrees; the slats use the same angle and step back 0.022 for
    /// every 0.14 they rise, so that they stay between the posts (y 0.62, 0.76 and 0.9). Change the
    /// tube and the slats must follow. There are two colliders, one up to 0.46 for the seat and a
    /// thin one for the back, because a single box would also fill the space above the seat.
    /// </summary>
    public static Model Chair =>
        field ??= new ModelBuilder("Chair")
            .Use(DarkWood)
            .Box(0.43f, 0.035f, 0.42f, 0.012f)
            .At(y: 0.44f)
            .TurnedLeg(0.43f, 0.024f)
            .At(0.175f, 0, 0.17f)
            .MirrorX()
            .Tube([new(0.18f, 0, -0.23f), new(0.18f, 0.45f, -0.18f), new(0.19f, 0.96f, -0.26f)], 0.021f, 4)
            .MirrorX()
            .Box(0.37f, 0.06f, 0.016f)
            .Turn(x: -9)
            .At(0, 0.62f, -0.207f)
            .Repeat(3, new(0, 0.14f, -0.022f))
            .Rod(new(0.177f, 0.2f, 0.17f), new(0.18f, 0.2f, -0.21f), 0.01f, 4)
            .MirrorX()
            .Rod(new(-0.18f, 0.2f, 0), new(0.18f, 0.2f, 0), 0.01f, 4)
            .Collider(new(0, 0.23f, 0), new(0.43f, 0.46f, 0.43f))
            .Collider(new(0, 0.7f, -0.22f), new(0.42f, 0.5f, 0.06f))
            .Build();

    /// <summary>
    /// The leg is drawn once and Around copies it to three places about the Y axis. It slopes from
    /// 0.19 out at the floor to 0.1 at height 0.47, just inside the seat, whose underside is at
    /// 0.46. The ring's radius follows from that slope: at height 0.2 the leg is 0.19 - 0.09 * 0.2
    /// / 0.47 = 0.152 out, so a radius of 0.15 runs through the legs. Move the ring up or down and
    /// its radius has to change too. The collider ends at 0.5, level with the seat top.
    /// </summary>
    public static Model Stool =>
        field ??= new ModelBuilder("Stool")
            .Use(PaleWood)
            .Lathe([(0.15f, 0.46f), (0.17f, 0.48f), (0.16f, 0.5f)], 10)
            .Rod(new(0.19f, 0, 0), new(0.1f, 0.47f, 0), 0.018f, 5)
            .Around(3)
            .Torus(0.15f, 0.01f, 3, 4)
            .At(y: 0.2f)
            .Collider(new(0, 0.25f, 0), new(0.3f, 0.5f, 0.3f))
            .Build();

    /// <summary>1.2 wide and 0.6 deep, with its top at 0.9.</summary>
    public static Model Counter =>
        field ??= new ModelBuilder("Counter")
            .Group(carcass => Cupboard(carcass, 1.16f, 0.86f, 0.54f))
            .Use(PaleWood)
            .Box(1.2f, 0.04f, 0.6f, 0.01f)
            .At(y: 0.88f)
            .Solid()
            .Build();

    /// <summary>As large as a <see cref="Counter"/>.</summary>
    public static Model Sink =>
        field ??= new ModelBuilder("Sink")
            .Group(carcass => Cupboard(carcass, 1.16f, 0.66f, 0.54f))
            .Use(PaintedWood, Sage)
            .Block(0.46f, 0.2f, 0.54f)
            .At(-0.35f, 0.66f)
            .Use(PaleWood)
            .Box(0.48f, 0.04f, 0.6f, 0.01f)
            .At(-0.36f, 0.88f)
            .Box(0.02f, 0.008f, 0.5f)
            .At(-0.54f, 0.902f)
            .Repeat(7, new(0.06f, 0, 0))
            .Use(Ceramic, Linen)
            .Frame(0.62f, 0.52f, 0.045f, 0.24f, 0.015f)
            .Turn(x: 90)
            .At(0.24f, 0.78f, 0.01f)
            .Box(0.64f, 0.04f, 0.54f)
            .At(0.24f, 0.69f)
            .Tint(Tan)
            .Use(Brass)
            .Group(Tap)
            .At(0.14f, 0.9f, -0.27f)
            .Repeat(2, new(0.2f, 0, 0))
            .Collider(new(0, 0.45f, 0), new(1.2f, 0.9f, 0.6f))
            .Build();

    /// <summary>A cast-iron range with its top at 0.86 and a flue that turns into the wall behind.</summary>
    public static Model Stove =>
        field ??= new ModelBuilder("Stove")
            .Use(Ceramic, Cream)
            .Block(1, 0.72f, 0.6f, 0.025f)
            .At(y: 0.1f)
            .Box(0.42f, 0.52f, 0.05f, 0.02f)
            .At(-0.22f, 0.43f, 0.31f)
            .Use(Iron)
            .Block(0.96f, 0.1f, 0.56f)
            .Box(1.05f, 0.045f, 0.65f, 0.015f)
            .At(y: 0.8375f)
            .Box(0.36f, 0.24f, 0.05f, 0.02f)
            .At(0.25f, 0.29f, 0.31f)
            .Repeat(2, new(0, 0.28f, 0))
            .Cylinder(0.14f, 0.008f)
            .At(0.25f, 0.86f, 0.07f)
            .MirrorX()
            .Tube([new(0, 0.85f, -0.21f), new(0, 2, -0.21f), new(0, 2.1f, -0.25f), new(0, 2.14f, -0.4f)], 0.075f, 8)
            .Cylinder(0.085f, 0.04f, 8)
            .At(0, 0.86f, -0.21f)
            .Repeat(2, new(0, 0.65f, 0))
            .Use(Steel)
            .Tube(
                [
                    new(-0.45f, 0.77f, 0.3f),
                    new(-0.44f, 0.77f, 0.38f),
                    new(0.44f, 0.77f, 0.38f),
                    new(0.45f, 0.77f, 0.3f),
                ],
                0.013f,
                5
            )
            .Box(0.12f, 0.02f, 0.03f)
            .At(0.16f, 0.29f, 0.35f)
            .Repeat(2, new(0, 0.28f, 0))
            .Box(0.02f, 0.14f, 0.03f)
            .At(-0.06f, 0.43f, 0.35f)
            .Use(Fabric, Blue)
            .Box(0.2f, 0.32f, 0.034f, 0.014f)
            .At(-0.28f, 0.63f, 0.38f)
            .Dial(Dials.Pressure, 0.04f)
            .At(-0.22f, 0.33f, 0.337f)
            .Collider(new(0, 0.43f, 0), new(1.05f, 0.86f, 0.65f))
            .Build();

    /// <summary>
    /// The body's front face is at z 0.29 and the doors stand out from it to 0.36. The lower door
    /// spans 0.16 to 1.08 and the upper 1.09 to 1.45, which leaves a gap of 0.01 between them; the
    /// handle at 0.93 and its copy at 1.22 fall on one door each. The page is a flat quad at 0.362,
    /// slightly in front of the door, since at exactly 0.36 the two surfaces would share a plane
    /// and flicker. A thicker door means moving the page, badge and handles forward.
    /// </summary>
    public static Model Fridge =>
        field ??= new ModelBuilder("Fridge")
            .Use(Ceramic, Cream)
            .Block(0.66f, 1.42f, 0.58f, 0.05f)
            .At(y: 0.06f)
            .Solid()
            .Box(0.63f, 0.36f, 0.1f, 0.035f)
            .At(0, 1.27f, 0.31f)
            .Box(0.63f, 0.92f, 0.1f, 0.035f)
            .At(0, 0.62f, 0.31f)
            .Use(Iron)
            .Block(0.58f, 0.15f, 0.58f)
            .At(z: 0.01f)
            .Use(Steel)
            .Box(0.028f, 0.17f, 0.045f, 0.01f)
            .At(0.24f, 0.93f, 0.38f)
            .Repeat(2, new(0, 0.29f, 0))
            .Box(0.14f, 0.025f, 0.01f)
            .At(0, 1.35f, 0.362f)
            .Use(Artwork.Page)
            .Quad(0.13f, 0.18f)
            .Turn(z: 6)
            .At(-0.08f, 0.88f, 0.362f)
            .Build();

    /// <summary>Its counter is at 0.88.</summary>
    public static Model Dresser =>
        field ??= new ModelBuilder("Dresser")
            .Group(carcass => Cupboard(carcass, 1.3f, 0.85f, 0.44f))
            .Use(PaleWood)
            .Box(1.36f, 0.03f, 0.5f, 0.01f)
            .At(y: 0.865f)
            .Solid()
            .Use(PaintedWood, Sage)
            .Block(0.03f, 1.1f, 0.2f)
            .At(0.635f, 0.88f, -0.12f)
            .MirrorX()
            .Block(1.26f, 1.1f, 0.02f)
            .At(0, 0.88f, -0.21f)
            .Tint(Color.Grey(0.7f))
            .Solid()
            .Box(1.38f, 0.08f, 0.27f, 0.025f)
            .At(0, 2, -0.1f)
            .Box(1.26f, 0.025f, 0.19f)
            .At(0, 1.25f, -0.12f)
            .Repeat(2, new(0, 0.36f, 0))
            .Box(1.26f, 0.022f, 0.01f)
            .At(0, 1.274f, -0.125f)
            .Repeat(2, new(0, 0.36f, 0))
            .Add(Plate)
            .Turn(x: 76)
            .At(-0.45f, 1.381f, -0.17f)
            .Repeat(4, new(0.3f, 0, 0))
            .Add(Plate)
            .Turn(x: 76)
            .At(-0.45f, 1.741f, -0.17f)
            .Repeat(3, new(0.3f, 0, 0))
            .Add(Jug)
            .At(0.45f, 1.62f, -0.11f)
            .Build();

    /// <summary>Two stocked shelves, 1.1 long, with their origin on the wall at the lower one.</summary>
    public static Model PantryShelves =>
        field ??= new ModelBuilder("Pantry shelves")
            .Use(PaleWood)
            .Group(shelf =>
                shelf
                    .Box(1.1f, 0.025f, 0.22f, 0.005f)
                    .At(0, -0.0125f, 0.11f)
                    .Solid()
                    .Extrude([(0, 0), (-0.18f, 0), (-0.05f, -0.05f), (0, -0.15f)], 0.025f)
                    .Turn(y: 90)
                    .At(0.5f, -0.025f)
                    .MirrorX()
            )
            .Repeat(2, new(0, 0.38f, 0))
            .Add(Jar)
            .At(-0.4f, 0, 0.11f)
            .Repeat(3, new(0.135f, 0, 0.005f))
            .Add(Tin)
            .At(0.12f, 0, 0.12f)
            .Repeat(3, new(0.1f, 0, -0.01f))
            .Add(Tin)
            .At(0.17f, 0.11f, 0.115f)
            .Add(Bottle)
            .At(0.44f, 0.38f, 0.1f)
            .Repeat(2, new(-0.11f, 0, 0.03f))
            .Add(Jar)
            .Scale(1.25f)
            .At(0.05f, 0.38f, 0.11f)
            .Add(Pot)
            .At(-0.3f, 0.38f, 0.11f)
            .Build();

    /// <summary>A painted carcass with two doors.</summary>
    private static void Cupboard(ModelBuilder cupboard, float width, float height, float depth) =>
        cupboard
            .Use(PaintedWood, Sage)
            .Block(width, height - 0.08f, depth)
            .At(y: 0.08f)
            .Solid()
            .Block(width, 0.08f, depth - 0.08f)
            .Tint(Grey)
            .Panel(width / 2 - 0.04f, height - 0.16f)
            .At(width / 4 - 0.012f, height / 2 + 0.04f, depth / 2)
            .MirrorX()
            .Use(Brass)
            .Knob()
            .At(0.035f, height * 0.7f, depth / 2 + 0.015f)
            .MirrorX();

    /// <summary>
    /// Built around its own foot at the origin, so that Sink can place it as one group and repeat
    /// it 0.2 along for the second tap. It sets no material and takes the Brass that Sink selects
    /// just before the group; another caller has to choose one first. The spout rises to 0.14 and
    /// ends 0.12 forward, which in Sink is z = -0.27 + 0.12 = -0.15, over the basin opening that
    /// starts at -0.25. The two crossed bars at 0.18 sit on top of the spindle, which runs from
    /// 0.12 to 0.18.
    /// </summary>
    private static void Tap(ModelBuilder tap) =>
        tap.Tube([new(0, 0, 0), new(0, 0.12f, 0), new(0, 0.14f, 0.08f), new(0, 0.09f, 0.12f)], 0.013f, 5)
            .Cylinder(0.009f, 0.06f, 4)
            .At(y: 0.12f)
            .Box(0.07f, 0.012f, 0.012f)
            .At(y: 0.18f)
            .Box(0.012f, 0.012f, 0.07f)
            .At(y: 0.18f);
}
