/*
 * Builds the corner panels for the flashlight, the lantern and the gun and returns each as a
 * graphic reference: a name, the panel, and one element inside it. The item methods all begin with
 * Corner, which makes the panel with alpha 0 and inactive, and then add their pictures as
 * children. They leave the panel in that state, so showing it is up to the holder of the
 * reference.
 */
using static Quillnox.Content.Widgets;

namespace Quillnox.Content;

/// <summary>The gauges of hand-held items, in the bottom right corner of the screen.</summary>
public static class GearPanels
{
    public static Sprite Battery { get; } = Shapes.Stroke("Battery", "M3 14H40V34H3ZM44 20V28", 2);

    private static Sprite Torch { get; } =
        Shapes.Stroke("Torch", "M3 20H24L31 15H35V33H31L24 28H3ZM24 20V28M40 24H46M39 16L44 12M39 32L44 36", 2);

    private static Sprite Lamp { get; } =
        Shapes.Stroke(
            "Lamp",
            "M12 45H36V40H12ZM16 40C9 31 11 21 18 14H30C37 21 39 31 32 40M19 14V10H29V14M16 15C10 0 38 0 32 15",
            1.3f
        );

    private static Sprite Cartridges { get; } =
        Shapes.Stroke(
            "Cartridges",
            "M9 43V19Q9 9 14 5Q19 9 19 19V43ZM9 19H19M9 38H19M29 43V19Q29 9 34 5Q39 9 39 19V43ZM29 19H39M29 38H39",
            2
        );

    /// <summary>
    /// White, so that the tint given with the picture decides the colour.
    /// </summary>
    private static Sprite Flame { get; } =
        Sprite.Draw(
            "Flame",
            48,
            48,
            c => c.FillPath("M24 18C25 24 29 27 29 32A5 5 0 0 1 19 32C19 27 23 25 24 18Z", SkiaSharp.SKColors.White)
        );

    /// <summary>An empty panel, hidden until its item is drawn.</summary>
    public static CanvasGroup Corner(Hud hud, string name, float width, float height)
    {
        // The offsets are from the bottom right corner, so a negative X and a positive Y both lead
        // inward by the margin.
        var panel = hud.MainPanel.Entity.Overlay(
            name,
            Pinned(Align.BottomRight, -Theme.Margin, Theme.Margin, width, height),
            alpha: 0
        );
        // The negative inset lets the dark glow reach 60 units past the panel on each side, so
        // that it fades out beyond the icon.
        panel.Entity.Picture("Shade", Shapes.Glow, Theme.Night with { A = 0.6f }, UiRect.Stretched(-60));
        panel.Entity.ActiveSelf = false;
        return panel;
    }

    public static GameManager.GraphicReference Flashlight(Hud hud)
    {
        var panel = Corner(hud, "Flashlight panel", 224, 52);
        panel.Entity.Picture("Icon", Torch, Theme.Ink, Pinned(Align.Left, 0, 0, 52, 52));
        // Icon and track take 52 + 156 of the 224 units, which leaves a gap of 16 between them.
        var track = panel.Entity.Picture("Track", null, Theme.Line, Pinned(Align.Right, 0, 0, 156, 8));
        return new("Flashlight", panel, Fill(track.Entity, UiRect.Stretched()));
    }

    public static GameManager.GraphicReference Lantern(Hud hud)
    {
        var panel = Corner(hud, "Lantern panel", 96, 96);
        panel.Entity.Picture("Icon", Lamp, Theme.Ink);
        // A group of its own, so that glow and tongue can fade together while the lamp's outline
        // stays.
        var flame = panel.Entity.Overlay("Flame");
        flame.Entity.Picture("Glow", Shapes.Glow, Theme.Accent with { A = 0.4f }, Pinned(Align.Center, 0, -10, 64, 64));
        flame.Entity.Picture("Tongue", Flame, Theme.Accent);
        return new("Lantern", panel, flame);
    }

    public static GameManager.GraphicReference Gun(Hud hud)
    {
        var panel = Corner(hud, "Gun panel", 200, 64);
        panel.Entity.Picture("Icon", Cartridges, Theme.Ink, Pinned(Align.Right, 0, 0, 52, 52));
        return new(
            "Gun",
            panel,
            panel.Entity.Label("Rounds", Theme.Body, Pinned(Align.Left, 0, 0, 136, 64), Align.Right)
        );
    }

    public static Image Fill(Entity parent, UiRect rect)
    {
        var fill = parent.Picture("Fill", null, Theme.Ink, rect);
        fill.Fill = ImageFill.Horizontal;
        return fill;
    }
}
