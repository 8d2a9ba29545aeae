/*
 * Builds the models for the dangers of a city level: a block tower, bricks, vehicles, heavy things
 * that can hang or tip, and a power pole. Each model is made once by a static initialiser and then
 * shared by whoever reads the property. These run from top to bottom, so Tower, which joins
 * TowerPieces into one model, must stay below that list. Plain shapes are written out as builder
 * chains, while the tower, rubble and balloons come from helpers that place their parts by index.
 */
using static Quillnox.Content.Comic;
using static Quillnox.Engine.Color;

namespace Quillnox.Content;

/// <summary>The models of the city's traps. Each faces +Z.</summary>
public static class Hazards
{
    /// <summary>
    /// Sets only the length of the wooden pole in ElectricPost. The crossarms and insulators there
    /// have fixed heights, the highest reaching 7.36, so a value below that would leave them
    /// standing above the wood.
    /// </summary>
    public const float PostHeight = 7.5f;

    private const float Stone = 1.3f;
    /// <summary>
    /// Courses * Stone = 7.8 is where the clock house starts, so the house moves by itself when
    /// either number changes.
    /// </summary>
    private const int Courses = 6;

    /// <summary>The clock tower's pieces, each modelled where it stands.</summary>
    public static IReadOnlyList<Model> TowerPieces { get; } =
    [.. Enumerable.Range(0, 4 * Courses).Select(TowerBlock), ClockHouse()];

    /// <summary>
    /// The pieces are already modelled in their final places, so they are added without offsets. If
    /// this property stood above TowerPieces, the list would still be null here and Aggregate would
    /// throw.
    /// </summary>
    public static Model Tower { get; } =
        TowerPieces.Aggregate(new ModelBuilder("Leaning tower"), (tower, piece) => tower.Add(piece)).Build();

    public static Model Rubble { get; } = ScatterRubble();

    /// <summary>
    /// Only the front wheel is drawn, and MirrorZ puts its twin at z -0.68. The collider is a
    /// single box 0.6 wide, so the ends of the 0.72 wide handlebar reach past it.
    /// </summary>
    public static Model Scooter { get; } =
        new ModelBuilder("Scooter")
            .Use(Gloss, Comic.Red)
            .Ellipsoid(0.3f, 0.28f, 0.5f)
            .At(0, 0.52f, -0.42f)
            .Box(0.42f, 0.08f, 0.8f, 0.03f)
            .At(0, 0.26f, 0.15f)
            .Box(0.48f, 0.75f, 0.1f, 0.04f)
            .Turn(x: -10)
            .At(0, 0.62f, 0.5f)
            .Ellipsoid(0.14f, 0.14f, 0.28f, 8)
            .At(0, 0.42f, 0.72f)
            .Use(Paint, Ink)
            .Torus(0.16f, 0.08f, 10, 5)
            .Turn(z: 90)
            .At(0, 0.24f, 0.68f)
            .MirrorZ()
            .Box(0.3f, 0.12f, 0.7f, 0.05f)
            .At(0, 0.84f, -0.36f)
            .Rod(new(-0.36f, 1.12f, 0.42f), new(0.36f, 1.12f, 0.42f), 0.03f, 6)
            .Use(Paint, Comic.White)
            .Sphere(0.11f, 8)
            .At(0, 1.08f, 0.48f)
            .Collider(new(0, 0.55f, 0), new(0.6f, 1.1f, 1.8f))
            .Build();

    /// <summary>
    /// One drum is drawn 0.45 off the axis and Around makes it three. Their centres end up 0.45 *
    /// √3 ≈ 0.78 apart, just over the 0.75 that two yellow bands take up, so a smaller offset or a
    /// wider band would make the drums overlap.
    /// </summary>
    public static Model FuelDrums { get; } =
        new ModelBuilder("Fuel drums")
            .Group(drum =>
                drum.Use(Gloss, Comic.Red)
                    .Cylinder(0.36f, 1.05f, 10)
                    .Solid()
                    .Use(Paint, Yellow)
                    .Cylinder(0.375f, 0.3f, 10)
                    .At(y: 0.38f)
            )
            .At(z: 0.45f)
            .Around(3)
            .Build();

