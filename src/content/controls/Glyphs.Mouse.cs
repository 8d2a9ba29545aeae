/*
 * Draws the mouse glyphs, all based on one blank mouse with at most one part lit in amber. Side
 * buttons, scroll arrows and movement arrows are added over it. Where arrows need room, the canvas
 * is shifted before the mouse is drawn.
 */
using SkiaSharp;

namespace Quillnox.Content;

public static partial class Glyphs
{
    /// <summary>
    /// Centred on x 24 and 30 wide, so the corner radius of 15 rounds the top into a half circle.
    /// The arcs of the lit buttons repeat these numbers and must change with them.
    /// </summary>
    private static readonly SKRect MouseBody = new(9, 3, 39, 45);

    private static Sprite Draw(MouseButton button) =>
        Glyph(
            $"Mouse {button}",
            canvas =>
            {
                BlankMouse(canvas, button);
                // BlankMouse has no part to light for the side buttons, so each gets a box that
                // straddles the body's left edge, Forward above Back.
                if (button is MouseButton.Back or MouseButton.Forward)
                    canvas.Box(SKRect.Create(5, button == MouseButton.Back ? 27 : 16, 8, 11), 3, Amber);
            }
        );

    private static Sprite Wheel() =>
        Glyph(
            "Wheel",
            canvas =>
            {
                // Shifts everything left so that the arrows, which reach x 51, end at 46 and stay
                // within the 48 wide glyph.
                canvas.Translate(-5, 0);
                BlankMouse(canvas, MouseButton.Middle);
                canvas.StrokePath("M43 13l4-5 4 5M43 21l4 5 4-5", Amber, 2.5f);
            }
        );

    private static Sprite MovingMouse() =>
        Glyph(
            "Mouse",
            canvas =>
            {
                // Centres the mouse at x 30 in the 60 wide glyph, and brings the arrows, drawn
                // from -3 to 51, to between 3 and 57.
                canvas.Translate(6, 0);
                BlankMouse(canvas, lit: null);
                canvas.StrokePath("M3 18l-6 6 6 6M45 18l6 6-6 6", Amber);
            },
            width: 60
        );

    /// <summary>
    /// Paints from back to front: the lit half before the seams and outline that border it, and the
    /// wheel last because it covers the middle seam. With null or a side button, nothing is lit.
    /// </summary>
    private static void BlankMouse(SKCanvas canvas, MouseButton? lit)
    {
        canvas.Box(MouseBody, 15, Slate);
        if (lit == MouseButton.Left)
            canvas.FillPath("M24 3A15 15 0 0 0 9 18V24H24Z", Amber);
        if (lit == MouseButton.Right)
            canvas.FillPath("M24 3A15 15 0 0 1 39 18V24H24Z", Amber);
        canvas.StrokePath("M24 3V24M9 24H39", Bone, 2);
        canvas.Box(MouseBody, 15, Bone, 2.5f);
        canvas.Box(new(19.5f, 7, 28.5f, 21), 4.5f, Slate);
        canvas.Box(new(21, 8.5f, 27, 19.5f), 3, lit == MouseButton.Middle ? Amber : Bone);
    }
}
