namespace Quillnox.Runtime;

/// <summary>Something that borrows the inventory screen to have the player pick a stack.</summary>
public interface IInventorySelector
{
    void OnInventoryItemSelect(Inventory inventory, InventoryItem selectedItem);
}
