/*
 * Covers finding, storing, combining, dropping and replacing carried items. The steps share no
 * fields beyond play, but they lean on each other through the inventory: the toolbox gives the
 * flashlight that the chest and battery steps handle, and the crafted bandage is the one dropped
 * and fetched.
 */
namespace Quillnox.Playtest;

public sealed partial class StoryRoute
{
    private void SearchToolbox()
    {
        play.UseItem(Items.WorkOrder).Expect(play.Hub.HintMessageGroup.Entity.IsActive);
        // Half a second of holding must not be enough to open the toolbox; the next hold lasts
        // until the container really opens.
        play.Approach("Toolbox").Hold(Controls.USE, 0.5f).Expect(!play.Hub.IsInventoryShown);
        play.Holding(Controls.USE, () => play.Until(() => play.Inventory.ContainerOpened));
        play.TakeFromContainer(Items.Flashlight, Items.GateKey);
        Checkpoint("Toolbox");
        play.TakeFromContainer(Items.Battery).CloseInventory();
        play.BindShortcut(Items.Flashlight, 1).Press(Controls.SHORTCUT_PREFIX + 1);
        play.Until(() => play.Find<FlashlightItem>().CanCombine()).LookAt("Gate");
        Checkpoint("Flashlight");
    }

    private void StoreInChest()
    {
        play.Use("Storage chest").Store(Items.WorkOrder);
        play.MoveStack(play.StackOf(Items.Flashlight), new(7, 0), Orientation.Vertical);
        Checkpoint("Storage chest");
        play.CloseInventory().Expect(!play.Carries(Items.WorkOrder));
    }

    private void CraftBandage()
    {
        play.Use("Cloth").Use("Spirit").Use("Kitchen batteries");
        play.OpenInventory().Combine(Items.Cloth, Items.Spirit).Expect(play.Carries(Items.Bandage));
        Checkpoint("Bandage");
        play.CloseInventory();
    }

    private void DropAndFetchBandage()
    {
        play.Drop(Items.Bandage).Seconds(1.5f).Expect(!play.Carries(Items.Bandage));
        play.Approach(Dropped());
        Checkpoint("Dropped");
        play.Approach(Dropped()).Press(Controls.USE).Expect(play.Carries(Items.Bandage));

        // Searches the active scene again on each call, by pickup GUID. Last throws if no such
        // item lies there, so the bandage must be dropped first.
        Entity Dropped() =>
            play
                .World.Scenes.Active.Root.AllBelow<InteractableItem>()
                .Last(item => item.PickupItem == Items.Bandage.GUID)
                .Entity;
    }

    /// <summary>
    /// The satchel is proved by the inventory grid accepting these coordinates, not by being
    /// carried.
    /// </summary>
    private void TakeSatchel() => play.Use("Satchel").Expect(play.Inventory.IsCoordsValid(0, 0, 8, 7));

    private void ChangeBattery()
    {
        // Counted after taking the spares, so the check holds whatever was carried before: with 3
        // batteries, 2 must remain.
        int batteries = play.Use("Spare batteries").Count(Items.Battery);
        play.Equip(Items.Flashlight).Combine(Items.Battery, Items.Flashlight);
        play.Until(() => play.Find<FlashlightItem>().batteryEnergy > 0.999f)
            .Expect(play.Count(Items.Battery) == batteries - 1);
        Checkpoint("Fresh battery");
    }
}
