namespace Quillnox.Engine;

/// <summary>The surface that a world is shown on. A window keeps it up to date; without one it stays as it is set.</summary>
public sealed class Display
{
    /// <summary>In pixels.</summary>
    public Vector2Int Size { get; set; } = new(1280, 720);

    /// <summary>A size that the game asks the window to take; the window clears it.</summary>
    public Vector2Int? RequestedSize { get; set; }

    /// <summary>The game asks the window to fill the screen.</summary>
    public bool IsFullscreen { get; set; }

    /// <summary>Reads the picture that was last drawn, interface included. None without a window.</summary>
    public Func<Texture>? Capture { get; set; }
}
