/*
 * Draws the gamepad's buttons and sticks on the 48 unit square shared by the other glyphs. Draw
 * picks a picture for each button, and its helpers build that from a round base, a lettered
 * outline or a cross. Stick is called from Gather instead, because sticks are not members of
 * GamepadButton.
 */
using SkiaSharp;

namespace Quillnox.Content;

public static partial class Glyphs
{
    /// <summary>
    /// The last arm draws the Select picture for Select and for whatever value has no arm of its
    /// own, so a new button needs its own arm to look different.
    /// </summary>
    private static Sprite Draw(GamepadButton button) =>
        button switch
        {
            GamepadButton.South => FaceButton("A", new(0xFF7CC576)),
            GamepadButton.East => FaceButton("B", new(0xFFEB6F62)),
            GamepadButton.West => FaceButton("X", new(0xFF6FAEEA)),
            GamepadButton.North => FaceButton("Y", new(0xFFEFCB5A)),
            GamepadButton.DpadUp => Dpad(button, 0),
            GamepadButton.DpadRight => Dpad(button, 90),
            GamepadButton.DpadDown => Dpad(button, 180),
            GamepadButton.DpadLeft => Dpad(button, 270),
            GamepadButton.LeftShoulder => Lettered("LB", "M3 38V22Q3 10 17 10H40Q45 10 45 15V38Z"),
            GamepadButton.RightShoulder => Lettered("RB", "M45 38V22Q45 10 31 10H8Q3 10 3 15V38Z"),
            GamepadButton.LeftTrigger => Lettered("LT", "M5 43V22Q5 4 24 4H37Q43 4 43 10V43Z"),
            GamepadButton.RightTrigger => Lettered("RT", "M43 43V22Q43 4 24 4H11Q5 4 5 10V43Z"),
            GamepadButton.LeftStickPress => Round("L3", canvas => canvas.Write("L3", 24, 24, 20, Bone)),
            GamepadButton.RightStickPress => Round("R3", canvas => canvas.Write("R3", 24, 24, 20, Bone)),
            GamepadButton.Start => Round("Start", canvas => canvas.StrokePath("M15 17H33M15 24H33M15 31H33", Bone)),
            _ => Round("Select", canvas => canvas.StrokePath("M19 27H14V15H28V19M21 22H34V33H21Z", Bone, 2.5f)),
        };

    private static Sprite FaceButton(string letter, SKColor color) =>
        Round($"Button {letter}", canvas => canvas.Write(letter, 24, 24, 26, color));

    /// <summary>
    /// Dark letter on a light disc, the reverse of the stick press glyphs, so that moving a stick
    /// and pressing it look different.
    /// </summary>
    private static Sprite Stick(string side) =>
        Round(
            $"Stick {side}",
            canvas =>
            {
                canvas.Disc(24, 24, 14.5f, Bone);
                canvas.Write(side, 24, 24, 20, Slate);
            }
        );

    /// <summary>
    /// The mark is drawn last so that it lies over the filled disc. The ring's outer edge is at
    /// radius 22.25, which keeps it inside the square's half width of 24.
    /// </summary>
    private static Sprite Round(string name, Action<SKCanvas> mark) =>
        Glyph(
            name,
            canvas =>
            {
                canvas.Disc(24, 24, 21, Slate);
                canvas.Disc(24, 24, 21, Bone, 2.5f);
                mark(canvas);
            }
        );

    private static Sprite Lettered(string legend, string outline) =>
        Glyph(
            legend,
            canvas =>
            {
                Plate(canvas, outline);
                canvas.Write(legend, 24, 25, 20, Bone);
            }
        );

    /// <summary>
    /// The cross is symmetrical about (24, 24), so turning the canvas leaves it looking the same
    /// and moves only the amber arm: 0 points up, 90 right.
    /// </summary>
    private static Sprite Dpad(GamepadButton button, float degrees) =>
        Glyph(
            button.ToString(),
            canvas =>
            {
                canvas.RotateDegrees(degrees, 24, 24);
                Plate(canvas, "M16 3H32V16H45V32H32V45H16V32H3V16H16Z");
                canvas.FillPath("M17 4H31V16L24 23 17 16Z", Amber);
            }
        );

    /// <summary>
    /// The line goes on after the fill, which would otherwise cover its inner half.
    /// </summary>
    private static void Plate(SKCanvas canvas, string outline)
    {
        canvas.FillPath(outline, Slate);
        canvas.StrokePath(outline, Bone, 2.5f);
    }
}
