namespace Quillnox.Engine;

/// <summary>The mouse, as it stands in this frame. Distances are pixels from the bottom left corner, Y up.</summary>
public sealed class Mouse : ButtonDevice<MouseButton>
{
    public const float WheelNotch = 120;

    private Vector2 fedPosition;
    private Vector2 fedDelta;
    private Vector2 fedWheel;

    /// <summary>Stays where it was while the mouse <see cref="IsCaptured"/>.</summary>
    public Vector2 Position { get; private set; }

    public Vector2 Delta { get; private set; }

    /// <summary>This frame's turn of the wheel, <see cref="WheelNotch"/> a notch; Y is positive away from the player.</summary>
    public Vector2 Wheel { get; private set; }

    /// <summary>The game asks the window to hold and hide the pointer, so that the mouse gives only motion.</summary>
    public bool IsCaptured { get; set; }

    /// <summary>The game asks the window to show the pointer while it is not captured.</summary>
    public bool IsVisible { get; set; } = true;

    public void MoveBy(Vector2 delta)
    {
        fedDelta += delta;
        if (!IsCaptured)
            fedPosition += delta;
    }

    public void MoveTo(Vector2 position)
    {
        fedDelta += position - fedPosition;
        fedPosition = position;
    }

    /// <summary>Feeds a position that is no motion of the player's hand.</summary>
    public void PlaceAt(Vector2 position) => fedPosition = position;

    public void Scroll(float notches, float sideways = 0) => fedWheel += new Vector2(sideways, notches) * WheelNotch;

    internal override bool Latch()
    {
        (Position, Delta, Wheel) = (fedPosition, fedDelta, fedWheel);
        fedDelta = fedWheel = Vector2.Zero;
        return base.Latch() || Delta != Vector2.Zero || Wheel != Vector2.Zero;
    }
}
