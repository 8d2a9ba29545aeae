/*
 * Models bedroom furniture from chained builder calls, each model being built on first use, then
 * kept and shared by later readers. Use sets the material for the shapes after it, while At, Turn,
 * MirrorX and Repeat act on what was just added, so the order of calls matters. The bed joins two
 * BedEnd groups of different heights and lays two sheets shaped by Bedding, the linen one scaled
 * slightly outward so that it covers the blue one where they overlap, from Z -0.35 to -0.2.
 */
using static Quillnox.Content.Materials;
using static Quillnox.Content.Tints;

namespace Quillnox.Content;

public static partial class Props
{
    /// <summary>1.4 by 2.05, with its head toward -Z.</summary>
    public static Model Bed =>
        field ??= new ModelBuilder("Bed")
            .Group(end => BedEnd(end, 1.25f))
            .At(z: -1)
            .Group(end => BedEnd(end, 0.88f))
            .At(z: 1)
            .Use(Iron)
            .Box(1.34f, 0.05f, 2)
            .At(y: 0.33f)
            .Use(Fabric, Linen)
            .Box(1.3f, 0.2f, 1.94f, 0.05f)
            .At(y: 0.45f)
            .Cushion(0.58f, 0.16f, 0.4f, 0.5f)
            .Turn(14, 5)
            .At(0.31f, 0.62f, -0.74f)
            .MirrorX()
            .Use(Fabric, Blue)
            .Sheet(16, 8, (u, v) => Bedding(u, float.Lerp(-0.35f, 0.96f, v)))
            .TwoSided()
            .Use(Fabric, Linen)
            .Sheet(16, 2, (u, v) => Bedding(u, float.Lerp(-0.48f, -0.2f, v)) * new Vector3(1.02f, 1.035f, 1))
            .Collider(new(0, 0.3f, 0), new(1.4f, 0.6f, 2.05f))
            .Build();

    /// <summary>Its top is at 0.62.</summary>
    public static Model BedsideTable =>
        field ??= new ModelBuilder("Bedside table")
            .Use(DarkWood)
            .Box(0.44f, 0.025f, 0.38f, 0.008f)
            .At(y: 0.6075f)
            .Block(0.38f, 0.46f, 0.32f)
            .At(y: 0.14f)
            .Cone(0.015f, 0.026f, 0.14f, 6)
            .At(0.16f, 0, 0.13f)
            .MirrorX()
            .MirrorZ()
            .Box(0.33f, 0.1f, 0.024f, 0.008f)
            .At(0, 0.53f, 0.16f)
            .Panel(0.33f, 0.29f)
            .At(0, 0.315f, 0.16f)
            .Use(Brass)
            .Knob()
            .At(0, 0.53f, 0.17f)
            .Knob()
            .At(0.14f, 0.33f, 0.17f)
            .Collider(new(0, 0.31f, 0), new(0.44f, 0.62f, 0.38f))
            .Build();

    /// <summary>
    /// The table's top is at 0.78, where the tiles, basin and jug all start, so a new table height
    /// means moving each of them. The basin's profile runs up the outside and back down to the
    /// centre, which gives it an inner face. Turning the jug by 160 degrees points its handle away
    /// from the basin.
    /// </summary>
    public static Model Washstand =>
        field ??= new ModelBuilder("Washstand")
            .Add(Table(0.8f, 0.78f, 0.46f))
            .Use(WallTile, Sage)
            .Box(0.76f, 0.2f, 0.02f)
            .At(0, 0.88f, -0.21f)
            .Upright()
            .Use(DarkWood)
            .Frame(0.74f, 0.18f, 0.03f, 0.03f)
            .At(0, 0.89f, -0.21f)
            .Box(0.66f, 0.02f, 0.32f)
            .At(y: 0.2f)
            .Use(Ceramic, Linen)
            .Lathe([(0.08f, 0), (0.15f, 0.04f), (0.19f, 0.11f), (0.175f, 0.105f), (0.13f, 0.04f), (0, 0.02f)])
            .At(0.12f, 0.78f, 0.02f)
            .Add(Jug)
            .Turn(y: 160)
            .At(-0.22f, 0.78f)
            .Use(Fabric, Cream)
            .Box(0.03f, 0.36f, 0.24f, 0.012f)
            .At(0.41f, 0.6f)
            .Build();

    /// <summary>
    /// The bars start on the rail at 0.45 and are height - 0.53 long, so they end at height - 0.08,
    /// where the brass rail runs: 1.25 gives bars of 0.72 and a rail at 1.17. The height must
    /// therefore exceed 0.53. Seven bars 0.17 apart run from -0.51 to 0.51.
    /// </summary>
    private static void BedEnd(ModelBuilder end, float height) =>
        end.Use(Iron)
            .Cylinder(0.02f, height, 6)
            .At(0.68f)
            .MirrorX()
            .Rod(new(-0.68f, 0.45f, 0), new(0.68f, 0.45f, 0), 0.012f, 4)
            .Cylinder(0.008f, height - 0.53f, 4)
            .At(-0.51f, 0.45f)
            .Repeat(7, new(0.17f, 0, 0))
            .Use(Brass)
            .Rod(new(-0.68f, height - 0.08f, 0), new(0.68f, height - 0.08f, 0), 0.015f, 6)
            .Sphere(0.04f, 8)
            .At(0.68f, height + 0.02f)
            .MirrorX();

    /// <summary>Rumpled cloth that lies across the mattress and hangs down both sides.</summary>
    private static Vector3 Bedding(float across, float z)
    {
        // Turns 0 to 1 across the cloth into 1 to -1, with 0 at the middle of the bed.
        float side = 1 - 2 * across;
        // Stays 0 over the mattress and grows once the side passes 0.72, lowering the cloth by up
        // to 0.36 times its value. X stops at 0.69, just outside the mattress edge at 0.65, so the
        // cloth drops there and does not spread further.
        float hang = Noise.Ramp(0.72f, 1.1f, MathF.Abs(side));
        // Depends only on the position, so both sheets get the same creases at the same spot and
        // the upper one keeps its distance from the lower.
        float rumple = Noise.Value(across + z * 0.2f, z / 2, 6, 6);
        return new(
            Math.Clamp(side * 0.88f, -0.69f, 0.69f) + side * hang * rumple * 0.05f,
            0.565f + rumple * 0.05f - hang * 0.36f,
            z
        );
    }
}
