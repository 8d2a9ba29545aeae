using System.Runtime.InteropServices;

namespace Quillnox.Desktop;

/// <summary>
/// Hears each press and release of a mouse button from the window system. raylib keeps only the last state of a frame,
/// which loses a tap on a touch pad or a quick click on a slow machine.
/// </summary>
internal static unsafe class MouseClicks
{
    private const int Pressed = 1;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void ButtonCallback(nint window, int button, int action, int modifiers);

    /// <summary>Feeds a mouse for as long as the window is open. Does nothing where the callback can't be reached.</summary>
    public static void Forward(Mouse mouse)
    {
        var currentWindow = (delegate* unmanaged[Cdecl]<nint>)RaylibSymbols.Find("glfwGetCurrentContext");
        var setCallback = (delegate* unmanaged[Cdecl]<nint, nint, nint>)
            RaylibSymbols.Find("glfwSetMouseButtonCallback");
        if (currentWindow is null || setCallback is null)
            return;

        nint earlier = 0;
        ButtonCallback callback = (window, button, action, modifiers) =>
        {
            ((delegate* unmanaged[Cdecl]<nint, int, int, int, void>)earlier)(window, button, action, modifiers);
            // The window system numbers the buttons as the engine does.
            if (button <= (int)MouseButton.Forward)
                mouse.Set((MouseButton)button, action == Pressed);
        };
        GCHandle.Alloc(callback);
        earlier = setCallback(currentWindow(), Marshal.GetFunctionPointerForDelegate(callback));
    }
}