    /// <summary>Hangs by its top from <see cref="Balloons"/>.</summary>
    public static Model Piano { get; } =
        new ModelBuilder("Piano")
            .Use(Gloss, Ink)
            .Block(1.7f, 1.35f, 0.5f, 0.04f)
            .Solid()
            .Box(1.7f, 0.16f, 0.4f, 0.03f)
            .At(0, 0.68f, 0.42f)
            .Block(0.1f, 0.62f, 0.1f)
            .At(0.76f, 0, 0.53f)
            .MirrorX()
            .Use(Paint, Comic.White)
            .Box(1.5f, 0.1f, 0.3f)
            .At(0, 0.76f, 0.49f)
            .Quad(0.5f, 0.32f)
            .At(0, 1.08f, 0.27f)
            .Use(Paint, Ink)
            .Box(0.05f, 0.08f, 0.3f)
            .At(-0.66f, 0.8f, 0.5f)
            .Repeat(12, new(0.12f, 0, 0))
            .Use(Gloss, Yellow)
            .Box(0.06f, 0.03f, 0.2f)
            .At(-0.12f, 0.08f, 0.32f)
            .Repeat(3, new(0.12f, 0, 0))
            .Build();

    /// <summary>
    /// The origin is inside the body, not at its foot: the 1.9 tall box centred at 0.4 spans y
    /// -0.55 to 1.35, which matters to whoever places it. The two Repeat calls multiply, giving
    /// nine orange boxes at x -0.06, 0.15 and 0.36 and y 0.25, 0.61 and 0.97.
    /// </summary>
    public static Model VendingMachine { get; } =
        new ModelBuilder("Vending machine")
            .Use(Gloss, Blue)
            .Box(1.2f, 1.9f, 0.8f, 0.06f)
            .At(y: 0.4f)
            .Solid()
            .Glazing(0.7f, 1.15f)
            .At(0.15f, 0.62f, 0.42f)
            .Use(Paint, Ink)
            .Box(0.7f, 0.22f, 0.06f)
            .At(0.15f, -0.25f, 0.4f)
            .Use(Paint, Comic.White)
            .Box(0.18f, 0.6f, 0.06f)
            .At(-0.4f, 0.7f, 0.4f)
            .Use(Paint, Orange)
            .Box(0.13f, 0.22f, 0.04f)
            .At(-0.06f, 0.25f, 0.44f)
            .Repeat(3, new(0.21f, 0, 0))
            .Repeat(3, new(0, 0.36f, 0))
            .Build();

    /// <summary>A bunch whose strings meet at the origin.</summary>
    public static Model Balloons { get; } = TieBalloons();

    /// <summary>
    /// Wheels picks its own materials, so the shadow needs a new Use after it. The shadow lies 0.04
    /// above the ground so that it doesn't share a depth with the road.
    /// </summary>
    public static Model Lorry { get; } =
        new ModelBuilder("Lorry")
            .Use(Paint, Comic.White)
            .Box(2.3f, 2.3f, 3.4f, 0.08f)
            .At(0, 1.85f, -0.85f)
            .Use(Gloss, Orange)
            .Box(2.2f, 1.95f, 1.6f, 0.2f)
            .At(0, 1.45f, 1.7f)
            .Box(2.34f, 0.4f, 3)
            .At(0, 1.7f, -0.85f)
            .Glazing(1.8f, 0.7f)
            .At(0, 1.85f, 2.52f)
            .Use(Paint, Ink)
            .Box(0.9f, 0.42f, 0.06f)
            .At(0, 0.95f, 2.5f)
            .Box(0.6f, 0.09f, 0.06f)
            .Turn(z: 20)
            .At(0.72f, 1.27f, 2.52f)
            .MirrorX()
            .Box(0.14f, 0.36f, 0.1f)
            .At(1.22f, 1.8f, 2.2f)
            .MirrorX()
            .Use(Paint, Steel)
            .Box(2.3f, 0.26f, 0.3f, 0.05f)
            .At(0, 0.5f, 2.45f)
            .Cylinder(0.09f, 3.3f, 6)
            .At(1, 0, 0.95f)
            .Box(0.07f, 0.42f, 0.1f)
            .At(-0.32f, 0.95f, 2.5f)
            .Repeat(5, new(0.16f, 0, 0))
            .Use(Comic.Lamp, Hex(0xfff3c4))
            .Sphere(0.19f, 8)
            .At(0.75f, 0.98f, 2.46f)
            .MirrorX()
            .Wheels(1.16f, 1.6f, 0.46f)
            .Use(Shadow, Color.White)
            .Blot(1.6f, 3.1f)
            .At(y: 0.04f)
            .Build();

