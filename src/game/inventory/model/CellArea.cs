namespace Quillnox.Runtime;

/// <summary>A rectangle of cells. Row 0 is the top one.</summary>
public readonly record struct CellArea(Vector2Int Corner, Vector2Int Size)
{
    public CellArea(int x, int y, int width, int height)
        : this(new(x, y), new(width, height)) { }

    /// <summary>Just beyond the last column and the last row.</summary>
    public Vector2Int End => Corner + Size;

    /// <summary>The first place in reading order where an item fits. At each cell it is tried lying, then turned.</summary>
    public static bool FirstFit(
        Vector2Int grid,
        Vector2Int size,
        Func<CellArea, bool> fits,
        out Inventory.FreeSpace space
    )
    {
        foreach (var cell in new CellArea(default, grid).Cells())
        {
            bool lying = fits(new(cell, size));
            space = new(cell.X, cell.Y, lying ? Orientation.Horizontal : Orientation.Vertical);
            if (lying || (size.X != size.Y && fits(new(cell, new(size.Y, size.X)))))
                return true;
        }
        space = default;
        return false;
    }

    /// <summary>Holds for any corner that a file may name, even one whose <see cref="End"/> overflows.</summary>
    public bool LiesIn(Vector2Int grid) =>
        Corner is { X: >= 0, Y: >= 0 } && Corner.X <= grid.X - Size.X && Corner.Y <= grid.Y - Size.Y;

    public bool Overlaps(CellArea other) =>
        Corner.X < other.End.X && other.Corner.X < End.X && Corner.Y < other.End.Y && other.Corner.Y < End.Y;

    /// <summary>In reading order.</summary>
    public IEnumerable<Vector2Int> Cells()
    {
        for (int y = Corner.Y; y < End.Y; y++)
        for (int x = Corner.X; x < End.X; x++)
            yield return new(x, y);
    }
}
