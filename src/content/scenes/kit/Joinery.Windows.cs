/*
 * Draws what fills a glazed opening. Inside and Outside call WindowInside and WindowOutside after
 * the lining and boards, with the origin at the middle of the opening's foot on their own face of
 * the wall and +Z towards the viewer. The two measure from opposite faces of an outer wall yet put
 * the glass in one plane, so PaneDepth governs both, and Sashes draws the bars for either. Glazing
 * instead makes an entity of its own, for a partition.
 */
namespace Quillnox.Content;

internal static partial class Joinery
{
    /// <summary>How far behind a room's wall face the glass is.</summary>
    private const float PaneDepth = 0.19f;

    /// <summary>The storm's light, caught in wet and dirty glass.</summary>
    private static readonly Material Haze = new("Haze")
    {
        Unlit = true,
        Blend = BlendMode.Alpha,
        Color = Color.Hex(0x86b0f2, 0.45f),
    };

    private static readonly Material DarkGlass = new("Dark glass") { Color = Color.Hex(0x18222f), Gloss = 0.95f };

    /// <summary>The sill, bars and glass in the middle of a partition.</summary>
    public static Entity Glazing(Vector2 size, Finish trim)
    {
        // A width of 2.5 gives round(2.08) = 2 lights of 1.25, between three bars at -1.25, 0 and
        // 1.25.
        int lights = Math.Max(1, (int)MathF.Round(size.X / 1.2f));
        return new ModelBuilder("Glazing")
            .Group(glazing =>
                glazing
                    .Use(trim)
                    .Box(size.X + 2 * Architrave, 0.06f, Building.Partition + 0.12f)
                    .Block(0.04f, size.Y, 0.06f)
                    .At(-size.X / 2)
                    .Repeat(lights + 1, new(size.X / lights, 0, 0))
                    .Use(Materials.Glass, Color.Grey(0.6f, 0.3f))
                    .Quad(size.X, size.Y)
                    .At(y: size.Y / 2)
                    .Collider(new(0, size.Y / 2, 0), new(size, 0.1f))
            )
            .At(z: -Building.Partition / 2)
            .Create();
    }

    private static void WindowInside(ModelBuilder model, Opening window)
    {
        var (width, height) = (window.Size.X, window.Size.Y);
        // The board runs from the glass, 0.19 behind the wall face, to 0.08 in front of it.
        model
            .Box(width + 2 * Architrave + 0.06f, 0.045f, PaneDepth + 0.08f, 0.012f)
            .At(0, -0.018f, 0.04f - PaneDepth / 2);
        model.Box(width + 2 * Architrave, 0.08f, 0.045f).At(y: -0.08f);
        model.Group(sash => Sashes(sash, window.Size)).At(z: -PaneDepth);
        model
            .Use(Haze)
            .Quad(width, height)
            .At(0, height / 2, -PaneDepth - 0.005f)
            .Shade(point => Color.Grey(0.55f + 0.45f * point.Y / height));
        model.Use(Materials.RainGlass).Quad(width, height).At(0, height / 2, 0.005f - PaneDepth).Upright();
        // Panel.Back leaves the wall open at the hole, so the window brings its own collider.
        model.Collider(new(0, height / 2, -PaneDepth), new(width, height, Building.OuterWall / 2));
    }

    private static void WindowOutside(ModelBuilder model, Vector2 size)
    {
        // Negative, as it is measured back from the outer face; WindowInside reaches the same
        // plane from the other side.
        const float Pane = PaneDepth - Building.OuterWall;
        model.Group(sash => Sashes(sash, size)).Scale(1, 1, 0.4f).At(z: Pane + 0.02f);
        model.Use(DarkGlass).Quad(size.X, size.Y).At(0, size.Y / 2, Pane);
    }

    private static void Sashes(ModelBuilder model, Vector2 size)
    {
        model.Block(0.06f, size.Y, 0.05f).At(size.X / 2 - 0.03f).MirrorX();
        model.Block(size.X, 0.06f, 0.046f).Repeat(3, new(0, (size.Y - 0.06f) / 2, 0));
        // A width of 1.1 gives round(2.89) = 3 columns, so two bars, at -0.183 and 0.183.
        int columns = Math.Max(2, (int)MathF.Round(size.X / 0.38f));
        model
            .Block(0.022f, size.Y, 0.03f)
            .At(size.X / columns - size.X / 2)
            .Repeat(columns - 1, new(size.X / columns, 0, 0));
        // Halves the panes above and below the middle rail: at a height of 1.5 the bars lie at
        // 0.39 and 1.11.
        if (size.Y > 1.2f)
            model.Box(size.X, 0.022f, 0.028f).At(y: size.Y / 4 + 0.015f).Repeat(2, new(0, size.Y / 2 - 0.03f, 0));
    }
}
