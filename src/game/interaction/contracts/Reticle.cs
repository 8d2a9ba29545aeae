namespace Quillnox.Runtime;

/// <summary>One look of the crosshair.</summary>
public sealed record Reticle
{
    public Sprite? Sprite { get; init; }
    public Color Color { get; init; } = Color.White;

    /// <summary>In the units of the canvas.</summary>
    public Vector2 Size { get; init; } = Vector2.One;
}
