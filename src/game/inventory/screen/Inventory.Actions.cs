namespace Quillnox.Runtime;

// Using, examining, dropping and discarding a stack.
public sealed partial class Inventory
{
    private readonly Dictionary<string, List<Action<ItemUseEvent>>> useEvents = [];

    private bool IsHurt => PlayerHealth.EntityHealth < PlayerHealth.MaxEntityHealth;

    /// <summary>Hears of each use of an item whose usable type is a custom event.</summary>
    public void RegisterUseEvent(string itemGuid, Action<ItemUseEvent> callback)
    {
        useEvents.TryAdd(itemGuid, []);
        useEvents[itemGuid].Add(callback);
    }

    public void UseItem() => ActOnActiveItem(stack => UseItem(stack, fromInventory: true));

    /// <param name="fromInventory">The player chose it: an open picker takes it, and the screen closes.</param>
    public void UseItem(InventoryItem stack, bool fromInventory)
    {
        if (fromInventory && inventorySelector is { } selector)
        {
            selector.OnInventoryItemSelect(this, stack);
            inventorySelector = null;
        }
        else
            Apply(stack, stack.Item.UsableSettings);
        if (fromInventory)
            GameManager.ShowInventoryPanel(false);
    }

    public void DiscardItem() => ActOnActiveItem(RemoveItem);

    private void ActOnActiveItem(Action<InventoryItem> action)
    {
        var stack = activeItem;
        EndAction();
        if (stack is not null)
            action(stack);
    }

    private void Apply(InventoryItem stack, Item.ItemUsableSettings use)
    {
        switch (use.usableType)
        {
            case UsableType.CustomEvent:
                foreach (var callback in useEvents.GetValueOrDefault(stack.ItemGuid)?.ToArray() ?? [])
                    callback(new(stack, use.customData?.Copy() ?? new()));
                if (use.removeOnUse)
                    RemoveItem(stack, 1);
                break;
            case UsableType.HealthItem when IsHurt:
                PlayerHealth.OnApplyHeal((int)use.healthPoints);
                RemoveItem(stack, 1);
                break;
            case UsableType.PlayerItem when use.playerItemIndex >= 0:
                PlayerItems.SwitchPlayerItem(use.playerItemIndex);
                break;
        }
    }
}
