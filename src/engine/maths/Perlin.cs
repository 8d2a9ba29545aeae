/*
 * Hashes the four whole-numbered corners around a point into unit slopes and blends the height
 * that each slope gives at the point, so equal inputs give equal noise without any stored table.
 */
namespace Quillnox.Engine;

/// <summary>Smooth gradient noise.</summary>
public static class Perlin
{
    /// <summary>In [0, 1], and 0.5 at whole coordinates.</summary>
    public static float Noise(float x, float y)
    {
        int cellX = (int)MathF.Floor(x);
        int cellY = (int)MathF.Floor(y);
        x -= cellX;
        y -= cellY;
        float below = float.Lerp(Slope(cellX, cellY, x, y), Slope(cellX + 1, cellY, x - 1, y), Fade(x));
        float above = float.Lerp(Slope(cellX, cellY + 1, x, y - 1), Slope(cellX + 1, cellY + 1, x - 1, y - 1), Fade(x));
        return Mathx.Clamp01(0.5f + 0.7f * float.Lerp(below, above, Fade(y)));
    }

    /// <summary>
    /// Flat at both 0 and 1, in slope and curvature, so neighbouring cells join without a crease.
    /// </summary>
    private static float Fade(float t) => t * t * t * (t * (6 * t - 15) + 10);

    private static float Slope(int cellX, int cellY, float x, float y)
    {
        uint hash = (uint)cellX * 0x8DA6B343 ^ (uint)cellY * 0xD8163841 ^ 0x68E31DA4;
        hash = (hash ^ (hash >> 15)) * 0x2C1B3C6D;
        var (sin, cos) = MathF.SinCos((hash >> 16) * (MathF.Tau / 65536));
        return cos * x + sin * y;
    }
}
