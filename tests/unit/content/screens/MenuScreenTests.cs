/*
 * Goes through the pause menu, options, death screen, main menu and loading tips, checking that
 * their labels fit and that Escape and a gamepad lead where they should. Every test has its own
 * Play over an empty level. Check makes choices one after another and has AssertLabelsFit look at
 * all shown labels after each. The choices must follow the order in which the menus open, because
 * each one acts on the screen the last one left.
 */
namespace Quillnox.Tests;

public sealed class MenuScreenTests : IDisposable
{
    /// <summary>
    /// These complete the "options.section." keys. "controls" has to stay last, because the label
    /// test goes on from that tab to rebind the jump key.
    /// </summary>
    private static readonly string[] Tabs = ["general", "picture", "sound", "controls"];

    private readonly Play play = Play.In(_ => { });

    public void Dispose() => play.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NoLabelOverflowsOrLacksItsText(bool inChinese)
    {
        play.Seconds(1.5f).Pause().Choose("menu.options");
        // The language is applied before the loop, so all later checks in this case read the
        // Chinese labels.
        if (inChinese)
            play.Choose(GameOptions.Language, "menu.apply");
        foreach (string tab in Tabs)
        {
            Check($"options.section.{tab}");
            foreach (var tooltip in play.Find("menu.options page").AllBelow<MenuHoverTooltip>())
            {
                // Calling the pointer handler directly raises each tooltip without moving a mouse
                // to it.
                tooltip.OnPointerEnter(default);
                Check();
            }
        }
        Check(Controls.JUMP);
        // Right Shift becomes the new jump key. That leaves an unapplied change, which is why
        // "menu.back" is followed by "menu.discard.yes".
        play.Press(Key.RightShift);
        Check("menu.back", "menu.discard.yes", "menu.load", "menu.back", "menu.main_menu", "menu.cancel", "menu.save");
        // This list relies on the save that ends the one before it. Deletion is only asked about
        // and then cancelled.
        Check("menu.load", "Slot0", "saves.delete.ask", "menu.cancel", "menu.back", "menu.resume");

        play.Hub.ShowHintMessage(play.Hub.SaveFailedText, 5);
        Check();
        play.Player.PlayerHealth.ApplyDamageMax();
        play.Seconds(3);
        Check();
        play.Choose("menu.main_menu")
            .UntilMainMenu()
            .Find<MainMenuManager>()
            .ShowNotice(MainMenuManager.UnreadableSave);
        Check("menu.erase.ask", "menu.cancel", "menu.new_game", "menu.cancel");

        foreach (var place in Places.All().Where(place => play.World.Scenes.Exists(place.SceneName)))
        {
            SaveGameManager.LoadSceneName = place.SceneName;
            play.World.Scenes.Load(SaveGameManager.LMS);
            var tips = play.Frames(2).Find<TipsManager>();
            // Every tip is put into the label in turn, so the outcome does not depend on which one
            // the screen would have picked.
            foreach (var tip in tips.TipsList)
            {
                tips.TipText.Text = tip;
                AssertLabelsFit();
            }
        }
    }

    [Fact]
    public void EscapeGoesBackOneStepAtATime()
    {
        play.Pause().Choose("menu.options", GameOptions.Smoothing).Press(Key.Escape);
        Assert.True(play.Shows("Discard your changes?"));
        // The first Escape closes the question, the second leaves the options and so asks again,
        // and only then are the changes dropped.
        play.Press(Key.Escape).Press(Key.Escape).Choose("menu.discard.yes");
        Assert.False(play.Find<OptionsManager>().HasChanges);
        Assert.True(play.Choose("menu.load").Press(Key.Escape).Shows("Paused"));
        Assert.True(play.Press(Key.Escape).IsInControl);

        // The inventory is not a menu: the pause key does nothing there.
        play.Press(Controls.INVENTORY).Press(Key.Escape).Expect(play.Hub.IsInventoryShown && !play.Hub.IsPaused);
        Assert.True(play.Press(Controls.INVENTORY).IsInControl);
    }

    [Fact]
    public void DefaultKeysStandOnlyBesideTheKeys()
    {
        play.Pause().Choose("menu.options");
        foreach (string tab in Tabs)
            Assert.Equal(
                tab == "controls",
                play.Choose($"options.section.{tab}").Control("menu.default_keys") is not null
            );
    }

    [Fact]
    public void AFailedSaveIsToldInThePauseMenu()
    {
        // Directory.Delete throws unless the folder exists and is empty, so this has to come
        // before anything is saved. The file then takes the folder's place and makes the save
        // fail.
        Directory.Delete(SaveGameManager.SavedGamePath);
        File.WriteAllText(GameContent.SaveSettings.GetSavesPath(), "A file where the folder should be.");
        play.AllowError("could not be saved").Pause().Choose("menu.save").Seconds(0.5f);
        Assert.True(play.Shows(Widgets.Localized("hint.save_failed")));
    }

    [Fact]
    public void AGamepadAloneChangesAnOptionAndQuits()
    {
        const GamepadButton Down = GamepadButton.DpadDown;
        const GamepadButton Right = GamepadButton.DpadRight;
        const GamepadButton Confirm = GamepadButton.South;
        object? sensitivity = null;
        play.Relaunch("MainMenu").UntilMainMenu();
        OptionsManager.ObserveOption(GameOptions.Sensitivity, value => sensitivity = value);

        // The taps carry no names, so they depend on the order of the buttons and options: adding
        // or moving an entry on the way means counting again.
        Tap(Down, Down, Confirm, Down, Down, Right, Right, Down, Down, Down, Right, Right, Confirm);
        Assert.Equal(2.2f, sensitivity);
        Tap(GamepadButton.East, Down, Down, Confirm);
        Assert.True(play.HasQuit);

        void Tap(params GamepadButton[] buttons)
        {
            foreach (var button in buttons)
            {
                play.World.Input.Gamepad.Tap(button);
                // Four frames between taps let the menu act on one before the next arrives.
                play.Frames(4);
            }
        }
    }

    private void Check(params string[] choices)
    {
        // Without choices this checks just the screen as it stands; with them, that screen is
        // checked first and then the result of each choice.
        play.Frames(3);
        AssertLabelsFit();
        foreach (string choice in choices)
        {
            play.Choose(choice).Seconds(0.2f);
            AssertLabelsFit();
        }
    }

    /// <summary>
    /// Failing labels are gathered as path and text, so Assert.Empty reports which they are.
    /// "[Missing" in a label counts as lacking its text.
    /// </summary>
    private void AssertLabelsFit() =>
        Assert.Empty(
            play.ShownLabels.Where(label => label.Overflows || label.Text.Contains("[Missing"))
                .Select(label => $"{label.Entity.Path}: {label.Text}")
        );
}
