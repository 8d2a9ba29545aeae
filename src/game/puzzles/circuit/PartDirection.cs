namespace Quillnox.Runtime;

/// <summary>A side of a circuit's tile, as the player sees it. Saved games hold the numbers.</summary>
public enum PartDirection
{
    Up,
    Down,
    Left,
    Right,
}
