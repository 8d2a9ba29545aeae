/*
 * Paints a finished draw list on the processor through Skia, and hashes it so that a caller can
 * tell whether painting is needed. PaintInto draws the batches in list order, which keeps later
 * ones on top, then marks the texture changed. Both read what the last fill left, so the list must
 * be complete first.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillnox.Engine;

// Drawing the list without a window.
public sealed partial class UiDrawList
{
    /// <summary>Replaces the pixels of a texture of the size that the list was made for.</summary>
    public void PaintInto(Texture target)
    {
        Raster.Paint(
            target.Pixels,
            new(target.Width, target.Height),
            canvas =>
            {
                // Turns Y up into Skia's Y down: at height 100, y = 10 lands on 90.
                canvas.Scale(1, -1, 0, target.Height / 2f);
                foreach (var batch in batches)
                    Paint(canvas, batch);
            }
        );
        target.MarkChanged();
    }

    /// <summary>Differs, in all likelihood, when the picture does.</summary>
    internal int Fingerprint()
    {
        var hash = new HashCode();
        hash.AddBytes(MemoryMarshal.AsBytes(Vertices));
        // A texture's pixels can change while its batch stays equal, hence the version.
        foreach (var batch in batches)
            hash.Add((batch, batch.Texture?.Version ?? 0));
        return hash.ToHashCode();
    }

    private static SKColor ToSkia(uint packed) =>
        new((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));

    private unsafe void Paint(SKCanvas canvas, UiBatch batch)
    {
        var size = new Vector2Int(batch.Texture?.Width ?? 1, batch.Texture?.Height ?? 1);
        // Indices are expanded, so each three corners form a triangle.
        var corners = indices.GetRange(batch.FirstIndex, batch.IndexCount).ConvertAll(index => vertices[index]);
        // Plain colour uses one white pixel, which leaves the tint unchanged. The image reads the
        // pinned pixels in place, so drawing must finish inside this block.
        fixed (uint* pixels = batch.Texture?.Pixels ?? [uint.MaxValue])
        {
            using var image = SKImage.FromPixels(Raster.Format(size), (nint)pixels);
            using var shader = image.ToShader(
                SKShaderTileMode.Clamp,
                SKShaderTileMode.Clamp,
                new SKSamplingOptions(SKFilterMode.Linear)
            );
            using var paint = new SKPaint { Shader = shader };
            using var mesh = SKVertices.CreateCopy(
                SKVertexMode.Triangles,
                [.. corners.Select(corner => new SKPoint(corner.Position.X, corner.Position.Y))],
                [.. corners.Select(corner => new SKPoint(corner.Uv.X * size.X, corner.Uv.Y * size.Y))],
                [.. corners.Select(corner => ToSkia(corner.Tint))]
            );
            canvas.Save();
            // Clips can only shrink until restored; without the restore this one would also cut
            // later batches.
            canvas.ClipRect(SKRect.Create(batch.Clip.X, batch.Clip.Y, batch.Clip.Width, batch.Clip.Height));
            canvas.DrawVertices(mesh, SKBlendMode.Modulate, paint);
            canvas.Restore();
        }
    }
}
