/*
 * Plays hiding places from start to finish: a test builds a small level or loads the house, drives
 * it with presses, waits and moves, then checks the player's state, position and health and how
 * the creature behaves. Several tests start from WithWardrobe, which makes the player invisible to
 * enemies, so those that need a blow to land clear that flag first. Because hiding and coming out
 * take time, steps are joined by Until, and each assertion holds only at that point in the chain.
 */
using Quillnox.Content;
using Quillnox.Playtest;

namespace Quillnox.Tests;

public sealed class HidingTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePlayerHidesOnceAndComesOutWithOrWithoutABlend(bool rigBlends)
    {
        using var play = WithWardrobe();
        var (place, rig) = (play.Find<HideInteract>(), play.Find<CameraRig>());
        (rig.DefaultBlend, rig.Enabled) = (BlendDefinition.Eased(7), rigBlends);
        List<string> events = [];
        place.OnHideStart += () => events.Add("start");
        place.OnHidden += () => events.Add("hidden");
        place.OnUnhide += () => events.Add("out");

        // The second call arrives while the first hide is still under way. The event list must end
        // with a single "start", so it may not begin another.
        place.InteractStart();
        place.InteractStart();
        // USE is pressed before IsHidden is true and the move comes after it. Neither may bring
        // the player out or shift them from PlayerHidePosition.
        play.Press(Controls.USE).Until(() => place.IsHidden).Move(Vector2.UnitY, 0.5f);
        Assert.Equal(("Hiding", place.PlayerHidePosition.Position), (play.State, play.Position));

        // Two presses in a row must give one "out", not a second hide.
        play.Press(Controls.USE).Press(Controls.USE).Until(() => play.IsInControl).Seconds(0.5f);
        Assert.Equal(["start", "hidden", "out"], events);
        Assert.Equal(("Idle", BlendDefinition.Eased(7)), (play.State, rig.DefaultBlend));
        Near.Equal(place.PlayerUnhidePosition.Position, play.Position, 0.05f);
    }

    [Fact]
    public void APullWhileTheDoorsAreClosingWaitsForThem()
    {
        using var play = WithWardrobe();
        var place = play.Use("Wardrobe").Find<HideInteract>();

        // Called straight after Use, before the place counts as hidden. The place must still reach
        // IsHidden, and control must then return with no further press.
        place.Unhide(fromAI: true);

        play.Until(() => place.IsHidden, within: 3).Until(() => play.IsInControl, within: 3);
    }

    [Fact]
    public void AnOpenLockerTakesInThePlayerAndNothingElse()
    {
        using var play = Play.In(level =>
        {
            level.Root.Put(HidingPlaces.OpenLocker("Locker", Tints.Green), new(0, 0, 3), 180);
            // A loose body inside the locker: after a second with it there the player must still
            // be "Idle".
            level.Root.Child("Tin", new(0, 1.5f, 3.1f)).With(new SphereCollider { Radius = 0.04f }).Add(new Body());
        });
        Assert.Equal("Idle", play.Seconds(1).State);

        // A second passes after coming out, so a locker that took the player straight back in
        // would show.
        Assert.Equal("Idle", play.Hide("Locker").ComeOut().Seconds(1).State);
    }

    [Theory]
    [InlineData(100, 90)]
    [InlineData(16, 16)]
    public void ACreatureThatSawThePlayerHideStrikesUnlessThatCouldKillAndPullsThePlayerOut(int health, int left)
    {
        using var play = WithWardrobe(creatureAt: new(-2.5f, 0, -2));
        var (place, creature) = (play.Find<HideInteract>(), play.Find<NPCStateMachine>());
        play.Player.PlayerHealth.EntityHealth = health;
        play.Player.PlayerHealth.IsInvisibleToEnemies = false;

        // The hide may begin only once the creature has gone into Chase by itself, since that is
        // what makes it a witness.
        play.Until(() => creature.IsCurrent("Chase"));
        place.InteractStart();

        // The first case loses 10 health, 100 to 90, and the second stays at 16. Both end with the
        // player pulled out, without a press, and the creature chasing.
        play.Until(() => place.IsHidden).Until(() => play.IsInControl, within: 4).Frames(3);
        Assert.Equal(("Chase", left), (creature.CurrentStateKey, play.Player.PlayerHealth.Health));

        // Thrown out facing it, whichever side it came from, and given a moment to turn and run.
        var toCreature = (creature.Transform.Position - play.Position) with
        {
            Y = 0,
        };
        // Both vectors are flattened to Y = 0, so only the heading counts and not the pitch of the
        // view.
        Assert.InRange(Vector3.Angle(play.Player.MainCamera.Transform.Forward with { Y = 0 }, toCreature), 0, 25);
        Assert.Equal(left, play.Seconds(1.2f).Player.PlayerHealth.Health);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACreatureThatDidNotSeeThePlayerHideGivesUp(bool slipsOutAgain)
    {
        using var play = WithWardrobe(creatureAt: new(0, 0, -7));
        var (place, creature) = (play.Find<HideInteract>(), play.Find<NPCStateMachine>());
        // The player is invisible here, so the chase is forced instead of waiting for the creature
        // to notice.
        creature.ChangeState("Chase");

        play.Frames(3).Hide("Wardrobe");
        Assert.Equal("PlayerHide", creature.CurrentStateKey);
        if (slipsOutAgain)
            play.ComeOut().Teleport(new(0, 0, 30));

        // Three more seconds follow the return to Patrol, so a late blow would still show in the
        // health.
        play.Until(() => creature.IsCurrent("Patrol"), within: 5).Seconds(3);
        Assert.Equal((!slipsOutAgain, 100), (place.IsHidden, play.Player.PlayerHealth.Health));
    }

    [Fact]
    public void ABlowAtAHidingPlaceLandsWithNoTestOfReach()
    {
        using var play = WithWardrobe(creatureAt: new(0, 0, 15)).Hide("Wardrobe");
        var creature = play.Find<NPCStateMachine>();
        play.Player.PlayerHealth.IsInvisibleToEnemies = false;

        // State and attack are set by hand with the creature at z = 15 and the wardrobe at z =
        // 1.3, so the 10 health lost cannot depend on distance.
        creature.ChangeState("PlayerHide");
        creature.SendAnimationMessage("Attack");

        Assert.Equal(90, play.Player.PlayerHealth.Health);
    }

    [Fact]
    public void HidingLetsGoOfAPropAndClosesAMenu()
    {
        using var play = Play.In(level =>
        {
            level.Root.Put(HidingPlaces.Wardrobe("Wardrobe"), new(0, 0, -1.3f));
            level.Root.Put(Throwables.Bucket(), new(0, 0, 1));
        });
        play.Grab("Bucket").Press(Controls.INVENTORY).Expect(play.Hub.IsInventoryShown);

        // Called directly, as the inventory is open at this moment and the bucket is still held.
        play.Find<HideInteract>().InteractStart();

        Assert.False(play.Frames(2).Find<DragRigidbody>().isDragging);
        Assert.True(play.Hub.OverlaysParent.ActiveSelf);
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.55f)]
    public void WhoeverStandsBesideTheBedAndLooksAtItFindsTheWayUnder(float height)
    {
        using var play = Play.In(HouseScene.Definition);
        var bed = play.Find<HideInteract>("Under the bed").Transform;
        // Offsets are in the bed's own space, so the test follows the bed if it is moved or
        // turned. Y is then replaced to put the feet on the upper floor.
        play.Teleport(bed.ToWorldPoint(new(-1.3f, 0, 0.3f)) with { Y = House.UpperFloor })
            .LookAt(bed.ToWorldPoint(new(-0.2f, height, 0.3f)));
        Assert.Equal("Under the bed", play.Seconds(0.2f).Player.InteractController.RaycastObject?.Name);
    }

    [Fact]
    public void ItDoesNotRainInTheHousesWardrobe()
    {
        using var play = Play.In(HouseScene.Definition);
        play.Teleport(new(-4.9f, House.UpperFloor, -0.9f)).Seconds(2).Hide("Wardrobe").Seconds(2);
        Assert.Equal(0, Rain());
        play.ComeOut().Seconds(1);
        Assert.Equal(0, Rain());
        // The reading of 1 outdoors gives the zeros above their meaning: the same value does rise
        // where rain falls.
        play.Teleport(Grounds.Start).Seconds(2);
        Assert.Equal(1, Rain());

        float Rain() => play.Hub.GetStack<Rendering.Raindrop>()!.Raining.Value;
    }

    /// <summary>The player stands before it, invisible to begin with.</summary>
    private static Play WithWardrobe(Vector3? creatureAt = null) =>
        CreatureRoom.With(level =>
        {
            level.Root.Put(HidingPlaces.Wardrobe("Wardrobe"), new(0, 0, 1.3f), 180);
            level.Player.Health.IsInvisibleToEnemies = true;
            if (creatureAt is { } place)
                level.Creature(place);
        });
}
