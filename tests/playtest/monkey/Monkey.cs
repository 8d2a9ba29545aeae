/*
 * Feeds a running game weighted random input for a span of its own clock, then checks that a
 * player could still carry on. Run repeats Act, which sends one input or a short sequence and
 * steps the game; keys left held stay down into later rounds. Observe and PauseAndChoose collect
 * what was met in one shared set, and a first meeting may set off a save and load. Release must
 * come before Judge, or held keys would disturb its walking test.
 */
namespace Quillnox.Playtest;

/// <summary>Presses keys and clicks at random, and afterwards checks that the game can still be played.</summary>
public sealed partial class Monkey(Play play, Rng random)
{
    /// <summary>The more often a key is listed, the more often it is pressed.</summary>
    private static readonly Key[] Keys =
    [
        .. Enumerable.Repeat(Key.W, 5),
        .. Enumerable.Repeat(Key.E, 6),
        .. Enumerable.Repeat(Key.Q, 2),
        .. "A S D C Space LeftShift R F H Z X Digit1 Digit2 Digit3 Digit4 Tab Enter LeftAlt M"
            .Split(' ')
            .Select(Enum.Parse<Key>),
    ];

    private readonly HashSet<string> met = [];

    /// <summary>
    /// Looked up through the play each time, because Relaunch disposes the world and puts a new one
    /// in its place.
    /// </summary>
    private InputDevices Input => play.World.Input;
    private static bool IsInLevel => PlayerPresenceManager.HasReference;

    /// <summary>Returns what it came across: "pause", "death", the player's states and the like.</summary>
    public HashSet<string> Run(float seconds)
    {
        for (float played = 0; played < seconds; )
        {
            float began = play.World.Clock.RealTime;
            Act();
            // Saves go wrong where the player is in the middle of something, so each new thing is a likely time for one.
            if (Observe() && random.Chance(0.15f))
                SaveAndLoad();
            // Added up before any relaunch, because the new world has a clock of its own, against
            // which the earlier reading would mean nothing.
            played += play.World.Clock.RealTime - began;
            if (play.HasQuit)
                play.Relaunch(GameContent.FirstScene).Frames();
        }
        Release();
        Judge();
        return met;
    }

    private void Act()
    {
        // Cases are tried from the top, so a roll whose guard fails drops to a later one. A roll
        // of 740 taps Escape if the pause menu or inventory is open; with the mouse captured and
        // the player in control it ends at TrySomethingUsable instead. The lower bounds 760 and
        // 763 keep such dropped rolls from saving or loading.
        switch (random.Range(0, 1000))
        {
            case < 500:
                Input.Keyboard.Set(random.Pick(Keys), held: random.Chance(0.35f));
                break;
            case < 600:
                Input.Keyboard.Tap(random.Pick(Keys));
                break;
            case < 700:
                Input.Mouse.Set(random.Chance(0.7f) ? MouseButton.Left : MouseButton.Right, held: random.Chance(0.5f));
                break;
            case < 720:
                Input.Mouse.Scroll(random.Range(-3, 4));
                break;
            case < 728:
            case < 760 when IsInLevel && (play.Hub.IsPaused || play.Hub.IsInventoryShown):
                Input.Keyboard.Tap(Key.Escape);
                break;
            case < 763 and >= 760:
                PauseAndChoose("menu.save", "menu.resume");
                break;
            case < 765 and >= 763:
                PauseAndChoose("menu.load", $"Slot{random.Range(0, 2)}", "saves.load");
                break;
            case < 850 when IsInLevel && play.Hub.IsInventoryShown:
                ClickAnyStack();
                break;
            case < 900 when IsInLevel && play.Hub.IsInventoryShown:
            case < 820 when !Input.Mouse.IsCaptured:
                ClickAnyControl();
                break;
            case < 880 when play.IsInControl:
                TrySomethingUsable();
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

    /// <summary>
    /// The second call goes on in the pause menu if it is still open, and a load is tried even
    /// where saving was not offered.
    /// </summary>
    private void SaveAndLoad()
    {
        PauseAndChoose("menu.save");
        PauseAndChoose("menu.load", "Slot0", "saves.load");
    }

    /// <summary>Goes as far through the pause menu as the game lets it, whatever the player is in the middle of.</summary>
    private void PauseAndChoose(params string[] names)
    {
        Input.Mouse.Set(MouseButton.Left, false);
        if (IsInLevel && !play.Hub.IsPaused)
            play.Press(Key.Escape);
        foreach (string name in names)
        {
            // Five frames let the last key or click take effect; a control that is missing then
            // ends the sequence without an error.
            if (play.Frames(5).Control(name) is not { } control)
                return;
            play.Click(control);
            if (name is "menu.save" or "saves.load")
                met.Add(name);
        }
    }

    private void ClickAnyControl()
    {
        if (UsableControls() is { Count: > 0 } controls)
            play.Click(random.Pick(controls));
    }

    private void ClickAnyStack()
    {
        if (play.World.Scenes.All<InventoryItem>() is not { Count: > 0 } stacks)
            return;
        var centre = random.Pick(stacks).Entity.Get<UiRect>().ScreenBounds.Center;
        play.Click(centre, random.Chance(0.5f) ? MouseButton.Left : MouseButton.Right);
    }

    private List<Selectable> UsableControls() => play.World.Scenes.All<Selectable>().FindAll(it => it.IsUsable);

    private void TrySomethingUsable()
    {
        var near = new List<Collider>();
        if (play.World.Physics.OverlapSphere(play.Position, 3, near, LayerMask.Of(Layers.Interact)) == 0)
            return;
        var target = random.Pick(near).Bounds.Center;
        // Aims anew each frame, as the camera may move meanwhile, and stops after 20 frames or
        // once control is lost. The key is pressed either way.
        for (int i = 0; i < 20 && play.IsInControl; i++)
        {
            play.TurnToward(target - play.Player.MainCamera.Transform.Position);
            play.Frames();
        }
        var key = random.Pick([Key.E, Key.E, Key.Q, Key.W]);
        // Let go first, since an earlier act may have left this key held.
        Input.Keyboard.Set(key, false);
        Input.Keyboard.Set(key, true);
        play.Seconds(random.Range(0.05f, 1));
        Input.Keyboard.Set(key, random.Chance(0.3f));
    }

    private void Release()
    {
        foreach (var key in Keys)
            Input.Keyboard.Set(key, false);
        Input.Mouse.Set(MouseButton.Left, false);
        Input.Mouse.Set(MouseButton.Right, false);
        // The game reads input as it steps, so it needs frames to notice that everything is up.
        play.Frames(2);
    }
}
