/*
 * Opens the shed, fuels and starts the generator, and chops the fuse out of its crate. The hall
 * light is checked on both sides of the generator switch, which ties the light to the running
 * motor.
 */
namespace Quillnox.Playtest;

public sealed partial class StoryRoute
{
    private void Shed()
    {
        DragTheShedDoorOpen();
        StartTheGenerator();
        ChopOpenTheFuseCrate();
    }

    private void DragTheShedDoorOpen()
    {
        play.Open("Shed door");
        Checkpoint("Shed door dragged");
    }

    private void StartTheGenerator()
    {
        // Using the cap without the canister must add no fuel.
        play.Use("Filler cap").Expect(play.Find<PowerGenerator>().CurrentFuelLiters == 0);
        play.Use("Fuel canister").Approach("Filler cap");
        play.Holding(Controls.USE, () => play.Until(() => !play.Carries(Items.FuelCanister)));
        // Fuel alone must not light the hall; only the switch may.
        play.Expect(!play.Find<SwitcherLight>("Hall switch").LightComponents[0].Enabled);
        play.Use("Generator switch").Until(() => play.Heard.Contains(DeviceSounds.MotorLoop.Name)).LookAt("Generator");
        Checkpoint("Generator running");
        play.Expect(play.Find<SwitcherLight>("Hall switch").LightComponents[0].Enabled);
    }

    private void ChopOpenTheFuseCrate()
    {
        play.Use("Axe").Equip(Items.Axe).StandBefore("Fuse crate", 1.2f);
        Checkpoint("Axe");
        Break("Fuse crate", Controls.FIRE, picture: "Chopping the crate");
        play.LookAt(TheFuse());
        Checkpoint("The fuse among the boards");
        // Looked up again after the checkpoint, because an entity kept from before it would be
        // stale if the scene had been reloaded.
        play.Approach(TheFuse()).Press(Controls.USE).Expect(play.Carries(Items.Fuse)).Equip(Items.Flashlight);
    }

    /// <summary>What fell out of the crate, which a reload makes anew under another name.</summary>
    private Entity TheFuse() =>
        play.World.Scenes.Active.Root.AllBelow<InteractableItem>()
            .Find(item => item.PickupItem.GUID == Items.Fuse.GUID)
            ?.Entity
        ?? throw play.Failure("There is no fuse");
}
