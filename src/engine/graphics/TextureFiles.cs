/*
 * Converts textures to and from encoded images through Skia, and rescales them. Decode makes a new
 * texture of the file's own size, while Load keeps the texture's size and stretches the picture to
 * fit. Both describe the pixel array with LayoutOf, as do ToPng and Resized through ImageOf, so
 * channel order and alpha agree throughout.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillnox.Engine;

/// <summary>Textures as image files. Safe on any thread.</summary>
public static class TextureFiles
{
    private const int LargestSide = 8192;

    extension(Texture picture)
    {
        public byte[] ToPng()
        {
            using var image = ImageOf(picture);
            using var file = image.Encode(SKEncodedImageFormat.Png, quality: 100);
            return file.ToArray();
        }

        /// <summary>A smoothly stretched copy.</summary>
        public Texture Resized(int width, int height)
        {
            var copy = new Texture(picture.Name, width, height) { Repeats = picture.Repeats };
            using var image = ImageOf(picture);
            Stretch(image, copy);
            return copy;
        }

        /// <summary>Fills the texture with the picture in a PNG or JPEG file; false when the bytes are no picture.</summary>
        public bool Load(ReadOnlySpan<byte> file)
        {
            using var image = SKImage.FromEncodedData(file);
            // The pattern also fails on null, so bytes that are no picture give false before
            // Stretch runs.
            return image is { Width: <= LargestSide, Height: <= LargestSide } && Stretch(image, picture);
        }
    }

    /// <summary>The picture in a PNG or JPEG file; none when the bytes are no picture.</summary>
    public static Texture? Decode(string name, byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        // The codec has read only the header here, so a side of 8193 is turned away before any
        // pixels are allocated.
        if (codec is not { Info: { Width: <= LargestSide, Height: <= LargestSide } size })
            return null;
        var picture = new Texture(name, size.Width, size.Height) { Repeats = false };
        // A file cut off midway is not a Success either, so it gives none rather than a
        // half-filled picture.
        if (codec.GetPixels(LayoutOf(picture), out byte[] pixels) != SKCodecResult.Success)
            return null;
        pixels.CopyTo(MemoryMarshal.AsBytes(picture.Pixels.AsSpan()));
        return picture;
    }

    private static unsafe bool Stretch(SKImage image, Texture over)
    {
        // Pinned, because Skia writes through the raw address and the array must not move
        // meanwhile.
        fixed (uint* first = over.Pixels)
        {
            using var pixels = new SKPixmap(LayoutOf(over), (nint)first);
            var smoothly = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
            return image.ScalePixels(pixels, smoothly, SKImageCachingHint.Disallow);
        }
    }

    private static SKImageInfo LayoutOf(Texture picture) =>
        new(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private static SKImage ImageOf(Texture picture) =>
        SKImage.FromPixelCopy(LayoutOf(picture), MemoryMarshal.AsBytes(picture.Pixels.AsSpan()));
}
