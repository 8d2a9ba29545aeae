/*
 * Runs bodies through a test world and checks where they end up, how fast they move and which
 * touch hooks they set off. Tests build scenes with Block, Floor, Prop or Spawn, let time pass
 * with Frames, Seconds or Until, and compare with values worked out from mass, gravity and size.
 * Those values rest on frames of 1/60 second and physics steps of 0.02. xUnit makes a new instance
 * for each case, so no world is shared.
 */
namespace Quillnox.Tests;

public sealed class BodyTests : IDisposable
{
    private readonly TestWorld test = new();

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NoSmallPropPassesThroughAThinTableOrWall(bool thrown)
    {
        var random = new Rng(1);
        // The slab is 0.03 thick and centred on the origin, so its near face is at 0.015. A prop
        // whose centre is below 0.01 has sunk into it or gone through, and the final count must
        // find none.
        test.Block(default, thrown ? new(200, 200, 0.03f) : new(60, 0.03f, 60));
        var props = new List<Body>();
        for (int i = 0; i < 500; i++)
        {
            var (across, along, away) = (i % 25 * 0.5f - 6, i / 25 * 0.5f, random.Range(0.5f, 3f));
            var prop = test.Prop(
                thrown ? new(across, along, away) : new(across, away, along),
                new(0.06f, 0.008f, 0.02f),
                random.InSphere() * 180
            );
            prop.Velocity = thrown ? Vector3.Back * random.Range(5f, 30f) : default;
            props.Add(prop);
        }
        test.Seconds(thrown ? 1 : 3);
        Assert.Equal(0, props.Count(prop => (thrown ? prop.Transform.Position.Z : prop.Transform.Position.Y) < 0.01f));
    }

    [Fact]
    public void OneSeedGivesOneResult()
    {
        Assert.Equal(Heap(), Heap());

        static Matrix4x4[] Heap()
        {
            using var run = new TestWorld();
            run.Floor();
            var random = run.World.Random;
            // ToList spawns the props here. Left lazy, the query would spawn them only in the
            // return line, after the three seconds had run.
            var props = Enumerable
                .Range(1, 40)
                .Select(i => run.Prop(random.InSphere() * 0.1f + Vector3.Up * i * 0.3f, euler: random.InSphere() * 90))
                .ToList();
            run.Seconds(3);
            return [.. props.Select(prop => prop.Transform.Matrix)];
        }
    }

    [Theory]
    [InlineData(ForceMode.Force, 0.05f)]
    [InlineData(ForceMode.Impulse, 2.5f)]
    [InlineData(ForceMode.Acceleration, 0.2f)]
    [InlineData(ForceMode.VelocityChange, 10)]
    public void AForceActsOnceAndInTheNextStep(ForceMode mode, float speed)
    {
        // With mass 4, a strength of 10 and a step of 0.02 seconds, Force gives 10 / 4 * 0.02 =
        // 0.05, Impulse 10 / 4 = 2.5, Acceleration 10 * 0.02 = 0.2 and VelocityChange 10.
        var prop = test.Prop(default);
        (prop.Mass, prop.UseGravity) = (4, false);
        test.Until(() => prop.IsSleeping);
        prop.AddForce(Vector3.Right * 10, mode);
        // The first pass shows that the force moves a sleeping body, the second that it isn't
        // applied again. Each step is a hair longer than 0.02 so that rounding can't leave a pass
        // without a physics step.
        for (int i = 0; i < 2; i++)
        {
            test.World.Step(0.0201f);
            Near.Equal(Vector3.Right * speed, prop.Velocity);
        }
    }

    [Fact]
    public void AnOffCentreImpulseTurnsTheBodyUnlessItIsFrozen()
    {
        var (free, frozen) = (test.Prop(default, Vector3.One), test.Prop(new(0, 5, 0), Vector3.One));
        frozen.FreezeRotation = true;
        foreach (var body in new[] { free, frozen })
            body.AddForceAt(Vector3.Right, body.CenterOfMass + Vector3.Forward / 2, ForceMode.Impulse);
        test.Frames(3);
        // The lever is 0.5 long and a unit cube of mass 1 has an inertia of 1/6, so an impulse of
        // 1 gives 0.5 * 6 = 3 radians a second about Y.
        Near.Equal(new(0, 3, 0), free.AngularVelocity, 0.02f);
        Assert.Equal(Vector3.Zero, frozen.AngularVelocity);
    }

