/*
 * Assembles the main menu and connects its buttons to the managers that act on them. Build adopts
 * the services first, since the options page needs their OptionsManager, then makes the pages and
 * dialogs before the entries that open them. The loader that belongs to the saves page also drives
 * "Continue", whose visibility decides how "New game" behaves. AddTitle, AddNotice and
 * AddSmallPrint fill the rest of the menu.
 */
using static Quillnox.Content.Widgets;

namespace Quillnox.Content;

/// <summary>The title and its menu, before the waterworks in the rain.</summary>
public static class MainMenuScene
{
    public static SceneDefinition Definition { get; } = new("MainMenu", Build);

    private static void Build(Entity root)
    {
        var services = root.Adopt(Services.Build());
        MenuBackdrop.Build(root);

        var screen = root.Child("Interface").With(new Canvas()).With(new ScreenshotCapturer());
        var content = screen.Area("Content");
        var fader = screen.Fader();
        var manager = screen.Add(new MainMenuManager { BackgroundFader = fader, NewGameSceneName = "House" });
        var host = screen.Add(new ShowAD());

        var menu = content.Area("Menu");
        var entries = menu.SideMenu(y: 50);
        var options = new OptionsPage(content, menu, services.Get<OptionsManager>());
        var saves = new SavesPage(content, menu, fader);
        var loader = saves.Loader;
        (loader.LoadAtStart, loader.FadeOutAtStart) = (true, true);
        // A notice that is already set takes precedence and is not overwritten by this one.
        loader.OnSavesDamaged += () =>
        {
            if (manager.Notice.IsEmpty())
                manager.ShowNotice("menu.notice.damaged_saves");
        };

        loader.ContinueButton = entries.MenuButton("menu.continue", loader.LoadLastSave);
        // Hidden to begin with. Its active flag is also what "New game" reads, so it must reflect
        // whether there is something to continue.
        loader.ContinueButton.Entity.ActiveSelf = false;
        // Where "Continue" stands, "New game" has moved down to where it was.
        var startOver = new ConfirmDialog(content, "menu.start_over", StartNewGame);
        // The flag is read at each click, not when the menu is built. With "Continue" showing, the
        // player is asked to confirm; otherwise the game starts at once.
        entries.MenuButton(
            "menu.new_game",
            () => (loader.ContinueButton.Entity.ActiveSelf ? startOver.Open : (Action)StartNewGame)()
        );
        entries.MenuButton("menu.load", saves.Open);
        entries.MenuButton("menu.options", options.Open);
        entries.MenuButton("menu.bonus", host.首页);
        entries.MenuButton("menu.quit", () => ADSS.Ins.GameExit());

        AddTitle(menu);
        AddNotice(menu, manager);
        AddSmallPrint(menu, new ConfirmDialog(content, "menu.erase", () => manager.Reopen("menu.notice.erased")));

        // Shared by the direct click and the confirmation, so both take the same two steps in the
        // same order.
        void StartNewGame()
        {
            manager.NewGame();
            host.StartGame();
        }
    }

    private static void AddTitle(Entity menu)
    {
        const float Left = SideMenuLeft + 26;
        var title = menu.Label("Title", Theme.Display.Sized(148), Pinned(Align.Left, Left - 6, 270, 1100, 210));
        title.Text = "Quillnox";
        // The label already has its text when the component receives it.
        title.Entity.Add(new GameName { EmailNum = title });
        menu.Picture("Rule", Shapes.FadeRight, Theme.Accent, Pinned(Align.Left, Left, 166, 760, 2));
        menu.Text("menu.tagline", Theme.Overline.Sized(22), Pinned(Align.Left, Left, 128, 900, 40));
    }

    private static void AddNotice(Entity menu, MainMenuManager manager)
    {
        var notice = menu.Panel("Notice", Pinned(Align.BottomRight, -80, 80, 680, 130));
        // Stays hidden until the first message; the handler below sets the text and shows the
        // panel together.
        notice.ActiveSelf = false;
        notice.Picture("Mark", Shapes.Diamond, Theme.Accent, Pinned(Align.Left, 32, 0, 18, 18));
        var text = notice.Label("Text", Theme.Body.Sized(24), UiRect.Stretched(76, 12, 28, 12));
        manager.OnNotice += message => (text.Text, notice.ActiveSelf) = (message, true);
    }

    /// <summary>The host says which of these it offers.</summary>
    private static void AddSmallPrint(Entity menu, ConfirmDialog erase)
    {
        var row = menu.Row("Small print", Pinned(Align.BottomLeft, SideMenuLeft, 40, 1000, 56));
        Link("menu.erase.ask", erase.Open);
        Link("menu.policy").Add(new PolicyManager());
        Link("menu.more_games").Add(new MoreGameManager());
        row.Label("Contact", Theme.Small, Sized(400, 56)).Entity.Add(new EmailManager());
        // Attached to the dialog's confirming button, not to the link that opens the dialog.
        erase.Yes.Entity.Add(new HWZhuXiao());

        // Returns the link's entity so that a component can be attached to it. Links made without
        // an action get one that way.
        Entity Link(string key, Action? onClick = null)
        {
            var link = row.Control(key, onClick, Sized(200, 56));
            var label = link.Entity.Text(key, Theme.Small.In(Color.Grey(0.8f)), align: Align.Center);
            // The text has to stay on one line, as the link's width is fitted to it.
            label.Wraps = false;
            link.Tint(label, Theme.Lettering);
            var line = link.Entity.Picture("Underline", null, Theme.Accent, Band(Align.Bottom, 2, 8, inset: 28));
            link.Tint(line, ControlTints.Marker);
            // The padding of 56 is 28 on each side, the same as the underline's inset, so the line
            // ends up as wide as the text.
            return link.Entity.With(new LayoutElementResizer { AutoResizeWidth = true, WidthPadding = 56 });
        }
    }
}
