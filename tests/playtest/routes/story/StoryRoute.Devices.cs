namespace Quillnox.Playtest;

public sealed partial class StoryRoute
{
    private void RideToTheColdStore()
    {
        play.BoardElevator().LookAt("Floor button 1");
        Checkpoint("In the elevator");
        play.BoardElevator().SendElevator(Works.MiddleFloor).LeaveElevator();
        play.Expect(MathF.Abs(play.Position.Y - Works.MiddleFloor) < 0.1f).LookAt("Elevator");
        Checkpoint("Middle landing");
    }

    private void RideToThePumpHall()
    {
        play.RideTo(Works.BottomFloor).Expect(MathF.Abs(play.Position.Y - Works.BottomFloor) < 0.1f);
        Checkpoint("Bottom landing");
    }
}
