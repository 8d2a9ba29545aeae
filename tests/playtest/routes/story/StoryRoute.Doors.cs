/*
 * Works the doors, drawers, valves and dampers of the route. Most steps open something and then
 * check an effect elsewhere, such as a sound, a drip that falls silent or a fire that flares up.
 * Locked doors are taken in the order key, lock, door, and the back door is tried once without its
 * key. Names with slashes give the path to a part within a larger piece of furniture.
 */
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
        // Moves in front of the cupboard first, so that its drawers and doors are within reach.
        play.Open("Kitchen door").GoTo(new(3.9f, House.GroundFloor, -2));
        play.Open("Larder cupboard/Left drawer").Open("Larder cupboard/Right drawer");
        play.Open("Larder cupboard/Left door hinge/Left door").Open("Larder cupboard/Right door hinge/Right door");
        play.GoTo(new(4.2f, House.GroundFloor, -1.9f)).LookAt("Larder cupboard");
        Checkpoint("Cupboard opened");
        // Shuts doors and drawers again, which tests the way back as well as the way out.
        play.Close("Larder cupboard/Left door hinge/Left door").Close("Larder cupboard/Right door hinge/Right door");
        play.Close("Larder cupboard/Left drawer").Close("Larder cupboard/Right drawer");

        // Working the stopcock must silence the drip; under 0.01 is taken as silent, so a fading
        // volume need not reach zero.
        play.Open("Stopcock").Expect(play.Find<AudioSource>("Kitchen/Drip").Volume < 0.01f);
        play.Open("Range damper").Expect(play.Find<SimpleLight>("Range embers").LightState);
        Checkpoint("Range damper pulled");
    }

    private void UnlockTheBackDoor()
    {
        play.TryLocked("Back door");
        Checkpoint("Back door locked");
        // The key lies in this drawer, so the drawer has to be open before the key can be
        // approached.
        play.Open("Sideboard/Left drawer").Approach("Back door key");
        Checkpoint("Drawer dragged");
        play.Use("Back door key").Expect(play.Carries(Items.BackDoorKey)).Close("Sideboard/Left drawer");
        play.Open("Sideboard/Left door hinge/Left door").Close("Sideboard/Left door hinge/Left door");
        // Holding the key does not open the door by itself: it is unlocked first and opened in a
        // second step.
        play.Unlock("Back door").Open("Back door");
        Checkpoint("Back door unlocked");
    }

    /// <summary>
    /// The damper must light the flare before the radiator valve is tried.
    /// </summary>
    private void StirTheParlourFire() =>
        play.Open("Chimney damper").Expect(play.Find<SimpleLight>("Parlour/Flare").LightState).Open("Radiator valve");

    private void LightTheBoxRoom()
    {
        play.Unlock("Box room door").Open("Box room door").Use("Box room switch");
        play.Expect(play.Find<SwitcherLight>("Box room switch").LightComponents[0].Enabled);
        // Looks one below the lamp, so that the checkpoint shows the lit room and not just the
        // bulb.
        play.LookAt(play.Find<SwitcherLight>("Box room switch").LightComponents[0].Transform.Position + Vector3.Down);
        Checkpoint("Box room lit");
    }
}
