namespace Quillnox.Playtest;

public sealed partial class StoryRoute
{
    private void Kitchen()
    {
        WorkTheKitchen();
        TakeTheTape();
        UnlockTheBackDoor();
        TakeBobbyPins();
        TryLighterAndCandle();
        CutOpenTheParcel();
        CraftBandage();
        DropAndFetchBandage();
        ThrowTheKettle();
    }
}
