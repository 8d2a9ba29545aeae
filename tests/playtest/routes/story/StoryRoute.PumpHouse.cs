namespace Quillnox.Playtest;

public sealed partial class StoryRoute
{
    private void PumpHouse()
    {
        play.Open("Pump house door");
        GoDownToTheWorks();
    }
}
