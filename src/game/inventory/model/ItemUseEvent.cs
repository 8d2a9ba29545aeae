namespace Quillnox.Runtime;

/// <summary>The stack that was used, and the data that its catalogue entry gives to a use.</summary>
public readonly record struct ItemUseEvent(InventoryItem Item, ItemCustomData UseData);
