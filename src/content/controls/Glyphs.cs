/*
 * Gathers the glyphs of all input devices, and of the on-screen controls, into the one asset that
 * hints take their pictures from. Gather pairs each sprite with the device path or on-screen key
 * it stands for, calling the drawing methods in the other parts of the class. Those methods end in
 * Glyph, which fixes the height and names the sprite.
 */
using SkiaSharp;

namespace Quillnox.Content;

/// <summary>A drawn picture of every key, mouse control and gamepad control.</summary>
public static partial class Glyphs
{
    /// <summary>
    /// The height of each glyph and the grid that the path data is written on, so changing it alone
    /// would not resize the drawings.
    /// </summary>
    private const float Height = 48;

    private static readonly SKColor Bone = new(0xFFE9E4D8);
    private static readonly SKColor Slate = new(0xFF23262B);
    private static readonly SKColor Amber = new(0xFFE8A94A);

    private static readonly Lazy<SKTypeface> Lettering = new(() =>
        SKTypeface.FromFamilyName("Inter", SKFontStyle.Bold)
    );

    /// <summary>
    /// Initialisers in this file run from top to bottom, so the colours and the typeface are set
    /// before Gather runs.
    /// </summary>
    public static InputSpritesAsset Asset { get; } = Gather();

    /// <summary>
    /// Walking the enums gives each new key or button an entry without a change here. The pointer,
    /// wheel and sticks belong to none of those enums and are listed by hand.
    /// </summary>
    private static InputSpritesAsset Gather()
    {
        (string Key, Sprite Sprite)[] glyphs =
        [
            (InputSpritesAsset.Fallback, Cap("Unbound", "?")),
            .. Enum.GetValues<Key>().Select(key => (((InputControl)key).DevicePath, Draw(key))),
            .. Enum.GetValues<MouseButton>().Select(button => (((InputControl)button).DevicePath, Draw(button))),
            .. Enum.GetValues<GamepadButton>().Select(button => (((InputControl)button).DevicePath, Draw(button))),
            (InputControl.Pointer.DevicePath, MovingMouse()),
            (InputControl.MouseDelta.DevicePath, MovingMouse()),
            (InputControl.Wheel.DevicePath, Wheel()),
            (InputControl.LeftStick.DevicePath, Stick("L")),
            (InputControl.RightStick.DevicePath, Stick("R")),
            .. TouchControls.Icons.Select(each =>
                (InputSpritesAsset.OnScreenKey(each.Action), OnScreen(each.Action, each.Icon))
            ),
        ];
        // Both lists come from the same array, so an entry's index is the position of its sprite.
        // Scale is size over the common height: a 48 unit square gives 1, and a width of 60 gives
        // 1.25.
        return new()
        {
            SpriteAsset = [.. glyphs.Select(glyph => glyph.Sprite)],
            GlyphMap =
            [
                .. glyphs.Select(
                    (glyph, index) =>
                        new InputSpritesAsset.GlyphKeysPair(index, glyph.Key) { Scale = glyph.Sprite.Size / Height }
                ),
            ],
        };
    }

    private static Sprite OnScreen(string action, string icon) =>
        Round(
            $"Touch {action}",
            canvas =>
            {
                // Shrinks the icon's 48 unit grid about the centre to roughly 10 to 38, inside the
                // ring. The line of 4.5 becomes about 2.6, close to the ring's 2.5.
                canvas.Scale(0.58f, 0.58f, 24, 24);
                canvas.StrokePath(icon, Bone, 4.5f);
            }
        );

    private static Sprite Glyph(string name, Action<SKCanvas> drawing, float width = Height) =>
        Sprite.Draw($"Glyph {name}", width, Height, drawing);

    /// <summary>Centres the capitals on a point.</summary>
    private static void Write(this SKCanvas canvas, string text, float x, float y, float size, SKColor color)
    {
        using var font = new SKFont(Lettering.Value, size) { Subpixel = true, LinearMetrics = true };
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        // DrawText takes the baseline, so the text is lowered by about half the height of a
        // capital: 7.2 at size 20.
        canvas.DrawText(text, x, y + size * 0.36f, SKTextAlign.Center, font, paint);
    }
}
