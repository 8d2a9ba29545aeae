using SkiaSharp;

namespace Quillnox.Content;

/// <summary>The few marks that glyphs and on-screen controls are drawn with. Paths are SVG path data.</summary>
internal static class Strokes
{
    public static void FillPath(this SKCanvas canvas, string path, SKColor color) =>
        canvas.StrokePath(path, color, width: 0);

    public static void StrokePath(this SKCanvas canvas, string path, SKColor color, float width = 3)
    {
        using var outline = SKPath.ParseSvgPathData(path);
        using var paint = Paint(color, width);
        canvas.DrawPath(outline, paint);
    }

    /// <summary>A rounded box, filled unless it is given a line's width.</summary>
    public static void Box(this SKCanvas canvas, SKRect box, float radius, SKColor color, float width = 0)
    {
        using var paint = Paint(color, width);
        canvas.DrawRoundRect(box, radius, radius, paint);
    }

    public static void Disc(this SKCanvas canvas, float x, float y, float radius, SKColor color, float width = 0) =>
        canvas.Box(new(x - radius, y - radius, x + radius, y + radius), radius, color, width);

    private static SKPaint Paint(SKColor color, float width) =>
        new()
        {
            Color = color,
            IsAntialias = true,
            IsStroke = width > 0,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
}
