namespace Quillnox.Playtest;

public sealed partial class StoryRoute
{
    private void Yard()
    {
        CrossTheYard();
        SlideDownTheBank();
        ClimbBackToTheYard();
    }
}
