/*
 * Drives InputManager through simulated devices and checks what its readers return. The fixture
 * supplies the services, the devices and helpers such as Hold, Tap and LoadScene. The tests cover
 * edges that are kept per caller, toggles, the feed that turns devices into stick, pad and sprint,
 * handlers that end with their scene, and reading without allocation.
 */
namespace Quillnox.Tests;

public sealed class InputManagerTests : ServicesFixture
{
    [Fact]
    public void EachCallerSeesOneEdgeOfEachPress()
    {
        // The second round shows that releasing the key arms both callers again.
        for (int press = 0; press < 2; press++)
        {
            Hold(Key.E);
            Assert.True(InputManager.ReadButtonOnce("Hiding", Controls.USE));
            Assert.True(InputManager.ReadButtonOnce(7, Controls.USE));
            // The number 7 and the text "7" count as the same caller, so the edge has already been
            // used up.
            Assert.False(InputManager.ReadButtonOnce("7", Controls.USE));
            Test.Frames();
            Assert.False(InputManager.ReadButtonOnce("Hiding", Controls.USE));

            Hold(Key.E, false);
            Assert.False(
                InputManager.ReadButtonOnce("Hiding", Controls.USE) | InputManager.ReadButtonOnce(7, Controls.USE)
            );
        }
    }

    [Theory]
    [InlineData("##..##..", "11110000")]
    [InlineData("#R#.#.", "100011")]
    public void AToggleFlipsAtEachPressAndAResetWaitsForTheNext(string frames, string expected) =>
        Assert.Equal(
            expected,
            string.Concat(
                frames.Select(frame =>
                {
                    Hold(Key.C, frame != '.');
                    if (frame == 'R')
                        InputManager.ResetToggledButtons();
                    return InputManager.ReadButtonToggle("Crouch", Controls.CROUCH) ? '1' : '0';
                })
            )
        );

    [Fact]
    public void TheFeedTurnsKeysMouseAndGamepadIntoStickPadAndSprint()
    {
        Hold(Key.W);
        Hold(Key.D);
        Devices.Mouse.MoveBy(new(40, 0));
        Hold(Key.LeftShift);
        // W and D together give (1, 1), which is scaled to length 1 so that walking diagonally is
        // no faster.
        Assert.Equal(Vector2.Normalize(Vector2.One), InputManager.Stick);
        Assert.Equal(Vector2.UnitX, InputManager.TouchPad);
        Assert.True(InputManager.ReadButton(Controls.SPRINT));

        // Shift is still held here, so the feed has to stop before SetRun(false) can last.
        ControlsFeed.Instance.Enabled = false;
        InputManager.Instance.SetRun(false);
        Test.Frames();
        Assert.False(InputManager.ReadButton(Controls.SPRINT));

        Devices.Gamepad.SetRightStick(Vector2.UnitY);
        Test.Frames();
        // A full stick turns at 1400 per second, and the value read is the share of one frame.
        Assert.Equal(1400 * TestWorld.FrameTime, InputManager.ReadInput<Vector2>(Controls.LOOK).Y, 0.01f);
    }

    [Fact]
    public void HandlersEndWithTheScene()
    {
        int paused = 0;
        InputManager.Performed(Controls.PAUSE, () => paused++);
        Tap(Key.Escape);
        LoadScene();
        Tap(Key.Escape);
        // The second Escape comes after the scene change and must not reach the old handler, or
        // the count would be 2.
        Assert.Equal(1, paused);
    }

    [Fact]
    public void SetUpErrorsSayWhatIsWrong()
    {
        // An action that is no button and a name that does not exist fail in different ways; the
        // unknown name is also logged.
        Assert.Throws<NotSupportedException>(() => InputManager.ReadButton(Controls.MOVEMENT));
        Assert.Throws<NullReferenceException>(() => InputManager.ReadButton("fly"));
        Test.ExpectError("Could not find input action with name \"fly\"!");
    }

    [Fact]
    public void AFrameOfReadingAllocatesNothing()
    {
        Hold(Key.C);
        Assert.Equal(0, Allocation.Of(Read));

        void Read()
        {
            Devices.Mouse.MoveBy(Vector2.One);
            Test.Frames();
            // The caller is a number on purpose: boxing it would count as an allocation.
            InputManager.ReadButtonOnce(3, Controls.CROUCH);
            InputManager.ReadButtonToggle("Crouch", Controls.CROUCH);
            InputManager.ReadInput<Vector2>(Controls.POINTER_DELTA, out _);
        }
    }
}
