/*
 * Checks how a prop behaves while it is carried, thrown or left alone, using real physics steps
 * and simulated input. Most tests start from Holding, which returns a Play with the prop already
 * in hand and settled, and then steer, turn or press controls while sampling the prop's position.
 * The random tests use a seeded generator, so a failure repeats with the same sequence.
 */
using Quillnox.Content;

namespace Quillnox.Tests;

public sealed class CarryingTests
{
    private static readonly Vector3 Horizon = new(0, 1.67f, 100);

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void AHeldPropHangsStillAndFollowsAWalkEvenly(int framesASecond)
    {
        using var play = Holding(mass: 1);
        var prop = play.Find("Prop").Transform;
        // Replaced only after the prop is held, so picking it up runs at the usual step and just
        // the measured part runs at the tested rate.
        play.Stepper = _ => play.World.Step(1f / framesASecond);

        play.Frames(2 * framesASecond);
        Assert.All(Speeds(), speed => Assert.InRange(speed, 0, 0.05f));
        // Two seconds of walking let the prop catch up before its speed is compared with the
        // player's own.
        play.Steer(Vector2.UnitY).Frames(2 * framesASecond);
        float pace = play.Player.PlayerCollider.Velocity.Length();
        Assert.All(Speeds(), speed => Assert.InRange(speed / pace, 0.85f, 1.15f));

        // Speed of the prop over each frame of one second. The query is lazy: each position is
        // read just before its own frame is played. Collecting the positions into a list first
        // would make them all the same.
        List<float> Speeds() =>
            [
                .. Enumerable
                    .Range(0, framesASecond)
                    .Select(_ => prop.Position)
                    .Select(before =>
                        (play.Frames().Find("Prop").Transform.Position - before).Length() * framesASecond
                    ),
            ];
    }

    [Fact]
    public void AHeavyPropLagsAndIsLostByWhoeverRunsAwayFromIt()
    {
        Assert.True(Lag(mass: 5) > 3 * Lag(mass: 1));

        using var play = Holding(mass: 20);
        // Running backwards for 2.5 seconds pulls away from a mass of 20 faster than it can
        // follow, so the grip is lost and the hands become usable again.
        play.Move(-Vector2.UnitY, 2.5f);
        Assert.Null(play.Carried);
        Assert.True(play.Player.PlayerItems.IsItemsUsable);

        // Distance by which the prop trails the player sideways after two seconds of strafing.
        static float Lag(float mass)
        {
            using var play = Holding(mass);
            return play.Steer(Vector2.UnitX).Seconds(2).Position.X - play.Find("Prop").Transform.Position.X;
        }
    }

    [Fact]
    public void AHeldPropCannotBeForcedThroughAThinWall()
    {
        // The wall is 3 cm thick and centred on z = 3, thin enough for a fast prop to skip across
        // in one step.
        using var play = Holding(mass: 1, level => level.Root.Child("Wall", new(0, 3, 3)).Add(Box(new(40, 6, 0.03f))));
        var chance = new Rng(1);
        play.Steer(Vector2.UnitY);
        for (int frame = 0; frame < 1200; frame++)
        {
            // The view flips between 70 degrees right and left every 12 frames with a random
            // pitch, which whips the prop against the wall while the player keeps walking into it.
            // The position is checked on every frame, so a brief passage is caught too.
            play.TurnToward(Quaternion.Euler(chance.Range(-60f, 60f), frame / 12 % 2 == 0 ? 70 : -70, 0) * Horizon);
            Assert.True(play.Frames().Find("Prop").Transform.Position.Z < 3);
        }
        Assert.NotNull(play.Carried);
    }

    [Fact]
    public void ThePlayerCannotRiseOnAHeldProp()
    {
        using var play = Play.In(level => level.Root.Put(Throwables.Carton("Prop"), new(0, 0, 2)));
        // A height above 0.3 proves the player is standing on the carton; without that, the end
        // result would show nothing.
        play.Teleport(new(0, 0.45f, 2)).Seconds(0.5f).Expect(play.Position.Y > 0.3f);

        play.LookAt(new Vector3(0, 0.4f, 2.15f)).Press(Controls.USE).Expect(play.Carried is not null).Seconds(1);
        for (int i = 0; i < 4; i++)
            play.Press(Controls.JUMP).Seconds(0.25f);

        // Jumping while holding the carton underfoot must not lift the player, who ends on the
        // floor near height 0.
        Assert.InRange(play.Seconds(1).Position.Y, -0.05f, 0.05f);
    }

