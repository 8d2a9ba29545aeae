using static Quillnox.Runtime.ElevatorSystem;

namespace Quillnox.Playtest;

public sealed partial class Play
{
    private ElevatorSystem Elevator => Find<ElevatorSystem>();

    /// <summary>Takes the elevator to the floor at a height, and steps out.</summary>
    public Play RideTo(float floor) => BoardElevator().SendElevator(floor).LeaveElevator();

    /// <summary>Calls the elevator to the player's floor, unless it waits there, and walks in.</summary>
    public Play BoardElevator()
    {
        var (cabin, floor) = (Elevator, FloorAt(Position.Y));
        if (cabin.PlayerEntered)
            return Until(() => cabin.State == ElevatorState.DoorOpen);

        var threshold = cabin.Floors[floor].Position;
        GoTo(threshold + Vector3.Forward * 0.9f);
        if (cabin.State != ElevatorState.DoorOpen)
            CallAndWait();
        WalkStraight(threshold + Vector3.Forward * 0.4f).Steer(Vector2.UnitY).Seconds(0.7f).Steer(Vector2.Zero);

        // The gates may have shut just ahead of the player.
        if (!cabin.PlayerEntered)
            CallAndWait();
        return WalkStraight(cabin.Transform.Position).Expect(cabin.PlayerEntered);

        void CallAndWait() =>
            Until(() => cabin.State != ElevatorState.DoorClosing)
                .Use($"Call button {floor}")
                .Until(() => cabin.State == ElevatorState.DoorOpen, within: 30)
                .WalkStraight(threshold + Vector3.Forward * 0.7f);
    }

    public Play SendElevator(float floor)
    {
        var cabin = Elevator;
        return Use($"Floor button {FloorAt(floor)}").Until(() => cabin.State == ElevatorState.Moving);
    }

    /// <summary>Waits for the gates to open, and walks out.</summary>
    public Play LeaveElevator()
    {
        var cabin = Elevator;
        Until(() => cabin.State == ElevatorState.DoorOpen, within: 30);
        return WalkStraight(cabin.Transform.Position, cabin.Transform.Position + Vector3.Forward * 2.4f);
    }

    private int FloorAt(float height) =>
        Elevator.Floors.Index().MinBy(floor => MathF.Abs(floor.Item.Position.Y - height)).Index;
}
