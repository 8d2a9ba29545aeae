using SkiaSharp;

namespace Quillnox.Engine;

/// <summary>Paints with Skia into the pixels of a texture.</summary>
internal static class Raster
{
    private const uint Rgb = 0xFFFFFF;

    public static SKImageInfo Format(Vector2Int size) =>
        new(size.X, size.Y, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    public static unsafe void Paint(Span<uint> pixels, Vector2Int size, Action<SKCanvas> drawing)
    {
        using var surface = SKSurface.Create(Format(size).WithAlphaType(SKAlphaType.Premul));
        drawing(surface.Canvas);
        fixed (uint* first = pixels)
            surface.ReadPixels(Format(size), (nint)first, size.X * sizeof(uint), 0, 0);
        Bleed(pixels, size.X);
    }

    /// <summary>Gives clear pixels a neighbour's colour, so that filtering draws no dark fringe around a shape.</summary>
    private static void Bleed(Span<uint> pixels, int width)
    {
        uint last = Rgb;
        for (int i = 0; i < pixels.Length; i++)
        {
            if (pixels[i] > Rgb)
            {
                last = pixels[i] & Rgb;
                continue;
            }
            pixels[i] = last;
            foreach (int near in (ReadOnlySpan<int>)[i + 1, i - width, i + width])
                if ((uint)near < pixels.Length && pixels[near] > Rgb)
                    pixels[i] = pixels[near] & Rgb;
        }
    }
}
