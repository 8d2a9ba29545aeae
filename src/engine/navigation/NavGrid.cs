namespace Quillnox.Engine;

/// <summary>A box divided, as seen from above, into square columns.</summary>
internal readonly record struct NavGrid(Bounds Bounds)
{
    public const float Pitch = 0.1f;

    public int Width { get; } = (int)MathF.Ceiling(Bounds.Size.X / Pitch);
    public int Depth { get; } = (int)MathF.Ceiling(Bounds.Size.Z / Pitch);

    /// <summary>May lie outside the grid.</summary>
    public (int X, int Z) ColumnAt(Vector3 point) =>
        ((int)MathF.Floor((point.X - Bounds.Min.X) / Pitch), (int)MathF.Floor((point.Z - Bounds.Min.Z) / Pitch));

    public Vector3 Middle(int x, int z, float y = 0) =>
        new(Bounds.Min.X + (x + 0.5f) * Pitch, y, Bounds.Min.Z + (z + 0.5f) * Pitch);

    /// <summary>The first and last columns that a box touches.</summary>
    public (int Left, int Near, int Right, int Far) Under(Bounds box)
    {
        var (from, to) = (ColumnAt(box.Min), ColumnAt(box.Max));
        return (Math.Max(from.X, 0), Math.Max(from.Z, 0), Math.Min(to.X, Width - 1), Math.Min(to.Z, Depth - 1));
    }
}
