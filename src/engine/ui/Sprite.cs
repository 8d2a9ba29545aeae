using SkiaSharp;

namespace Quillnox.Engine;

/// <summary>A picture for the interface: a drawing that is painted at whatever size it is shown, or a texture.</summary>
public sealed class Sprite
{
    private const int LargestTexture = 2048;

    private readonly Action<SKCanvas>? drawing;

    public Sprite(Texture texture) => (Texture, Size) = (texture, new(texture.Width, texture.Height));

    private Sprite(string name, Vector2 size, Action<SKCanvas> drawing, float border)
    {
        (Size, Border, this.drawing) = (size, border, drawing);
        float longest = MathF.Max(size.X, size.Y);
        var pixels = PixelsAt(MathF.Min(longest <= 512 ? 2 : 4 / 3f, LargestTexture / longest));
        Texture = new Texture(name, pixels.X, pixels.Y, () => Paint(pixels)) { Repeats = false };
    }

    public string Name => Texture.Name;

    /// <summary>In units of a canvas.</summary>
    public Vector2 Size { get; }

    /// <summary>The width of the rim that keeps its size when an image stretches the rest.</summary>
    public float Border { get; }

    public Texture Texture { get; }

    internal bool IsDrawing => drawing is not null;

    /// <summary>A drawing, with its origin top left. It runs only once the sprite is shown, on any thread.</summary>
    public static Sprite Draw(string name, float width, float height, Action<SKCanvas> drawing, float border = 0) =>
        new(name, new(width, height), drawing, border);

    public override string ToString() => Name;

    internal Vector2Int PixelsAt(float density) =>
        new(Math.Max(1, (int)MathF.Round(Size.X * density)), Math.Max(1, (int)MathF.Round(Size.Y * density)));

    internal uint[] Paint(Vector2Int size)
    {
        var pixels = new uint[size.X * size.Y];
        Raster.Paint(
            pixels,
            size,
            canvas =>
            {
                canvas.Scale(size.X / Size.X, size.Y / Size.Y);
                drawing!(canvas);
            }
        );
        return pixels;
    }
}