    /// <summary>
    /// An arm centred at 6.3 and 0.14 thick has its top at 6.37, where the insulators start. Both
    /// go up by 0.75 for the second row, so the two steps must change together. The bolt shares the
    /// triangle's position but is twice as thick, or it would be buried inside.
    /// </summary>
    public static Model ElectricPost { get; } =
        new ModelBuilder("Electric post")
            .Use(Paint, Wood)
            .Cone(0.19f, 0.14f, PostHeight, 8)
            .Solid()
            .Box(2.2f, 0.14f, 0.14f)
            .At(0, 6.3f, 0.16f)
            .Repeat(2, new(0, 0.75f, 0))
            .Use(Paint, Comic.White)
            .Cone(0.09f, 0.05f, 0.24f, 6)
            .At(-0.95f, 6.37f, 0.16f)
            .Repeat(4, new(0.63f, 0, 0))
            .Repeat(2, new(0, 0.75f, 0))
            .Use(Gloss, Steel)
            .Cylinder(0.34f, 0.9f, 10)
            .At(0.4f, 5, 0.15f)
            .Use(Paint, Yellow)
            .Cylinder(0.21f, 0.25f, 8)
            .At(y: 0.3f)
            .Repeat(4, new(0, 0.5f, 0))
            .Extrude([(-0.45f, 0), (0.45f, 0), (0, 0.8f)], 0.04f)
            .At(0, 2.4f, 0.2f)
            .Use(Paint, Ink)
            .Extrude(
                [(0, 0.6f), (0.13f, 0.28f), (0.02f, 0.3f), (0.04f, 0.06f), (-0.13f, 0.38f), (-0.02f, 0.36f)],
                0.08f
            )
            .At(0, 2.4f, 0.2f)
            .Tube(
                [new(0.95f, 6.5f, 0.16f), new(1.2f, 5.2f, 0.4f), new(0.8f, 4.2f, 0.5f), new(0.95f, 3.5f, 0.4f)],
                0.03f,
                4,
                smooth: 2
            )
            .MirrorX()
            .Build();

    /// <summary>
    /// Derives a block from its number alone, 0 to 23, so an index gives the same block each time.
    /// Four blocks make a course, two by two, and corners 2 and 3 are the front ones that can carry
    /// a crack or a window.
    /// </summary>
    private static Model TowerBlock(int index)
    {
        // Index 14, for example, is course 3, corner 2: its centre is at x -0.65 plus the slip, y
        // 4.55 and z 0.65.
        var (course, corner) = Math.DivRem(index, 4);
        // Hashed from the course and not the block, so the four blocks of a course shift sideways
        // together and keep their joints.
        float slip = 0.3f * (Noise.Hash(course, 1) - 0.5f);
        var at = new Vector3((corner % 2 - 0.5f) * Stone + slip, (course + 0.5f) * Stone, (corner / 2 - 0.5f) * Stone);
        var block = new ModelBuilder($"Block {index}")
            .Use(Paint, Mix(Hex(0xb5523c), Hex(0xe08d62), Noise.Hash(index, 2)))
            .Box(Stone - 0.02f, Stone - 0.02f, Stone - 0.02f, 0.07f)
            .At(at)
            .Solid();
        var face = at + Vector3.Forward * Stone / 2;
        // Cracks and windows alternate like a chessboard. Course 1 has a window at corner 2 and a
        // crack at corner 3. Course 0 has its crack at corner 2, and the course > 0 test below
        // leaves corner 3 plain.
        if (corner >= 2 && (course + corner) % 2 == 0)
            block
                .Use(Paint, Ink)
                .Extrude(
                    [(0.1f, 0.6f), (-0.2f, 0.15f), (0.08f, -0.05f), (-0.15f, -0.6f), (0.24f, 0), (-0.04f, 0.2f)],
                    0.04f
                )
                .At(face);
        else if (corner >= 2 && course > 0)
            block
                .Use(Paint, Comic.White)
                .Box(0.7f, 0.9f, 0.06f)
                .At(face)
                .Glazing(0.5f, 0.7f)
                .At(face + Vector3.Forward * 0.05f);
        return block.Build();
    }

