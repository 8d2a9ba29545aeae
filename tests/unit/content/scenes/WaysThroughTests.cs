/*
 * Drives a player through the house and works scenes and checks where walking, jumping and opened
 * doors let it go. Each test builds its own world with Play.In, sets the player down with
 * Teleport, moves it by chained Play calls and then checks position, door state or the hint on
 * screen. The chains run in order and spend game time, so a door gets its seconds to swing before
 * anyone walks at it. Across supplies the three points for doorways that are crossed along X.
 */
namespace Quillnox.Tests;

/// <summary>Where a player goes by walking and jumping, the way a stranger would try it.</summary>
public sealed class WaysThroughTests
{
    [Theory]
    [InlineData(-4.2f, -6.3f, 180)] // the front
    [InlineData(1.8f, -6.4f, 135)] // into the corner post
    [InlineData(1.8f, -5.8f, 90)] // over either end
    [InlineData(-6.7f, -5.1f, 270)]
    public void ThePorchRailingCanNotBeJumped(float x, float z, float yaw)
    {
        using var play = Play.In(HouseScene.Definition);
        play.Teleport(new(x, House.GroundFloor, z), yaw).Set(Controls.SPRINT, true).Steer(Vector2.UnitY);
        // Three tries of one second each: 0.4 s of sprinting at the railing, the jump, then 0.6 s
        // in which forward is still held.
        for (int jump = 0; jump < 3; jump++)
            play.Seconds(0.4f).Press(Controls.JUMP).Seconds(0.6f);
        // Letting go and waiting a second gives the last jump time to land, as the height check
        // below would fail in mid-air.
        play.Steer(Vector2.Zero).Set(Controls.SPRINT, false).Seconds(1);

        Assert.Equal(House.GroundFloor, play.Position.Y, 0.01f);
        // The height alone would not notice a player who got over and stands level with the porch,
        // so the spot is checked as well.
        Assert.True(House.Porch.Contains(play.Position), $"The player is off the porch at {play.Position}.");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheKitchenDoorOnceOpenIsWalkedThroughAndBack(bool fromKitchen)
    {
        using var play = Play.In(HouseScene.Definition);
        var (hall, doorway, kitchen) = Across(House.GroundFloor, -2.7f, 1.2f, 2.3f, 3.6f);
        var (from, to) = fromKitchen ? (kitchen, hall) : (hall, kitchen);
        // Yaw 90 looks toward +X, from the hall at x 1.2 to the kitchen at x 3.6, and 270 looks
        // back. The 1.5 seconds let the door swing before the walk begins.
        play.Teleport(from, fromKitchen ? 270 : 90).LookAt("Kitchen door").Press(Controls.USE).Seconds(1.5f);
        play.WalkStraight(doorway, to).WalkStraight(doorway, from);
        Assert.True(play.Find<DynamicObject>("Kitchen door").IsOpened);
    }

    [Fact]
    public void WhoeverComesUpToTheLockedBackDoorIsSentRoundToTheFrontButNotWhoeverPassesItForTheShed()
    {
        using var play = Play.In(HouseScene.Definition);
        // Height is dropped from both doors so that the offsets below count from zero: the kitchen
        // side adds House.GroundFloor, the yard side adds nothing.
        var door = play.Find("Back door").Transform.Position with { Y = 0 };
        var shedDoor = play.Find("Shed door").Transform.Position with { Y = 0 };
        string hint = Widgets.Localized("hint.front_door");

        // Not from the kitchen, where the door is locked for want of its key.
        play.Teleport(door + new Vector3(-1.2f, House.GroundFloor, 0), 90)
            .LookAt(door + new Vector3(0, House.GroundFloor + 1.4f, 0));
        Assert.False(play.Seconds(0.5f).Shows(hint));

        // From the gate's side, up to the shed's door, which faces the back door across the yard.
        play.Teleport(door + new Vector3(1.8f, 0, -7))
            .WalkStraight(door + new Vector3(1.8f, 0, 0), shedDoor + Vector3.Left);
        // A whole second passes here, so a hint set off by walking past the back door would have
        // had time to appear.
        play.LookAt(shedDoor + new Vector3(0, 1.5f, 0)).Seconds(1);
        Assert.False(play.Shows(hint));

        // The same player now turns to the back door itself. Seeing the hint here shows that the
        // two checks for its absence could have failed.
        play.WalkStraight(door + new Vector3(1.4f, 0, 0)).LookAt(door + new Vector3(0, 1.5f, 0));
        Assert.True(play.Seconds(0.5f).Shows(hint));
    }

    /// <summary>Along the wall below the dock, toward the hall's door, as the hint says.</summary>
    [Theory]
    [InlineData(-2, 26.3f)]
    [InlineData(3.5f, 27)]
    public void WhoeverFallsOffThePlatformWadesBackUpToTheDeck(float x, float z)
    {
        using var play = Play.In(WorksScene.Definition);
        play.Teleport(new(x, -2.4f, z)).Seconds(1);
        Assert.True(play.Shows(Widgets.Localized("hint.sump")));
        play.GoTo(new(-3.6f, 0, 24.2f));
        // The player started at -2.4, so a height within 0.05 of zero means it climbed out and did
        // not merely stop below the goal.
        Assert.InRange(play.Position.Y, -0.05f, 0.05f);
    }

    [Theory]
    [InlineData(0.6f)]
    [InlineData(1.4f)]
    [InlineData(3.4f)]
    public void TheColdStoreDoorOnceOpenIsWalkedThroughAndBackFromAnywhereInTheRoom(float along)
    {
        using var play = Play.In(WorksScene.Definition);
        var door = play.Find<DynamicObject>("Cold store door");
        // Unlocking the door directly spares the test the search for a key; the use key still has
        // to open it.
        door.SetLockedStatus(false);
        var (landing, doorway, inside) = (
            new Vector3(-1.2f, Works.MiddleFloor, 2.2f),
            new Vector3(-2.2f, Works.MiddleFloor, 2.2f),
            new Vector3(-3.4f, Works.MiddleFloor, 2.2f)
        );
        play.Teleport(landing, 270).LookAt("Cold store door").Press(Controls.USE).Seconds(1.5f).Expect(door.IsOpened);
        // The last point varies only in z, from 0.6 to 3.4, while the doorway lies at z 2.2. The
        // way back goes through the inside point first, to line up with the opening again.
        play.WalkStraight(doorway, inside, new(-3.4f, Works.MiddleFloor, along));
        play.WalkStraight(inside, doorway, landing);
        Assert.True(door.IsOpened);
    }

    [Theory]
    [InlineData(-9.2f, -1.9f)]
    [InlineData(-8.8f, -1.6f)]
    public void TheCageGateClosedOnThePlayerPassesThroughThemPadlockAndAll(float x, float z)
    {
        using var play = Play.In(WorksScene.Definition);
        var gate = play.Find<DynamicObject>("Cage gate");
        gate.SetLockedStatus(false);
        var (outside, gateway, inside) = Across(Works.MiddleFloor, -1.7f, -7.6f, -8.4f, -9.6f);
        play.Teleport(outside, 270).LookAt("Cage gate").Press(Controls.USE).Seconds(1.5f).Expect(gate.IsOpened);
        // The last point is where the player stands while the gate shuts, different in each case.
        play.WalkStraight(gateway, inside, new(x, Works.MiddleFloor, z));

        var stand = play.Position;
        play.LookAt("Cage gate").Press(Controls.USE).Seconds(1.5f).Expect(!gate.IsOpened);
        // Closing may shift the player by no more than 0.05, so a gate that pushed them along
        // would fail here.
        Near.Equal(stand, play.Position, 0.05f);
        play.LookAt("Cage gate").Press(Controls.USE).Seconds(1.5f).Expect(gate.IsOpened);
        play.WalkStraight(gateway, outside);
    }

    /// <summary>Points on a line along X at one depth: before a doorway, in it, and beyond it.</summary>
    private static (Vector3, Vector3, Vector3) Across(float floor, float z, float before, float at, float beyond) =>
        (new(before, floor, z), new(at, floor, z), new(beyond, floor, z));
}
