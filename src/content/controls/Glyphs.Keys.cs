/*
 * Draws a keycap for each key. Arrow keys get a turned arrow, and the rest get a short legend on a
 * cap that widens to fit it. Both kinds start from BlankCap, which lays down the empty cap before
 * the mark goes on.
 */
using SkiaSharp;

namespace Quillnox.Content;

public static partial class Glyphs
{
    /// <summary>
    /// Halfway down the cap's top face, which spans 3.5 to 39.5, and so a little above the middle
    /// of the glyph.
    /// </summary>
    private const float CapMiddle = 21.5f;

    private static Sprite Draw(Key key) =>
        key switch
        {
            Key.UpArrow => ArrowCap(key, 0),
            Key.RightArrow => ArrowCap(key, 90),
            Key.DownArrow => ArrowCap(key, 180),
            Key.LeftArrow => ArrowCap(key, 270),
            _ => Cap(key.ToString(), Legend(key)),
        };

    /// <summary>
    /// The range arms rely on the order of the Key enum: the two strings are indexed by distance
    /// from the first key, so their characters must follow the enum exactly. LeftShift gives
    /// "Shift", RightAlt gives "R Alt" and Digit1 gives "1".
    /// </summary>
    private static string Legend(Key key) =>
        key switch
        {
            Key.Escape => "Esc",
            Key.Backspace => "Bksp",
            Key.CapsLock => "Caps",
            Key.Insert => "Ins",
            Key.Delete => "Del",
            Key.PageUp => "PgUp",
            Key.PageDown => "PgDn",
            >= Key.LeftShift and <= Key.RightAlt => key.ToString().Replace("Left", "").Replace("Right", "R "),
            >= Key.Backquote and <= Key.Slash => @"`-=[]\;',./".Substring(key - Key.Backquote, 1),
            >= Key.NumpadPlus and <= Key.NumpadPeriod => "Num " + "+-*/."[key - Key.NumpadPlus],
            _ => key.ToString().Replace("Digit", "").Replace("Numpad", "Num "),
        };

    private static Sprite Cap(string name, string legend)
    {
        // One or two letters fit the square cap, since two need only 47. "Esc" needs 59.5 and
        // "Shift" 84.5, so those caps grow wider.
        float width = MathF.Max(Height, 22 + 12.5f * legend.Length);
        return Glyph(
            name,
            canvas =>
            {
                BlankCap(canvas, width);
                canvas.Write(legend, width / 2, CapMiddle, legend.Length == 1 ? 26 : 20, Slate);
            },
            width
        );
    }

    private static Sprite ArrowCap(Key key, float degrees) =>
        Glyph(
            key.ToString(),
            canvas =>
            {
                BlankCap(canvas, Height);
                // Turning only after the cap is drawn keeps the cap upright. The arrow's shaft
                // runs from 30 to 13, so its middle is the pivot and it stays centred at each
                // angle.
                canvas.RotateDegrees(degrees, 24, CapMiddle);
                canvas.StrokePath("M24 30V13M17 20l7-7 7 7", Slate, 3.5f);
            }
        );

    /// <summary>A dark rim, the cap's skirt, and its top, which sits high so that the cap seems to stand up.</summary>
    private static void BlankCap(SKCanvas canvas, float width)
    {
        canvas.Box(new(1, 1, width - 1, 47), 10, new(0xC0000000));
        canvas.Box(new(2.5f, 2.5f, width - 2.5f, 45.5f), 8.5f, new(0xFF8F8A7F));
        canvas.Box(new(4.5f, 3.5f, width - 4.5f, 39.5f), 7, new(0xFFFBF8F0));
        // Starts 1.5 lower than the paler layer beneath, which leaves a light strip along the top
        // edge.
        canvas.Box(new(4.5f, 5, width - 4.5f, 39.5f), 7, Bone);
    }
}
