namespace Quillnox.Playtest;

public sealed partial class StoryRoute
{
    private void WindTheSluice()
    {
        play.Open("Sluice wheel").Expect(play.Heard.Contains(FixtureSounds.ValveSqueak.Name));
        Checkpoint("Sluice wound");
    }

    private void DragTheShedDoorOpen()
    {
        play.Open("Shed door");
        Checkpoint("Shed door dragged");
    }

    private void WorkTheKitchen()
    {
        play.Open("Kitchen door").Open("Larder cupboard/Left drawer").Open("Larder cupboard/Right drawer");
        play.Open("Larder cupboard/Left door hinge/Left door").Open("Larder cupboard/Right door hinge/Right door");
        Checkpoint("Cupboard opened");
        play.Close("Larder cupboard/Left door hinge/Left door").Close("Larder cupboard/Right door hinge/Right door");
        play.Close("Larder cupboard/Left drawer").Close("Larder cupboard/Right drawer");

        play.Open("Stopcock").Expect(play.Find<AudioSource>("Kitchen/Drip").Volume < 0.01f);
        play.Open("Range damper").Expect(play.Find<SimpleLight>("Range embers").LightState);
        Checkpoint("Range damper pulled");
    }

    private void UnlockTheBackDoor()
    {
        play.Open("Sideboard/Left drawer");
        Checkpoint("Drawer dragged");
        play.Close("Sideboard/Left drawer").Open("Back door");
        Checkpoint("Back door unlocked");
    }

    private void LightTheBoxRoom()
    {
        play.Open("Box room door").Use("Box room switch");
        play.Expect(play.Find<SwitcherLight>("Box room switch").LightComponents[0].Enabled);
        Checkpoint("Box room lit");
    }
}
