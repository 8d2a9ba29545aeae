namespace Quillnox.Engine;

public enum PointerButton
{
    Left = MouseButton.Left,
    Right = MouseButton.Right,
    Middle = MouseButton.Middle,
}

/// <summary>What the pointer did, or what the keys did in its place.</summary>
/// <param name="Position">In pixels from the bottom left.</param>
/// <param name="Delta">Pixels moved in a drag; notches turned in a scroll.</param>
/// <param name="Target">The topmost entity under the pointer.</param>
public readonly record struct PointerEvent(
    Vector2 Position,
    Vector2 Delta = default,
    PointerButton Button = PointerButton.Left,
    Entity? Target = null,
    bool FromKeys = false
);
