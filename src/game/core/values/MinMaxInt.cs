/*
 * Keeps two whole numbers in the order given and sorts them on reading: (5, 2) has RealMin 2 and
 * RealMax 5. Converting to Vector2Int sorts the ends; converting from it keeps their order.
 */
namespace Quillnox.Runtime;

/// <summary>A <see cref="MinMax"/> of whole numbers.</summary>
public readonly record struct MinMaxInt(int min, int max)
{
    public int RealMin => Math.Min(min, max);
    public int RealMax => Math.Max(min, max);
    public bool Flipped => max < min;
    public bool HasValue => min != 0 || max != 0;
    public Vector2Int Vector => new(min, max);
    public Vector2Int RealVector => new(RealMin, RealMax);

    public static implicit operator Vector2Int(MinMaxInt range) => range.RealVector;

    public static implicit operator MinMaxInt(Vector2Int ends) => new(ends.X, ends.Y);

    public MinMaxInt Flip() => new(max, min);
}
