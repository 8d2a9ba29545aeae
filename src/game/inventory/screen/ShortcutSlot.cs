/*
 * Shows the stack bound to a shortcut and keeps its number current by polling. SetItem redraws the
 * whole slot, and EachFrame then compares the stack's quantity with the one last drawn, so a stack
 * need not know its shortcuts.
 */
namespace Quillnox.Runtime;

/// <summary>One of the four shortcuts, and the picture of the stack that is bound to it.</summary>
public sealed class ShortcutSlot : Component
{
    private int shownQuantity;

    /// <summary>The box that the icon is fitted into.</summary>
    public required Vector2 ItemRectSize { get; init; }

    public required Entity ItemPanel { get; init; }
    public required InventoryItemPanel QuantityPanel { get; init; }
    public required Image ItemIcon { get; init; }
    public required Image Background { get; init; }
    public required Color EmptySlotColor { get; init; }
    public required Color NormalSlotColor { get; init; }

    public InventoryItem? inventoryItem { get; private set; }

    /// <summary>
    /// Null empties the slot: the panel goes off and the background takes the empty colour.
    /// </summary>
    public void SetItem(InventoryItem? stack)
    {
        inventoryItem = stack;
        ItemIcon.ShowFitted(stack?.Item.Icon, ItemRectSize);
        Background.Color = stack is null ? EmptySlotColor : NormalSlotColor;
        ItemPanel.ActiveSelf = stack is not null;
        ShowQuantity();
    }

    protected override void EachFrame()
    {
        if (inventoryItem is not null && inventoryItem.Quantity != shownQuantity)
            ShowQuantity();
    }

    private void ShowQuantity()
    {
        // Stored with each drawing, so a change from 5 to 4 redraws once and not in every later
        // frame.
        shownQuantity = inventoryItem?.Quantity ?? 0;
        QuantityPanel.Show(inventoryItem);
    }
}
