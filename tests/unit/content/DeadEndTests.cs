/*
 * Plays awkward cases in a running scene, through a Play that each test opens for itself and
 * disposes at its end. A test brings about the bad state, by teleporting, switching a creature off
 * or filling the inventory, lets time run, and then checks position, health, saves or labels. Only
 * the padlock test merely inspects the scene as it was built.
 */
namespace Quillnox.Tests;

/// <summary>What a player who strays from the story's order must not be caught by.</summary>
public sealed class DeadEndTests
{
    [Fact]
    public void WithoutTheWheelTheSteamBarsTheWayOnButTheShutterNeverBarsTheWayBack()
    {
        using var play = Play.In(WorksScene.Definition);
        play.Find("South creature").ActiveSelf = false;

        // As if a weight had been snatched off the plate on the way through.
        play.Teleport(new(-7.8f, 0, 18)).Expect(!play.Find<PressurePlateTrigger>().isTriggered);
        // Sprinting on from z 18, the player must end between 20 and 21.4, hurt but alive, and the
        // walk back must still get south of 16.5.
        play.Holding(Controls.SPRINT, () => play.Move(Vector2.UnitY, 1.5f));
        Assert.InRange(play.Position.Z, 20, 21.4f);
        Assert.InRange(play.Player.PlayerHealth.Health, 1, 99);

        Assert.True(play.Move(-Vector2.UnitY, 5).Position.Z < 16.5f);
    }

    /// <summary>A wheel counts only once it is turned, and nobody turns one that already shows the digit they read.</summary>
    [Fact]
    public void NoWheelOfANumberPadlockStartsAtItsDigit()
    {
        using var play = Play.In(WorksScene.Definition);
        var padlocks = play.World.Scenes.All<PadlockPuzzle>();
        // Without this, a scene with no number padlock would pass the loop below untested.
        Assert.Contains(padlocks, padlock => padlock.PadlockType == PadlockPuzzle.PadlockTypeEnum.NumberPadlock);
        // Zip pairs each wheel with the code's character at the same place; taking '0' from '7'
        // gives 7, to compare with the number shown.
        foreach (
            var padlock in padlocks.Where(padlock => padlock.PadlockType == PadlockPuzzle.PadlockTypeEnum.NumberPadlock)
        )
            Assert.All(
                padlock.PadlockDigits.Zip(padlock.UnlockCode),
                wheel => Assert.NotEqual(wheel.Second - '0', wheel.First!.CurrentNumber)
            );
    }

    [Fact]
    public void NoAutosaveIsMadeWithACreatureAtThePlayersHeels()
    {
        using var play = Play.In(HouseScene.Definition);
        var autosave = play.Find<AutosaveTrigger>("Autosave: hall");
        play.Find<CreatureEntrance>("Intruder").LetIn();
        var creature = play.Frames(3).Find<NPCStateMachine>();
        var place = creature.Transform.Position + new Vector3(0, 0, 2.5f);

        creature.ChangeState("Chase");
        play.Teleport(place).Frames(3);
        Assert.Equal(false, autosave.OnSave()["isSaved"]);

        // The player leaves and returns to the same spot, so the second answer differs from the
        // first by the missing creature.
        creature.Entity.ActiveSelf = false;
        play.Teleport(new(-4, House.GroundFloor, -2.6f)).Frames(3).Teleport(place).Frames(3);
        Assert.Equal(true, autosave.OnSave()["isSaved"]);
    }

    [Fact]
    public void AGameIsSavedAsTheKeeperBreaksInSoThatADeathDoesNotSendThePlayerBackToTheSearch()
    {
        using var play = Play.In(HouseScene.Definition);
        play.Teleport(new(-4.9f, House.UpperFloor, -0.9f)).Seconds(1.2f);
        string? saved = null;
        // Subscribed after the player has settled but before the intruder enters, so an earlier
        // save is not mistaken for this one.
        SaveGameManager.Instance.OnGameSaved += folder => saved = folder;

        play.Find<CreatureEntrance>("Intruder").LetIn();
        play.Until(() => saved is not null, within: 5);
        // The loaded scene has the same name, so only a change of object shows that the load has
        // happened.
        var scene = play.World.Scenes.Active;
        play.Hub.LoadGameState(scene.Name, saved!);
        play.Until(() => play.World.Scenes.Active != scene).UntilPlaying(scene.Name);
        Assert.True(play.Find<CreatureEntrance>("Intruder").IsIn);
        Assert.Equal(House.UpperFloor, play.Position.Y, 0.1f);
    }

    [Fact]
    public void AGameSavedInMidFallDoesNotLeaveThePlayerAliveInTheSpillway()
    {
        using var play = Play.In(HouseScene.Definition);
        play.Teleport(new(-18, Landscape.SpillwayBed + 2.5f, 18)).SaveAndLoad();
        play.Until(() => play.Player.PlayerHealth.IsDead);
    }

    [Fact]
    public void APlayerWithNoRoomIsToldWhyAThingStaysWhereItIs()
    {
        using var play = Play.In(level => level.Root.Put(Pickups.Of(Items.ValveWheel), new(0, 0, 1.5f)));
        // Adds one work order at a time until AddItem refuses, which leaves no room for the wheel.
        while (play.Inventory.AddItem(Items.WorkOrder.GUID, 1)) { }

        play.Use("ValveWheel").Seconds(1);
        Assert.Contains(play.ShownLabels, label => label.Text.StartsWith("No room", StringComparison.Ordinal));
    }
}
