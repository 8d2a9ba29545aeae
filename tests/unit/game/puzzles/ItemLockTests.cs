/*
 * Covers locks that take an item from the player: a card reader, a fuse box and a padlock on a
 * door. A test builds the lock, gives items, uses the lock and picks from the inventory, then
 * looks at both the lock and what is still carried, since an item must go exactly when it has done
 * its work. Several also save and load, some of them in the middle of the action.
 */
using static Quillnox.Tests.LockBench;

namespace Quillnox.Tests;

public sealed class ItemLockTests
{
    /// <summary>
    /// The level must match to the letter, so "Yellow" is refused where "yellow" is granted. A card
    /// without a level passes only if levels are not checked.
    /// </summary>
    [Theory]
    [InlineData("yellow", true, true)]
    [InlineData("Yellow", true, false)]
    [InlineData(null, true, false)]
    [InlineData(null, false, true)]
    public void TheReaderGoesByTheCardsLevel(string? level, bool checks, bool isGranted)
    {
        using var play = With(() => CardReaders.Yellow(TheLock).Entity);
        var reader = play.Find<KeycardPuzzle>();
        reader.CheckKeycardLevel = checks;
        play.Give(Items.Keycard, data: level is null ? null : Items.Level(level));

        play.Use(TheLock).Pick(Items.Keycard).Seconds(0.6f);
        var glow = reader.KeycardRenderer!.OwnMaterial().Emission;
        // Green alone means granted and red alone refused; a lamp with both above 1 would read as
        // yellow and fail.
        Assert.Equal((isGranted, !isGranted), (glow.G > 1, glow.R > 1));
        play.Seconds(1).Expect(!reader.KeycardLight!.Enabled);

        reader = play.SaveAndLoad().Find<KeycardPuzzle>();
        // The reader keeps the card when it grants access, and a refused card stays with the
        // player.
        Assert.Equal((isGranted, !isGranted), (reader.AccessGranted, play.Carries(Items.Keycard)));
        Assert.Equal(isGranted, reader.Entity.Layer != Layers.Interact);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void OnlyAReaderWithAListOfCardsComplainsOfOtherItems(bool single, int complaints)
    {
        using var play = With(() => CardReaders.Yellow(TheLock).Entity).Give(Items.Fuse);
        var (reader, heard) = (play.Find<KeycardPuzzle>(), 0);
        (reader.SingleKeycard, reader.KeycardItem) = (single, Items.Keycard);
        reader.OnWrongItem += () => heard++;
        play.Use(TheLock).Pick(Items.Fuse);
        Assert.Equal((complaints, false), (heard, reader.AccessGranted));
    }

    [Fact]
    public void TheFuseBoxTakesWhatItHasRoomForAndRemembersEachSocket()
    {
        using var play = With(() => FuseBoxes.Elevator(TheLock, fitted: 1).Entity).Give(Items.Fuse);
        // One fuse was fitted from the start and this pick adds another, so two of the four
        // sockets are full after the load. The box is fetched again because the handlers below
        // must go on the loaded one.
        var box = play.Use(TheLock).Pick(Items.Fuse).SaveAndLoad().Find<FuseboxPuzzle>();
        Assert.Equal([true, true, false, false], box.Fuses.Select(socket => socket.FuseObject.IsActive));

        List<int> told = [];
        box.OnFuseConnected += told.Add;
        box.OnAllFusesConnected += () => told.Add(-1);
        box.UseInteract = true;
        // The first use finds no fuse to take. The second, with three in hand, fills both free
        // sockets without a pick and leaves one. The list holds socket indexes from 0, and -1
        // marks the moment when all are connected.
        play.Use(TheLock).Give(Items.Fuse, 3).Use(TheLock);
        Assert.Equal([2, 3, -1], told);
        Assert.Equal(1, play.Count(Items.Fuse));
        Assert.True(play.SaveAndLoad().Find<FuseboxPuzzle>().FusesConnected);
    }

    [Theory]
    [InlineData(TheDoor)]
    [InlineData(TheLock)]
    public void TheKeyOpensAPadlockedDoorWhicheverOfTheTwoIsUsed(string used)
    {
        using var play = Play.In(level => Padlocks.WithKey(TheLock, Items.GateKey).Chaining(HangDoor(level), 1));
        play.Give(Items.BrassKey).Give(Items.GateKey);

        // The wrong key leaves the door locked and is not used up, as the last line of the test
        // confirms.
        play.Use(used).Pick(Items.BrassKey).Seconds(1.5f).Expect(play.IsLocked(TheDoor));
        play.Use(used).Pick(Items.GateKey).Seconds(1.5f).SaveAndLoad();
        Assert.False(play.IsLocked(TheDoor) || play.Find(TheLock).IsActive || play.Carries(Items.GateKey));
        Assert.True(play.Carries(Items.BrassKey));
    }

    [Fact]
    public void ThePickerOpensOnTheItemThatTheLockAsksFor()
    {
        using var play = Play.In(level => Padlocks.WithKey(TheLock, Items.GateKey).Chaining(HangDoor(level), 1));
        // The gate key is given last, so finding the focus on it cannot be down to its being first
        // in the inventory.
        play.Give(Items.Flashlight).Give(Items.BrassKey).Give(Items.GateKey).Use(TheLock);
        play.Until(() => play.Inventory.itemSelector, within: 3).Frames(2);
        Assert.Same(play.StackOf(Items.GateKey).Entity.Find<Selectable>(), play.World.Ui.Focus);
    }

    [Fact]
    public void AGameSavedWhileThePadlockOpensStillHasTheKey()
    {
        using var play = Play.In(level => Padlocks.WithKey(TheLock, Items.GateKey).Chaining(HangDoor(level), 1));
        // No time passes between the pick and the save, so the padlock is still opening. The
        // loaded door is locked, and the key must be back in the inventory or the player could
        // never open it.
        play.Give(Items.GateKey).Use(TheLock).Pick(Items.GateKey).SaveAndLoad().Expect(play.IsLocked(TheDoor));

        play.Use(TheLock).Pick(Items.GateKey).Seconds(1.5f);
        Assert.False(play.IsLocked(TheDoor) || play.Carries(Items.GateKey));
    }
}
