using SkiaSharp;

namespace Quillnox.Engine;

/// <summary>A picture in the atlas. <paramref name="Pixels"/> is its place around a glyph's origin, with Y up.</summary>
internal readonly record struct AtlasEntry(Rect Uv, Rect Pixels);

/// <summary>One texture for glyphs and small sprites, each painted at the size at which it is shown.</summary>
public sealed class UiAtlas
{
    /// <summary>The positions within a pixel at which a glyph can begin.</summary>
    internal const int Phases = 3;

    /// <summary>In pixels; larger sprites are drawn from textures of their own.</summary>
    internal const int LargestSprite = 400;

    private const int Side = 2048;
    private const int ShelfStep = 8;

    private readonly Dictionary<(object Source, int Size, int Variant), AtlasEntry> entries = [];
    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private (int First, int End) changedRows;

    internal UiAtlas() => Clear();

    public Texture Texture { get; } = new("Interface atlas", Side, Side) { Repeats = false };

    /// <summary>A point that is plain white.</summary>
    internal Rect White { get; private set; }

    /// <summary>Something did not fit, and was left out.</summary>
    internal bool IsFull { get; private set; }

    /// <summary>The rows that were written to since the last call.</summary>
    public (int First, int End) TakeChangedRows()
    {
        var rows = changedRows;
        changedRows = default;
        return rows;
    }

    internal void Clear()
    {
        entries.Clear();
        shelves.Clear();
        IsFull = false;
        var center = Store([uint.MaxValue], new(1, 1)).Center;
        White = Rect.Between(center, center);
    }

    /// <param name="quarterPixels">The size of an em.</param>
    internal AtlasEntry Get(Glyph glyph, int quarterPixels, int phase)
    {
        if (!entries.TryGetValue((glyph, quarterPixels, phase), out var entry))
            entries[(glyph, quarterPixels, phase)] = entry = Paint(glyph, quarterPixels / 4f, phase / (float)Phases);
        return entry;
    }

    internal Rect Get(Sprite sprite, Vector2Int size)
    {
        if (!entries.TryGetValue((sprite, size.X, size.Y), out var entry))
            entries[(sprite, size.X, size.Y)] = entry = new(Store(sprite.Paint(size), size), default);
        return entry.Uv;
    }

    private AtlasEntry Paint(Glyph glyph, float em, float shift)
    {
        using var font = glyph.Face.CreateFont(em);
        font.MeasureText([glyph.Id], out var ink);
        if (ink.IsEmpty)
            return default;
        ink.Inflate(1, 1);
        var box = SKRectI.Ceiling(ink, outwards: true);
        var size = new Vector2Int(box.Width, box.Height);

        using var builder = new SKTextBlobBuilder();
        builder.AddRun([glyph.Id], font);
        using var shape = builder.Build();
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var pixels = new uint[size.X * size.Y];
        Raster.Paint(pixels, size, canvas => canvas.DrawText(shape, shift - box.Left, -box.Top, white));
        return new(Store(pixels, size), new(box.Left, -box.Bottom, size.X, size.Y));
    }

    /// <summary>Repeats the picture's rim around it, so that filtering never reaches a neighbour.</summary>
    private Rect Store(ReadOnlySpan<uint> pixels, Vector2Int size)
    {
        if (Reserve(size.X + 2, size.Y + 2) is not var (left, top))
        {
            IsFull = true;
            return default;
        }
        for (int y = -1; y <= size.Y; y++)
        {
            var from = pixels.Slice(Math.Clamp(y, 0, size.Y - 1) * size.X, size.X);
            var to = Texture.Pixels.AsSpan((top + y + 1) * Side + left, size.X + 2);
            from.CopyTo(to[1..]);
            (to[0], to[^1]) = (from[0], from[^1]);
        }
        int first = changedRows.End > 0 ? Math.Min(changedRows.First, top) : top;
        changedRows = (first, Math.Max(changedRows.End, top + size.Y + 2));
        return Rect.Between(
            new Vector2(left + 1, top + 1 + size.Y) / Side,
            new Vector2(left + 1 + size.X, top + 1) / Side
        );
    }

    private Vector2Int? Reserve(int width, int height)
    {
        height = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        int index = shelves.FindIndex(shelf => shelf.Height == height && shelf.Used + width <= Side);
        if (index < 0)
        {
            int top = shelves.Count > 0 ? shelves[^1].Top + shelves[^1].Height : 0;
            if (top + height > Side || width > Side)
                return null;
            index = shelves.Count;
            shelves.Add((top, height, 0));
        }
        var (y, _, x) = shelves[index];
        shelves[index] = (y, height, x + width);
        return new(x, y);
    }
}
