/*
 * Drives menus with simulated mouse, keyboard and gamepad, and checks the clicks, focus, values
 * and scrolling that follow. AddButton makes buttons that write their names to clicks, while Tap
 * and Drag send input and run the frames in which the interface reacts to it. xUnit builds a new
 * instance for each test, so clicks and the world start afresh.
 */
namespace Quillnox.Tests;

public sealed class UiInputTests : UiFixture
{
    private readonly List<string> clicks = [];

    private Mouse Mouse => World.Input.Mouse;
    private string? Focused => World.Ui.Focus?.Entity.Name;

    [Fact]
    public void AClickNeedsAFreeCursorAndAUsableButtonOnTop()
    {
        var group = Screen.Child("Panel").With(UiRect.Stretched()).Add(new CanvasGroup());
        var button = AddButton(group.Entity, "Play", 0, 0);
        button.Entity.Child("Text").With(UiRect.Stretched()).Add(new Label());
        // The cover lies over the button but has no opacity, so it must not catch the pointer
        // until its obstacle shows it.
        var cover = Box(Screen, 0, 0, 500, 500).With(new Image()).Add(new CanvasGroup { Alpha = 0 });
        // Each action sets up one obstacle when given true and takes it away when given false, so
        // the loop can test them one at a time.
        Action<bool>[] obstacles =
        [
            on => Mouse.IsCaptured = on,
            on => button.Interactable = !on,
            on => group.Interactable = !on,
            on => group.BlocksRaycasts = !on,
            on => group.Alpha = on ? 0 : 1,
            on => cover.Alpha = on ? 1 : 0,
        ];

        foreach (var obstacle in obstacles)
        {
            obstacle(true);
            Drag(new(50, 20), new(50, 20));
            Tap(Key.Enter);
            Assert.Empty(clicks);
            obstacle(false);
            // Letting go far outside the button gives no click. The shorter drag ends on the
            // button and gives one, and Enter gives the second.
            Drag(new(50, 20), new(900, 20));
            Drag(new(50, 20), new(60, 20));
            Tap(Key.Enter);
            Assert.Equal(["Play", "Play"], clicks);
            clicks.Clear();
        }
    }

    [Fact]
    public void FocusFollowsThePanelsAndFindsItsWayBack()
    {
        AddButton(Screen, "Touch", 900, 0).Focusable = false;
        AddButton(Screen, "Resume", 0, 200);
        AddButton(Screen, "Skipped", 0, 150).Interactable = false;
        var quit = AddButton(Screen, "Quit", 0, 100);
        var dialogue = Screen.Child("Dialogue").With(UiRect.Stretched()).With(new Image());
        AddButton(dialogue, "Yes", 500, 500);
        var no = AddButton(dialogue, "No", 700, 500);
        no.FocusFirst = no.PressedByCancel = true;
        dialogue.ActiveSelf = false;
        // Opening the dialogue from Quit lets the test see focus move into the new panel and later
        // return to the button that opened it.
        quit.OnClick += () => dialogue.ActiveSelf = true;
        no.OnClick += () => dialogue.ActiveSelf = false;

        Assert.Equal("Resume", Tap(Key.UpArrow));
        Assert.Equal("Quit", Tap(Key.DownArrow));
        // Touch lies to the right but is not focusable, so focus stays where it is.
        Assert.Equal("Quit", Tap(Key.RightArrow));
        // Enter presses Quit, and FocusFirst brings focus to No although Yes was added before it.
        Assert.Equal("No", Tap(Key.Enter));
        Assert.Equal("Yes", Tap(Key.LeftArrow));
        Assert.Equal("Yes", Tap(Key.LeftArrow));
        // Focus is on Yes, yet the cancel button presses No, which closes the dialogue and gives
        // focus back to Quit.
        World.Input.Gamepad.Tap(GamepadButton.East);
        Test.Frames(2);
        Assert.Equal("Quit", Focused);
        Assert.Equal(["Quit", "No"], clicks);
    }

    [Fact]
    public void AHeldStickRepeatsUnlessItWasHeldInPlay()
    {
        for (int i = 0; i < 5; i++)
            AddButton(Screen, $"Row {i}", 0, 500 - 50 * i);
        var gamepad = World.Input.Gamepad;
        Mouse.IsCaptured = true;
        gamepad.SetLeftStick(-Vector2.UnitY);
        Test.Frames();
        // The stick is still down from when the cursor was captured, so a whole second of holding
        // it must not move the focus.
        Mouse.IsCaptured = false;
        Test.Seconds(1);
        Assert.Equal("Row 0", Focused);

        // A frame at rest makes the next push count as a new one.
        gamepad.SetLeftStick(default);
        Test.Frames();
        gamepad.SetLeftStick(-Vector2.UnitY);
        Test.Seconds(0.3f);
        // One step after 0.3 seconds shows that the first repeat waits longer than that. The
        // following second is enough to reach the last row.
        Assert.Equal("Row 1", Focused);
        Test.Seconds(1);
        gamepad.Tap(GamepadButton.South);
        Test.Frames(2);
        Assert.Equal(["Row 4"], clicks);
    }

