namespace Quillnox.Playtest;

// In touch mode the pointer is one finger. It works the look pad and the buttons; keys stand in for the stick.
public sealed partial class Play
{
    private Vector2 finger;

    /// <summary>The action that the finger holds down.</summary>
    private string? fingered;

    /// <summary>The finger is down on the look pad, and stays there for as long as it is moved in every frame.</summary>
    private bool isSwiping;
    private bool hasSwiped;

    private bool IsTouch => World.Settings.TouchMode;

    /// <summary>A spot on the look pad that is clear of the buttons, and of whatever is held up to the eye.</summary>
    private Vector2 OpenPad => World.Display.Size * new Vector2(0.25f, 0.7f);

    /// <summary>One frame's motion of the mouse, or of the finger over the look pad.</summary>
    private void Swipe(Vector2 pixels)
    {
        if (!IsTouch)
            World.Input.Mouse.MoveBy(pixels);
        else if (!isSwiping)
        {
            PlaceFinger(OpenPad);
            World.Input.Mouse.Set(MouseButton.Left, isSwiping = hasSwiped = true);
        }
        else if (finger == Vector2.Clamp(finger, Vector2.Zero, World.Display.Size))
        {
            World.Input.Mouse.MoveBy(pixels);
            (finger, hasSwiped) = (finger + pixels, true);
        }
    }

    private void LiftIdleFinger()
    {
        if (isSwiping && !hasSwiped)
            World.Input.Mouse.Set(MouseButton.Left, isSwiping = false);
        hasSwiped = false;
    }

    private void PlaceFinger(Vector2 pixel)
    {
        while (isSwiping)
            Frames();
        World.Input.Mouse.PlaceAt(finger = pixel);
    }

    /// <summary>Works an action with the finger, or says that it is left to a key.</summary>
    private bool SetByFinger(string action, bool held)
    {
        if (action == Controls.LEFT_BUTTON || action == fingered)
        {
            World.Input.Mouse.Set(MouseButton.Left, held);
            fingered = held ? action : null;
            return true;
        }
        if (action == Controls.MOVEMENT || ButtonFor(action) is not { } button)
            return false;
        if (button.StaysDown)
        {
            if (InputManager.Action(action)!.IsPressed != held)
                Click(button);
            return true;
        }
        if (held)
        {
            PlaceFinger(button.Rect.ScreenBounds.Center);
            World.Input.Mouse.Set(MouseButton.Left, true);
            fingered = action;
        }
        return held;
    }

    /// <summary>The action's on-screen button, if nothing covers it.</summary>
    private OnScreenButton? ButtonFor(string action) =>
        World.Scenes.All<OnScreenButton>().Find(it => it.ActionNames.Contains(action) && IsUnderItsCentre(it));
}
