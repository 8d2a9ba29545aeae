namespace Quillnox.Playtest;

public sealed partial class StoryRoute
{
    private void Shed()
    {
        DragTheShedDoorOpen();
        StartTheGenerator();
        ChopOpenTheFuseCrate();
    }
}