    /// <summary>
    /// Modelled with its foot at zero, then lifted as one group. The clock's disc ends at z 1.42
    /// and the hands lie at 1.45, so moving the hands back would sink them into it. The roof is a
    /// cone of four sides, turned 45 degrees to bring its edges in line with the walls.
    /// </summary>
    private static Model ClockHouse() =>
        new ModelBuilder("Clock")
            .Group(house =>
                house
                    .Use(Paint, Hex(0xf7d9a0))
                    .Block(2.7f, 2.2f, 2.7f, 0.08f)
                    .Solid()
                    .Use(Paint, Teal)
                    .Cone(2.3f, 0, 2, 4)
                    .Turn(y: 45)
                    .At(y: 2.2f)
                    .Flat()
                    .Use(Paint, Comic.White)
                    .Rod(new(0, 1.1f, 1.3f), new(0, 1.1f, 1.42f), 0.9f, 16)
                    .Use(Paint, Ink)
                    .Beam(new(0, 1.1f, 1.45f), new(0.35f, 1.75f, 1.45f), 0.08f, 0.08f)
                    .Beam(new(0, 1.1f, 1.45f), new(-0.45f, 0.95f, 1.45f), 0.1f, 0.1f)
            )
            .At(y: Courses * Stone)
            .Build();

    /// <summary>
    /// Place and turn depend on i alone, so the heap is the same each time it is built. The second
    /// arguments to Hash, 3 and 4, differ to keep x and z independent; with one value for both, the
    /// bricks would lie along a straight line.
    /// </summary>
    private static Model ScatterRubble()
    {
        var rubble = new ModelBuilder("Rubble").Use(Paint, Hex(0xc4684a));
        for (int i = 0; i < 9; i++)
            rubble
                .Block(0.34f, 0.13f, 0.18f)
                .Turn(y: i * 70)
                .At(2.4f * Noise.Hash(i, 3) - 1.2f, 0, 4 * Noise.Hash(i, 4));
        return rubble.Build();
    }

    private static Model TieBalloons()
    {
        Color[] colours = [Comic.Red, Yellow, Teal, Pink, Blue];
        var bunch = new ModelBuilder("Balloons");
        foreach (var (i, colour) in colours.Index())
        {
            // Five steps of 72 degrees close the circle, so a sixth colour needs a smaller step.
            // Strings end at y 1.7 for even i and 2.25 for odd i.
            var end = Quaternion.Euler(0, i * 72, 0) * new Vector3(0, 1.7f + i % 2 * 0.55f, 0.6f);
            bunch.Use(Paint, Comic.White).Rod(Vector3.Zero, end, 0.012f, 3);
            // The centre is 0.4 above the string's end but the balloon reaches 0.52 down, so the
            // string ends inside it and no gap shows.
            bunch.Use(Gloss, colour).Ellipsoid(0.42f, 0.52f, 0.42f).At(end + Vector3.Up * 0.4f);
        }
        return bunch.Build();
    }
}
