/*
 * Hands out supplies once the house is furnished: the work order in the inventory, a toolbox in
 * the grounds, and the rest on furniture or in rooms.
 */
namespace Quillnox.Content;

// What the engineer brings, the supplies that lie about, and the room to carry them in.
public sealed partial class House
{
    public void AddSupplies(Level level, Grounds grounds)
    {
        level.Inventory.startingItems.Add(new(Items.WorkOrder.GUID));
        // Holds the key to the gate's padlock, which AddLocks makes with Items.GateKey.
        var toolbox = grounds.ToolboxSpot.Put(
            Containers.Toolbox(new(Items.Flashlight), new(Items.GateKey), new(Items.Battery))
        );
        // The hint comes when the toolbox is closed, not when it is opened.
        toolbox.Get<ItemsStorage>().OnCloseStorage += level.Hint("container.toolbox.hint", seconds: 5);

        Hall.Stand(Wall.North, 1.35f, Containers.Chest(), gap: 0.16f);
        KitchenDresser
            .Holding(Pickups.Of(Items.Cloth, 2), x: 0.2f, z: 0.13f, yaw: 10, y: 0.88f)
            .Holding(Pickups.Of(Items.Spirit, 2), x: 0.38f, z: 0.16f, yaw: -15, y: 0.88f)
            .Holding(Pickups.Of(Items.Battery, 2, name: "Kitchen batteries"), x: -0.02f, z: 0.17f, y: 0.88f);
        Study.Stand(Wall.North, 0.2f, Props.Stool, gap: 0.15f).Holding(Pickups.Satchel());
        BoxRoom.Place(Pickups.Of(Items.Battery, 3, name: "Spare batteries"), 0.5f, 1.02f, yaw: 180, y: 0.7f);
    }
}
