/*
 * Moves a running level through exits, saves, restarts and loads, and checks which state comes
 * back: object positions, health, play time and the save chosen for a scene. Tests with two rooms
 * use Upper and Lower, whose exits lead to each other, and go between them with Leave. A Placed
 * object notes at its creation whether a load was due for it, which tells a restored scene from a
 * fresh one. Objects have to be looked up again after a scene change, since the room is built
 * anew.
 */
using static Quillnox.Tests.SaveBench;

namespace Quillnox.Tests;

/// <summary>What a level looks like after each kind of load.</summary>
public class LoadTests
{
    /// <summary>
    /// The same reference is registered with the level and passed to InstantiateSaveable, so that a
    /// load can find how to build a dropped object again.
    /// </summary>
    private static readonly ObjectReference Dropped = new(new("Dropped", () => new Entity("").With(new Placed())));

    /// <summary>
    /// Placed sits on Witness alone, so Find&lt;Placed&gt; has one answer in a room. The exit keeps
    /// world state and sends the player to Arrival at x = 5.
    /// </summary>
    private static SceneDefinition RoomWithExit(string name, string next) =>
        Playing.Room(
            name,
            level =>
            {
                AddCrates(level, "Crate");
                level.Root.Child("Witness").Add(new Placed());
                level
                    .Root.Child("Exit")
                    .Add(
                        new LevelInteract
                        {
                            NextLevelName = next,
                            LevelType = LevelInteract.LevelTypeEnum.WorldState,
                            CustomTransform = true,
                            TargetTransform = level.Root.Child("Arrival", new(5, 0, 0), new(0, 90, 0)).Transform,
                        }
                    );
            }
        );

    private static Play TwoRooms() => Play.In(RoomWithExit("Upper", "Lower"), others: RoomWithExit("Lower", "Upper"));

    private static void Leave(Play play)
    {
        // Held in a local because the target's name is needed after the switch, when a new search
        // could find the other room's exit.
        var exit = play.Find<LevelInteract>();
        exit.SwitchLevel();
        play.UntilPlaying(exit.NextLevelName);
    }

    [Fact]
    public void WhatWasDestroyedStaysGoneAndWhatWasDroppedReturns()
    {
        using var play = Play.In(level =>
        {
            AddCrates(level, "Taken");
            level.Saves.ObjectReferences = new() { References = [Dropped] };
        });
        // ToList runs the lazy Select at once, so objects stand at x = 1, 2 and 3 before the first
        // is removed.
        var dropped = Enumerable
            .Range(1, 3)
            .Select(x => SaveGameManager.InstantiateSaveable(Dropped, new(x, 0, 0), default))
            .ToList();
        SaveGameManager.RemoveSaveable(dropped[0]);
        // Created after a removal, this one must not take the identity of a survivor: 2, 3 and 4
        // are all expected back.
        SaveGameManager.InstantiateSaveable(Dropped, new(4, 0, 0), default);
        play.Find("Taken").Destroy();

        // The second round saves objects that themselves came from a load, so they must still be
        // known to the save system.
        play.SaveAndLoad().SaveAndLoad();
        Assert.Null(play.World.Scenes.FindNamed("Taken"));
        Assert.Equal([2, 3, 4], play.World.Scenes.All<Placed>().Select(item => item.Transform.Position.X));
    }

    [Fact]
    public void ASceneIsAsItWasLeftWhileThePlayerAndTheClockCarryOn()
    {
        using var play = TwoRooms();
        play.Find("Crate").Transform.Position = Vector3.One;
        Leave(play);
        // Lower has not been visited yet, so there is no state of it to load.
        Assert.False(play.Find<Placed>().ExpectedALoad);
        play.Player.PlayerHealth.OnApplyDamage(30);
        play.Seconds(10);

        Leave(play);
        // Upper was saved on the way out. The crate comes from that save, but the health of 70
        // comes from the damage taken later in Lower.
        Assert.True(play.Find<Placed>().ExpectedALoad);
        Assert.Equal((Vector3.One, 70), (play.Find("Crate").Transform.Position, play.Player.PlayerHealth.Health));
        // The exit's target decides where the player stands, not the position held when Upper was
        // left.
        Near.Equal(new(5, 0, 0), play.Position, 0.1f);
        Assert.True(SaveGameManager.TimePlayed > 10);
        Assert.False(SaveGameManager.GameWillLoad);
    }

