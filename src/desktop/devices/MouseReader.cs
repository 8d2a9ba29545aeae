using Raylib_cs;
using Code = Raylib_cs.MouseButton;

namespace Quillnox.Desktop;

/// <summary>Reads the window's mouse, and holds or hides the pointer as the game asks while the window has the focus.</summary>
internal sealed class MouseReader
{
    /// <summary>Taking or freeing the pointer moves it, and that move may be reported a frame late.</summary>
    private const int SettlingFrames = 2;

    /// <summary>The window's code for each of the engine's buttons, in their order.</summary>
    private static readonly Code[] Codes = [Code.Left, Code.Right, Code.Middle, Code.Side, Code.Extra];

    private readonly World world;
    private readonly Mouse mouse;
    private Vector2 last;
    private int settling;
    private bool isCaptured;
    private bool isHidden;

    /// <summary>A freed pointer is reported in the wrong place until it next moves, so that move is no motion.</summary>
    private bool isTracked;

    public MouseReader(World world)
    {
        (this.world, mouse) = (world, world.Input.Mouse);
        MouseClicks.Forward(mouse);
    }

    public void Feed()
    {
        for (int i = 0; i < Codes.Length; i++)
            mouse.Set((Engine.MouseButton)i, Raylib.IsMouseButtonDown(Codes[i]));

        var wheel = Raylib.GetMouseWheelMoveV();
        mouse.Scroll(wheel.Y, wheel.X);
        FeedMotion();
        ObeyCursor();
    }

    private void FeedMotion()
    {
        var fromTop = Raylib.GetMousePosition();
        var moved = (fromTop - last) * new Vector2(1, -1);
        last = fromTop;
        if (settling > 0)
            settling--;
        else if (moved != Vector2.Zero)
        {
            if (isCaptured || (isTracked && !mouse.IsCaptured))
                mouse.MoveBy(moved);
            if (!isCaptured)
                mouse.PlaceAt(fromTop with { Y = world.Display.Size.Y - fromTop.Y });
            isTracked = true;
        }
    }

    private void ObeyCursor()
    {
        bool capture = mouse.IsCaptured && Raylib.IsWindowFocused();
        if (capture != isCaptured)
        {
            if (capture)
                Raylib.DisableCursor();
            else
                FreePointer();
            (isCaptured, isHidden, isTracked, settling) = (capture, capture, false, SettlingFrames);
        }

        if (isCaptured || isHidden != mouse.IsVisible)
            return;
        isHidden = !mouse.IsVisible;
        if (isHidden)
            Raylib.HideCursor();
        else
            Raylib.ShowCursor();
    }

    /// <summary>Puts the pointer back where it was taken; raylib would leave it in the middle.</summary>
    private void FreePointer()
    {
        Raylib.EnableCursor();
        Raylib.SetMousePosition((int)mouse.Position.X, world.Display.Size.Y - (int)mouse.Position.Y);
    }
}
