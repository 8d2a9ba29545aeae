/*
 * Plays the way from the main menu into a saved game and back, including damaged saves, erasing
 * and death. SaveAt stores a game at each given x, so the player's position after loading tells
 * which save was used, and 0 means a new game. OpenMainMenu relaunches the game, so the menu has
 * to find the saves on disk again.
 */
using static Quillnox.Tests.SaveBench;

namespace Quillnox.Tests;

public sealed class SavesMenuTests : IDisposable
{
    private readonly Play play = Play.In(_ => { });

    public void Dispose() => play.Dispose();

    [Fact]
    public void RowsAreNewestFirstAndTheChosenOneLoads()
    {
        // The names come back oldest first but the rows run newest first, so saves[0] is Slot2.
        string[] saves = SaveAt(1, 2, 3);
        // The time played is 90184 seconds, or one day, 1 hour, 3 minutes and 4 seconds; the row
        // shows the part after the whole day.
        Edit(PathOf(saves[0], "Save.bin"), info => (info["timePlayed"], info["saveType"]) = (25 * 3600 + 184, 1));
        OpenMainMenu().Choose("menu.load", "Slot0", "Slot2");

        var oldest = play.Find<LoadGameSlot>("Slot2");
        Assert.Equal(
            ("2", "Autosave", "01:03:04"),
            (oldest.IndexText.Text, oldest.SaveTypeText.Text, oldest.PlaytimeText.Text)
        );
        Assert.Equal("Manual Save", play.Find<LoadGameSlot>("Slot0").SaveTypeText.Text);
        Assert.False(play.Find<UIButton>("Slot0").IsSelected);

        var loader = play.Find<SavesUILoader>();
        play.Choose("saves.load");
        // The load of the chosen save has already begun, so this later call must not replace it.
        // Position 1 belongs to the chosen save, 3 to the newest.
        loader.LoadLastSave();
        Assert.Equal(1, play.UntilPlaying("Room").Position.X, 0.01f);
    }

    [Fact]
    public void ContinueFollowsTheNewestSaveAsSavesAreDeleted()
    {
        string[] saves = SaveAt(1, 2);
        DeleteNewest();
        Assert.False(Directory.Exists(PathOf(saves[1])));
        Assert.Equal(1, play.Choose("menu.continue").UntilPlaying("Room").Position.X, 0.01f);

        DeleteNewest();
        Assert.Null(play.Control("menu.continue"));

        void DeleteNewest() =>
            OpenMainMenu().Choose("menu.load", "Slot0", "saves.delete.ask", "saves.delete.yes", "menu.back");
    }

    [Theory]
    [InlineData("Save.bin", "playing Room")]
    [InlineData("Data.bin", "menu: That saved game is damaged")]
    public void ADamagedSaveIsReportedAndHidesNoOther(string file, string outcome)
    {
        string path = PathOf(SaveAt(1, 2)[1], file);
        File.WriteAllText(path, "{ broken");
        Assert.Equal(file == "Save.bin", OpenMainMenu().Shows(Widgets.Localized("menu.notice.damaged_saves")));

        Assert.StartsWith(outcome, ResumeVerb.Resume(play));
        // The damaged file is left as it was.
        Assert.Equal("{ broken", File.ReadAllText(path));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OfTwoButtonsPressedWithinOneFadeTheFirstHolds(bool continueFirst)
    {
        SaveAt(3);
        var menu = OpenMainMenu().Find<MainMenuManager>();
        // Both buttons lead to the same scene, so only the position tells which of them won.
        menu.NewGameSceneName = "Room";
        Action[] presses = [play.Find<SavesUILoader>().LoadLastSave, menu.NewGame];
        foreach (var press in continueFirst ? presses : presses.Reverse())
        {
            press();
            play.Frames(2);
        }
        Assert.Equal(continueFirst ? 3 : 0, play.UntilPlaying("Room").Position.X, 0.01f);
    }

    [Fact]
    public void ANewGameOverASavedOneIsAskedFirst()
    {
        var menu = OpenMainMenu().Find<MainMenuManager>();
        menu.NewGameSceneName = "Room";
        // With no save there is nothing to lose, and the game starts without a question.
        play.Choose("menu.new_game").UntilPlaying("Room");

        SaveAt(3);
        // The relaunch built a new menu, so the scene name has to be set again.
        OpenMainMenu().Find<MainMenuManager>().NewGameSceneName = "Room";
        play.Choose("menu.new_game", "menu.cancel").Seconds(1);
        Assert.True(play.IsInMainMenu);
        Assert.Equal(0, play.Choose("menu.new_game", "menu.start_over.yes").UntilPlaying("Room").Position.X, 0.01f);
    }

    [Fact]
    public void DataIsErasedOnlyAfterAYes()
    {
        SaveAt(1);
        // Pressing Enter as soon as the question appears must not erase anything.
        OpenMainMenu().Choose("menu.erase.ask").Press(Key.Enter).Seconds(1);
        Assert.Single(Directory.GetDirectories(SaveGameManager.SavedGamePath));

        play.Choose("menu.erase.ask", "menu.erase.yes").Seconds(1).UntilMainMenu();
        Assert.Empty(Directory.GetDirectories(SaveGameManager.SavedGamePath));
        Assert.Equal("menu: Your saved games and settings have been erased.", ResumeVerb.Resume(play));
    }

    [Fact]
    public void DeathOffersTheLastSaveFirst()
    {
        SaveAt(4);
        // The player dies with the options open over the pause menu, and the death screen still
        // has to take over.
        play.Teleport(Vector3.Zero).Pause().Choose("menu.options").Player.PlayerHealth.ApplyDamageMax();
        // The save lies in the same scene, so the test first waits for Room to go; otherwise the
        // wait for it could end before the load.
        play.Seconds(3).Press(Key.Enter).Until(() => play.Scene != "Room").UntilPlaying("Room");
        Assert.Equal(4, play.Position.X, 0.01f);
    }

    private string[] SaveAt(params float[] places) =>
        [.. places.Select(x => play.Teleport(new(x, 0, 0)).Seconds(1.1f).Save())];

    private Play OpenMainMenu() => play.Relaunch("MainMenu").UntilMainMenu();
}
