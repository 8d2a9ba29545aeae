/*
 * Draws the lines that Fit has broken, first as a shadow when there is one and then in the text's
 * own colours. DrawLines walks the letters with a pen and hands each to DrawSprite or DrawGlyph.
 * Line and letter measures are kept at full size, so each must be multiplied by shrink here.
 */
namespace Quillnox.Engine;

public sealed partial class Label
{
    /// <summary>In units of the canvas.</summary>
    private const float ShadowDistance = 2;

    /// <summary>In ems: the height at which a sprite's centre sits, that of a capital's.</summary>
    private const float PictureMiddle = 0.35f;

    internal override void Draw(UiDrawList list, in Matrix3x2 toPixels, Color tint)
    {
        if (length == 0)
            return;
        Fit();
        if (Shadow.A > 0)
        {
            // The shadow is moved by whole pixels, at least one, so upright glyphs keep the same
            // fraction of a pixel as the text above. A stretch of 1.5 gives 3 pixels.
            float distance = MathF.Max(1, MathF.Round(ShadowDistance * toPixels.Stretch.Y));
            var shifted = toPixels * Matrix3x2.CreateTranslation(distance, -distance);
            DrawLines(list, shifted, Shadow with { A = Shadow.A * Alpha * tint.A }, isShadow: true);
        }
        DrawLines(list, toPixels, tint, isShadow: false);
    }

    private static void DrawGlyph(
        UiDrawList list,
        Glyph glyph,
        Vector2 origin,
        float em,
        in Matrix3x2 toPixels,
        Color color
    )
    {
        var stretch = toPixels.Stretch;
        // Sizes are rounded to quarters of a pixel, so nearly equal ones share an atlas entry: an
        // em of 28 at stretch 1 asks for 112.
        int quarterPixels = (int)MathF.Round(em * stretch.Y * 4);
        if (quarterPixels == 0)
            return;

        // The glyph's pixels are laid one to one on the target's; what is left of a pixel picks a shifted copy.
        var place = Matrix3x2.CreateScale(1 / stretch.Y) * toPixels;
        place.Translation = Vector2.Transform(origin, toPixels);
        int phase = 0;
        if (place.IsUpright)
        {
            // If there were 4 phases, an x of 10.6 would pick phase 2 and be placed at 10. The Min
            // guards against rounding up to a phase that doesn't exist.
            phase = Math.Min((int)(Mathx.Repeat(place.M31, 1) * UiAtlas.Phases), UiAtlas.Phases - 1);
            place.Translation = new(MathF.Floor(place.M31), MathF.Round(place.M32));
        }
        var entry = list.Atlas.Get(glyph, quarterPixels, phase);
        list.AddQuad(list.Atlas.Texture, entry.Pixels, entry.Uv, place, color);
    }

    private static void DrawSprite(
        UiDrawList list,
        Sprite sprite,
        Vector2 origin,
        float em,
        in Matrix3x2 toPixels,
        Color color
    )
    {
        // Scaled by height alone, which matches the width that RichText.AddSprite reserved. With
        // an em of 20, a 64 by 32 sprite becomes 50 by 25.
        float scale = em * Letter.PictureHeight / sprite.Size.Y;
        var size = sprite.Size * scale;
        var (texture, uv) = list.Source(sprite, scale * toPixels.Stretch.Y);
        list.AddQuad(
            texture,
            new(origin.X, origin.Y + em * PictureMiddle - size.Y / 2, size.X, size.Y),
            uv,
            toPixels,
            color
        );
    }

    private void DrawLines(UiDrawList list, in Matrix3x2 toPixels, Color tint, bool isShadow)
    {
        var (bounds, point) = (Rect.Bounds, Align.Point);
        // The text block hangs from the alignment point: at point.Y 1 its top is the rectangle's
        // top, at 0.5 it is half the block's height above the centre.
        float top = bounds.At(point).Y + lines.Size.Y * shrink * (1 - point.Y);
        foreach (var line in lines.Lines)
        {
            var pen = new Vector2(bounds.At(point).X - line.Width * shrink * point.X, top - line.Baseline * shrink);
            if (!list.Shows(new(pen.X, pen.Y - Size, line.Width * shrink, 3 * Size), toPixels))
                continue;

            for (int i = line.Start; i < line.End; i++)
            {
                var letter = rich.Letters[i];
                var origin = pen with { X = pen.X + letter.Indent * shrink };
                // The label's Color already holds its alpha, but a letter's own colour must be
                // multiplied by it to fade along.
                var color = isShadow ? tint : tint * (letter.Color is { } own ? own with { A = own.A * Alpha } : Color);
                if (letter.Sprite is { } sprite)
                    DrawSprite(list, sprite, origin, letter.Size * shrink, toPixels, color);
                else if (!letter.IsSpace)
                    DrawGlyph(list, letter.Glyph!, origin, letter.Size * shrink, toPixels, color);
                pen.X += letter.Advance * shrink;
            }
        }
    }
}
