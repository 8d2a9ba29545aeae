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
            using var bitmap = new SKBitmap(LayoutOf(copy));
            using var pixels = bitmap.PeekPixels();
            image.ScalePixels(pixels, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            bitmap.GetPixelSpan().CopyTo(MemoryMarshal.AsBytes(copy.Pixels.AsSpan()));
            return copy;
        }
    }

    /// <summary>The picture in a PNG or JPEG file; none when the bytes are no picture.</summary>
    public static Texture? Decode(string name, byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is not { Info: { Width: <= LargestSide, Height: <= LargestSide } size })
            return null;
        var picture = new Texture(name, size.Width, size.Height) { Repeats = false };
        if (codec.GetPixels(LayoutOf(picture), out byte[] pixels) != SKCodecResult.Success)
            return null;
        pixels.CopyTo(MemoryMarshal.AsBytes(picture.Pixels.AsSpan()));
        return picture;
    }

    private static SKImageInfo LayoutOf(Texture picture) =>
        new(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private static SKImage ImageOf(Texture picture) =>
        SKImage.FromPixelCopy(LayoutOf(picture), MemoryMarshal.AsBytes(picture.Pixels.AsSpan()));
}
