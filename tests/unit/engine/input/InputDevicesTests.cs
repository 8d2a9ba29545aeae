/*
 * Changes keys and mouse between frames of a TestWorld and checks what the following frames and
 * actions see. Changes wait until the world steps, so each test sets the devices first and then
 * asks for frames.
 */
namespace Quillnox.Tests;

public sealed class InputDevicesTests : IDisposable
{
    private readonly TestWorld test = new();

    private InputDevices Input => test.World.Input;

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(false, "DU", "#...")]
    [InlineData(false, "DUDU", "#.#.")]
    [InlineData(true, "UD", ".###")]
    [InlineData(false, "DUDUDUDUD", "#.##")]
    public void ChangesBetweenTwoFramesEachGetAFrame(bool heldBefore, string changes, string frames)
    {
        Input.Keyboard.Set(Key.E, heldBefore);
        test.Frames();
        // In the cases D is a press and U a release, and "#" marks a frame with the key held.
        // "DUDU" fills four frames, one for each change. A longer backlog is cut short: nine
        // changes reach the final held state by the third frame.
        foreach (char change in changes)
            Input.Keyboard.Set(Key.E, change == 'D');

        Assert.Equal(
            frames,
            string.Concat(frames.Select(_ => test.Frames().World.Input.Keyboard.IsHeld(Key.E) ? '#' : '.'))
        );
    }

    [Fact]
    public void ACapturedMouseGivesMotionForOneFrameAndStaysInPlace()
    {
        Input.Mouse.PlaceAt(new(10, 20));
        Input.Mouse.IsCaptured = true;
        Input.Mouse.MoveBy(new(3, 4));
        Input.Mouse.MoveBy(new(1, 0));
        Input.Mouse.Scroll(-2);
        test.Frames();
        // The two moves add up to (4, 4) while the position stays put. Two notches of scrolling
        // count as 240.
        Assert.Equal(
            (new(10, 20), new(4, 4), new(0, -240)),
            (Input.Mouse.Position, Input.Mouse.Delta, Input.Mouse.Wheel)
        );

        test.Frames();
        Assert.Equal((Vector2.Zero, Vector2.Zero), (Input.Mouse.Delta, Input.Mouse.Wheel));
    }

    [Fact]
    public void AKeyHeldWhileActionsAreDisabledIsNoPressAfterwards()
    {
        var actions = Input.ActionsOf(
            new(
                new InputActionAsset.Map(
                    "Map",
                    new InputActionAsset.Entry("Go", InputActionType.Button, InputBinding.To(Key.G))
                )
            )
        );
        int performed = 0;
        // The handler that throws is added first, so the count below also proves that later
        // handlers still run and the error is only reported.
        actions.Find("Go")!.Performed += _ => throw new InvalidOperationException("A bad handler");
        actions.Find("Go")!.Performed += _ => performed++;

        Input.Keyboard.Set(Key.G, true);
        test.Frames();
        actions.Enabled = true;
        test.Frames();
        Assert.Equal(0, performed);

        // The release and the press come between two frames but each gets its own, so the action
        // sees a new press.
        Input.Keyboard.Set(Key.G, false);
        Input.Keyboard.Set(Key.G, true);
        test.Frames(4);
        Assert.Equal(1, performed);
        test.ExpectError("A bad handler");
    }
}
