/*
 * Breaks crates and works a steam valve in small simulated levels, then checks what is left in the
 * scene. Each test builds a level through Play, advances time, and searches the active scene root
 * for the bodies or items that remain. After a save and load the objects are looked up again, so
 * the assertions read the loaded scene.
 */
using Quillnox.Content;

namespace Quillnox.Tests;

public sealed class BreakableTests
{
    [Fact]
    public void ACrateBreaksOnceAndStaysGoneWhileItsItemRemains()
    {
        using var play = Play.In(level => level.Root.Put(Crates.Of("Box", Items.Fuse), new(0, 0, 2)));
        play.Find<IDamagable>("Box").OnApplyDamage(80);
        // 80 damage leaves 20 of 100 health, and both that and the unbroken state must come
        // through the load.
        var crate = play.SaveAndLoad().Find<BreakableCrate>();
        Assert.Equal((20, true), (crate.Health, crate.Entity.IsActive));

        // 40 damage exceeds the 20 left and breaks the crate. The maximum hit then lands on a
        // broken crate and must not add a second set of contents.
        crate.OnApplyDamage(40);
        crate.ApplyDamageMax();
        // Planks are still awake after 0.2 seconds, and six seconds later a single body is left
        // under the root.
        Assert.All(play.Seconds(0.2f).Find("Broken crate").AllBelow<Body>(), plank => Assert.False(plank.IsSleeping));
        play.Seconds(6);
        Assert.Single(play.World.Scenes.Active.Root.AllBelow<Body>());

        crate = play.SaveAndLoad().Find<BreakableCrate>();
        crate.ApplyDamageMax();
        Assert.False(crate.Entity.IsActive);
        var fuse = Assert.Single(play.World.Scenes.Active.Root.AllBelow<InteractableItem>());
        Assert.True(play.Approach(fuse.Entity).Press(Controls.USE).Carries(Items.Fuse));
    }

    [Fact]
    public void WhatTheShedsCratesHoldLiesOnItsFloorToBeTaken()
    {
        using var play = Play.In(
            Level.Define("Shed", new(14.5f, 0.05f, 1.5f), yaw: 180, level => new Grounds(level.Root).StackCrates(level))
        );
        var root = play.World.Scenes.Active.Root;
        root.AllBelow<BreakableCrate>().ForEach(crate => crate.ApplyDamageMax());
        play.Seconds(4);

        var dropped = root.AllBelow<InteractableItem>();
        Assert.Equal(2, dropped.Count);
        foreach (var item in dropped)
        {
            // Measures the lowest point of the mesh, so an item that floats or sinks fails
            // wherever its origin lies.
            Assert.InRange(item.Entity.FindBelow<MeshRenderer>()!.WorldBounds.Min.Y, 0.045f, 0.06f);
            var guid = item.PickupItem.GUID;
            play.Approach(item.Entity).Press(Controls.USE);
            Assert.True(play.Inventory.ContainsItem(guid), $"{item.Entity.Name} was not taken.");
        }
    }

    /// <summary>
    /// The chances act as shares of their sum. 0 and 0 drop nothing, while 10 and 30 fill all 60
    /// crates, about a quarter of them (15) with cloth, which 6 to 25 brackets loosely.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 0)]
    [InlineData(0, 1, 0, 0, 60)]
    [InlineData(10, 30, 6, 25, 60)]
    public void DropsFollowTheirChances(ushort cloth, ushort battery, int leastCloths, int mostCloths, int drops)
    {
        using var play = Play.In(level =>
        {
            for (int i = 0; i < 60; i++)
                level.Root.Put(Crates.OfAny($"Box {i}", (Items.Cloth, cloth), (Items.Battery, battery)), new(i, 0, 5));
        });
        var root = play.World.Scenes.Active.Root;

        root.AllBelow<BreakableCrate>().ForEach(crate => crate.ApplyDamageMax());

        var dropped = root.AllBelow<InteractableItem>();
        Assert.Equal(drops, dropped.Count);
        Assert.InRange(dropped.Count(item => item.PickupItem.GUID == Items.Cloth.GUID), leastCloths, mostCloths);
    }

    [Fact]
    public void TheSteamValveTakesOnlyItsWheelAndTheSteamStaysOff()
    {
        const string Valve = "Steam valve/Wheel";
        using var play = Play.In(
            Level.Define("Corridor", new(-7.7f, 0, 18.4f), yaw: -90, level => new Works(level.Root).AddObstacles())
        );
        play.Give(Items.Cloth);
        play.Give(Items.ValveWheel);

        play.Use(Valve).Pick(Items.Cloth).Seconds(0.5f);
        Assert.True(play.Find<DynamicObject>(Valve).isLocked && play.Carries(Items.Cloth));
        Assert.False(play.Find<MeshRenderer>(Valve).Enabled);

        // This load comes with the wheel fitted but not turned, so the steam still runs; the later
        // one follows the opening and must keep it off.
        play.Use(Valve).Pick(Items.ValveWheel).Seconds(0.5f).SaveAndLoad();
        Assert.True(play.Find<MeshRenderer>(Valve).Enabled && play.Find("Deck/Steam").IsActive);
        Assert.False(play.Carries(Items.ValveWheel));
        Assert.False(play.Open(Valve).SaveAndLoad().Find("Deck/Steam").IsActive);
    }
}
