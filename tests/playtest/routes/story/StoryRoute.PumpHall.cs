namespace Quillnox.Playtest;

public sealed partial class StoryRoute
{
    private void PumpHall()
    {
        RideToThePumpHall();
        PenTheFirstCreature();
        WeighDownThePlate();
        RideThePlatform();
    }
}
