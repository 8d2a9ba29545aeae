/*
 * Draws its icons as static sprites in white and leaves colour and size to their use: Icon wraps a
 * sprite in a template, AsReticle in a crosshair's settings. All but Dot pass through Drawn, which
 * lays a dark edge under the white line. Paths are SVG path data with the box's centre at 24, 24.
 * In Icon a lift of 1 moves the pivot from 0.5 to -0.5, so the icon's centre stands one full size
 * above its point.
 */
using SkiaSharp;

namespace Quillnox.Content;

/// <summary>Crosshairs, pointers and the icons over things: pale line drawings with a dark edge, in a box of 48.</summary>
public static class Markers
{
    private const string Palm =
        "M17 27V12a2.7 2.7 0 0 1 5.4 0V22V9.5a2.7 2.7 0 0 1 5.4 0V22V11.5a2.7 2.7 0 0 1 5.4 0V23V17a2.6 2.6 0 0 1 5.2 0V30Q38.4 42 27 42Q20 42 16 36.5L9 26.5Q12 21.5 17 27";
    private const string Knuckles =
        "M17 28V20a2.7 2.7 0 0 1 5.4 0V23V18.5a2.7 2.7 0 0 1 5.4 0V23V19.5a2.7 2.7 0 0 1 5.4 0V24V22a2.6 2.6 0 0 1 5.2 0V30Q38.4 41 27 41Q20 41 16 36.5L12 30Q12 24 17 25";
    /// <summary>
    /// An arc that ends where it starts is not drawn at all, so the round shapes stop .01 away and
    /// Z closes them. Starting at 24, 12 with a radius of 12 puts the centre at 24, 24.
    /// </summary>
    private const string Circle = "M24 12a12 12 0 1 0 .01 0Z";
    private const string Centre = "M24 23.5a.5 .5 0 1 0 .01 0Z";
    private const string UpAndDown = "M17 12L24 5 31 12M17 36L24 43 31 36";
    private const string Sideways = "M12 17L5 24 12 31M36 17L43 24 36 31";
    private const string Core = "M24 20a4 4 0 1 0 .01 0Z";

    /// <summary>
    /// Both colours are ARGB, this one black at alpha 120 of 255. Static initialisers run in
    /// textual order, so these fields must stay above the sprites whose drawing reads them.
    /// </summary>
    private static readonly SKColor Edge = new(0x78000000);
    private static readonly SKColor Fill = new(0xA0101216);

    /// <summary>A white dot in a dark ring, plain on a lit floor and on a night sky alike.</summary>
    public static Sprite Dot { get; } =
        Sprite.Draw(
            "Dot",
            48,
            48,
            canvas =>
            {
                canvas.FillPath("M24 11a13 13 0 1 0 .01 0Z", new SKColor(0xC0000000));
                canvas.FillPath("M24 15.5a8.5 8.5 0 1 0 .01 0Z", SKColors.White);
            }
        );
    /// <summary>
    /// Joined strings make one path of several outlines, since each part begins with its own
    /// absolute move.
    /// </summary>
    public static Sprite Ring { get; } = Drawn("Ring", "M24 6a18 18 0 1 0 .01 0Z" + Centre, width: 3);
    public static Sprite Hand { get; } = Drawn("Hand", Palm, filled: true);
    public static Sprite Fist { get; } = Drawn("Fist", Knuckles, filled: true);
    public static Sprite Lens { get; } = Drawn("Lens", "M24 13a11 11 0 1 0 .01 0ZM32 32L42 42", width: 2.6f);
    public static Sprite Glint { get; } = Drawn("Glint", "M24 8L40 24 24 40 8 24Z" + Centre, width: 3.5f);

    /// <summary>
    /// The tip is at 24, 24, so a picture centred on the pointer's position points exactly there.
    /// </summary>
    public static Sprite Pointer { get; } = Drawn("Pointer", "M24 24V45L29.5 40H38Z", filled: true, width: 1.6f);
    public static Sprite Click { get; } = Drawn("Click", Circle + Centre);
    public static Sprite Clicked { get; } = Drawn("Clicked", Core + Circle, filled: true, width: 3.5f);
    public static Sprite DragUp { get; } = Drawn("Drag up", UpAndDown + Core);
    public static Sprite DraggingUp { get; } = Drawn("Dragging up", UpAndDown + "M24 7V41", width: 3);
    public static Sprite DragAcross { get; } = Drawn("Drag across", Sideways + Core);
    public static Sprite DraggingAcross { get; } = Drawn("Dragging across", Sideways + "M7 24H41", width: 3);

    /// <summary>An icon of a size, for the modules that show icons over things.</summary>
    /// <param name="lift">Sizes by which it stands above its point, so as not to hide a small thing there.</param>
    public static Template Icon(Sprite sprite, float size, float lift = 0) =>
        new(
            sprite.Name,
            () =>
                new Entity(sprite.Name)
                    .With(new UiRect { Size = new(size), Pivot = new(0.5f, 0.5f - lift) })
                    .With(
                        new Image
                        {
                            Sprite = sprite,
                            Color = Theme.Ink,
                            IsPointerTarget = false,
                        }
                    )
        );

    public static Reticle AsReticle(this Sprite sprite, float size, float alpha = 0.9f) =>
        new()
        {
            Sprite = sprite,
            Size = new(size),
            Color = Theme.Ink with { A = alpha },
        };

    private static Sprite Drawn(string name, string path, bool filled = false, float width = 2) =>
        Sprite.Draw(
            name,
            48,
            48,
            canvas =>
            {
                // The order matters: fill, then the dark edge, then the white line on top. The
                // edge is 2.5 wider than the line, so 1.25 of it shows on either side; at the
                // default width of 2 it is 4.5 wide.
                if (filled)
                    canvas.FillPath(path, Fill);
                canvas.StrokePath(path, Edge, width + 2.5f);
                canvas.StrokePath(path, SKColors.White, width);
            }
        );
}
