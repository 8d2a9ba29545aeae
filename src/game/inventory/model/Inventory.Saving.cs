/*
 * Turns the carried stacks, the count of unlocked cells and the shortcuts into a saved record and
 * back. Loading keeps a fixed order: cells are unlocked, old stacks deleted, saved ones placed,
 * and shortcuts bound last, as they are looked up among the new stacks.
 */
namespace Quillnox.Runtime;

public sealed partial class Inventory
{
    private const string EmptyShortcut = "{}";

    public StorableCollection OnCustomSave()
    {
        StorableCollection stacks = [];
        foreach (var stack in carryingItems.Keys)
        {
            var data = stack.CustomData.JsonData.IsEmpty() ? null : stack.CustomData.GetJson();
            var record = new StackRecord(stack.ItemGuid, stack.Quantity, stack.lastOrientation, stack.Position, data);
            stacks.Add("item_" + stacks.Count, record.Write());
        }

        StorableCollection bound = [];
        foreach (var slot in shortcuts)
            bound.Add("shortcut_" + bound.Count, slot.inventoryItem?.ItemGuid ?? EmptyShortcut);
        return new()
        {
            { "expanded", expandedSlots },
            { "items", stacks },
            { "shortcuts", bound },
        };
    }

    /// <summary>Replaces what is carried, with no notices. The layout is trusted, but a stack that is off the grid is added anew.</summary>
    public void OnCustomLoad(JToken data)
    {
        var saved = StackRecord.ReadAll(data.Part("items"), this).Select(entry => entry.Stack).ToList();
        // With 10 saved and 4 unlocked already, 6 more are opened; a smaller saved number locks
        // nothing again.
        ExpandInventory(Math.Max(0, data.Read<int>("expanded") - expandedSlots), expandRows: false);
        carryingItems.Keys.ToList().ForEach(Delete);
        var strays = saved.FindAll(stack => !stack.AreaOf(items[stack.Guid]).LiesIn(SlotXY));
        foreach (var stack in saved.Where(stack => !strays.Contains(stack)))
            CreateItem(
                new(stack.Guid, items[stack.Guid], stack.Quantity, stack.Orientation, stack.CustomData, stack.Position)
            );
        // Strays wait until the others lie in place, so that they take only cells left over.
        foreach (var stack in strays)
            if (!AddItem(stack.Guid, stack.Quantity, stack.CustomData))
                stack.ReportLost(Log);
        // A shortcut is saved as a GUID, so it returns to the first stack of that item.
        for (int i = 0; i < shortcuts.Count; i++)
            SetShortcut(i, GetInventoryItem(data.Part("shortcuts").Read("shortcut_" + i, EmptyShortcut)));
    }
}
