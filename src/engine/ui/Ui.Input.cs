/*
 * Turns the state of the devices into one frame of interface input. Handle settles the focus
 * first, since the keys act on it, then lets either FollowKeys or FollowMouse drive the hover and
 * press that both share, and checks the cancel key last. While the cursor is captured or a key is
 * being rebound, it only abandons the press and clears the hover.
 */
namespace Quillnox.Engine;

// The mouse and the keys take turns at being the pointer: whichever was used last leads.
public sealed partial class Ui
{
    private const float StickThreshold = 0.5f;
    private const float SecondsBeforeRepeat = 0.4f;
    private const float SecondsBetweenRepeats = 0.1f;

    private bool keysLead;
    private Vector2Int heldDirection;
    private float repeatAt;

    /// <summary>The cancel key pressed a button in this frame, so the game should not also act on that key.</summary>
    public bool TookCancel { get; private set; }

    internal void HandleInput()
    {
        // An exception gives up the rest of this frame's input; the next frame goes on from the
        // state it left.
        try
        {
            Handle(world.Input);
        }
        catch (Exception error)
        {
            world.Log.Exception(error, $"The interface at {Hovered?.Path ?? "no control"}");
        }
    }

    private static Vector2Int HeldDirection(InputDevices input)
    {
        var stick = input.Gamepad.LeftStick;
        float x = stick.X + Held(Key.RightArrow, GamepadButton.DpadRight) - Held(Key.LeftArrow, GamepadButton.DpadLeft);
        float y = stick.Y + Held(Key.UpArrow, GamepadButton.DpadUp) - Held(Key.DownArrow, GamepadButton.DpadDown);
        if (MathF.Max(MathF.Abs(x), MathF.Abs(y)) < StickThreshold)
            return default;
        // The longer axis wins and a tie goes to the vertical: right and up held together give (0,
        // 1).
        return MathF.Abs(x) > MathF.Abs(y) ? new(MathF.Sign(x), 0) : new(0, MathF.Sign(y));

        int Held(Key key, GamepadButton button) => input.Keyboard.IsHeld(key) || input.Gamepad.IsHeld(button) ? 1 : 0;
    }

    private static bool SubmitWasPressed(InputDevices input) =>
        input.Keyboard.WasPressed(Key.Enter)
        || input.Keyboard.WasPressed(Key.NumpadEnter)
        || input.Keyboard.WasPressed(Key.Space)
        || input.Gamepad.WasPressed(GamepadButton.South);

    private static bool SubmitIsHeld(InputDevices input) =>
        input.Keyboard.IsHeld(Key.Enter)
        || input.Keyboard.IsHeld(Key.NumpadEnter)
        || input.Keyboard.IsHeld(Key.Space)
        || input.Gamepad.IsHeld(GamepadButton.South);

    private void Handle(InputDevices input)
    {
        TookCancel = false;
        RefreshFocus();
        var mouse = input.Mouse;
        bool deaf = mouse.IsCaptured || input.IsRebinding;
        // Called even when the move is ignored, so that heldDirection stays current.
        var move = TakeMove(HeldDirection(input), deaf || Focus is null);
        if (deaf)
        {
            AbandonPress();
            Hover(new(mouse.Position));
            return;
        }

        bool submits = Focus is not null && SubmitWasPressed(input);
        // The lead can't change during a press, so the device that began it also ends it.
        if (press is null && (submits || move != default))
            keysLead = true;
        else if (press is null && (mouse.Delta != Vector2.Zero || mouse.Wheel != Vector2.Zero || mouse.AnyPressed))
            keysLead = false;

        if (keysLead)
            FollowKeys(move, submits, SubmitIsHeld(input));
        else
            FollowMouse(mouse);

        if (input.Keyboard.WasPressed(Key.Escape) || input.Gamepad.WasPressed(GamepadButton.East))
            Cancel();
    }

    /// <summary>The step to take in this frame. A direction that was held before a menu came up never repeats.</summary>
    private Vector2Int TakeMove(Vector2Int direction, bool ignored)
    {
        bool fresh = direction != heldDirection;
        heldDirection = direction;
        if (ignored)
            repeatAt = float.PositiveInfinity;
        if (ignored || !(fresh || world.Clock.RealTime >= repeatAt))
            return default;
        // A direction first held at 10.0 s steps at once, again at 10.4 and then about every 0.1
        // s.
        repeatAt = world.Clock.RealTime + (fresh ? SecondsBeforeRepeat : SecondsBetweenRepeats);
        return direction;
    }

    /// <summary>Clicks on release, so that the key which closes a menu is up by the time play goes on.</summary>
    private void FollowKeys(Vector2Int move, bool submits, bool submitIsHeld)
    {
        // Moves first, so that the pointer below is built from the new focus.
        if (move != default)
            Navigate(move);
        var pointer = new PointerEvent(
            Focus?.Rect.ScreenBounds.Center ?? default,
            Target: Focus?.Entity,
            FromKeys: true
        );
        Hover(pointer);
        // Release does nothing without a press, so it can be called in every frame without a
        // submit key.
        if (submits && press is null)
            BeginPress(pointer);
        else if (!submitIsHeld)
            Release(pointer, mayClick: true);
    }

    private void Cancel()
    {
        // Controls are collected in drawing order, so the last match is the topmost; hidden,
        // covered or locked buttons are not in the list.
        if (reachable.FindLast(static control => control is Button { PressedByCancel: true }) is not Button back)
            return;
        TookCancel = true;
        back.Press();
    }
}
