/*
 * Lays out the loading screen and wires it to the components that run it. Build creates the
 * labels, picture and progress bar first, because TipsManager and LevelManager are then handed
 * those widgets to fill in. Progress comes back through an event that moves the bar.
 */
using static Quillnox.Content.Widgets;

namespace Quillnox.Content;

/// <summary>What is shown while a level is built: a picture of it, a few lines about it, and tips.</summary>
public static class LoadingScene
{
    private const float Left = 140;

    /// <summary>
    /// Each name becomes a string such as "tip.hide" when the list is built, so a new tip needs a
    /// text under that key.
    /// </summary>
    private static readonly string[] Tips = ["light", "hide", "notes", "run", "examine", "save"];
    private static readonly Sprite Spinner = Shapes.Wheel();

    public static SceneDefinition Definition { get; } = new("LevelManager", Build);

    private static void Build(Entity root)
    {
        root.Adopt(Services.Build());
        var screen = root.Child("Interface").With(new Canvas()).With(new Image { Color = Theme.Night });
        var picture = screen.Picture("Picture", null, Color.White);
        picture.Texture = Paintings.House;
        screen.Picture("Shade", Shapes.FadeUp, Theme.Night with { A = 0.94f }, Band(Align.Bottom, 640));

        var title = screen.Label("Title", Theme.Title.Sized(84), Pinned(Align.BottomLeft, Left, 290, 1400, 120));
        var about = screen.Label(
            "Description",
            Theme.Prose,
            Pinned(Align.BottomLeft, Left, 165, 1150, 120),
            Align.TopLeft
        );
        var progress = screen.Bar("Progress", Theme.Accent, Band(Align.Bottom, 3, 146, inset: Left));
        progress.Value = 0;

        var tips = screen.Overlay("Tip", Pinned(Align.BottomLeft, Left, 56, 1450, 70));
        screen.Add(
            new TipsManager
            {
                TipsList = [.. Tips.Select(tip => (GString)$"tip.{tip}")],
                TipsGroup = tips,
                TipText = tips.Entity.Label("Text", Theme.Small.Sized(24)),
                TipChangeSpeed = 3,
            }
        );
        // The negative inset gives the right side the same margin as the left. At 63 up and 56
        // tall, the wheel is centred at 91, level with the middle of the tip line (56 + 70 / 2).
        var wheel = screen.Area("Spinner", Pinned(Align.BottomRight, -Left, 63, 56, 56));
        wheel
            .Picture("Wheel", Spinner, Theme.Accent)
            .Entity.Add(new AutoRotate { RotateAxis = Axis.Z, RotateSpeed = -140 });

        var manager = new LevelManager
        {
            LevelInfos = Places.All(),
            Title = title,
            Description = about,
            Background = picture,
            FadingBackground = screen.Fader(),
            FadeSpeed = 3,
        };
        // The handler copies the reported value straight to the bar, which was set to 0 above.
        screen.Add(manager).OnProgressUpdate += done => progress.Value = done;
    }
}
