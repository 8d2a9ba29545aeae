namespace Quillnox.Playtest;

public sealed partial class StoryRoute
{
    private void BoxRoom()
    {
        CrossTheLanding();
        LightTheBoxRoom();
        ChangeBattery();
        ReadTheBoxRoomNote();
    }
}
