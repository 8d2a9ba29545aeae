namespace Quillnox.Content;

/// <summary>The place of a point within the brick, tile or board that it falls on.</summary>
/// <param name="U">From 0 to 1 across the block.</param>
/// <param name="V">From 0 to 1 down the block.</param>
/// <param name="ToEdge">The distance to the nearest joint, as a share of the whole texture.</param>
internal readonly record struct Block(int Column, int Row, float U, float V, float ToEdge)
{
    /// <summary>Lays blocks in rows, each shifted against the last by <paramref name="stagger"/> of a block.</summary>
    public static Block At(float u, float v, int across, int down, float stagger = 0)
    {
        float y = Noise.Fraction(v) * down;
        float x = Noise.Fraction(u + (int)y * stagger / across) * across;
        var (inU, inV) = (Noise.Fraction(x), Noise.Fraction(y));
        float toEdge = MathF.Min(MathF.Min(inU, 1 - inU) / across, MathF.Min(inV, 1 - inV) / down);
        return new((int)x, (int)y, inU, inV, toEdge);
    }

    /// <summary>A random number that is the same all over the block.</summary>
    public float Random(int seed = 0) => Noise.Hash(Column, Row, seed);
}
