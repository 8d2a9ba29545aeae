using Raylib_cs;
using Code = Raylib_cs.MouseButton;

namespace Quillnox.Desktop;

/// <summary>Reads the window's mouse, and holds or hides the pointer as the game asks while the window has the focus.</summary>
internal sealed unsafe class MouseReader
{
    /// <summary>Taking or freeing the pointer moves it, and that move may be reported a frame late.</summary>
    private const int SettlingFrames = 2;

    /// <summary>The window's code for each of the engine's buttons, in their order.</summary>
    private static readonly Code[] Codes = [Code.Left, Code.Right, Code.Middle, Code.Side, Code.Extra];

    /// <summary>Asks the window system where a free pointer is; null where it can't be reached.</summary>
    private static readonly delegate* unmanaged[Cdecl]<nint, double*, double*, void> CursorPosition =
        (delegate* unmanaged[Cdecl]<nint, double*, double*, void>)RaylibSymbols.Find("glfwGetCursorPos");

    private readonly World world;
    private readonly Mouse mouse;
    private readonly nint window;
    private Vector2 last;
    private int settling;
    private bool isCaptured;
    private bool isHidden;

    /// <summary>
    /// Whether the position read is where the pointer is. raylib's own report of a freed pointer is wrong until the
    /// pointer moves, and it misses a move onto the place where it was freed or where it was held.
    /// </summary>
    private bool isTracked;

    public MouseReader(World world)
    {
        (this.world, mouse) = (world, world.Input.Mouse);
        var currentWindow = (delegate* unmanaged[Cdecl]<nint>)RaylibSymbols.Find("glfwGetCurrentContext");
        window = currentWindow is null ? 0 : currentWindow();
        isTracked = AsksWindowSystem;
        MouseClicks.Forward(mouse);
    }

    private bool AsksWindowSystem => CursorPosition is not null && window != 0;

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
        var fromTop = PointerFromTop();
        var moved = (fromTop - last) * new Vector2(1, -1);
        last = fromTop;
        if (settling > 0)
            settling--;
        else if (moved != Vector2.Zero)
        {
            if (isCaptured || (isTracked && !mouse.IsCaptured))
                mouse.MoveBy(moved);
            isTracked = true;
        }
        if (!isCaptured && isTracked)
            mouse.PlaceAt(fromTop with { Y = world.Display.Size.Y - fromTop.Y });
    }

    /// <summary>Of a held pointer, the window system tells what raylib does: the motion added up.</summary>
    private Vector2 PointerFromTop()
    {
        if (!AsksWindowSystem)
            return Raylib.GetMousePosition();
        double x = 0;
        double y = 0;
        CursorPosition(window, &x, &y);
        return new((float)x, (float)y);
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
            (isCaptured, isHidden, isTracked, settling) = (capture, capture, AsksWindowSystem, SettlingFrames);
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
