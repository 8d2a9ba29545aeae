namespace Quillnox.Playtest;

public sealed partial class StoryRoute
{
    private void Yard()
    {
        UnlockTheGate();
        play.Open("Gate");
        CrossTheYard();
        SlideDownTheBank();
        WindTheSluice();
        FallIntoTheSpillway();
        ClimbBackToTheYard();
    }
}
