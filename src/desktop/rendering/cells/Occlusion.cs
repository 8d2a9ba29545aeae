using System.Runtime.CompilerServices;

namespace Quillnox.Desktop;

/// <summary>
/// How crowded each spot of a room is by its static furniture, on a coarse grid. A surface reads the spot just in front
/// of it, which darkens the floor under a table and the wall beside a wardrobe.
/// </summary>
public sealed class Occlusion
{
    private const float FinestStep = 0.11f;
    private const int MostSpots = 200_000;

    /// <summary>The room's own faces are left out, since <see cref="Zone.CornerShade"/> accounts for them.</summary>
    private const float Shell = 0.04f;

    /// <summary>Metres below a surface at which its shade has halved.</summary>
    private const float ShadeDepth = 0.9f;

    public Occlusion(Bounds room, IEnumerable<StaticChunk> chunks)
    {
        var size = room.Size;
        Step = MathF.Max(FinestStep, MathF.Cbrt(size.X * size.Y * size.Z / MostSpots));
        (Width, Height, Depth) = (SpotsAlong(size.X), SpotsAlong(size.Y), SpotsAlong(size.Z));
        Bounds = new(room.Min, room.Min + new Vector3(Width, Height, Depth) * Step);

        var filled = new float[Width * Height * Depth];
        foreach (var chunk in chunks)
            Fill(filled, chunk, room.Grown(-Shell));
        foreach (ref float share in filled.AsSpan())
            share = MathF.Min(share, 1);

        float[] covered = Covered(filled);
        for (int pass = 0; pass < 2; pass++)
        {
            foreach (float[] values in new[] { covered, filled })
            {
                Blur(values, 1, Width);
                Blur(values, Width * Height, Depth);
            }
            Blur(filled, Width, Height);
        }

        Levels = new byte[filled.Length];
        for (int i = 0; i < Levels.Length; i++)
            Levels[i] = (byte)(255 * (1 - MathF.Exp(-2.4f * MathF.Max(0, filled[i] - 0.06f) - 1.3f * covered[i])));
    }

    public Bounds Bounds { get; }

    /// <summary>Metres between spots.</summary>
    public float Step { get; }

    /// <summary>How far in front of a surface the spot lies that it reads.</summary>
    public float Reach => 1.9f * Step;

    public int Width { get; }
    public int Height { get; }
    public int Depth { get; }

    /// <summary>From open (0) to buried (255); X runs fastest, then Y.</summary>
    public byte[] Levels { get; }

    public int IndexOf(Vector3 point)
    {
        var spot = (point - Bounds.Min) / Step;
        return ((int)spot.Z * Height + (int)spot.Y) * Width + (int)spot.X;
    }

    /// <summary>
    /// The one spot that a whole thing reads, with a weight of 1; a weight of 0 lets each surface read its own. A thing
    /// smaller than its surfaces' reach would have them read the furniture that it lies on, so it reads the spot above
    /// itself, as the top that holds it does.
    /// </summary>
    public Vector4 SpotFor(in Bounds thing) =>
        MathF.Max(thing.Size.X, MathF.Max(thing.Size.Y, thing.Size.Z)) < 2 * Reach
            ? new(thing.Center with { Y = thing.Max.Y + Reach }, 1)
            : default;

    /// <summary>Never a power of two, for which a software driver would compile every shader again.</summary>
    private int SpotsAlong(float metres) => Math.Max(3, (int)(metres / Step + 1) | 1);

    /// <summary>Scatters each triangle's area over the spots that it passes through.</summary>
    private void Fill(float[] filled, StaticChunk chunk, Bounds inside)
    {
        var vertices = chunk.Mesh.Vertices;
        var indices = chunk.Mesh.Indices[..chunk.ShadowIndexCount];
        for (int i = 0; i < indices.Length; i += 3)
        {
            var corner = vertices[indices[i]].Position;
            var (u, v) = (vertices[indices[i + 1]].Position - corner, vertices[indices[i + 2]].Position - corner);
            float area = Vector3.Cross(u, v).Length() / (2 * Step * Step);
            if (!inside.Intersects(new Bounds(corner, corner).Including(corner + u).Including(corner + v)))
                continue;

            int samples = 1 + (int)(4 * area + (u.Length() + v.Length()) / (2 * Step));
            for (int n = 0; n < samples; n++)
            {
                float along = MathF.Sqrt((n + 0.5f) / samples);
                float across = (0.5f + n * 0.618034f) % 1;
                var point = corner + Vector3.Lerp(u, v, across) * along;
                if (inside.Contains(point))
                    filled[IndexOf(point)] += area / samples;
            }
        }
    }

    /// <summary>How much hangs over each spot.</summary>
    private float[] Covered(float[] filled)
    {
        var covered = new float[filled.Length];
        float fade = MathF.Pow(0.5f, Step / ShadeDepth);
        for (int i = filled.Length - 1; i >= 0; i--)
            if (i / Width % Height < Height - 1)
                covered[i] = MathF.Max(covered[i + Width] * fade, filled[i + Width]);
        return covered;
    }

    /// <summary>Averages each spot with its two neighbours along one axis.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Blur(float[] values, int stride, int count)
    {
        var before = new float[stride];
        for (int block = 0; block < values.Length; block += stride * count)
        {
            values.AsSpan(block, stride).CopyTo(before);
            for (int place = 0; place < count; place++)
            {
                var (first, on) = (block + place * stride, place < count - 1 ? stride : 0);
                for (int i = 0; i < stride; i++)
                {
                    float own = values[first + i];
                    values[first + i] = (before[i] + own + values[first + i + on]) * (1f / 3);
                    before[i] = own;
                }
            }
        }
    }
}
