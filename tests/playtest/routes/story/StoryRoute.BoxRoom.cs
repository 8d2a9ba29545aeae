/*
 * Plays the landing and the box room behind it: a noise overhead, the night light, the room's
 * switch, a battery change and a note. BoxRoom() goes through them in walking order on the shared
 * play object. The note matters beyond this room, as it must hold the code typed at the bedroom
 * safe.
 */
using Quillnox.Rendering;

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

    private void CrossTheLanding()
    {
        play.GoTo(new(-1.2f, House.UpperFloor, 1)).Seconds(0.4f);
        play.Expect(play.Hub.GetStack<FearTentancles>()!.EffectFade.Value > 0.9f);
        play.ExpectHeard(StorySounds.Overhead);
        Checkpoint("Something overhead");

        // Holding for 1.5 seconds lights the wick, while the plain use further down puts it out
        // again.
        play.Approach("Night light").Hold(Controls.USE, 1.5f).Expect(play.Find("Night light/Wick").ActiveSelf);
        Checkpoint("Night light");
        play.Seconds(0.2f).Use("Night light").Expect(!play.Find("Night light/Wick").ActiveSelf);
    }

    private void LightTheBoxRoom()
    {
        play.Unlock("Box room door").Open("Box room door").Use("Box room switch");
        play.Expect(play.Find<SwitcherLight>("Box room switch").LightComponents[0].Enabled);
        play.LookAt(play.Find<SwitcherLight>("Box room switch").LightComponents[0].Transform.Position + Vector3.Down);
        Checkpoint("Box room lit");
    }

    private void ChangeBattery()
    {
        // Counted after the pick-up, so that the change must use up exactly one: with three in
        // hand, two remain.
        int batteries = play.Use("Spare batteries").Count(Items.Battery);
        play.Equip(Items.Flashlight).Combine(Items.Battery, Items.Flashlight);
        // Waits on the charge instead of a fixed time, as the change takes a while to finish.
        play.Until(() => play.Find<FlashlightItem>().batteryEnergy > 0.999f)
            .Expect(play.Count(Items.Battery) == batteries - 1);
        Checkpoint("Fresh battery");
    }

    private void ReadTheBoxRoomNote()
    {
        play.Read("Box room note").Expect(play.Hub.PaperText.PlainText.Contains(Clues.BedroomSafeCode));
        play.PutBack();
    }
}
