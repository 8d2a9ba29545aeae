using System.Runtime.InteropServices;

namespace Quillnox.Desktop;

/// <summary>Tries a hidden window first, because raylib crashes when it cannot open its own.</summary>
internal static partial class DisplayCheck
{
    private const int Visible = 0x20004;
    private const int MajorVersion = 0x22002;
    private const int MinorVersion = 0x22003;
    private const int Profile = 0x22008;
    private const int CoreProfile = 0x32001;

    public static void Run()
    {
        // Only the Linux build of raylib is known to export its window library.
        if (!OperatingSystem.IsLinux())
            return;
        if (glfwInit() == 0)
            throw new StartupException("There is no display to open a window on. Check DISPLAY.");

        glfwWindowHint(Visible, 0);
        glfwWindowHint(MajorVersion, 3);
        glfwWindowHint(MinorVersion, 3);
        glfwWindowHint(Profile, CoreProfile);
        nint trial = glfwCreateWindow(16, 16, "", 0, 0);
        if (trial == 0)
            throw new StartupException("The display does not offer OpenGL 3.3.");
        glfwDestroyWindow(trial);
    }

    [LibraryImport("raylib")]
    private static partial int glfwInit();

    [LibraryImport("raylib")]
    private static partial void glfwWindowHint(int hint, int value);

    [LibraryImport("raylib", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint glfwCreateWindow(int width, int height, string title, nint monitor, nint share);

    [LibraryImport("raylib")]
    private static partial void glfwDestroyWindow(nint window);
}
