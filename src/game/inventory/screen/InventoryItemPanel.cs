namespace Quillnox.Runtime;

/// <summary>The quantity in the corner of a stack or a shortcut.</summary>
public sealed class InventoryItemPanel : Component
{
    public required Label quantity { get; init; }

    /// <summary>A single unit has no number, unless its item always shows one.</summary>
    public void Show(InventoryItem? stack)
    {
        Entity.ActiveSelf = stack is { Quantity: > 1 } or { Item.Settings.alwaysShowQuantity: true };
        if (stack is null)
            return;
        var look = stack.Inventory.slotSettings;
        quantity.Text = $"{stack.Quantity}";
        quantity.Color = stack.Quantity > 0 ? look.normalQuantityColor : look.zeroQuantityColor;
    }
}
