using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillnox.Engine;

/// <summary>Textures as image files. Safe on any thread.</summary>
public static class TextureFiles
{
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

    private static SKImageInfo LayoutOf(Texture picture) =>
        new(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private static SKImage ImageOf(Texture picture) =>
        SKImage.FromPixelCopy(LayoutOf(picture), MemoryMarshal.AsBytes(picture.Pixels.AsSpan()));
}
