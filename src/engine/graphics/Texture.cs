namespace Quillnox.Engine;

/// <summary>A picture that can be drawn on things. Coordinate (0, 0) is its top left corner.</summary>
public class Texture
{
    private readonly Lazy<uint[]> pixels;
    private Action<Texture>? repaint;

    /// <summary>A texture whose pixels are made when they are first read, so that a run with no window never pays.</summary>
    public Texture(string name, int width, int height, Func<uint[]> paint) =>
        (Name, Width, Height, pixels) = (name, width, height, new(paint));

    /// <summary>A clear texture, to be written to.</summary>
    public Texture(string name, int width, int height)
        : this(name, width, height, () => new uint[width * height]) { }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Rows from the top, as <see cref="Color.Packed"/>. Call <see cref="MarkChanged"/> after writing.</summary>
    public uint[] Pixels
    {
        get
        {
            if (repaint is { } due)
            {
                repaint = null;
                due(this);
            }
            return pixels.Value;
        }
    }

    /// <summary>Tiles instead of stretching its edge.</summary>
    public bool Repeats { get; init; } = true;

    public int Version { get; private set; }

    public void MarkChanged() => Version++;

    /// <summary>Has the pixels written when they are next read, which is never if nobody looks.</summary>
    public void RepaintWhenRead(Action<Texture> paint)
    {
        repaint = paint;
        MarkChanged();
    }

    public override string ToString() => Name;
}
