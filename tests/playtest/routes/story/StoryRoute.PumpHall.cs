namespace Quillnox.Playtest;

public sealed partial class StoryRoute
{
    private void PumpHall()
    {
        RideToThePumpHall();
        HearOfTheNightShift();
        PenTheFirstCreature();
        OpenFirstGate();
        WeighDownThePlate();
        BrushTheSteam();
        RepairTheValve();
        OpenSecondGate();
        RideThePlatform();
        OpenThirdGate();
    }
}
