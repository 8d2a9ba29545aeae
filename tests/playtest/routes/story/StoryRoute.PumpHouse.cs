namespace Quillnox.Playtest;

public sealed partial class StoryRoute
{
    private void PumpHouse()
    {
        SwipeTheKeycard();
        play.Open("Pump house door");
        GoDownToTheWorks();
    }
}