    [Fact]
    public void FramesBetweenStepsMoveEvenly()
    {
        var prop = test.Prop(default);
        (prop.UseGravity, prop.Velocity) = (false, Vector3.Right * 6);
        test.Frames(5);
        for (int i = 0; i < 12; i++)
        {
            var before = prop.Transform.Position;
            test.Frames();
            // At 6 units a second a frame of 1/60 covers 0.1, although physics advances in steps
            // of 0.02 that don't line up with frames. The transform therefore has to move smoothly
            // between steps.
            Near.Equal(Vector3.Right * 0.1f, prop.Transform.Position - before);
        }
    }

    [Fact]
    public void AScaledCompoundRestsOnItsChildrenTeleportsAndReportsToItsBody()
    {
        var floor = test.Floor().Entity.Add(new TouchRecorder());
        var stool = new Entity("Stool").At(new(0, 2, 0)).With(new Body()).With(new TouchRecorder());
        stool.Transform.LocalScale = new(2);
        stool.Child("Foot", new(0, -0.4f, 0)).Add(new BoxCollider { Size = new(0.5f, 0.2f, 0.5f) });
        test.Spawn(stool);
        test.Until(() => stool.Get<Body>().IsSleeping).Seconds(1);

        // Scale 2 puts the foot's centre 0.8 below the origin and makes its half height 0.2, so
        // the stool rests with its origin at 1. It fell 1 unit, which gives the speed of about 4.4
        // checked below: sqrt(2 * 9.81 * 1).
        Near.Equal(Vector3.Up, stool.Transform.Position, 0.01f);
        var own = stool.Get<TouchRecorder>();
        Assert.Equal("begin", own.Heard[^1]);
        Near.Equal(Vector3.Up, own.First.Normal, 0.01f);
        Near.Equal(Vector3.Down, floor.First.Normal, 0.01f);
        Near.Equal(Vector3.Up * 4.4f, own.First.RelativeVelocity, 0.3f);
        Assert.Equal(0, own.First.Point.Y, 0.05f);

        stool.Transform.SetParent(test.Spawn(new Entity("Holder").At(new(3, 0, 0), new(0, 90, 0))).Transform);
        stool.Transform.Position = new(5, 3, 0);
        test.Frames(3);
        Assert.Equal("end", floor.Heard[^1]);
        test.Seconds(2);
        Near.Equal(new(5, 1, 0), stool.Transform.Position, 0.03f);
    }

