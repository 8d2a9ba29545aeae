/*
 * Draws vector pictures with SkiaSharp and turns them into pixel arrays for textures, materials
 * and stencils. The factory methods only store a callback; when the pixels are wanted, Draw makes
 * a bitmap, runs the callback on a fresh Sketch and copies the result out. Shapes pass through
 * Paint, and drawing calls return the same Sketch so that they chain. The canvas carries the
 * current transform, which At and Mirrored change for their callback and then put back.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillnox.Content;

/// <summary>
/// Picks the typeface in Face, where any value but Bold and Italic falls through to the upright
/// serif.
/// </summary>
public enum Lettering
{
    Serif,
    Italic,
    Bold,
}

/// <summary>Vector drawing onto a texture, in pixels from its top left corner. Paths are SVG path data.</summary>
public sealed class Sketch
{
    private readonly SKCanvas canvas;

    /// <summary>
    /// Draw is the sole caller and disposes of the canvas afterwards, so a Sketch must not be kept
    /// beyond its callback.
    /// </summary>
    private Sketch(SKCanvas canvas) => this.canvas = canvas;

    /// <summary>A texture that starts clear and is drawn when it is first needed.</summary>
    public static Texture Texture(string name, int width, int height, Action<Sketch> draw, bool repeats = false) =>
        new(name, width, height, () => Draw(width, height, draw)) { Repeats = repeats };

    /// <summary>A picture for a face whose coordinates run from 0 to 1, dirtied by <paramref name="age"/>.</summary>
    public static Material Material(
        string name,
        int width,
        int height,
        Action<Sketch> draw,
        float age = 0.4f,
        BlendMode blend = BlendMode.Opaque
    ) =>
        new(name)
        {
            Texture = new(name, width, height, () => Aged(Draw(width, height, draw), width, age)) { Repeats = false },
            Blend = blend,
            DoubleSided = blend != BlendMode.Opaque,
        };

    /// <summary>Draws at the first call, and tells how far the point (u, v) of the repeating drawing is covered.</summary>
    public static Func<float, float, float> Stencil(int size, Action<Sketch> draw)
    {
        // One texture is captured by the returned function, so every lookup shares the same
        // drawing.
        var texture = Texture("Stencil", size, size, draw);
        // Takes the top byte, alpha, and ignores the colour. The remainder wraps u = 1 back to
        // column 0; u and v must not be negative, since C# would then give a negative index.
        return (u, v) => (texture.Pixels[(int)(v * size) % size * size + (int)(u * size) % size] >> 24) / 255f;
    }

    public Sketch Clear(Color color)
    {
        canvas.Clear(ToSkia(color));
        return this;
    }

    public Sketch Box(float x, float y, float width, float height, Color color, float stroke = 0) =>
        Paint(color, stroke, paint => canvas.DrawRect(x, y, width, height, paint));

    public Sketch Disc(float x, float y, float radius, Color color, float stroke = 0) =>
        Paint(color, stroke, paint => canvas.DrawCircle(x, y, radius, paint));

    public Sketch Oval(float x, float y, float radiusX, float radiusY, Color color, float blur = 0) =>
        Paint(color, 0, paint => canvas.DrawOval(x, y, radiusX, radiusY, paint), blur);

    public Sketch Line(float fromX, float fromY, float toX, float toY, Color color, float width = 1) =>
        Paint(color, width, paint => canvas.DrawLine(fromX, fromY, toX, toY, paint));

    public Sketch Fill(string path, Color color, float blur = 0) => Path(path, color, 0, blur);

    /// <summary>
    /// A width of 0 fills the path instead, because Paint outlines only when the stroke is above 0.
    /// </summary>
    public Sketch Stroke(string path, Color color, float width = 1) => Path(path, color, width, 0);

    /// <summary>Fills the whole width between two heights with a vertical gradient.</summary>
    public Sketch Wash(float top, float bottom, Color from, Color to)
    {
        SKColor[] colours = [ToSkia(from), ToSkia(to)];
        using var shader = SKShader.CreateLinearGradient(new(0, top), new(0, bottom), colours, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        // The right edge comes from the clip in local coordinates, so the band starts at the local
        // x = 0 and still reaches the side under a transform.
        canvas.DrawRect(0, top, canvas.LocalClipBounds.Right, bottom - top, paint);
        return this;
    }

    /// <summary>Writes a line centred on a point, shrunk if need be to fit <paramref name="maxWidth"/>.</summary>
    public Sketch Text(
        string text,
        float x,
        float y,
        float size,
        Color color,
        Lettering lettering = Lettering.Serif,
        float maxWidth = float.MaxValue
    )
    {
        using var font = new SKFont(Face(lettering), size);
        // Text 200 wide with a maxWidth of 150 is scaled by 0.75, and shorter text keeps its size.
        // Empty text measures 0, the division gives infinity, and Min settles on 1.
        font.Size *= MathF.Min(1, maxWidth / font.MeasureText(text));
        // DrawText places the baseline, so it is lowered by a third of the size to bring the
        // letters' middle near y.
        return Paint(color, 0, paint => canvas.DrawText(text, x, y + font.Size / 3, SKTextAlign.Center, font, paint));
    }

    /// <summary>Draws with the origin moved to a point, turned clockwise and scaled.</summary>
    public Sketch At(float x, float y, Action<Sketch> draw, float degrees = 0, float scale = 1)
    {
        canvas.Save();
        // Canvas transforms apply last to first: the drawing is scaled, then turned about its own
        // origin, then moved. Another order would scale or turn the offset too.
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        draw(this);
        canvas.Restore();
        return this;
    }

    /// <summary>Draws twice, the second time with left and right exchanged about the origin.</summary>
    public Sketch Mirrored(Action<Sketch> draw)
    {
        // The flip after the second pass cancels the first, so the transform ends as it began
        // without Save and Restore.
        for (int side = 0; side < 2; side++)
        {
            draw(this);
            canvas.Scale(-1, 1);
        }
        return this;
    }

    private Sketch Path(string data, Color color, float stroke, float blur)
    {
        // The parser returns null for bad data. The exception surfaces when the picture is first
        // drawn, not when it is declared.
        using var path = SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Not a path: {data}");
        return Paint(color, stroke, paint => canvas.DrawPath(path, paint), blur);
    }

    /// <summary>
    /// The paint and its blur are disposed of on return, so the callback must use them at once and
    /// not store them.
    /// </summary>
    private Sketch Paint(Color color, float stroke, Action<SKPaint> draw, float blur = 0)
    {
        using var soften = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using var paint = new SKPaint
        {
            Color = ToSkia(color),
            IsAntialias = true,
            IsStroke = stroke > 0,
            StrokeWidth = stroke,
            StrokeCap = SKStrokeCap.Round,
            MaskFilter = soften,
        };
        draw(paint);
        return this;
    }

    private static uint[] Draw(int width, int height, Action<Sketch> draw)
    {
        // This layout puts alpha in the top byte of each uint on little-endian machines, which
        // Stencil relies on. Unpremul stores colours without multiplying them by alpha.
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        draw(new Sketch(canvas).Clear(Color.Clear));
        // Copies the pixels, because the span points into the bitmap, which is freed on return.
        return MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ToArray();
    }

    /// <summary>
    /// Works in place and returns the same array, which is fine because Draw hands over a fresh
    /// copy. With an age of 0 or less the loop never starts and the picture stays as drawn.
    /// </summary>
    private static uint[] Aged(uint[] pixels, int width, float age)
    {
        int height = pixels.Length / width;
        for (int i = 0; i < pixels.Length && age > 0; i++)
        {
            var (x, y) = (i % width, i / width);

            // Dims each pixel by its own random amount, at most 12% of age: 4.8% at the default
            // 0.4.
            var speckled = new Texel(Color.Unpack(pixels[i]) * (1 - age * 0.12f * Noise.Hash(x, y)));
            pixels[i] = speckled.Grimy((float)x / width, (float)y / height, age).Color.Packed;
        }
        return pixels;
    }

    private static SKTypeface Face(Lettering lettering) =>
        lettering switch
        {
            Lettering.Bold => SKTypeface.FromFamilyName("Inter", SKFontStyle.Bold),
            Lettering.Italic => SKTypeface.FromFamilyName("EB Garamond", SKFontStyle.Italic),
            _ => SKTypeface.FromFamilyName("EB Garamond"),
        };

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
