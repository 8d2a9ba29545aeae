using static Quillnox.Content.Noise;

namespace Quillnox.Content;

/// <summary>The lie of the land around the house, in world space: its heights, and where it is grass, mud or gravel.</summary>
public static class Landscape
{
    /// <summary>The height of the ground between the bank and the reservoir. The yard's is 0.</summary>
    public const float LowerYard = -2.6f;

    public const float SpillwayBed = -12;

    // The edges of the yard: the wall, the wall again, the reservoir's quay and the spillway's brink.
    public const float South = -16;
    public const float East = 20;
    public const float North = 29;
    public const float West = -15;

    public const float SpillwayWidth = 7;
    public const float BankTop = 10;
    public const float BankFoot = 12;

    /// <summary>East of here the bank eases into a slope that can be walked.</summary>
    public const float BankEnd = 4;

    /// <summary>The X of the middle of the lane.</summary>
    public const float Lane = -0.5f;

    private const int Side = 80;

    private static readonly Vector3 Corner = new(-Side / 2, 0, North - Side);

    private static readonly (float HalfWidth, Vector2[] Points)[] Gravelled =
    [
        (2, [new(Lane, -60), new(Lane, -18)]),
        (1.1f, [new(Lane, -18), new(Lane, -8)]),
        (
            0.9f,
            [new(Lane, -11), new(6, -10), new(9.6f, -6), new(10, 5), new(11, 12), new(9, 19), new(1, 24), new(1, 27)]
        ),
        (0.9f, [new(8, 1), new(12, 1)]),
    ];

    private static readonly (float HalfWidth, Vector2[] Points)[] Trodden =
    [
        (3.2f, [new(Lane, -60), new(Lane, -18)]),
        (2.6f, [new(-14, 11.5f), new(3, 11.5f)]),
        (1.6f, [new(-3, 14), new(-9, 17), new(-15, 18)]),
        (2.2f, [new(-5, -12), new(-8, -11)]),
        (1.8f, [new(11, -3), new(14, -4)]),
        (1.5f, [new(-2.4f, 22), new(3, 25)]),
    ];

    public static Entity Build() =>
        Terrain
            .Build(
                "Terrain",
                new(Side, Side),
                new(Side, Side),
                (x, z) => Height(x + Corner.X, z + Corner.Z),
                [Layer(Materials.Grass, 0.08f), Layer(Materials.Mud, 0.36f), Layer(Materials.Gravel, 0.2f)],
                (x, z) => Cover(x + Corner.X, z + Corner.Z)
            )
            .At(Corner);

    /// <summary>The point of the ground at a place.</summary>
    public static Vector3 At(float x, float z) => new(x, Height(x, z), z);

    /// <summary>The shares of grass, mud and gravel at a place.</summary>
    public static Vector4 Cover(float x, float z)
    {
        var place = new Vector2(x, z);
        float ragged = Perlin.Noise(x * 0.45f + 50, z * 0.45f + 50) - 0.5f;
        float gravel = Ramp(0.5f, -0.3f, Outside(Gravelled, place) + ragged * 0.5f);
        float verge = MathF.Min(Outside(Trodden, place), Outside(Gravelled, place) - 0.3f);
        float mud = Ramp(0.8f, -0.4f, verge + ragged * 2) * (1 - gravel);
        return new(1 - mud - gravel, mud, gravel, 0);
    }

    /// <summary>How far a place is from the yard, the lane and the spillway, in the wooded hills around them.</summary>
    public static float IntoHills(float x, float z)
    {
        float fromYard = MathF.Max(MathF.Max(x - East, West - SpillwayWidth - 1 - x), South - 1 - z);
        float fromLane = MathF.Max(MathF.Abs(x - Lane) - 5, z - South);
        return MathF.Max(0, MathF.Min(fromYard, fromLane));
    }

    /// <summary>A layer of terrain has one gloss all over, where its material's varies from place to place.</summary>
    private static Material Layer(Material material, float gloss)
    {
        var layer = material.Clone();
        layer.Gloss = gloss;
        return layer;
    }

    private static float Height(float x, float z)
    {
        // The spillway's walls hide the cells that fall to its bed.
        if (x < West - 0.6f && x > West - SpillwayWidth + 0.6f && z > South + 0.6f)
            return SpillwayBed - 0.5f;
        float bank = Mathx.InverseLerp(BankTop, BankFoot, z);
        float descent = float.Lerp(bank, Ramp(5, 18, z), Ramp(BankEnd, BankEnd + 5, x));
        float hills = Ramp(0, 18, IntoHills(x, z)) * Ramp(North, North - 14, z);
        return descent * LowerYard + hills * (3 + 5 * Perlin.Noise(x * 0.09f + 20, z * 0.09f + 20));
    }

    /// <summary>The distance to the edge of the nearest of some tracks; negative on one.</summary>
    private static float Outside((float HalfWidth, Vector2[] Points)[] tracks, Vector2 place)
    {
        float nearest = float.MaxValue;
        foreach (var (halfWidth, points) in tracks)
            for (int i = 1; i < points.Length; i++)
            {
                var (span, offset) = (points[i] - points[i - 1], place - points[i - 1]);
                float along = Mathx.Clamp01(Vector2.Dot(offset, span) / span.LengthSquared());
                nearest = MathF.Min(nearest, (offset - span * along).Length() - halfWidth);
            }
        return nearest;
    }
}
