namespace Quillnox.Playtest;

public sealed partial class StoryRoute
{
    private void Bedroom()
    {
        PickTheBedroomLock();
        play.Open("Bedroom door");
        OpenTheBedroomSafe();
        TryThePistol();
        TryMeter();
        TryCamcorder();
        MeetTheCreature();
    }
}
