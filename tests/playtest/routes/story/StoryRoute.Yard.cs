namespace Quillnox.Playtest;

public sealed partial class StoryRoute
{
    private void Yard()
    {
        RingTheBell();
        UnlockTheGate();
        play.Open("Gate");
        SeeTheWatcher();
        CrossTheYard();
        SlideDownTheBank();
        WindTheSluice();
        FallIntoTheSpillway();
        ClimbBackToTheYard();
    }
}
