/*
 * Lets the creatures walk their rounds in the game's scenes and measures them from outside. The
 * long test steps the world itself and checks each creature after every step, by line casts and by
 * the waypoint it has reserved. The other two place a player through Play, and either time the
 * keeper's climb or wait for a penned creature to give chase.
 */
using Quillnox.Content;
using Quillnox.Playtest;

namespace Quillnox.Tests;

public sealed class PatrolTests
{
    [Theory]
    [InlineData(HouseScene.Name)]
    [InlineData(WorksScene.Name)]
    public void TwoCreaturesPatrolForHalfAnHourWithoutStickingCrossingAWallOrSharingAWaypoint(string scene)
    {
        const float Frame = 0.1f;
        using var play = Play.In(GameContent.Scenes.Single(level => level.Name == scene));
        var root = play.World.Scenes.Active.Root;
        if (scene == HouseScene.Name)
        {
            // A second one on the keeper's round has to pass it on the stairs and in doorways.
            root.Adopt(SecondKeeper());
            play.Find<CreatureEntrance>("Intruder").LetIn();
            foreach (string door in (string[])["Kitchen door", "Bedroom door"])
            {
                play.Find<DynamicObject>(door).SetLockedStatus(false);
                play.Find<DynamicObject>(door).CurrentDynamic.OnDynamicOpen();
            }
        }
        // Gathered only now, when the second keeper and the intruder have both been brought in.
        var creatures = root.AllBelow<NPCStateMachine>();
        var waypoints = root.AllBelow<AIWaypoint>();
        var places = creatures.ConvertAll(creature => creature.Transform.Position);
        var lastArrivals = new float[creatures.Count];
        var goals = new Vector3?[creatures.Count];
        Assert.Equal(2, creatures.Count);

        for (float time = 0; time < 30 * 60; time += Frame)
        {
            play.World.Step(Frame);
            foreach (var (i, creature) in creatures.Index())
            {
                // Tuple parts are evaluated left to right: from takes the old place before the
                // second part overwrites it with the new one.
                var (from, to) = (places[i] + Vector3.Up, (places[i] = creature.Transform.Position) + Vector3.Up);
                Assert.False(play.World.Physics.Linecast(from, to, out _, Layers.Solid, triggers: false));
                // The cast starts 1 above the creature's position, so the floor may lie at most
                // 0.35 below it.
                Assert.True(play.World.Physics.Linecast(to, to + Vector3.Down * 1.35f, out _, Layers.Solid));
                // Single fails if a creature holds two waypoints or none; the first second is left
                // for it to choose.
                if (time > 1)
                    Assert.Equal(
                        creature.Agent.Destination,
                        Assert.Single(waypoints, stop => stop.ReservedBy == creature.Entity).Transform.Position
                    );
                Assert.True(time < 5 || creature.Agent.PathStatus == PathStatus.Complete, $"No way to {goals[i]}.");
                // A new destination restarts the clock; goals begin as null, so the first one does
                // as well.
                if (goals[i] != creature.Agent.Destination)
                    (goals[i], lastArrivals[i]) = (creature.Agent.Destination, time);
                Assert.True(time - lastArrivals[i] < 60, $"{creature} is stuck at {places[i]}.");
            }
        }
        play.Frames();
    }

    [Fact]
    public void WhoeverTakesTheCamcorderHasHalfAMinuteToHideBeforeTheKeeperIsUpstairs()
    {
        using var play = Play.In(HouseScene.Definition);
        play.Teleport(new(-5.5f, House.UpperFloor, -2.2f), yaw: 180).Seconds(0.5f);
        play.Find<CreatureEntrance>("Intruder").LetIn();
        var keeper = play.Find<NPCStateMachine>().Transform;
        float seconds = 0;
        // The cap of 120 ends the loop if the keeper does not climb, and such a count then fails
        // the range below.
        while (keeper.Position.Y < House.UpperFloor - 0.3f && seconds < 120)
            seconds += play.Seconds(0.5f) is not null ? 0.5f : 0;
        Assert.InRange(seconds, 30, 60);
    }

    [Fact]
    public void ThePumpHallsCreaturesCanBePennedOnTheirCatwalks()
    {
        using var play = Play.In(WorksScene.Definition);

        play.Teleport(new(0, 0, 1)).PenTheSouthCreature().GoTo(new(0, 0, 9)).Seconds(15);
        play.Teleport(new(-3.6f, 0, 26.3f)).PenTheNorthCreature().Teleport(new(5.5f, 0, 22));
        // Across the sump from the south pier, and beyond the north grille: one of them comes for the player.
        var creatures = play.World.Scenes.All<NPCStateMachine>();
        // One creature must be chasing within 8 of the player, and 15 more seconds of that must
        // cost no health.
        play.Until(
                () =>
                    creatures.Any(c =>
                        c.IsCurrent("Chase") && Vector3.Distance(c.Transform.Position, play.Position) < 8
                    ),
                within: Works.SouthBeat.Count * 10
            )
            .Expect(!play.IsHuntedClosely, "a penned creature not to count as one at the player's heels")
            .Seconds(15);

        Assert.Equal(100, play.Player.PlayerHealth.Health);
    }

    private static Entity SecondKeeper()
    {
        var holder = new Entity("Second");
        // The constructor puts the creature under holder, which is what the scene adopts, so the
        // object itself is not needed.
        _ = new Drowned(holder, "Second keeper", new(-1.1f, House.UpperFloor, -3), yaw: 0, []);
        return holder;
    }
}