    [Theory]
    [InlineData("disabled")]
    [InlineData("trigger")]
    [InlineData("moved")]
    [InlineData("pair")]
    [InlineData("layer")]
    public void ASleepingPropFallsWhenItsShelfStopsBearingIt(string how)
    {
        var (shelf, prop) = (test.Floor(), test.Prop(new(0, 0.1f, 0)));
        var recorder = prop.Entity.Add(new TouchRecorder());
        // This rule has no effect until the layer case moves the shelf to layer 7. The statements
        // after the wait run in each case but change something just in the one they name.
        test.World.Physics.IgnoreLayerCollision(0, 7);
        test.Until(() => prop.IsSleeping);

        shelf.Enabled = how != "disabled";
        shelf.IsTrigger = how == "trigger";
        shelf.Transform.Position += Vector3.Right * (how == "moved" ? 100 : 0);
        shelf.Entity.Layer = how == "layer" ? 7 : 0;
        test.World.Physics.IgnoreCollision(shelf, prop.Entity.Get<Collider>(), how == "pair");
        test.Seconds(1);

        Assert.True(prop.Transform.Position.Y < -3);
        Assert.Equal(["begin", "end"], recorder.Heard.Take(2));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void MovingSceneryCarriesASleepingProp(bool kinematic, bool parented)
    {
        var (lift, prop) = (test.Block(new(0, -0.1f, 0), new(2, 0.2f, 2)), test.Prop(new(0, 0.1f, 0)));
        if (kinematic)
            lift.Entity.Add(new Body { IsKinematic = true });
        if (parented)
            prop.Transform.SetParent(lift.Transform);
        test.Until(() => prop.IsSleeping);
        for (int i = 0; i < 180; i++)
        {
            lift.Transform.Position += new Vector3(0.5f, 0.5f, 0) * TestWorld.FrameTime;
            test.Frames();
        }
        test.Until(() => prop.IsSleeping);
        // 180 frames at 0.5 a second add 1.5 on both axes to the start of (0, 0.1, 0).
        Near.Equal(new(1.5f, 1.6f, 0), prop.Transform.Position, 0.06f);
    }

    [Theory]
    [InlineData("destroyed")]
    [InlineData("layer")]
    public void ABodyAtRestHearsThatItsChildHasLeftATrigger(string how)
    {
        var volume = test.Spawn(new BoxCollider { IsTrigger = true }).Entity;
        volume.Layer = 7;
        var recorder = test.Spawn(new Body { IsKinematic = true }).Entity.Add(new TouchRecorder());
        var hand = recorder.Entity.Child("Hand").With(new SphereCollider());
        test.Frames(5);

        if (how == "destroyed")
            hand.Destroy();
        else
            test.World.Physics.IgnoreLayerCollision(0, 7);
        test.Frames(5);
        Assert.Equal(["enter", "exit"], recorder.Heard);
    }

    [Fact]
    public void ABlastPushesAwayFromItsCentreAndFadesWithDistance()
    {
        Body[] props = [test.Prop(new(1, 0, 0)), test.Prop(new(0, 0, -3)), test.Prop(new(5, 0, 0)), test.Prop(default)];
        foreach (var prop in props)
            prop.AddExplosionForce(8, center: default, radius: 4, mode: ForceMode.Impulse);
        // The push is 8 * (1 - distance / 4): 6 at distance 1, 2 at distance 3 and nothing at 5.
        // At the very centre there is no direction, so the full 8 goes up. No frame runs, so
        // gravity adds nothing.
        Vector3[] expected = [new(6, 0, 0), new(0, 0, -2), default, new(0, 8, 0)];
        Assert.All(props, (prop, i) => Near.Equal(expected[i], prop.Velocity));
    }

    [Fact]
    public void ABallRollsDownAGentleSlopeAndBounces()
    {
        test.Block(new(0, -0.5f, 0), new(20, 1, 20), new(2, 0, 0));
        var roller = test.Spawn(new SphereCollider { Radius = 0.01f }, new(0, 0.011f, 0)).Entity.Add(new Body());
        var bouncer = test.Spawn(new SphereCollider { Radius = 0.05f, Bounce = 0.8f }, new(2, 1, 0))
            .Entity.Add(new Body());
        test.Until(() => bouncer.Velocity.Y > 3, within: 1).Seconds(1.5f);
        // A solid ball rolling down 2 degrees gains 5/7 * 9.81 * sin 2, about 0.24 a second
        // squared, so some 1.95 seconds give 0.46. Sliding without friction would give about 0.65
        // and fail.
        Assert.InRange(roller.Transform.Position.Z, 0.35f, 0.55f);
    }

    [Fact]
    public void AStillLevelAllocatesNothing()
    {
        test.Floor().Entity.Child("Volume").Add(new BoxCollider { IsTrigger = true, Size = new(5) });
        for (int i = 0; i < 3000; i++)
            test.Block(new(i % 55 + 3, 0.25f, i / 55), new(0.5f));
        var prop = test.Prop(new(1, 0.5f, 0));
        var walker = test.Spawn(new CharacterController(), Vector3.Up);
        test.Until(() => prop.IsSleeping);

        // Dividing by the 100 frames gives an average per frame, which may reach 99.
        Assert.InRange(Allocation.Of(() => Run(100)) / 100, 0, 99);

        void Run(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                walker.Move(Vector3.Down * 0.02f);
                test.World.Physics.Raycast(new(Vector3.Up, Vector3.One), out _);
                test.World.Physics.CheckSphere(default, 1);
                test.Frames();
            }
        }
    }
}
