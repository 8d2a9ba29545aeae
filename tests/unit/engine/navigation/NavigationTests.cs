/*
 * Builds NavMesh objects from colliders and checks the paths and the agent that use them. The
 * first two tests query a mesh directly; the last spawns it as a NavSurface and lets a NavAgent
 * walk. The yard limits each mesh, and the shared corners list is refilled by each FindPath call
 * that gets it.
 */
using Quillnox.Content;

namespace Quillnox.Tests;

public sealed class NavigationTests : IDisposable
{
    private static readonly Walker walker = new(Radius: 0.3f);
    private static readonly Bounds yard = new(new(-10, -1, -10), new(10, 8, 10));

    private readonly TestWorld test = new();
    private readonly List<Vector3> corners = [];

    public void Dispose() => test.Dispose();

    [Fact]
    public void PathsClimbThroughADetachedHouseAndKeepClearOfItsWalls()
    {
        var root = new Entity("Scene");
        root.Adopt(Terrain.Build("Ground", new(30, 30), new(15, 15), (_, _) => 0, [], (_, _) => default))
            .At(new(-15, 0, -15));
        var house = new House(root);
        var fixtures = NavMesh.SolidsOf(root).Where(collider => collider.Entity.Layer == Layers.Default);
        var mesh = new NavMesh(fixtures, yard, walker);
        test.Spawn(root);

        foreach (var room in new[] { house.Kitchen, house.Study, house.Parlour, house.Bedroom, house.BoxRoom })
        {
            Assert.Equal(PathStatus.Complete, mesh.FindPath(new(0, 0, -9.5f), room.Origin, corners));
            Assert.InRange(corners.Count, 3, 30);
            // Each leg is tested one unit above the ground, so a path that cuts through a wall on
            // layer 0 fails.
            foreach (var (a, b) in corners.Zip(corners.Skip(1)))
                Assert.False(
                    test.World.Physics.Linecast(a + Vector3.Up, b + Vector3.Up, out _, LayerMask.Of(0), false)
                );
        }
        Assert.Equal(PathStatus.Partial, mesh.FindPath(house.Hall.Origin, house.Attic.Origin, corners));
        // A partial path leads as near as it can, here to the upper floor below the attic.
        Assert.Equal(House.UpperFloor, corners[^1].Y, 0.05f);
        Assert.Equal(PathStatus.Invalid, mesh.FindPath(house.Hall.Origin, new(40, 0, 0), corners));
        // A goal outside the yard is invalid, and the corners of the path before it must be
        // cleared.
        Assert.Empty(corners);
    }

    [Theory]
    [InlineData(0.25f, 0, PathStatus.Complete)]
    [InlineData(0.5f, 0, PathStatus.Partial)]
    [InlineData(0, 35, PathStatus.Complete)]
    [InlineData(0, 55, PathStatus.Partial)]
    public void LowStepsAndGentleSlopesAreClimbed(float ledge, float slope, PathStatus expected)
    {
        var ramp = test.Block(new(0, ledge, 0), new(4, 0.02f, 6), new(-slope, 0, 0));
        // The goal lies 0.7 inside the ramp's far end, which leaves room for the walker's radius
        // of 0.3.
        var top = ramp.Transform.ToWorldPoint(new(0, 0, 2.3f));
        // The deck is 2 long, so one unit forward of the ramp's end sets its near edge against it.
        // Sloped cases must reach this level ground.
        var deck = test.Block(ramp.Transform.ToWorldPoint(new(0, 0, 3)) + Vector3.Forward, new(4, 0.02f, 2));
        var mesh = new NavMesh([test.Floor(), ramp, deck], yard, walker);

        Assert.Equal(expected, mesh.StatusOf(new(0, 0, -8), slope > 0 ? deck.Transform.Position : top));
    }

    [Fact]
    public void AnAgentWaitsAtAShutDoorAndGoesOnWhenItOpens()
    {
        Collider[] walls =
        [
            test.Block(new(-5.5f, 1, 0), new(10, 2, 0.02f)),
            test.Block(new(5.5f, 1, 0), new(10, 2, 0.02f)),
        ];
        var door = test.Block(new(0, 1, 0), new(1, 2, 0.04f));
        var mesh = new NavMesh([test.Floor(), .. walls], yard, walker);
        // The walls leave a gap of 1 at x = 0. The door is kept out of the mesh and added as an
        // obstacle, so the ground beneath it can open again when it moves.
        mesh.AddObstacle(door);
        test.Spawn(new NavSurface(mesh));
        var agent = test.Spawn(new NavAgent { StoppingDistance = 0.5f }, at: new(-4, 0.2f, -3));
        test.Frames();

        // The destination is accepted even though only part of the way is open.
        Assert.True(agent.SetDestination(new(-4, 0, 3)));
        test.Seconds(5);
        Assert.Equal(PathStatus.Partial, agent.PathStatus);
        Assert.InRange(agent.Transform.Position.Z, -1, -0.25f);

        door.Entity.At(new(0.5f, 1, 0.5f), new(0, 90, 0));
        test.Frames(2);
        Assert.Equal(PathStatus.Complete, agent.PathStatus);
        // The agent waited by the wall near x = -4, so its way is about 4 to the gap and 5 on to
        // the goal. It finds this path without a new SetDestination.
        Assert.InRange(agent.RemainingDistance, 8, 11);
        Assert.InRange(agent.SteeringTarget.X, -1, 0.3f);
        test.Seconds(5);
        Assert.InRange(Vector3.Distance(agent.Transform.Position, new(-4, 0, 3)), 0.3f, 0.5f);
        Assert.Equal(Vector3.Zero, agent.Velocity);
    }
}
