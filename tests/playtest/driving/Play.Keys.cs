namespace Quillnox.Playtest;

// Actions are pressed through whatever key or mouse button they are bound to at the moment.
public sealed partial class Play
{
    /// <summary>Puts a binding's key down or lets it up, and passes no time.</summary>
    public Play Set(string action, bool held, int binding = 0)
    {
        if (!IsTouch || !SetByFinger(action, held))
            InputManager.Action(action)!.ControlOf(binding)!.Set(World.Input, held);
        return this;
    }

    public Play Press(string action) =>
        IsTouch && ButtonFor(action) is { StaysDown: false } button
            ? Click(button)
            : Set(action, true).Frames(2).Set(action, false).Frames(2);

    public Play Press(Key key)
    {
        World.Input.Keyboard.Tap(key);
        return Frames(3);
    }

    public Play Hold(string action, float seconds) => Set(action, true).Seconds(seconds).Set(action, false).Frames(2);

    /// <summary>Holds an action while something else is done.</summary>
    public Play Holding(string action, Action meanwhile)
    {
        Set(action, true);
        meanwhile();
        return Set(action, false).Frames(2);
    }

    /// <summary>Holds the movement keys for a direction (X right, Y forward) until told otherwise.</summary>
    public Play Steer(Vector2 direction) =>
        Set(Controls.MOVEMENT, direction.Y > 0, binding: 1)
            .Set(Controls.MOVEMENT, direction.Y < 0, binding: 2)
            .Set(Controls.MOVEMENT, direction.X < 0, binding: 3)
            .Set(Controls.MOVEMENT, direction.X > 0, binding: 4);

    public Play Move(Vector2 direction, float seconds) => Steer(direction).Seconds(seconds).Steer(Vector2.Zero);

    /// <summary>Moves the pointer to a pixel and clicks there.</summary>
    public Play Click(Vector2 pixel, MouseButton button = MouseButton.Left)
    {
        PointAt(pixel);
        World.Input.Mouse.Set(button, true);
        Frames(2);
        World.Input.Mouse.Set(button, false);
        return Frames(2);
    }

    public Play Click(UiComponent widget) =>
        Expect(widget.IsShown, $"{widget} to be shown").Click(widget.Rect.ScreenBounds.Center);

    private Play PointAt(Vector2 pixel)
    {
        if (IsTouch)
            PlaceFinger(pixel);
        else
            World.Input.Mouse.MoveTo(pixel);
        return Frames(2);
    }
}
