using System.Diagnostics.CodeAnalysis;

namespace Quillnox.Runtime;

// Adding, removing and counting, by catalogue GUID. An open container's stacks never count.
public sealed partial class Inventory
{
    public bool AddItem(string guid, int quantity, ItemCustomData? customData = null) =>
        AddItem(guid, quantity, customData, out _);

    public bool AddItem(string guid, int quantity, int shortcut, ItemCustomData? customData)
    {
        if (!AddItem(guid, quantity, customData, out var stack))
            return false;
        SetShortcut(shortcut, stack);
        return true;
    }

    public bool AddItem(
        string guid,
        int quantity,
        ItemCustomData? customData,
        [NotNullWhen(true)] out InventoryItem? inventoryItem
    ) => AddItem(guid, quantity, customData, out inventoryItem, out _);

    /// <summary>Tops up stacks, then starts new ones, each with its own copy of the data. What fitted stays.</summary>
    /// <param name="inventoryItem">The last stack that took units, if all of them fitted.</param>
    /// <param name="rest">The units that found no room.</param>
    public bool AddItem(
        string guid,
        int quantity,
        ItemCustomData? customData,
        [NotNullWhen(true)] out InventoryItem? inventoryItem,
        out int rest
    )
    {
        (inventoryItem, rest) = (null, quantity);
        if (!items.TryGetValue(guid, out var item))
            return false;

        int limit = StackLimit(item);
        var stacks = item.Settings.isStackable ? SmallestFirst(guid) : [];
        if (quantity == 0 && stacks.Length > 0)
            return false;
        foreach (var stack in stacks)
        {
            int taken = Math.Min(rest, limit - stack.Quantity);
            if (taken <= 0)
                continue;
            (inventoryItem, rest) = (stack, rest - taken);
            Restack(stack, stack.Quantity + taken);
        }

        // An empty gun is a stack of no units, so there is always a first one.
        while (rest > 0 || inventoryItem is null)
        {
            inventoryItem = null;
            if (!CheckSpace(item.Width, item.Height, out var space))
                return false;
            int taken = Math.Min(rest, limit);
            inventoryItem = CreateItem(
                new(guid, item, taken, space.orientation, customData?.Copy() ?? new(), new(space.x, space.y))
            );
            rest -= taken;
            OnItemAdded.OnNext(new(guid, taken));
        }
        return true;
    }

    /// <summary>Removes the first stack whole.</summary>
    public bool RemoveItem(string guid)
    {
        if (GetInventoryItem(guid) is not { } stack)
            return false;
        RemoveItem(stack);
        return true;
    }

    /// <summary>Takes from the first stack, and returns what is left on it.</summary>
    public int RemoveItem(string guid, int quantity)
    {
        if (GetInventoryItem(guid) is not { } stack)
            return 0;
        int left = Take(stack, quantity);
        OnItemRemoved.OnNext(new(guid, quantity));
        return left;
    }

    /// <summary>Removes a stack whole, from the grid or from the open container.</summary>
    public void RemoveItem(InventoryItem inventoryItem)
    {
        if (!TableOf(inventoryItem).ContainsKey(inventoryItem))
            return;
        Delete(inventoryItem);
        OnItemRemoved.OnNext(new(inventoryItem.ItemGuid, inventoryItem.Quantity));
    }

    /// <summary>Takes from a carried stack, and returns what is left on it. There is a notice only if nothing is.</summary>
    public int RemoveItem(InventoryItem inventoryItem, int quantity)
    {
        int left = carryingItems.ContainsKey(inventoryItem) ? Take(inventoryItem, quantity) : 0;
        if (left == 0)
            OnItemRemoved.OnNext(new(inventoryItem.ItemGuid, quantity));
        return left;
    }

    /// <summary>Takes across all stacks, the smallest first.</summary>
    public void RemoveItemQuantityMany(string guid, int quantity)
    {
        foreach (var stack in SmallestFirst(guid))
        {
            if (quantity <= 0)
                return;
            quantity -= stack.Quantity;
            if (quantity >= 0)
                RemoveItem(stack);
            else
                Restack(stack, -quantity);
        }
    }

    /// <summary>Sets the quantity of the first stack.</summary>
    public void SetItemQuantity(string guid, int quantity, bool removeWhenZero = true)
    {
        if (GetInventoryItem(guid) is not { } stack)
            return;
        if (quantity == 0 && removeWhenZero)
            RemoveItem(stack);
        else
            Restack(stack, quantity);
    }

    public bool ContainsItem(string guid) => GetInventoryItem(guid) is not null;

    public bool ContainsItem(string guid, out OccupyData occupyData) => (occupyData = GetOccupyData(guid)) != default;

    public bool ContainsItemMany(string guid, out OccupyData[] occupyData) =>
        (occupyData = [.. StacksOf(guid).Select(Occupation)]).Length > 0;

    public InventoryItem? GetInventoryItem(string guid)
    {
        foreach (var (stack, _) in carryingItems)
            if (stack.ItemGuid == guid)
                return stack;
        return null;
    }

    public OccupyData GetOccupyData(string guid) => GetInventoryItem(guid) is { } stack ? Occupation(stack) : default;

    /// <summary>The quantity of the first stack.</summary>
    public int GetItemQuantity(string guid) => GetInventoryItem(guid)?.Quantity ?? 0;

    public int GetAllItemsQuantity(string guid) => StacksOf(guid).Sum(stack => stack.Quantity);

    private static int StackLimit(Item item) => item.Properties.maxStack is > 0 and var limit ? limit : int.MaxValue;

    /// <summary>Hides it at once, so that it takes no click and no place in a layout for the rest of the frame.</summary>
    private static void Dismiss(Component widget)
    {
        widget.Entity.ActiveSelf = false;
        widget.Entity.Destroy();
    }

    private IEnumerable<InventoryItem> StacksOf(string guid) =>
        carryingItems.Keys.Where(stack => stack.ItemGuid == guid);

    private InventoryItem[] SmallestFirst(string guid) => [.. StacksOf(guid).OrderBy(stack => stack.Quantity)];

    private OccupyData Occupation(InventoryItem stack) => new(stack, [.. carryingItems[stack]]);

    private void Restack(InventoryItem stack, int quantity)
    {
        stack.SetQuantity(quantity);
        OnStackChanged.OnNext(new(stack.ItemGuid, quantity));
    }

    private int Take(InventoryItem stack, int quantity)
    {
        int left = Math.Max(0, stack.Quantity - quantity);
        if (left > 0)
            stack.SetQuantity(left);
        else
            Delete(stack);
        return left;
    }

    private void Delete(InventoryItem stack)
    {
        Detach(stack);
        Dismiss(stack);
        if (stack == activeItem)
            EndAction();
        if (stack.isOver)
            HideItemInfo();
    }

    /// <summary>A carried stack and the cells that it covers.</summary>
    public readonly record struct OccupyData(InventoryItem inventoryItem, InventorySlot[] occupiedSlots);
}
