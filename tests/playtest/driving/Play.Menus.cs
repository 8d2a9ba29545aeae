namespace Quillnox.Playtest;

// Menus, by the mouse. A control goes by the name of its entity, which for a button is the key of its text.
public sealed partial class Play
{
    public IEnumerable<Label> ShownLabels => World.Scenes.All<Label>().Where(label => label.IsShown);

    /// <summary>The main menu is up, uncovered, and knows whether there is a game to continue.</summary>
    public bool IsInMainMenu =>
        Scene == SaveGameManager.MM && !World.Scenes.IsLoading && !Find<BackgroundFader>().Background.Enabled;

    public bool Shows(string text) => ShownLabels.Any(label => label.Text == text);

    /// <summary>The frontmost control of this name that the player could use.</summary>
    public Selectable? Control(string name) =>
        World.Scenes.All<Selectable>().FindLast(it => it.Entity.Name == name && it.IsUsable);

    /// <summary>Clicks controls in turn, waiting for each to appear and scrolling to it if need be.</summary>
    public Play Choose(params string[] names)
    {
        foreach (string name in names)
        {
            Until(() => Control(name) is not null, what: $"the control \"{name}\"").Frames();
            var control = Control(name)!;
            ScrollTo(control);
            Until(() => IsUnderItsCentre(control), what: $"\"{name}\" to be uncovered").Click(control);
        }
        return this;
    }

    public Play UntilMainMenu() => Until(() => IsInMainMenu, within: 30);

    public Play Pause() => Press(Controls.PAUSE).Expect(Hub.IsPaused);

    /// <summary>Goes on to the next language on the options' first page, and applies it.</summary>
    public Play SwitchLanguage()
    {
        string before = Widgets.Localized("options.language");
        return Choose(GameOptions.Language, "menu.apply")
            .Until(() => !Shows(before) && Shows(Widgets.Localized("menu.applied")));
    }

    /// <summary>Saves by the pause menu, and plays on.</summary>
    public Play SaveByMenu() =>
        Pause().Choose("menu.save").Until(() => Shows(Widgets.Localized("menu.saved"))).Choose("menu.resume");

    /// <summary>Takes the death screen's first choice, and waits for the controls.</summary>
    public Play LoadAfterDeath()
    {
        string scene = Scene;
        Choose("menu.load_last");
        return Until(() => Scene != scene).UntilPlaying(scene);
    }

    private bool IsUnderItsCentre(UiComponent control) =>
        World.Ui.Raycast(control.Rect.ScreenBounds.Center)?.Transform.IsWithin(control.Transform) == true;

    private void ScrollTo(Selectable control)
    {
        if (control.Entity.FindAbove<ScrollView>() is not { Rect: var view })
            return;
        World.Input.Mouse.MoveTo(view.ScreenBounds.Center);
        Until(InView, what: $"{control.Entity.Name} to scroll into view");

        bool InView()
        {
            var centre = control.Rect.ScreenBounds.Center;
            if (view.Contains(centre))
                return true;
            World.Input.Mouse.Scroll(MathF.Sign(centre.Y - view.ScreenBounds.Center.Y));
            return false;
        }
    }
}
