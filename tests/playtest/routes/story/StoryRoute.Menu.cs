/*
 * Takes the route from the main menu through the opening into play, and later through settings,
 * saving and loading. Menu hands over to SitThroughTheOpening once the loading scene shows.
 * ChangeSettingsAndSave starts in play and ends there too, having put language and keys back on
 * the way.
 */
namespace Quillnox.Playtest;

public sealed partial class StoryRoute
{
    private void Menu()
    {
        play.UntilMainMenu().Seconds(1);
        Checkpoint("Main menu");
        play.Choose("menu.new_game").Until(() => play.Scene == "LevelManager").Seconds(0.3f);
        Checkpoint("Loading");
        SitThroughTheOpening();
    }

    private void SitThroughTheOpening()
    {
        // The longer limit covers the loading of the house; the first line of the call is awaited
        // after that.
        play.Until(() => play.Scene == HouseScene.Name, within: 60).UntilSaid("call.arrival.1").Seconds(2.5f);
        Checkpoint("Dispatch calls");
        play.UntilSaid("call.arrival.2").Seconds(2.5f).Expect(!play.IsInControl);
        Checkpoint("The house from the van");
        // Once control is given, the player must stand within 0.2 of the starting point.
        play.UntilPlaying(HouseScene.Name).Expect(Vector3.Distance(play.Position, Grounds.Start) < 0.2f);
        play.ExpectObjective("goal.gate.toolbox").Expect(RainOnTheLens == 1).Seconds(1);
        Checkpoint("Out in the rain");
    }

    private void ChangeSettingsAndSave()
    {
        // Played on since any save, and so asked before leaving.
        play.Seconds(1.5f).Pause().Seconds(0.5f);
        Checkpoint("Paused");
        play.Choose("menu.main_menu").Expect(play.Shows(Widgets.Localized("menu.leave.title"))).Choose("menu.cancel");

        play.Choose("menu.options").SwitchLanguage();
        Checkpoint("Options in the other language");
        // Switches a second time to return to the first language, so later steps see the usual
        // text.
        play.SwitchLanguage();

        play.Choose("options.section.controls", Controls.JUMP).Seconds(0.3f).Press(Key.J).Seconds(0.3f);
        ApplyKeys();
        Checkpoint("Key rebound");
        // The first Escape leaves the options but stays paused, and the second resumes the game.
        play.Press(Key.Escape).Expect(play.Hub.IsPaused).Press(Key.Escape).Expect(!play.Hub.IsPaused);
        // Space must have stopped jumping, and J must have taken its place; testing J alone would
        // miss a key that was added and not replaced.
        play.Press(Key.Space).Expect(play.State != "Jump");
        play.Press(Key.J).Expect(play.State == "Jump").Until(() => play.State == "Idle");

        // Restores the default keys before saving, so the rebound jump does not last into the rest
        // of the route.
        play.Pause().Choose("menu.options", "menu.default_keys");
        ApplyKeys();
        // Straight after a save, nothing is lost by leaving; but a new game over it is asked for.
        play.Choose("menu.back", "menu.save").Until(() => play.Shows(Widgets.Localized("menu.saved")));
        play.Choose("menu.main_menu").UntilMainMenu();
        play.Choose("menu.new_game").Expect(play.Shows(Widgets.Localized("menu.start_over.title")));
        play.Choose("menu.cancel", "menu.continue").UntilPlaying("House");
        play.Pause().Choose("menu.load", "Slot0").Seconds(0.3f);
        Checkpoint("Saved games");
        // The scene is already the house, so the route waits for it to be left first; otherwise
        // the old scene could pass for the loaded one.
        play.Choose("saves.load").Until(() => play.Scene != "House").UntilPlaying("House");

        // Demands that a change is pending before applying, then waits until none is, which shows
        // that the change was taken up.
        void ApplyKeys() =>
            play.Expect(InputManager.HasPreparedRebinds)
                .Choose("menu.apply")
                .Until(() => !InputManager.HasPreparedRebinds);
    }
}