    [Fact]
    public void APropIsZoomedTurnedAndThrownButNotFromAMenu()
    {
        using var play = Holding(mass: 1);
        var prop = play.Find("Prop").Transform;
        var (distance, facing, look) = (prop.Position.Z, prop.Forward, play.Player.LookController.LookRotation);

        play.World.Input.Mouse.Scroll(-1);
        Assert.Equal(distance - 0.12f, play.Seconds(1).Find("Prop").Transform.Position.Z, 0.01f);

        // While this control is held the mouse turns the prop and not the view, so the look
        // rotation must come out exactly unchanged.
        play.Set(Controls.RELOAD, true).Frames(2);
        for (int i = 0; i < 30; i++)
        {
            play.World.Input.Mouse.MoveBy(new(8, 0));
            play.Frames();
        }
        play.Seconds(0.5f).Set(Controls.RELOAD, false).Frames(2);
        Assert.InRange(Vector3.Angle(facing, prop.Forward), 45, 95);
        Assert.Equal(look, play.Player.LookController.LookRotation);

        // The fire press falls while the game is paused, so the prop must still be in hand
        // afterwards.
        play.Pause().Press(Controls.FIRE).Press(Controls.PAUSE).Seconds(0.5f).Expect(play.Carried is not null);
        // Cleared so that a skid heard later can only come from the throw.
        play.Heard.Clear();
        play.Throw(Horizon).Seconds(4);
        Assert.InRange(prop.Position.Z, 5, 14);
        Assert.Contains(HandlingSounds.Skid.Name, play.Heard);
        Assert.False(play.Find<AudioSource>("Prop").IsPlaying);

        var landed = prop.Position;
        Near.Equal(landed, play.SaveAndLoad().Find("Prop").Transform.Position, 0.02f);
    }

    [Fact]
    public void InHoldModeAThrownPropIsNotCaughtAgainUntilUseIsReleased()
    {
        using var play = Play.In(level =>
        {
            // With no throw strength the released prop drops close by, where the still pressed use
            // control could catch it again.
            var hands = level.Player.Entity.FindBelow<DragRigidbody>()!;
            (hands.HoldType, hands.ThrowStrength) = (DragRigidbody.HoldTypeEnum.Hold, 0);
            hands.DragType = DragRigidbody.DragTypeEnum.FixedVelocity;
            level.Root.Put(Throwables.Carton("Prop"), new(0, 0, 1.2f));
        });

        play.LookAt("Prop").Set(Controls.USE, true).Seconds(0.3f);
        Assert.False(play.Find<Body>("Prop").UseGravity);
        play.Press(Controls.FIRE).Seconds(0.3f).LookAt("Prop");
        Assert.Null(play.Carried);
        Assert.True(play.Find<Body>("Prop").UseGravity);

        // A release followed by a new press picks the prop up; letting go at the end of the hold
        // drops it.
        play.Set(Controls.USE, false).Frames(2).Holding(Controls.USE, () => Assert.NotNull(play.Frames(3).Carried));
        Assert.Null(play.Carried);
    }

    [Theory]
    [InlineData(HouseScene.Name, "Kitchen")]
    [InlineData(WorksScene.Name, "Pump hall")]
    public void PropsStayPutUntilThrownAndNeverLeaveTheLevelInTenMinutesOfThrowing(string scene, string room)
    {
        using var play = Play.In(GameContent.Scenes.Single(definition => definition.Name == scene));
        var props = play.World.Scenes.Active.Root.AllBelow<DraggableItem>().ConvertAll(prop => prop.Entity.Get<Body>());
        play.Seconds(2);
        // An upward axis above 0.999 allows a tilt of about 2.5 degrees, so a prop that toppled
        // before falling asleep still fails.
        Assert.All(props, prop => Assert.True(prop.IsSleeping && prop.Transform.Up.Y > 0.999f, $"{prop} has moved."));

        props.RemoveAll(prop => !prop.Transform.IsWithin(play.Find(room).Transform));
        // The outer doors are shut, so a prop that is in no room has gone through something.
        var rooms = play.World.Scenes.Active.Root.AllBelow<Zone>().ConvertAll(zone => zone.Bounds.Grown(0.15f));
        var chance = new Rng(2);
        // Five frames of 0.1 seconds for each of 1200 throws make 600 seconds, the ten minutes in
        // the name.
        play.Stepper = _ => play.World.Step(0.1f);
        for (int throws = 0; throws < 1200; throws++)
        {
            var thrown = chance.Pick(props);
            (thrown.Velocity, thrown.AngularVelocity) = (chance.OnSphere() * 12, chance.InSphere() * 10);
            play.Frames(5);
            Assert.All(props, prop => Assert.Contains(rooms, bounds => bounds.Contains(prop.CenterOfMass)));
        }
    }

    private static BoxCollider Box(Vector3 size) => new() { Size = size };

    /// <summary>
    /// Starts a level with the prop in hand, looking at the horizon and settled for a second. The
    /// caller must dispose the result.
    /// </summary>
    private static Play Holding(float mass, Action<Level>? furnish = null)
    {
        var play = Play.In(level =>
        {
            level.Root.Put(Throwables.Bucket("Prop"), new(0, 1.5f, 1.4f)).Get<Body>().Mass = mass;
            // The shelf's top is at 1.45 + 0.05 = 1.5, just under the bucket, and keeps it from
            // falling before it is grabbed. It goes when the drag starts so that it cannot get in
            // the way.
            var shelf = level.Root.Child("Shelf", new(0, 1.45f, 1.4f)).With(Box(new(0.5f, 0.1f, 0.5f)));
            level.Root.FindBelow<DraggableItem>()!.OnDragStarted += () => shelf.Destroy();
            furnish?.Invoke(level);
        });
        return play.Grab("Prop").LookAt(Horizon).Seconds(1);
    }
}
