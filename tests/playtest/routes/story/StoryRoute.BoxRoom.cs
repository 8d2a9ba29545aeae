namespace Quillnox.Playtest;

public sealed partial class StoryRoute
{
    private void BoxRoom()
    {
        LightTheBoxRoom();
        ChangeBattery();
        ReadTheBoxRoomNote();
    }
}
