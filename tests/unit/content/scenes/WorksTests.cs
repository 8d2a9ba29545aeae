/*
 * Checks that the works can be walked round, that its gates cannot be bypassed and that a corner
 * of it lets no ray out. The constructor builds a level holding nothing but a Works, and the
 * callback given to Level.Define keeps that object so that a test can read its gateways. xUnit
 * creates the class anew for each test, so one test's changes to the level do not reach the next.
 */
using Quillnox.Content;

namespace Quillnox.Tests;

public sealed class WorksTests : IDisposable
{
    private static readonly Vector3 Entrance = new(0, 0, 2);
    private static readonly Vector3 Dock = new(-3.5f, 0, 26.3f);
    private static readonly Vector3 FarSide = new(6, 0, 26.3f);
    private static readonly Vector3 ControlRoom = new(7, Works.MiddleFloor, 2);

    private readonly Play play;
    /// <summary>
    /// Filled in by the level's build callback, so it can be read only once Play.In has run that
    /// callback.
    /// </summary>
    private Works works = null!;

    public WorksTests() =>
        play = Play.In(Level.Define("Bare works", Entrance, yaw: 0, level => works = new(level.Root)));

    public void Dispose() => play.Dispose();

    [Fact]
    public void APlayerGoesRoundThePumpHallAndComesBackByTheChute()
    {
        play.GoTo(Dock).WalkStraight(new Vector3(0, 0, 26.3f)).Seconds(1);
        Assert.True(play.Position.Y < -2);

        // The teleport stands in for a walk that does not exist: NoGateCanBeWalkedRound asserts
        // that no way leads from Dock to FarSide.
        play.GoTo(Dock).Teleport(FarSide).GoTo(ControlRoom).GoTo(new(8, Works.MiddleFloor, 7.9f));
        play.LookAt(new Vector3(0, 5, 7.9f)).Steer(Vector2.UnitY);
        // Forward stays held until the slide has begun, and only near the ground does the player
        // head for the entrance.
        play.Until(() => play.State == PlayerStateMachine.SLIDING_STATE)
            .Until(() => play.Position.Y < 0.2f)
            .GoTo(Entrance);

        Assert.Equal(100, play.Player.PlayerHealth.Health);
    }

    [Fact]
    public void NoRayLeavesTheCornerThatAPlayerHasWalkedInto()
    {
        var corner = new Vector3(9, Works.MiddleFloor, 4);
        play.Teleport(ControlRoom).LookAt(corner).Steer(Vector2.UnitY).Seconds(2).Steer(Vector2.Zero).Seconds(0.5f);
        Assert.True(Vector3.Distance(play.Position, corner) < 0.5f, $"The player stopped at {play.Position}.");

        var waist = play.Position + Vector3.Up * 0.5f;
        // Sixteen directions, 22.5 degrees apart, each of which must meet something solid within
        // 50 units.
        for (float yaw = 0; yaw < 360; yaw += 22.5f)
        {
            var way = Quaternion.Euler(0, yaw, 0) * Vector3.UnitZ;
            Assert.True(
                play.World.Physics.Raycast(new Ray(waist, way), out _, 50, Layers.Solid),
                $"A ray at {yaw} leaves."
            );
        }
    }

    [Fact]
    public void NoGateCanBeWalkedRound()
    {
        // With the doors themselves switched off, only walls and the collider added below can
        // block a route.
        foreach (var door in play.World.Scenes.Active.Root.AllBelow<DynamicObject>())
            door.Entity.ActiveSelf = false;
        (Gateway Gate, Vector3 From, Vector3 To)[] stages =
        [
            (works.FirstGate, Entrance, Dock),
            (works.Shutter, Entrance, Dock),
            (works.SecondGate, Entrance, Dock),
            (works.ThirdGate, FarSide, ControlRoom),
            (works.CageGateway, new(0, Works.MiddleFloor, 2), new(-9.3f, Works.MiddleFloor, -1.7f)),
        ];
        foreach (var (gate, from, to) in stages)
        {
            Assert.True(Leads(from, to), $"{gate.Anchor} is blocked.");
            var leaf = gate.Anchor.Add(new BoxCollider { Center = new(0, 1, 0), Size = new(gate.Size, 0.1f) });
            Assert.False(Leads(from, to), $"{gate.Anchor} can be passed by.");
            // The leaf goes before the next round, since three of the gates share one route and
            // each must block it alone.
            leaf.Destroy();
        }
        Assert.False(Leads(Dock, FarSide));

        // A way that cannot reach its goal is told by its last point, which then lies half a unit
        // or more from the target.
        bool Leads(Vector3 from, Vector3 to) => Vector3.Distance(play.Teleport(from).WayTo(to)[^1], to) < 0.5f;
    }
}
