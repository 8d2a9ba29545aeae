using System.Runtime.InteropServices;

namespace Quillnox.Desktop;

/// <summary>Asks the X server first, because raylib crashes when it cannot open its window.</summary>
internal static partial class DisplayCheck
{
    private const string X11 = "libX11.so.6";
    private const string OpenGl = "libGL.so.1";

    public static void Run()
    {
        if (!OperatingSystem.IsLinux())
            return;
        foreach (string library in new[] { X11, OpenGl })
            if (!NativeLibrary.TryLoad(library, out _))
                throw new StartupException($"A window needs {library}, which is not installed.");

        // Left open: a server that loses its only client resets, and would turn the window away meanwhile.
        nint display = XOpenDisplay(0);
        if (display == 0)
            throw new StartupException("There is no display to open a window on. Check DISPLAY.");
        if (glXQueryExtension(display, 0, 0) == 0)
            throw new StartupException("The display does not offer OpenGL.");
    }

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(OpenGl)]
    private static partial int glXQueryExtension(nint display, nint errorBase, nint eventBase);
}
