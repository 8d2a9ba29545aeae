using System.Runtime.InteropServices;

namespace Quillnox.Desktop;

/// <summary>A graphics context without a window, in which another thread can draw. Only X11 offers one here.</summary>
internal sealed unsafe partial class SpareContext : IDisposable
{
    private const string OpenGl = "libGL.so.1";

    private readonly nint display;
    private readonly nint config;
    private nint context;

    private SpareContext(nint display, nint config) => (this.display, this.config) = (display, config);

    /// <summary>One like the window's, which must be current. None where there is no such thing.</summary>
    public static SpareContext? Create()
    {
        const int ConfigId = 0x8013;
        if (!OperatingSystem.IsLinux() || glXGetCurrentDisplay() is not (not 0 and var display))
            return null;

        glXQueryContext(display, glXGetCurrentContext(), ConfigId, out int id);
        nint* configs = glXChooseFBConfig(display, 0, [ConfigId, id, 0], out int count);
        if (count == 0)
            return null;
        var spare = new SpareContext(display, *configs);
        XFree(configs);
        return spare;
    }

    /// <summary>Makes it this thread's context, if the driver can do without a window.</summary>
    public bool Enter()
    {
        const int MajorVersion = 0x2091;
        const int MinorVersion = 0x2092;
        context = glXCreateContextAttribsARB(display, config, 0, 1, [MajorVersion, 3, MinorVersion, 3, 0]);
        return context != 0 && glXMakeContextCurrent(display, 0, 0, context) != 0;
    }

    /// <summary>Belongs on the thread that entered it.</summary>
    public void Dispose()
    {
        if (context == 0)
            return;
        glXMakeContextCurrent(display, 0, 0, 0);
        glXDestroyContext(display, context);
    }

    [LibraryImport(OpenGl)]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport(OpenGl)]
    private static partial nint glXGetCurrentContext();

    [LibraryImport(OpenGl)]
    private static partial int glXQueryContext(nint display, nint context, int attribute, out int value);

    [LibraryImport(OpenGl)]
    private static partial nint* glXChooseFBConfig(nint display, int screen, ReadOnlySpan<int> wanted, out int count);

    [LibraryImport(OpenGl)]
    private static partial nint glXCreateContextAttribsARB(
        nint display,
        nint config,
        nint sharedWith,
        int direct,
        ReadOnlySpan<int> wanted
    );

    [LibraryImport(OpenGl)]
    private static partial int glXMakeContextCurrent(nint display, nint drawn, nint read, nint context);

    [LibraryImport(OpenGl)]
    private static partial void glXDestroyContext(nint display, nint context);

    [LibraryImport("libX11.so.6")]
    private static partial int XFree(void* memory);
}
