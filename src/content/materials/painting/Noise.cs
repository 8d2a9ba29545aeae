using System.Runtime.CompilerServices;

namespace Quillnox.Content;

/// <summary>Random patterns between 0 and 1 that repeat when u or v grows by one.</summary>
public static class Noise
{
    /// <summary>A fixed random number for a pair of whole numbers.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Hash(int x, int y, int seed = 0)
    {
        uint bits = (uint)(x * 374761393 + y * 668265263 + seed * 1274126177 + 12345);
        bits = (bits ^ bits >> 13) * 1103515245;
        bits = (bits ^ bits >> 16) * 2246822519;
        return (bits >> 8) / (float)(1 << 24);
    }

    /// <summary>Smooth blobs, <paramref name="across"/> by <paramref name="down"/> to the tile.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Value(float u, float v, int across, int down, int seed = 0)
    {
        float x = Fraction(u) * across;
        float y = Fraction(v) * down;
        var (left, top) = ((int)x, (int)y);
        int right = left + 1 >= across ? 0 : left + 1;
        int bottom = top + 1 >= down ? 0 : top + 1;
        float blend = Mathx.Smooth(x - left);
        return float.Lerp(
            float.Lerp(Hash(left, top, seed), Hash(right, top, seed), blend),
            float.Lerp(Hash(left, bottom, seed), Hash(right, bottom, seed), blend),
            Mathx.Smooth(y - top)
        );
    }

    /// <summary>Blobs with ever finer and fainter blobs upon them.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Fbm(float u, float v, int across, int down, int seed = 0, int octaves = 4)
    {
        var (sum, total, weight) = (0f, 0f, 1f);
        for (int i = 0; i < octaves; i++, weight *= 0.58f)
        {
            sum += weight * Value(u + i * 0.37f, v + i * 0.23f, across << i, down << i, seed + i * 31);
            total += weight;
        }
        return sum / total;
    }

    /// <summary>Pebble-like cells. Distances are in cell widths; the id is a random number of the cell's own.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static (float ToCentre, float ToEdge, float Id) Cells(float u, float v, int across, int down, int seed = 0)
    {
        var point = new Vector2(Fraction(u) * across, Fraction(v) * down);
        var (nearest, second, id) = (9f, 9f, 0f);
        for (int y = (int)point.Y - 1; y <= (int)point.Y + 1; y++)
        for (int x = (int)point.X - 1; x <= (int)point.X + 1; x++)
        {
            var (column, row) = ((x + across) % across, (y + down) % down);
            var centre = new Vector2(x + Hash(column, row, seed), y + Hash(column, row, seed + 1));
            float distance = Vector2.DistanceSquared(point, centre);
            if (distance < nearest)
                (nearest, second, id) = (distance, nearest, Hash(column, row, seed + 2));
            else if (distance < second)
                second = distance;
        }
        return (MathF.Sqrt(nearest), MathF.Sqrt(second) - MathF.Sqrt(nearest), id);
    }

    /// <summary>Eases from 0 to 1 as the value goes from one bound to the other, in either direction.</summary>
    public static float Ramp(float from, float to, float value) => Mathx.Smooth((value - from) / (to - from));

    public static float Fraction(float value) => value - MathF.Floor(value);
}