    /// <summary>
    /// Damage of 10 before each exit makes the entry health 100, 90 or 80. The later 50 is saved
    /// but must not count. Only the second exit leads back into a visited room, so only then does
    /// the restart load its objects.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(1, 90)]
    [InlineData(2, 80)]
    public void ARestartRepeatsHowTheLevelWasEntered(int exitsTaken, int health)
    {
        using var play = TwoRooms();
        for (int i = 0; i < exitsTaken; i++)
        {
            play.Player.PlayerHealth.OnApplyDamage(10);
            Leave(play);
        }
        string scene = play.Scene;
        play.Player.PlayerHealth.OnApplyDamage(50);
        play.Save();

        // A second restart shows that the first did not overwrite the state the level was entered
        // with.
        for (int restarts = 0; restarts < 2; restarts++)
        {
            play.Hub.RestartGame();
            // The name is the same before and after, so the wait must first see the scene go, or
            // it could end on the old one.
            play.Until(() => play.Scene != scene).UntilPlaying(scene);
            Assert.Equal(
                (health, exitsTaken == 2),
                (play.Player.PlayerHealth.Health, play.Find<Placed>().ExpectedALoad)
            );
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ANewGameOrAnEarlierSaveFindsTheOtherSceneUntouched(bool newGame)
    {
        using var play = TwoRooms();
        // Taken before Lower is entered, so this save knows nothing of the crate moved there
        // afterwards.
        string early = play.Save();
        Leave(play.Seconds(30));
        play.Find("Crate").Transform.Position = Vector3.One;
        play.Save();

        if (newGame)
        {
            play.Hub.MainMenu();
            var menu = play.Until(() => play.Scene == "MainMenu").Find<MainMenuManager>();
            menu.NewGameSceneName = "Upper";
            menu.NewGame();
        }
        else
            play.Hub.LoadGameState("Upper", early);
        play.UntilPlaying("Upper");
        // The 30 seconds played after the early save must be gone in both cases.
        Assert.InRange(SaveGameManager.TimePlayed, 0, 5);
        Assert.Equal(newGame ? "" : early, SaveGameManager.LoadFolderName);

        Leave(play);
        Assert.Equal(Vector3.Zero, play.Find("Crate").Transform.Position);
    }

    [Fact]
    public void ASaveRemembersWhichSavesOfTheOtherScenesLedToIt()
    {
        using var play = TwoRooms();
        VisitLower(crateAt: 1);
        // The fork is saved in Upper while the last visit to Lower left its crate at x = 1; the
        // next visit changes that to 2.
        string fork = play.Seconds(2).Save();
        VisitLower(crateAt: 2);

        Load(fork);
        // The argument runs first: 60 seconds pass, a new save is made, and that one is loaded. It
        // must inherit the fork's link to x = 1, not pick the newer Lower with 2.
        Load(play.Seconds(60).Save());
        Leave(play);
        Assert.Equal(1, play.Find("Crate").Transform.Position.X);

        // Starts and ends in Upper; the second Leave is what saves Lower with the crate moved.
        void VisitLower(float crateAt)
        {
            Leave(play);
            play.Find("Crate").Transform.Position = Vector3.Right * crateAt;
            Leave(play);
        }

        void Load(string folder)
        {
            play.Hub.LoadGameState("Upper", folder);
            play.Until(() => play.Scene != "Upper").UntilPlaying("Upper");
        }
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{ broken")]
    public void AnExitIntoASceneWhoseSaveIsUnreadableEntersItFresh(string? data)
    {
        using var play = TwoRooms();
        play.Find("Crate").Transform.Position = Vector3.One;
        Leave(play);
        // Read after leaving, because the exit is what writes Upper's save.
        string upper = SaveGameManager.LastSceneSaves!["Upper"];
        if (data is null)
            File.Delete(PathOf(upper, "Data.bin"));
        else
            File.WriteAllText(PathOf(upper, "Data.bin"), data);
        play.Player.PlayerHealth.OnApplyDamage(30);

        Leave(play);
        // The crate is back at its built position, yet the player keeps the 70 health carried from
        // Lower.
        Assert.Equal((Vector3.Zero, 70), (play.Find("Crate").Transform.Position, play.Player.PlayerHealth.Health));
    }

    [Theory]
    [InlineData(LevelInteract.LevelTypeEnum.NextLevel, 1)]
    [InlineData(LevelInteract.LevelTypeEnum.PlayerData, 0)]
    public void AnExitToAFreshLevelCarriesOnlyThePlayer(LevelInteract.LevelTypeEnum kind, int savesWritten)
    {
        using var play = TwoRooms();
        play.Player.PlayerHealth.OnApplyDamage(30);
        // Replaces the WorldState kind set by the room, so the exit no longer keeps the scene's
        // objects.
        play.Find<LevelInteract>().LevelType = kind;
        Leave(play);
        Assert.Equal((70, false), (play.Player.PlayerHealth.Health, play.Find<Placed>().ExpectedALoad));
        Assert.Equal(savesWritten, Directory.GetDirectories(SaveGameManager.SavedGamePath).Length);
    }

    [Fact]
    public void AManualLoadingScreenWaitsForItsConfirmation()
    {
        using var play = TwoRooms();
        play.Hub.LoadNextLevel("Lower");
        var loading = play.Until(() => play.Scene == SaveGameManager.LMS).Find<LevelManager>();
        loading.SwitchManually = true;
        var (progress, isReady) = (0f, false);
        // Both handlers are attached before loading is done, or the one-time signal could be
        // missed.
        loading.OnProgressUpdate += value => progress = value;
        loading.OnLoadingDone += () => isReady = true;

        // Three more seconds after readiness prove that the screen stays until isoktrue is called.
        play.Until(() => isReady).Seconds(3);
        Assert.Equal((SaveGameManager.LMS, 1f), (play.Scene, progress));
        loading.isoktrue();
        play.UntilPlaying("Lower");
    }

    /// <summary>
    /// The token depends on the object's name and component type, so two crates with one name clash
    /// as the tree is built.
    /// </summary>
    [Fact]
    public void TwoSaveablesWithOneTokenRefuseToBuild() =>
        Assert.Throws<InvalidOperationException>(
            Playing.Room("Room", level => AddCrates(level, "Crate", "Crate")).BuildTree
        );

    private sealed class Placed : SaveableBehaviour
    {
        public bool ExpectedALoad { get; private set; }

        public override StorableCollection OnSave() => new StorableCollection().WithTransform(Transform);

        public override void OnLoad(JToken data) => data.LoadTransform(Transform);

        /// <summary>
        /// Asked at creation, since the pending load is over by the time a test looks.
        /// </summary>
        protected override void WhenCreated() => ExpectedALoad = SaveGameManager.WillLoad(this);
    }
}
