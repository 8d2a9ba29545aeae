/*
 * Builds the pause menu and the death screen in two stages. AddMenus runs in the constructor and
 * makes the entries that need no level; ConnectMenus must come after it, once the managers exist,
 * because it adds pages beside pauseMenu, further entries to pauseEntries and handlers to the save
 * and load buttons. From then on the hub's OnPanelInFront event resets the pages and switches the
 * death screen.
 */
using static Quillnox.Content.Widgets;

namespace Quillnox.Content;

// The pause menu with its pages, and the death screen.
public sealed partial class Hud
{
    /// <summary>
    /// Alpha stays at 0 for the first second and climbs to 1 between 1 and 2.2 seconds. The empty
    /// path means the animator's own entity, so the CanvasGroup must sit beside the Animator.
    /// </summary>
    private static readonly AnimatorGraph DeathFade = new AnimatorGraph().State(
        "Appear",
        new AnimationClip(2.2f).Number<CanvasGroup>("", group => group.Alpha, (0, 0), (1, 0), (2.2f, 1))
    );

    private Entity pauseMenu = null!;
    private Entity pauseEntries = null!;

    public Button SaveButton { get; private set; } = null!;
    public Button LoadButton { get; private set; } = null!;

    /// <summary>Holds the story's death screen; a level with one of its own switches this off.</summary>
    public Entity StoryDeath => field ??= DeadPanel.Entity.Area("Story");

    /// <summary>Adds what needs the level's managers, once they are there.</summary>
    public void ConnectMenus(Level level)
    {
        var (hub, pause) = (level.Hub, PausePanel.Entity);
        var options = new OptionsPage(pause, pauseMenu, level.Services.Get<OptionsManager>());
        var saves = new SavesPage(pause, pauseMenu, Fader);
        var leave = new ConfirmDialog(pause, "menu.leave", hub.MainMenu);
        LoadButton.OnClick += saves.Open;
        pauseEntries.MenuButton("menu.options", options.Open);
        // The choice is made at each click: with unsaved play the dialog opens and asks first,
        // otherwise the click goes straight to the main menu.
        pauseEntries.MenuButton(
            "menu.main_menu",
            () => (level.Saves.HasUnsavedPlay ? leave.Open : (Action)hub.MainMenu)()
        );

        var status = SaveButton.Entity.Label(
            "Status",
            Theme.Small.In(Theme.Accent),
            Pinned(Align.Left, 300, -2, 560, 60)
        );
        // A refusal is reported here, while the outcome of a save that was let through comes by
        // the two events below.
        SaveButton.OnClick += () =>
        {
            if (!SaveGameManager.SaveUnlessHunted())
                status.Text = Localized("menu.save_hunted");
        };
        level.Saves.OnGameSaved += _ => status.Text = Localized("menu.saved");
        level.Saves.OnSaveFailed += () => status.Text = Localized("hint.save_failed");

        var death = AddDeathScreen(hub, saves.Loader);
        // A change of panel closes the sub-pages and clears the last message, so the pause menu
        // opens afresh next time. On death the saves are read again, which takes in those made
        // since the level began.
        hub.OnPanelInFront += panel =>
        {
            options.Close();
            saves.Close();
            leave.Close();
            status.Text = "";
            level.Touch.Alpha = panel == GameManager.PanelType.GamePanel ? 1 : 0;
            death.ActiveSelf = panel == GameManager.PanelType.DeadPanel;
            if (death.ActiveSelf)
                saves.Loader.LoadSavedGames();
        };
    }

    private void AddMenus()
    {
        pauseMenu = PausePanel.Entity.Veil("Menu", 0.35f);
        pauseEntries = pauseMenu.SideMenu(y: 110);
        pauseMenu.Text("menu.paused", Theme.Title.Sized(88), Pinned(Align.Left, SideMenuLeft + 26, 230, 800, 130));
        pauseEntries.MenuButton("menu.resume", () => GameManager.Instance.ResumeGame()).AsBack();
        SaveButton = GreyedWhenBarred(pauseEntries.MenuButton("menu.save"));
        LoadButton = GreyedWhenBarred(pauseEntries.MenuButton("menu.load"));
    }

    private static Button GreyedWhenBarred(Button button)
    {
        button.Entity.Add(
            new MenuTextColors
            {
                Text = button.Entity.FindBelow<Label>(),
                TextButton = button,
                NormalColor = Color.White,
                DisabledColor = Color.Grey(1, 0.7f),
            }
        );
        return button;
    }

    private Entity AddDeathScreen(GameManager hub, SavesUILoader saves)
    {
        var screen = StoryDeath.Veil("Menu", 0.55f).With(new CanvasGroup { Alpha = 0 });
        screen.With(new Animator(DeathFade)).ActiveSelf = false;
        screen.Text("menu.died", Theme.Display.In(Theme.Danger), Pinned(Align.Center, 0, 190, 1400, 180), Align.Center);
        screen.Picture("Rule", Shapes.FadeSides, Theme.Danger with { A = 0.6f }, Pinned(Align.Center, 0, 90, 760, 2));

        var entries = screen.Column("Entries", Pinned(Align.Center, 0, -100, 420, 260), spacing: 16);
        // The loader gets this button before the handler that asks it to read the saves is
        // attached. The button starts switched off, so it offers nothing before the saves have
        // been read.
        saves.ContinueButton = entries.BoxButton("menu.load_last", saves.LoadLastSave);
        (saves.ContinueButton.FocusFirst, saves.ContinueButton.Entity.ActiveSelf) = (true, false);
        entries.BoxButton("menu.restart", hub.RestartGame);
        entries.BoxButton("menu.main_menu", hub.MainMenu);
        return screen;
    }
}
