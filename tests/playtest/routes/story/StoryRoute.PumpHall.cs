namespace Quillnox.Playtest;

public sealed partial class StoryRoute
{
    private void PumpHall()
    {
        RideToThePumpHall();
        PenTheFirstCreature();
        OpenFirstGate();
        WeighDownThePlate();
        RepairTheValve();
        OpenSecondGate();
        RideThePlatform();
        OpenThirdGate();
    }
}
