namespace Quillnox.Playtest;

// The inventory screen, by mouse and keys. A verb opens the screen if it must, and closes it if it opened it.
public sealed partial class Play
{
    public Inventory Inventory => Hub.Inventory;

    public bool Carries(Item item) => Inventory.ContainsItem(item.GUID);

    public int Count(Item item) => Inventory.GetAllItemsQuantity(item.GUID);

    public InventoryItem StackOf(Item item) =>
        Inventory.GetInventoryItem(item.GUID) ?? throw Failure($"The player has no {item}");

    public Play OpenInventory() => ShowInventory(true);

    public Play CloseInventory() => ShowInventory(false);

    /// <summary>Clicks a stack, and then an action of its menu.</summary>
    public Play Choose(Item item, Button action) =>
        OpenInventory().Click(StackOf(item)).Expect(action.IsUsable, $"{action.Entity.Name} for {item}").Click(action);

    public Play UseItem(Item item) => Choose(item, Inventory.contextMenu.contextUse);

    /// <summary>Answers the picker that a lock or a device has opened.</summary>
    public Play Pick(Item item) => Until(() => Inventory.itemSelector, within: 3).UseItem(item);

    /// <summary>Draws a piece of gear unless it is in the hand, and waits until it is ready.</summary>
    public Play Equip(Item item)
    {
        var hands = Player.PlayerItems;
        Until(() => hands.CanSwitch);
        if (hands.CurrentItemIndex != item.HandIndex)
            UseItem(item);
        return Until(() => hands.CurrentItemIndex == item.HandIndex && hands.CanSwitch, what: $"{item} in the hand");
    }

    public Play Combine(Item first, Item second) =>
        InInventory(() => Choose(first, Inventory.contextMenu.contextCombine).Click(StackOf(second)));

    public Play Drop(Item item) => InInventory(() => Choose(item, Inventory.contextMenu.contextDrop));

    /// <param name="key">From 1 to 4.</param>
    public Play BindShortcut(Item item, int key) =>
        InInventory(() => Choose(item, Inventory.contextMenu.contextShortcut).Press(Controls.SHORTCUT_PREFIX + key));

    /// <summary>Moves items out of the open container, each to the first free place.</summary>
    public Play TakeFromContainer(params Item[] items)
    {
        Until(() => Inventory.ContainerOpened, within: 3);
        foreach (var item in items)
        {
            var stack = Inventory.containerItems.Keys.FirstOrDefault(stored => stored.ItemGuid == item.GUID);
            MoveToFreePlace(stack ?? throw Failure($"The container has no {item}"), inContainer: false);
        }
        return this;
    }

    /// <summary>Moves an item into the open container.</summary>
    public Play Store(Item item) =>
        Until(() => Inventory.ContainerOpened, within: 3).MoveToFreePlace(StackOf(item), inContainer: true);

    /// <summary>Lifts a stack, turns it if need be, and puts its top left corner on a cell.</summary>
    public Play MoveStack(InventoryItem stack, Vector2Int cell, Orientation orientation) =>
        HoldStackOver(stack, cell, orientation)
            .Press(Controls.INVENTORY_ITEM_MOVE)
            .Expect(!stack.isMoving && stack.Position == cell, $"{stack.Item} to lie on {cell}")
            .Seconds(0.25f);

    public Play HoldStackOver(InventoryItem stack, Vector2Int cell, Orientation orientation)
    {
        PointAt(Vector2.Zero).Indicate(stack.Rect.ScreenBounds.Center).Press(Controls.INVENTORY_ITEM_MOVE);
        if (stack.orientation != orientation)
            Press(Controls.INVENTORY_ITEM_ROTATE).Seconds(0.4f);
        var last = cell + stack.GetItemDimensions() - new Vector2Int(1, 1);
        return Indicate((MiddleOf(cell) + MiddleOf(last)) / 2);

        Vector2 MiddleOf(Vector2Int at) => Inventory[at.Y, at.X]!.Rect.ScreenBounds.Center;
    }

    /// <summary>A finger can't hover, so it taps.</summary>
    private Play Indicate(Vector2 pixel) => IsTouch ? Click(pixel) : PointAt(pixel);

    private Play MoveToFreePlace(InventoryItem stack, bool inContainer)
    {
        bool found = CellArea.FirstFit(
            Inventory.MaxSlotXY,
            stack.Item.Footprint(Orientation.Horizontal),
            IsFree,
            out var space
        );
        return Expect(found, $"room for {stack.Item}").MoveStack(stack, new(space.x, space.y), space.orientation);

        bool IsFree(CellArea area) =>
            Inventory.IsContainerCoords(area.Corner.X, area.Corner.Y) == inContainer
            && Inventory.CheckSpaceFromPosition(area.Corner.X, area.Corner.Y, area.Size.X, area.Size.Y);
    }

    private Play ShowInventory(bool shown)
    {
        if (Hub.IsInventoryShown == shown)
            return this;
        return (IsTouch && !shown ? Choose("Close inventory") : Press(Controls.INVENTORY)).Expect(
            Hub.IsInventoryShown == shown,
            "the inventory to answer"
        );
    }

    private Play InInventory(Action act)
    {
        bool wasShown = Hub.IsInventoryShown;
        act();
        return ShowInventory(wasShown);
    }
}
