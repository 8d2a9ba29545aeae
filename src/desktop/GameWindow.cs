using System.Diagnostics;
using Raylib_cs;

namespace Quillnox.Desktop;

/// <summary>The process's one window. It shows the world attached to it whenever that world finishes a frame.</summary>
public sealed class GameWindow : IDisposable
{
    private readonly Picture picture;
    private readonly UiRenderer ui;
    private readonly ResolutionGovernor governor = new();
    private World? world;

    /// <exception cref="StartupException">There is no display, or it cannot draw the game.</exception>
    public GameWindow(Vector2Int size)
    {
        DisplayCheck.Run();
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(size.X, size.Y, "Quillnox");
        Raylib.SetWindowMinSize(SmallestSize.X, SmallestSize.Y);
        Raylib.SetExitKey(KeyboardKey.Null);

        Gpu = new Gpu();
        picture = new Picture(Gpu);
        ui = new UiRenderer(Gpu);
    }

    public static Vector2Int SmallestSize => new(320, 180);

    public Gpu Gpu { get; }

    /// <summary>While off, frames pass without being drawn. A capture still works.</summary>
    public bool IsDrawing { get; set; } = true;

    /// <summary>Fixes the 3D picture's resolution as a share of the window's; none lets the speed of drawing decide.</summary>
    public float? RenderScale { get; set; }

    /// <summary>Of the frame that was last drawn.</summary>
    public int DrawCalls => Gpu.DrawCalls;

    /// <summary>The player or the game has asked to leave; whoever owns the loop should end it.</summary>
    public bool IsClosing { get; private set; }

    private static Vector2Int Size => new(Math.Max(1, Raylib.GetRenderWidth()), Math.Max(1, Raylib.GetRenderHeight()));

    /// <summary>Shows <paramref name="shown"/> from now on, in place of any earlier world.</summary>
    public void Attach(World shown)
    {
        Detach();
        world = shown;
        shown.Drawing += ShowFrame;
        shown.Display.Size = Size;
        shown.Display.Capture = Capture;
    }

    public void Close() => IsClosing = true;

    public void Dispose()
    {
        Detach();
        picture.Dispose();
        ui.Dispose();
        Gpu.Dispose();
        Raylib.CloseWindow();
    }

    private void Detach()
    {
        if (world is null)
            return;
        world.Drawing -= ShowFrame;
        world.Display.Capture = null;
        world = null;
    }

    private void ShowFrame()
    {
        if (IsDrawing)
        {
            long start = Stopwatch.GetTimestamp();
            Raylib.BeginDrawing();
            Draw(world!);
            Raylib.EndDrawing();
            governor.Record(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            Precompiler.Start();
        }
        else
            Raylib.PollInputEvents();

        IsClosing |= Raylib.WindowShouldClose();
        Obey(world!.Display);
        world.Display.Size = Size;
    }

    private static void Obey(Display display)
    {
        if (display.IsFullscreen != Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode))
            Raylib.ToggleBorderlessWindowed();
        if (display.RequestedSize is { } size)
            Raylib.SetWindowSize(size.X, size.Y);
        display.RequestedSize = null;
    }

    private void Draw(World shown)
    {
        Gpu.BeginFrame();
        shown.Ui.PaintWorldCanvases();
        picture.Draw(shown, RenderScale ?? (Gpu.IsSoftware ? governor.Scale : 1));
        ui.Draw(shown);
    }

    /// <summary>Draws afresh, because a picture that has been shown can no longer be read.</summary>
    private Texture Capture()
    {
        Draw(world!);
        // After frames that were not drawn, the monitors in view have only now been noticed, and each needs a turn.
        for (int turns = IsDrawing ? 0 : Gpu.Shown.Count; turns > 0; turns--)
            Draw(world!);
        return Gpu.ReadScreen(world!.Display.Size);
    }
}
