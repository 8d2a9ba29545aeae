/*
 * Feeds a running Play with random input for a stretch of game time, then checks that a player
 * could still get on. Run repeats Act, which does one random thing and lets a few frames pass.
 * Unless the game has quit, Run ends with Recover, after Release has let go of the keys and
 * buttons. The choices come from the Rng given, so a seed can repeat them.
 */
namespace Quillnox.Playtest;

/// <summary>Presses keys and clicks at random, and afterwards checks that the game can still be played.</summary>
public sealed class Monkey(Play play, Rng random)
{
    /// <summary>The more often a key is listed, the more often it is pressed.</summary>
    private static readonly Key[] Keys =
    [
        .. Enumerable.Repeat(Key.W, 5),
        .. Enumerable.Repeat(Key.E, 6),
        .. Enumerable.Repeat(Key.Q, 2),
        .. "A S D C Space LeftShift R F H Z X Digit1 Digit2 Digit3 Digit4 Tab Enter".Split(' ').Select(Enum.Parse<Key>),
    ];

    private InputDevices Input => play.World.Input;
    private bool IsInLevel => PlayerPresenceManager.HasReference;

    public void Run(float seconds)
    {
        for (float end = play.World.Clock.RealTime + seconds; play.World.Clock.RealTime < end && !play.HasQuit; )
            Act();
        Release();
        if (!play.HasQuit)
            Recover();
    }

    private void Act()
    {
        // One draw out of 100 settles the action: 50 set a key, 10 tap one, 12 set a mouse button.
        // The order of the cases counts: 80 to 85 turns to something usable only while the player
        // is in control, and otherwise goes on to the cases that move the mouse.
        switch (random.Range(0, 100))
        {
            case < 50:
                // About two times in three this lets the key go, whether it was held or not. Keys
                // has 30 entries, so E, listed six times, comes up one time in five.
                Input.Keyboard.Set(random.Pick(Keys), held: random.Chance(0.35f));
                break;
            case < 60:
                Input.Keyboard.Tap(random.Pick(Keys));
                break;
            case < 72:
                Input.Mouse.Set(random.Chance(0.7f) ? MouseButton.Left : MouseButton.Right, held: random.Chance(0.5f));
                break;
            case < 74:
                Input.Mouse.Scroll(random.Range(-3, 4));
                break;
            case < 75:
                Input.Keyboard.Tap(Key.Escape);
                break;
            case < 80:
                ClickAnyControl();
                break;
            case < 86 when play.IsInControl:
                FaceSomethingUsable();
                break;
            case var _ when Input.Mouse.IsCaptured:
                Input.Mouse.MoveBy(random.InCircle() * new Vector2(500, 150));
                break;
            default:
                Input.Mouse.MoveTo(new Vector2(random.Value(), random.Value()) * play.World.Display.Size);
                break;
        }
        play.Frames(random.Range(1, 12));
    }

    /// <summary>This is how it comes to save, load and change options. It stays in the game where it can.</summary>
    private void ClickAnyControl()
    {
        if (Input.Mouse.IsCaptured)
            return;
        var controls = play.World.Scenes.All<Selectable>().FindAll(it => it.IsUsable && it.Entity.Name != "menu.quit");
        if (controls.Count > 0)
            play.Click(random.Pick(controls).Rect.ScreenBounds.Center);
    }

    private void FaceSomethingUsable()
    {
        var near = new List<Collider>();
        if (play.World.Physics.OverlapSphere(play.Position, 3, near, LayerMask.Of(Layers.Interact)) == 0)
            return;
        var target = random.Pick(near).Bounds.Center;
        // The target is fixed before the turn, which gets 20 frames at most and ends early if
        // control is lost.
        for (int i = 0; i < 20 && play.IsInControl; i++)
        {
            play.TurnToward(target - play.Player.MainCamera.Transform.Position);
            play.Frames();
        }
    }

    private void Release()
    {
        // Keys still held would go on acting during Recover. Escape needs no release, as it is
        // only tapped.
        foreach (var key in Keys)
            Input.Keyboard.Set(key, false);
        Input.Mouse.Set(MouseButton.Left, false);
        Input.Mouse.Set(MouseButton.Right, false);
        play.Seconds(1);
    }

    /// <summary>Tries what a player would try, until they are dead, out of the level by its menus, or in control.</summary>
    private void Recover()
    {
        string[] waysOut = [Controls.PAUSE, Controls.EXAMINE, Controls.USE, Controls.JUMP];
        for (int attempt = 0; ; attempt++)
        {
            play.Until(() => play.Scene != SaveGameManager.LMS && !play.World.Scenes.IsLoading, within: 30).Frames();
            if (!IsInLevel || play.Hub.PlayerDied)
                return;
            if (play.IsInControl && play.Player.PlayerStateMachine.IsGrounded && play.State is "Idle" or "Crouch")
                break;
            // Sixty attempts go 15 times through the four ways out; attempt 5 gives 5 % 4 = 1,
            // which is EXAMINE.
            play.Expect(attempt < 60, "the player to regain control");

            string action = waysOut[attempt % waysOut.Length];
            // An unbound action is passed over while the game is paused; otherwise the check ends
            // here without failing.
            if (InputManager.Action(action)!.ControlOf(0) is not null)
                play.Press(action);
            else if (!play.Hub.IsPaused)
                return; // The monkey has unbound a key that it needs.
            play.Seconds(random.Range(0.5f, 3));
        }
        play.Pause();
    }
}
