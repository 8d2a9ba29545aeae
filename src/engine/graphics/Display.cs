namespace Quillnox.Engine;

/// <summary>The surface that a world is shown on. A window keeps it up to date; without one it stays as it is set.</summary>
public sealed class Display
{
    /// <summary>In pixels.</summary>
    public Vector2Int Size { get; set; } = new(1280, 720);

    /// <summary>Reads the picture that was last drawn, interface included. None without a window.</summary>
    public Func<Texture>? Capture { get; set; }
}
