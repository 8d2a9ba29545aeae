namespace Quillnox.Runtime;

/// <summary>Binds a scene's events to the use of items whose usable type is a custom event.</summary>
public sealed class InventoryUseEvents : Component
{
    public List<UseEvent> UseEvents { get; init; } = [];

    protected override void WhenStarted() =>
        UseEvents.ForEach(entry => Inventory.Instance.RegisterUseEvent(entry.Item, entry.OnUse));

    public sealed record UseEvent(ItemGuid Item, Action<ItemUseEvent> OnUse);
}
