/*
 * Walks a character controller over stairs, slopes, walls, moving ground and props, and checks
 * where it stops and what it reports. The constructor lays a floor and spawns the walker on it;
 * tests add their scenery and move mainly through Walk, which pairs one frame with one Move.
 * Expected positions include the gap of 0.02 that the controller keeps from surfaces.
 */
namespace Quillnox.Tests;

public sealed class CharacterControllerTests : IDisposable
{
    private readonly TestWorld test = new();
    /// <summary>
    /// The raised centre puts the entity's origin at the feet, so a walker standing on the floor
    /// reads 0.02 in Y.
    /// </summary>
    private readonly CharacterController walker = new() { Center = Vector3.Up * 0.9f };
    private readonly BoxCollider floor;

    public CharacterControllerTests()
    {
        floor = test.Floor();
        test.Spawn(walker, Vector3.Up * 0.02f);
    }

    private Vector3 Position => walker.Transform.Position;

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(0.18f, 3, true)]
    [InlineData(0.18f, 0.4f, true)]
    [InlineData(0.29f, 7, true)]
    [InlineData(0.2f, 50, true)]
    [InlineData(0.33f, 3, false)]
    [InlineData(0.33f, 7, false)]
    [InlineData(0.18f, 3, false, false)]
    public void ItClimbsStairsNoHigherThanItsStep(float rise, float speed, bool climbs, bool areSteps = true)
    {
        // Block i fills the heights from rise * i to rise * (i + 1), with its front at 1 + 0.28 *
        // i. A climber walks 5 units and ends on the eighth; a blocked walker stops 0.32 before
        // the first front, at 0.68.
        for (int i = 0; i < 8; i++)
            test.Block(new(0, rise * (i + 0.5f), 6 + i * 0.28f), new(4, rise, 10)).IsStep = areSteps;
        Walk(Vector3.Forward * speed, 5 / speed);
        Assert.Equal(climbs ? 8 * rise : 0, Position.Y, 0.03f);
        Assert.Equal(climbs ? 5 : 0.68f, Position.Z, 0.2f);
        Assert.True(walker.IsGrounded);
    }

    [Theory]
    [InlineData(40, true)]
    [InlineData(50, false)]
    public void ItWalksUpGentleSlopesOnly(float slope, bool climbs)
    {
        test.Block(new(0, 0, 2), new(4, 0.1f, 20), new(-slope, 0, 0));
        Walk(Vector3.Forward * 3, 2);
        // The slab leaves the floor near Z 2, so about 4 of the 6 units walked are on it: 4 * tan
        // 40 is about 3.4.
        Assert.InRange(Position.Y, climbs ? 3 : 0, climbs ? 4 : 0.05f);
    }

    [Fact]
    public void ItSticksInNoCornerAndLeavesByNone()
    {
        // Off layer 0, the walker isn't found by the overlap check below, which looks there for
        // walls.
        walker.Entity.Layer = 2;

        // A triangle with corners of 30, 60 and 90 degrees, and a pillar.
        test.Block(new(-1, 1, 0), new(0.05f, 4, 30));
        test.Block(new(0, 1, -1), new(30, 4, 0.05f));
        test.Block(new(2, 1, 0), new(0.05f, 4, 30), new(0, -30, 0));
        test.Block(new(0.8f, 1, 0), new(0.2f, 4, 0.2f), new(0, 20, 0));
        for (int heading = 0; heading < 360; heading += 7)
        {
            walker.Transform.Position = Vector3.Up * 0.02f;
            Walk(Quaternion.Euler(0, heading, 0) * Vector3.Forward * 6, 1.5f);
            Assert.False(test.World.Physics.CheckSphere(Position + Vector3.Up, 0.3f, LayerMask.Of(0)));
            Assert.Equal(0.02f, Position.Y, 0.002f);
            // Steers back to the start one frame at a time, 0.05 each, and gives up after 200
            // frames if a corner holds the walker.
            for (int i = 0; i < 200 && Position.Flat.Length() > 0.1f; i++)
                Walk(-Position.Flat.Normalized * 3, TestWorld.FrameTime);
            Assert.True(Position.Flat.Length() <= 0.1f, $"Stuck at {Position} after heading {heading}.");
        }
    }

    [Fact]
    public void ItSlidesAlongAWallOfManyPiecesAtFullSpeedAndReportsTheFloorLast()
    {
        var recorder = walker.Entity.Add(new TouchRecorder());
        for (int i = 0; i < 12; i++)
            test.Block(new(0.5f, 1, i), new(0.2f, 2, 1));
        Walk(new(2, 0, 3), 3);
        // The wall's face is at 0.4, so the walker slides at 0.4 - 0.32 = 0.08. The push into the
        // wall takes nothing from the 3 a second along it: 9 units in 3 seconds.
        Near.Equal(new(0.08f, 0.02f, 9), Position, 0.02f);
        Near.Equal(new(0, 0, 3), walker.Velocity, 0.05f);
        Assert.Equal(CollisionSides.Sides | CollisionSides.Below, walker.Sides);
        Assert.Same(floor, recorder.LastHit.Collider);

        test.Block(Position + Vector3.Up * 2.5f, Vector3.One);
        Assert.Equal(CollisionSides.Above, walker.Move(Vector3.Up));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(-3, false)]
    [InlineData(1, true)]
    public void ItRidesMovingGround(float climb, bool parented)
    {
        walker.Transform.SetParent(parented ? floor.Transform : null);
        Walk(default, 0.1f);
        for (int i = 0; i < 60; i++)
        {
            // At a climb of -3 the floor sinks faster than the 1 a second that Walk pushes down,
            // so the ground itself must carry the walker. When parented, the walker must not be
            // moved twice.
            floor.Transform.Position += new Vector3(2, climb, 0) / 60;
            Walk(default, TestWorld.FrameTime);
            Assert.True(walker.IsGrounded);
        }
        Near.Equal(new(2, climb + 0.02f, 0), Position, 0.01f);
    }

    [Fact]
    public void ItStandsOnACrateAndWalksOverAKeyWithoutDisturbingThem()
    {
        var (crate, key) = (
            test.Prop(new(0, 0.25f, 0), new(0.5f)),
            test.Prop(new(0, 0.01f, 2), new(0.06f, 0.02f, 0.03f))
        );
        walker.Transform.Position = Vector3.Up;
        Walk(default, 2);
        Assert.Equal(0.52f, Position.Y, 0.005f);
        Walk(Vector3.Forward * 2, 2);
        Assert.Equal(4, Position.Z, 0.2f);
        Near.Equal(new(0, 0.25f, 0), crate.Transform.Position, 0.02f);
        Near.Equal(new(0, 0.01f, 2), key.Transform.Position, 0.1f);
    }

    [Fact]
    public void SceneryThatMovesIntoItPushesItOut()
    {
        test.Block(new(0.1f, 1, 0), new(0.4f, 3, 3));
        Walk(default, 0.1f);
        // The block covers X from -0.1 to 0.3, so the shorter way out is to the left: -0.1 - 0.32
        // = -0.42.
        Near.Equal(new(-0.42f, 0.02f, 0), Position, 0.01f);
    }

    [Fact]
    public void ItSetsOffTriggersWithoutABodyEvenIfAListenerThrows()
    {
        var volume = test.Block(new(0, 0.5f, 2), new(1, 2, 1));
        volume.IsTrigger = true;
        volume.Entity.Add(new Thrower());
        var (inVolume, onWalker) = (volume.Entity.Add(new TouchRecorder()), walker.Entity.Add(new TouchRecorder()));

        Walk(Vector3.Forward * 2, 2);
        // The first walk crossed the volume; this one ends at its centre, so the walker stays
        // inside for the second of 50 steps that follows.
        Walk(Vector3.Back * 2, 1);
        int stays = inVolume.Stays;
        test.Seconds(1);
        Assert.InRange(inVolume.Stays - stays, 49, 51);
        walker.Entity.Destroy();
        test.Frames(4);

        Assert.Equal(["enter", "exit", "enter", "exit"], inVolume.Heard);
        // The destroyed walker's own recorder doesn't hear the last exit, while the volume's does.
        Assert.Equal(["enter", "exit", "enter"], onWalker.Heard);
        test.ExpectError("Tripped");
    }

    private void Walk(Vector3 velocity, float seconds)
    {
        for (int i = 0; i < MathF.Round(seconds / TestWorld.FrameTime); i++)
        {
            test.Frames();
            // The added 1 a second downward keeps the walker in touch with the ground.
            walker.Move((velocity + Vector3.Down) * TestWorld.FrameTime);
        }
    }

    private sealed class Thrower : Component
    {
        protected override void WhenTriggerEntered(Collider other) => throw new InvalidOperationException("Tripped");
    }
}
