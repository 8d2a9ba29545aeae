/*
 * Rides, calls, saves and loads an elevator in a shaft with three landings, and checks its cabin,
 * gates, panel and passengers. Each test starts on the top floor with the power on. The helpers on
 * Play board, send and leave the cabin, and the tests then read its State and Height.
 */
using static Quillnox.Runtime.ElevatorSystem;

namespace Quillnox.Tests;

public sealed class ElevatorTests : IDisposable
{
    private readonly Play play = Play.In(
        Level.Define(
            "Shaft",
            new(0, Works.TopFloor, 2),
            yaw: 180,
            level => new Works(level.Root).Elevator.HasPower = () => true
        )
    );

    /// <summary>
    /// Looked up at each use, because a load replaces the cabin.
    /// </summary>
    private ElevatorSystem Cabin => play.Find<ElevatorSystem>();
    private float Height => Cabin.Transform.Position.Y;

    public void Dispose() => play.Dispose();

    [Theory]
    [InlineData(24)]
    [InlineData(60)]
    [InlineData(144)]
    public void CarriesThePlayerAndALoosePropDownAndUpWithoutJitter(int rate)
    {
        int frame = 0;
        // Frames last 1.2, 0.9 and 0.9 parts of 1 / rate in turn. Three of them add up to 3 /
        // rate, so 2 * rate frames still take about two seconds, but unevenly enough to show
        // jitter.
        play.Stepper = game => game.World.Step((frame++ % 3 == 0 ? 1.2f : 0.9f) / rate);
        play.BoardElevator();
        var crate = play.World.Scenes.Spawn(
            new Entity("Crate")
                .At(Cabin.Transform.Position + new Vector3(0.6f, 0.16f, -0.7f))
                .With(new BoxCollider { Size = new(0.3f) })
                .With(new Body { Interpolate = true })
        );
        var (cabin, eye) = (Cabin.Transform, play.Player.MainVirtualCamera.Transform);

        foreach (float floor in (float[])[Works.BottomFloor, Works.TopFloor])
        {
            play.Frames(2 * rate).SendElevator(floor);
            var (eyes, crates) = (new List<float>(), new List<float>());
            // Heights are taken relative to the cabin, so a perfect ride would give a constant.
            while (Cabin.State == ElevatorState.Moving)
            {
                play.Frames();
                eyes.Add(eye.Position.Y - cabin.Position.Y);
                crates.Add(crate.Transform.Position.Y - cabin.Position.Y);
            }
            Assert.Equal(floor, Height, 0.001f);
            // The eye may shift by 2 mm from one frame to the next, whereas the crate is held to 4
            // mm over the whole ride.
            Assert.InRange(eyes.Zip(eyes.Skip(1), (was, now) => MathF.Abs(now - was)).Max(), 0, 0.002f);
            Assert.InRange(crates.Max() - crates.Min(), 0, 0.004f);
            play.Frames(2 * rate);
        }
    }

    /// <summary>Close to the panel a player looks down steeply at its lowest rows.</summary>
    [Theory]
    [InlineData("Alarm button", "lift.alarm")]
    [InlineData("Floor button 0", "lift.floor.0")]
    [InlineData("Floor button 2", "lift.floor.2")]
    public void ARowOfTheCabinsPanelIsNamedWhereverItIsAimedAt(string row, string title)
    {
        play.BoardElevator();
        var button = play.Find(row).Transform;
        var before = button.ToWorldPoint(new(-0.108f, 0, 0.45f));
        // Stands 0.45 m in front of the button and turns to face it, with the feet at cabin
        // height.
        play.Teleport(before with { Y = Height }, yaw: Mathx.Repeat(button.Euler.Y + 180, 360));
        foreach (float up in (float[])[-0.04f, 0, 0.04f])
        {
            play.LookAt(button.ToWorldPoint(new(-0.108f, up, 0))).Frames(2);
            Assert.True(play.Shows(Widgets.Localized(title)), $"{row}, {up} m up");
        }
    }

    [Fact]
    public void TheTriggerDoesNotStopAJourneyAndAGameSavedOnItGoesOn()
    {
        play.BoardElevator().SendElevator(Works.BottomFloor).Seconds(5);
        // Leaving and entering the trigger while moving must not open the gates or end the ride.
        Cabin.OnElevatorTriggerEnter(false);
        Cabin.OnElevatorTriggerEnter(true);
        Assert.Equal(ElevatorState.Moving, Cabin.State);

        play.SaveAndLoad();
        Assert.Equal(Height, play.Position.Y, 0.1f);
        play.LeaveElevator();
        Assert.Equal(Works.BottomFloor, play.Position.Y, 0.1f);
        // Full health shows that the load did not drop the player down the shaft.
        Assert.Equal(100, play.Player.PlayerHealth.EntityHealth);
    }

    [Fact]
    public void LoadsOnItsFloorWithTheGatesShutUnlessThePlayerIsInside()
    {
        play.RideTo(Works.MiddleFloor).SaveAndLoad();
        Assert.Equal((Works.MiddleFloor, ElevatorState.Idle), (Height, Cabin.State));

        // Getting out straight after the load only works if the gates are not shut on a player
        // inside.
        play.BoardElevator().SaveAndLoad().LeaveElevator();
        Assert.False(Cabin.PlayerEntered);
    }

    [Fact]
    public void AnEmptyLandingIsBarredUntilTheCabinHasCome()
    {
        play.Teleport(new(0, Works.MiddleFloor, 1), yaw: 180).Use("Call button 1");
        // The player keeps walking at the shaft from here on, so z > 0 shows the barrier held, and
        // the same steering leads into the cabin once it opens.
        play.LookAt(new Vector3(0, Works.MiddleFloor + 1.6f, -3)).Steer(Vector2.UnitY);
        play.Until(() => Cabin.State == ElevatorState.DoorOpening);
        Assert.True(play.Position.Z > 0);
        play.Until(() => Cabin.PlayerEntered);
    }

    [Fact]
    public void TheGatesShutAfterThePlayerHasLeftAndYieldToOneWhoComesBack()
    {
        play.BoardElevator()
            .LeaveElevator()
            .GoTo(new(0, Works.TopFloor, 0.5f))
            .LookAt(Cabin.Transform.Position + Vector3.Up);
        // Walking in for 0.7 seconds while the gates close must make them open again and stay so.
        play.Until(() => Cabin.State == ElevatorState.DoorClosing).Move(Vector2.UnitY, 0.7f).Seconds(8);
        Assert.Equal(ElevatorState.DoorOpen, Cabin.State);

        play.LeaveElevator().Until(() => Cabin.State == ElevatorState.Idle);
        Cabin.HasPower = () => false;
        play.Use("Call button 2").Seconds(1);
        Assert.Equal(ElevatorState.Idle, Cabin.State);
    }
}
