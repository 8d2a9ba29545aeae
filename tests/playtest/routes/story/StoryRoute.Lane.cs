/*
 * Tries out movement in the lane, then searches the toolbox for the first gear. Lane checks each
 * gait by the player's state name, and SearchToolbox leaves the player with flashlight, gate key
 * and battery, facing the gate.
 */
namespace Quillnox.Playtest;

public sealed partial class StoryRoute
{
    private void Lane()
    {
        play.Move(Vector2.UnitY, 0.3f).Expect(play.State == "Walk");
        // Waiting for Idle after the release keeps the crouch from running into the jump that
        // follows.
        play.Holding(Controls.CROUCH, () => play.Until(() => play.State == "Crouch").Seconds(0.5f))
            .Until(() => play.State == "Idle");
        play.Press(Controls.JUMP).Expect(play.State == "Jump").Until(() => play.State == "Idle");
        play.Holding(Controls.SPRINT, () => play.Move(Vector2.UnitY, 0.3f).Expect(play.State == "Run"));
        Checkpoint("On foot");
        SearchToolbox();
    }

    private void SearchToolbox()
    {
        play.UseItem(Items.WorkOrder).Expect(play.Hub.HintMessageGroup.Entity.IsActive);
        play.Approach("Toolbox").Hold(Controls.USE, 0.5f).Expect(!play.Hub.IsInventoryShown);
        play.Holding(Controls.USE, () => play.Until(() => play.Inventory.ContainerOpened));
        play.TakeFromContainer(Items.Flashlight, Items.GateKey);
        Checkpoint("Toolbox");
        // The battery stays behind until the picture is taken, so the checkpoint shows a container
        // that is not yet emptied.
        play.TakeFromContainer(Items.Battery).CloseInventory();
        play.BindShortcut(Items.Flashlight, 1).Press(Controls.SHORTCUT_PREFIX + 1);
        play.Until(() => play.Find<FlashlightItem>().CanCombine()).LookAt("Gate");
        Checkpoint("Flashlight");
    }
}
