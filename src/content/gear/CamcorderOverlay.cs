/*
 * Builds the camcorder's on-screen display under the HUD's overlays and returns it as a graphic
 * reference named "Camera". Build lays out the frame, recording mark, battery, night vision icon,
 * clock and hints, and calls Zoom and Meters for the rest. The frame starts inactive, so nothing
 * shows until something switches it on. The returned reference carries the parts that change
 * during play.
 */
using static Quillnox.Content.Widgets;

namespace Quillnox.Content;

/// <summary>What the camcorder prints over its picture.</summary>
public static class CamcorderOverlay
{
    private const float Inset = 56;
    private const int Segments = 20;

    /// <summary>
    /// The bracket arms end 64 units from the corners, inside the 72-unit border, so only the empty
    /// middle is stretched and the arms keep their length on a wide frame.
    /// </summary>
    private static readonly Sprite Brackets = Sprite.Draw(
        "Viewfinder",
        160,
        160,
        c => c.StrokePath("M2 64V2H64M96 2H158V64M158 96V158H96M64 158H2V96", SkiaSharp.SKColors.White, 3),
        border: 72
    );

    private static readonly Sprite Moon = Shapes.Stroke("Moon", "M28 7A17 17 0 1 0 41 30A14 14 0 0 1 28 7Z");

    /// <summary>
    /// Lit for 0.7 s and dark for 0.5 s. The clip finds its target by name, so "Dot" must match the
    /// child made in Build.
    /// </summary>
    private static readonly AnimatorGraph Blinking = new AnimatorGraph().Loop(
        "Blink",
        new AnimationClip(1.2f).Active("Dot", (0, true), (0.7f, false))
    );

    private static TextStyle Print => Theme.Body.Sized(34);

    public static GameManager.GraphicReference Build(Hud hud)
    {
        var overlay = hud.Overlays.Overlay("Camcorder overlay", UiRect.Stretched(370, 170, 370, 230));
        var frame = overlay.Entity;
        frame.ActiveSelf = false;
        frame.Picture("Brackets", Brackets, Theme.Ink with { A = 0.8f });
        frame.Picture("Focus", Shapes.Corners, Theme.Ink with { A = 0.5f }, Sized(240, 160));

        var record = frame.Area("Record", Pinned(Align.TopLeft, Inset, -Inset, 200, 40)).With(new Animator(Blinking));
        var dot = record.Picture("Dot", Shapes.Disc, Theme.Danger, Pinned(Align.Left, 0, 0, 28, 28));
        record.Text("camcorder.recording", Print, UiRect.Stretched(42, 0, 0, 0));

        var battery = frame.Picture(
            "Battery gauge",
            GearPanels.Battery,
            Theme.Ink,
            Pinned(Align.TopRight, -Inset, -28, 96, 96)
        );
        GearPanels.Fill(battery.Entity, UiRect.Stretched(12, 34, 22, 34));
        var moon = frame.Picture("Night vision", Moon, Theme.Ink, Pinned(Align.TopRight, -Inset - 120, -50, 52, 52));
        var clock = frame.Label("Clock", Print, Pinned(Align.BottomRight, -Inset, Inset, 230, 44));
        clock.Wraps = false;

        frame.Text("camcorder.hints", Theme.Small.In(Theme.Ink), Band(Align.Top, 44, -Inset - 40, 300), Align.Center);
        // The arguments are positional, so their order must follow the constructor's.
        return new("Camera", overlay, Zoom(frame), clock, battery, moon, dot, Meters(frame));
    }

    private static Slider Zoom(Entity frame)
    {
        var zoom = frame.Bar("Zoom", Theme.Ink, Pinned(Align.Top, 0, -Inset - 17, 360, 6));
        zoom.Value = 0;
        // The letters are 32 wide and pushed out by 44, which leaves a gap of 12 at either end of
        // the bar.
        Letter(zoom.Entity, "W", Pinned(Align.Left, -44, 0, 32, 32));
        Letter(zoom.Entity, "T", Pinned(Align.Right, 44, 0, 32, 32));
        return zoom;
    }

    private static CamcorderChannels Meters(Entity frame)
    {
        var meters = frame.Area("Levels", Pinned(Align.BottomLeft, Inset, Inset, 320, 56));
        return meters.Add(
            new CamcorderChannels
            {
                LeftChannel = Channel("L", Align.TopLeft),
                RightChannel = Channel("R", Align.BottomLeft),
                DisabledColor = Theme.Line,
                NormalColor = Theme.Ink,
                MediumColor = Theme.Accent,
                HighColor = Theme.Danger,
            }
        );

        // Makes one row, the letter first and then the segments, so the letter is the row's first
        // child.
        Transform Channel(string letter, Align edge)
        {
            var row = meters.Area(letter, Pinned(edge, 0, 0, 320, 26));
            Letter(row, letter, Pinned(Align.Left, 0, 0, 24, 30));
            // Steps of 14 with a width of 9 leave gaps of 5. The last segment starts at 34 + 14 *
            // 19 = 300 and ends at 309, within the 320 of the row.
            for (int i = 0; i < Segments; i++)
                row.Picture($"Segment {i}", null, Theme.Line, Pinned(Align.Left, 34 + 14 * i, 0, 9, 18));
            return row.Transform;
        }
    }

    private static void Letter(Entity parent, string letter, UiRect rect) =>
        parent.Label(letter, Theme.Small.In(Theme.Ink), rect, Align.Center).Text = letter;
}
