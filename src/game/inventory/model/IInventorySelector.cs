namespace Quillnox.Runtime;

/// <summary>Something that borrows the inventory screen to have the player pick a stack.</summary>
public interface IInventorySelector
{
    void OnInventoryItemSelect(Inventory inventory, InventoryItem selectedItem);

    /// <summary>An item that it asks for: the picker opens on a stack of it.</summary>
    bool Wants(string itemGuid) => false;
}
