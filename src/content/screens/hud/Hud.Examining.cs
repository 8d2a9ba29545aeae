/*
 * Builds the crosshair, the ring of interaction progress, the name and key hints of a thing in
 * reach, and the title, hotspot layer, pointer and paper of examine mode. The constructor calls
 * AddExamining once the panels exist, and it fills the properties for other code to drive. What
 * goes with the crosshair hangs on MainPanel and what examining shows hangs on GamePanel, so
 * fading MainPanel leaves the examine screen in view. Everything starts hidden or empty.
 */
using SkiaSharp;
using static Quillnox.Content.Widgets;

namespace Quillnox.Content;

// The crosshair and what goes with it, and the screen of examine mode.
public sealed partial class Hud
{
    /// <summary>
    /// Drawn in white so that the tint given where it is used decides its colour; the 76 by 76
    /// canvas matches the size of that picture.
    /// </summary>
    private static readonly Sprite ProgressRing = Sprite.Draw(
        "Progress ring",
        76,
        76,
        canvas => canvas.Disc(38, 38, 34, SKColors.White, 5)
    );

    public Entity FloatingIcons { get; private set; } = null!;
    public Image Reticle { get; private set; } = null!;
    public Image InteractProgress { get; private set; } = null!;
    public InteractInfoPanel InteractInfo { get; private set; } = null!;
    public Entity Hotspots { get; private set; } = null!;
    public CanvasGroup ExamineInfo { get; private set; } = null!;
    public Label ExamineText { get; private set; } = null!;
    public CanvasGroup Paper { get; private set; } = null!;
    public Label PaperText { get; private set; } = null!;
    public Image Pointer { get; private set; } = null!;

    /// <summary>The marker on an examined item's hotspot: the key to press.</summary>
    public static Template Hotspot { get; } =
        new(
            "Hotspot",
            () =>
            {
                var marker = new Entity("Hotspot").With(Sized(52, 52));
                // The key's image takes no pointer events, so the marker does not block a click on
                // what lies under it.
                var key = marker.Add(new Image { PreserveAspect = true, IsPointerTarget = false });
                return marker.With(new HotspotKey { HotspotSprite = key });
            }
        );

    private void AddExamining()
    {
        var main = MainPanel.Entity;
        FloatingIcons = main.Area("Floating icons");
        // With no sprite an image is a plain block of colour, so the size of zero keeps a white
        // square off the screen until a reticle is set.
        Reticle = main.Picture("Reticle", null, Color.White, Sized(0, 0));
        InteractProgress = main.Picture("Progress", ProgressRing, Theme.Accent, Sized(76, 76));
        (InteractProgress.Fill, InteractProgress.Enabled) = (ImageFill.Radial, false);
        AddInteractInfo(main);

        var game = GamePanel.Entity;
        Hotspots = game.Area("Hotspots");
        ExamineInfo = game.Overlay("Examine title", Pinned(Align.Top, 0, -26, 1100, 76), alpha: 0);
        ExamineText = ExamineInfo.Entity.Label("Title", Theme.Heading.Sized(46), align: Align.Center);
        ExamineInfo.Entity.Picture("Rule", Shapes.FadeSides, Theme.Accent, Pinned(Align.Bottom, 0, 0, 420, 1.5f));
        Pointer = game.Picture("Pointer", Markers.Pointer, Theme.Ink, Sized(64, 64));
        Pointer.Entity.ActiveSelf = false;
        AddPaper(game);
    }

    private void AddInteractInfo(Entity parent)
    {
        var group = parent.Overlay("Interact info", Pinned(Align.Center, 0, -175, 900, 100), alpha: 0);
        var panel = group.Entity;
        panel.Picture("Shade", Shapes.Glow, Theme.Night with { A = 0.85f }, Sized(680, 220));
        var title = panel.Label("Name", Theme.Heading.Sized(38), Band(Align.Top, 52), Align.Center);
        var buttons = panel.Row("Buttons", Band(Align.Bottom, 40), spacing: 32, Align.Center);
        InteractInfo = panel.Add(
            new InteractInfoPanel
            {
                Group = group,
                InteractName = title,
                InteractButtons = [buttons.KeyHint("First"), buttons.KeyHint("Second")],
            }
        );
    }

    private void AddPaper(Entity parent)
    {
        Paper = parent.Overlay("Paper", Pinned(Align.Center, 0, 0, 720, 820), alpha: 0);
        var sheet = Paper.Entity;
        sheet.Picture("Shade", Shapes.Glow, Theme.Night, Sized(1500, 1500));
        sheet.Picture("Sheet", Notes.Page, Color.White);
        // On the 720 by 820 sheet these margins leave the text an area of 576 by 686.
        PaperText = sheet.Label("Text", Theme.Prose.In(Notes.Ink), UiRect.Stretched(74, 70, 70, 64), Align.TopLeft);
        (PaperText.MinSize, PaperText.Shadow) = (22, Color.Clear);
    }
}
