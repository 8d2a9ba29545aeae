/*
 * Ties a stack's data to its picture and answers the pointer. SetItem must come first, since the
 * other methods read Inventory and Item, and it leaves the place, the angle and the number to
 * SnapToCell. The pointer methods set isOver, which the move action and the background colour go
 * by, while SetCombinable switches clicks from the context menu to combining. OnCloseInventory
 * takes the stack back to its committed state.
 */
namespace Quillnox.Runtime;

/// <summary>A stack, carried or in the open container, and its picture on the grid.</summary>
public sealed partial class InventoryItem : UiComponent, IPointerEnter, IPointerClick
{
    /// <summary>
    /// Taken once from each side length: a picture of 200 by 100 leaves 180 by 80 for the icon.
    /// </summary>
    private const float IconMargin = 20;
    private const float DimmedAlpha = 0.3f;

    private bool isCombinable;

    public required Image itemImage { get; init; }
    public required Image background { get; init; }
    public required InventoryItemPanel horizontalPanel { get; init; }
    public required InventoryItemPanel verticalPanel { get; init; }

    public Inventory Inventory { get; private set; } = null!;
    public string ItemGuid { get; private set; } = "";

    /// <summary>The inventory's copy of the catalogue entry.</summary>
    public Item Item { get; private set; } = null!;

    public int Quantity { get; private set; }
    public ItemCustomData CustomData { get; private set; } = new();

    /// <summary>Its key in the open container; empty while it is carried.</summary>
    public string ContainerGuid { get; set; } = "";

    public bool isContainerItem { get; private set; }

    /// <summary>It was pointed at last, so the move action applies to it even once the pointer has left.</summary>
    public bool isOver { get; private set; }

    public bool isCombining { get; private set; }

    /// <summary>
    /// One held stack among those shown blocks the pointer here too; while combining, only possible
    /// partners take it.
    /// </summary>
    private bool TakesPointer => (!isCombining || isCombinable) && !Inventory.ShownStacks.Any(stack => stack.isMoving);

    public void SetItem(Inventory inventory, ItemData data)
    {
        Inventory = inventory;
        (ItemGuid, Item, Quantity, orientation, CustomData, lastSlot) = data;
        (currentSlot, lastOrientation) = (lastSlot, orientation);
        Entity.Name = Item.Title;
        // The size is that of the unturned item whatever its orientation, since a vertical stack
        // is shown by rotation.
        Rect.Size = new(inventory.Span(Item.Width), inventory.Span(Item.Height));

        var box = Rect.Size - new Vector2(IconMargin);
        bool flipped = Item.Orientation == ImageOrientation.Flipped;
        // A flipped icon is fitted with the sides swapped, 80 by 180 for a box of 180 by 80,
        // because the quarter turn below swaps them back.
        itemImage.ShowFitted(Item.Icon ?? inventory.slotSettings.missingItemSprite, flipped ? new(box.Y, box.X) : box);
        if (flipped)
            itemImage.Transform.LocalEuler = new(0, 0, Item.FlipDirection == FlipDirection.Left ? 90 : -90);
        background.Color = inventory.slotSettings.itemNormalColor;
    }

    public void SetQuantity(int quantity)
    {
        Quantity = quantity;
        ShowOrientationPanel();
    }

    public void SetCombinable(bool combine, bool combinable)
    {
        (isCombining, isCombinable, isOver) = (combine, combinable, false);
        itemImage.Alpha = combine && !combinable ? DimmedAlpha : 1;
    }

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (!TakesPointer)
            return;
        // Unmarks the others, so that a press of the move action does not lift them as well.
        foreach (var stack in Inventory.ShownStacks)
            stack.isOver = stack == this;
        isLedByKeys = pointer.FromKeys;
        Inventory.ShowItemInfo(Item, CustomData);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (pointer.Button != PointerButton.Left || !TakesPointer)
            return;
        // Marks the stack even if no enter came before the click.
        OnPointerEnter(pointer);
        if (isCombinable)
            Inventory.CombineWith(this);
        else
            Inventory.ShowContextMenu(true, this);
    }

    /// <summary>Calls off a move.</summary>
    public void OnCloseInventory()
    {
        (orientation, currentSlot, isMoving) = (lastOrientation, lastSlot, false);
        // Comes before SnapToCell, which works out the position in the present parent's space.
        Transform.SetParent(Inventory.ParentOf(this), keepWorldPose: true);
        SnapToCell();
        SetCombinable(false, false);
        // Set outright, because UpdateBackground runs only while the inventory is shown.
        background.Color = Inventory.slotSettings.itemNormalColor;
    }

    /// <summary>
    /// Show(null) hides a panel, so during a turn neither is seen and otherwise at most one is.
    /// </summary>
    private void ShowOrientationPanel()
    {
        horizontalPanel.Show(!isRotating && orientation == Orientation.Horizontal ? this : null);
        verticalPanel.Show(!isRotating && orientation == Orientation.Vertical ? this : null);
    }

    private void UpdateBackground()
    {
        var look = Inventory.slotSettings;
        var target =
            isMoving ? look.itemMoveColor
            : isOver ? look.itemHoverColor.Alpha(GameTools.PingPong(DimmedAlpha, 1))
            : look.itemNormalColor;
        background.Color = Color.Mix(background.Color, target, Clock.Delta * look.colorChangeSpeed);
    }

    /// <summary>What a new stack is given. The cell is its top left one.</summary>
    public readonly record struct ItemData(
        string guid,
        Item item,
        int quantity,
        Orientation orientation,
        ItemCustomData customData,
        Vector2Int slotSpace
    );
}
