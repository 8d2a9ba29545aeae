/*
 * Draws a picture or a plain colour as a quad, nine slices or a fan of triangles. Draw works out
 * the area, skips it when nothing would show, finds the texture and then picks one of the three
 * ways. Parts and cuts are fractions from 0 to 1, so the same numbers can cut both the area and
 * its texture coordinates.
 */
namespace Quillnox.Engine;

public sealed partial class Image
{
    /// <summary>In pixels. A plain quad above this is worth a draw of its own, which reads no texture.</summary>
    private const float LargeArea = 60_000;

    internal override void Draw(UiDrawList list, in Matrix3x2 toPixels, Color tint)
    {
        var area = Area();
        if (area.IsEmpty || !list.Shows(area, toPixels))
            return;

        var color = Color * tint;
        // Only a sprite can be sliced, and a radial fill ignores its border.
        float border = Texture is null && Fill != ImageFill.Radial ? Sprite?.Border ?? 0 : 0;
        var (texture, uv) = Source(list, area.Size * toPixels.Stretch, toPixels.Stretch.Y, border > 0);
        var (from, to) = FilledPart();
        if (Fill == ImageFill.Radial && FillAmount < 1)
            DrawSector(list, texture, area, uv, toPixels, color);
        else if (border > 0)
            DrawSliced(list, texture, area.Part(from, to), uv, toPixels, color);
        else
            list.AddQuad(texture, area.Part(from, to), uv.Part(from, to), toPixels, color);
    }

    private Rect Area()
    {
        var bounds = Rect.Bounds;
        if (
            !PreserveAspect
            || (Texture is null ? Sprite?.Size : new Vector2(Texture.Width, Texture.Height)) is not { } natural
        )
            return bounds;
        // The smaller ratio makes the whole picture fit: 100 by 50 in a square of 200 becomes 200
        // by 100, centred.
        var size = natural * MathF.Min(bounds.Width / natural.X, bounds.Height / natural.Y);
        return Engine.Rect.Between(bounds.Center - size / 2, bounds.Center + size / 2);
    }

    private (Texture? Texture, Rect Uv) Source(UiDrawList list, Vector2 pixels, float pixelsPerUnit, bool sliced)
    {
        if (Texture is not null)
            return (Texture, UiDrawList.WholeTexture);
        if (Sprite is null)
            return (pixels.X * pixels.Y > LargeArea ? null : list.Atlas.Texture, list.Atlas.White);
        var density = pixels / Sprite.Size;
        // A sliced sprite's rims are drawn at canvas scale however far its middle is stretched, so
        // the size of the area doesn't count. Otherwise the more enlarged side decides.
        return list.Source(Sprite, sliced ? pixelsPerUnit : MathF.Max(density.X, density.Y));
    }

    private (Vector2 From, Vector2 To) FilledPart()
    {
        if (Fill is not (ImageFill.Horizontal or ImageFill.Vertical))
            return (Vector2.Zero, Vector2.One);
        // A horizontal fill of 0.25 covers x from 0 to 0.25, or from 0.75 to 1 when reversed.
        var empty = (Fill == ImageFill.Horizontal ? Vector2.UnitX : Vector2.UnitY) * (1 - FillAmount);
        return FillReversed ? (empty, Vector2.One) : (Vector2.Zero, Vector2.One - empty);
    }

    private void DrawSliced(UiDrawList list, Texture? texture, Rect area, Rect uv, in Matrix3x2 toPixels, Color color)
    {
        // Opposite rims may at most meet: a border of 12 in an area 16 high becomes 8. An area
        // without width or height leaves here, before the division by its size.
        float border = MathF.Min(Sprite!.Border, MathF.Min(area.Width, area.Height) / 2);
        if (border <= 0)
            return;
        var (rim, uvRim) = (new Vector2(border) / area.Size, new Vector2(Sprite.Border) / Sprite.Size);
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, rim, Vector2.One - rim, Vector2.One];
        ReadOnlySpan<Vector2> uvCuts = [Vector2.Zero, uvRim, Vector2.One - uvRim, Vector2.One];
        for (int y = 0; y < 3; y++)
        for (int x = 0; x < 3; x++)
            list.AddQuad(texture, Cell(area, cuts, x, y), Cell(uv, uvCuts, x, y), toPixels, color);

        static Rect Cell(Rect whole, ReadOnlySpan<Vector2> at, int x, int y) =>
            whole.Part(new(at[x].X, at[y].Y), new(at[x + 1].X, at[y + 1].Y));
    }

    /// <summary>A fan from the centre, with a triangle for each eighth of the turn.</summary>
    private void DrawSector(UiDrawList list, Texture? texture, Rect area, Rect uv, in Matrix3x2 toPixels, Color color)
    {
        // The rectangle's corners lie at odd eighths of a turn, where two triangles meet, so no
        // triangle cuts one off. A fill of 0.3 takes three, the last from 0.25 to 0.3.
        const float Eighth = 1 / 8f;
        for (float turn = 0; turn < FillAmount; turn += Eighth)
            list.AddTriangle(
                texture,
                area,
                uv,
                toPixels,
                color,
                [new(0.5f), RimAt(turn), RimAt(MathF.Min(turn + Eighth, FillAmount))]
            );
    }

    private Vector2 RimAt(float turn)
    {
        // Dividing by the larger coordinate pushes the point from the circle out to the square
        // around it. Turn 0 gives (0.5, 1), an eighth gives the corner (1, 1).
        var (x, y) = MathF.SinCos((FillReversed ? -turn : turn) * MathF.Tau);
        return (new Vector2(x, y) / MathF.Max(MathF.Abs(x), MathF.Abs(y)) + Vector2.One) / 2;
    }
}