    [Fact]
    public void ASliderTakesDragsAndSidewaysKeys()
    {
        var track = Box(Screen, 100, 100, 200, 20);
        var fill = track.Child("Fill").Add(UiRect.Stretched());
        var slider = track.Add(
            new Slider
            {
                Max = 10,
                WholeNumbers = true,
                Fill = fill,
            }
        );
        var values = new List<float>();
        slider.OnValueChanged += values.Add;

        // The press lies 62 along a 200 wide track, which is 3.1 of 10 and rounds to 3. Beyond the
        // end the value stops at 10.
        Drag(new(162, 110), new(900, 500));
        Tap(Key.RightArrow);
        Tap(Key.LeftArrow);
        Tap(Key.Enter);
        // The right key at the maximum and Enter change nothing, so neither raises an event.
        Assert.Equal([3, 10, 9], values);
        AssertAt(fill.Entity, 100, 100, 180, 20);
    }

    [Fact]
    public void AListScrollsByFocusDragWheelAndBar()
    {
        var window = Box(Screen, 0, 100, 100, 100);
        var content = window.Child("Rows").Add(UiRect.At(Align.Top, default, new(100, 0)));
        content.Entity.With(new Column()).With(new ContentFit { Height = true });
        var track = Box(Screen, 100, 100, 10, 100).With(new Image());
        var bar = track.Add(new ScrollBar { Thumb = track.Child("Thumb").Add(UiRect.Stretched()) });
        var view = window.Add(new ScrollView { Content = content, Bar = bar });
        for (int i = 0; i < 10; i++)
            AddButton(content.Entity, $"Row {i}", 0, 0);
        AddButton(Screen, "Footer", 0, 55);
        Test.Frames();
        // A row lies at this point, but below the window, where it must not be hit.
        Assert.Null(World.Ui.Raycast(new(50, 20)));

        // The first press already reaches Row 1, so Row 0 had the focus before it.
        for (int i = 1; i < 10; i++)
            Assert.Equal($"Row {i}", Tap(Key.DownArrow));
        // Ten rows of 40 in a window of 100 leave 300 to scroll.
        Assert.Equal(300, view.Offset);
        Assert.Equal("Footer", Tap(Key.DownArrow));

        // Pulling the rows down by 30 takes 30 off the offset, and the press turns into a scroll
        // instead of a click.
        Drag(new(50, 170), new(50, 140));
        Assert.Equal(270, view.Offset);
        Assert.Empty(clicks);
        Mouse.Scroll(9);
        Test.Frames();
        Assert.Equal(0, view.Offset);
        // The window shows a quarter of the rows, so the thumb is 25 long and has 75 to travel.
        // Moving it by 25 is a third of that, or 100 of 300, and the sideways movement does not
        // matter.
        Drag(new(105, 190), new(300, 165));
        Assert.Equal(100, view.Offset, 0.01f);
    }

    [Fact]
    public void AFailingHandlerIsLoggedAndTheMenuGoesOn()
    {
        // AddButton subscribed first, so the name is noted before this handler throws, and two
        // presses count as two clicks.
        AddButton(Screen, "Broken", 0, 0).OnClick += () => throw new InvalidOperationException("No such save");
        Tap(Key.Space);
        Tap(Key.Space);
        Test.ExpectError("No such save");
        Assert.Equal(2, clicks.Count);
    }

    /// <summary>
    /// The recording handler is attached before the button is returned, so it runs ahead of
    /// handlers the test adds.
    /// </summary>
    private Button AddButton(Entity parent, string name, float x, float y)
    {
        var button = Box(parent, x, y, 100, 40, name).With(new Image()).Add(new Button());
        button.OnClick += () => clicks.Add(name);
        return button;
    }

    /// <summary>
    /// Returns the name of what has focus once the key has been dealt with, or null if nothing has.
    /// </summary>
    private string? Tap(Key key)
    {
        World.Input.Keyboard.Tap(key);
        Test.Frames(2);
        return Focused;
    }

    /// <summary>
    /// Press, move and release get a frame each, so the interface sees the button go down at one
    /// point and up at the other. Equal points make a plain click.
    /// </summary>
    private void Drag(Vector2 from, Vector2 to)
    {
        Mouse.MoveTo(from);
        Mouse.Set(MouseButton.Left, true);
        Test.Frames();
        Mouse.MoveTo(to);
        Test.Frames();
        Mouse.Set(MouseButton.Left, false);
        Test.Frames();
    }
}
