/*
 * Works a keypad, a dial, a picked lock and a ball maze through the touch controls and the
 * gamepad, with each theory run once for either. Entered builds the level, starts the puzzle with
 * the on-screen Use button or the pad's west button, and checks that the player has lost control.
 * Point then aims at a named part, by a click in touch mode or by steering the pointer with the
 * right stick. Tilt reports whether the stick was let go, so it can both steer and serve as the
 * condition that ends a Play.Until loop.
 */
using static Quillnox.Tests.LockBench;

namespace Quillnox.Tests;

/// <summary>The ways of working a lock or a maze, without a mouse and keyboard.</summary>
public sealed class LockControlsTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AKeypadIsPointedAt(bool touch)
    {
        using var play = Entered(touch, level => Mount(level, Keypads.Close(TheLock, "30").Entity));
        foreach (string key in (string[])["Key 3", "Key 0", "Key enter"])
            Point(play, key);
        Assert.True(play.UntilFree().Find<KeypadPuzzle>().AccessGranted);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADialIsTurnedWithAStickThatIsNotQuiteLevel(bool touch)
    {
        using var play = Entered(touch, level => Mount(level, Safes.WithDial(TheLock, "020102").Entity, height: 1));
        // The pushes add up to 1, 2, 1 and 2, so the dial turns back at 2 and at 1 and ends on 2,
        // which are the three pairs of digits in 020102.
        foreach (int direction in (int[])[1, 1, -1, 1])
        {
            // The upward 0.3 stays the same in both directions, so only the sign of the larger
            // sideways part can tell the dial which way to turn.
            var tilt = new Vector2(0.85f * direction, 0.3f);
            if (touch)
                play.Click(
                    play.Find<OnScreenStick>().Rect.ScreenBounds.Center
                        + tilt * 100 * play.Find<Canvas>("Touch Controls").Scale
                );
            else
            {
                play.World.Input.Gamepad.SetLeftStick(tilt);
                // The stick is centred for three frames between pushes; without that, the first
                // two pushes to the same side would be one long tilt.
                play.Frames(3).World.Input.Gamepad.SetLeftStick(default);
                play.Frames(3);
            }
        }
        (
            touch ? play.Click(play.Find<OnScreenButton>("Touch Controls/Jump")) : Push(play, GamepadButton.South)
        ).UntilFree();
        Assert.Equal(Layers.Default, play.Find("Safe door").Layer);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APinIsSwungAndStaysPutWhileTheLockIsTurned(bool touch)
    {
        using var play = Entered(
            touch,
            level =>
            {
                // A fixed angle lets both branches swing the pin to the same known place, stopping
                // once it has reached 39 of the 40 degrees.
                var picking = HangDoor(level).LockedForPicking();
                (picking.RandomUnlockAngle, picking.UnlockAngle) = (false, 40);
                level.Inventory.startingItems.Add(new(Items.BobbyPins.GUID));
            }
        );
        var (pin, mouse) = (play.Find<LockpickComponent>(), play.World.Input.Mouse);
        if (touch)
        {
            mouse.MoveTo((Vector2)play.World.Display.Size / 2);
            play.Frames(2).World.Input.Mouse.Set(MouseButton.Left, true);
            // The drag moves 3 pixels a frame and ends after 200 frames at the latest, so a pin
            // that does not follow cannot hang the test.
            for (int frame = 0; frame < 200 && pin.BobbyPinAngle < 39; frame++)
                play.Frames().World.Input.Mouse.MoveBy(new(3, 0));
            // The finger is lifted before it travels to the Jump button, since that trip with the
            // button down would be a further drag of the pin.
            mouse.Set(MouseButton.Left, false);
            play.Frames(2)
                .World.Input.Mouse.MoveTo(play.Find<OnScreenButton>("Touch Controls/Jump").Rect.ScreenBounds.Center);
            play.Frames(2).World.Input.Mouse.Set(MouseButton.Left, true);
        }
        else
            play.Until(() => Tilt(play, pin.BobbyPinAngle < 39 ? new(0.5f, 0) : default))
                .World.Input.Gamepad.Set(GamepadButton.South, true);
        play.Until(() => !play.IsLocked(TheDoor), within: 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMazeTakesItsBallAndIsTiltedTheWayOfTheHand(bool touch)
    {
        using var play = Entered(
            touch,
            level =>
            {
                level.Root.Put(TiltingMaze.Build(new Entity("Prize"), 180).Entity, new(0, 1.45f, 1.2f), 180);
                level.Inventory.startingItems.Add(new(Items.MazeBall.GUID));
            }
        );
        Point(play, "Ball slot");
        var (maze, mouse) = (play.Find<MazePuzzle>(), play.World.Input.Mouse);
        if (touch)
        {
            // The finger comes down far from where it was, which is no drag.
            mouse.MoveTo((Vector2)play.World.Display.Size / 2);
            mouse.Set(MouseButton.Left, true);
            play.Frames(3);
            Assert.Equal(Vector2.Zero, maze.mazeRotation);
            mouse.MoveBy(new(150, 0));
        }
        else
        {
            // The trigger stays down while the stick tilts, as the finger stays down in the touch
            // branch.
            play.World.Input.Gamepad.Set(GamepadButton.RightTrigger, true);
            Tilt(play, Vector2.UnitX);
        }
        // The ball is measured along world X, because the board's own X axis is turned round by
        // its yaw of 180 degrees.
        play.Until(() => maze.BallObject.Transform.Position.X > maze.BallStart.Position.X + 0.1f, within: 3);
    }

    /// <summary>
    /// Projects the middle of the part to a pixel and presses there. The gamepad has no way to jump
    /// to a pixel, so its pointer is steered until it is close and then the right trigger is
    /// tapped.
    /// </summary>
    private static void Point(Play play, string part)
    {
        var pixel = play.Player.MainCamera.ToScreen(Play.MiddleOf(play.Find(part))).AsVector2();
        if (play.World.Settings.TouchMode)
            play.Click(pixel);
        else
        {
            // This is a function and not a value because the pointer moves between polls and the
            // way left must be measured afresh.
            Vector2 Way() => pixel - play.Hub.PointerImage.Transform.Position.AsVector2();
            // Within 8 pixels the stick is centred, which makes Tilt return true and ends the
            // loop. Further off, the push has a length of 0.6 whatever the distance: a pointer 100
            // pixels to the left of the part gets (0.6, 0).
            play.Until(() => Tilt(play, Way().Length() < 8 ? default : Way().Normalized * 0.6f));
            Push(play, GamepadButton.RightTrigger);
        }
    }

    /// <summary>
    /// Returns a running play that the caller must dispose, one second after the puzzle was
    /// started.
    /// </summary>
    private static Play Entered(bool touch, Action<Level> furnish)
    {
        var play = Play.In(furnish, touch: touch).Frames(2);
        return (touch ? play.Click(play.Find<OnScreenButton>("Touch Controls/Use")) : Push(play, GamepadButton.West))
            .Seconds(1)
            .Expect(!play.IsInControl);
    }

    private static Play Push(Play play, GamepadButton button)
    {
        play.World.Input.Gamepad.Tap(button);
        return play.Frames(3);
    }

    /// <summary>Sets the right stick, and tells whether it has been let go.</summary>
    private static bool Tilt(Play play, Vector2 tilt)
    {
        // The stick keeps this value until it is set again, so a caller that passes a tilt must
        // later pass default to let go.
        play.World.Input.Gamepad.SetRightStick(tilt);
        return tilt == default;
    }
}
