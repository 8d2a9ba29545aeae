/*
 * Serves as the unlock script of a DynamicObject. A try at the locked object calls OnTryUnlock,
 * which opens the item selector. The choice comes back to OnInventoryItemSelect, where the right
 * part is shown, used up and answered with TryUnlockResult, while a wrong one leaves the lock as
 * it is.
 */
namespace Quillnox.Runtime;

/// <summary>Keeps a door, lever or valve locked until the part that it lacks is picked from the inventory.</summary>
public sealed class DynamicBrokenFix : Component, IDynamicUnlock, IInventorySelector, ISaveable
{
    /// <summary>
    /// Remembers who asked, because the choice arrives in a separate call.
    /// </summary>
    private DynamicObject? dynamicObject;

    /// <summary>The missing part, which is switched on by the repair.</summary>
    public required MeshRenderer DisabledRenderer { get; init; }

    public required ItemGuid FixableItem { get; init; }
    public bool ShowHintText { get; set; }
    public GString NoFitHintText { get; set; } = new();
    public float HintTime { get; set; } = 2;

    public bool isFixed
    {
        get;
        private set => DisabledRenderer.Enabled = field = value;
    }

    public void OnTryUnlock(DynamicObject dynamicObject)
    {
        this.dynamicObject = dynamicObject;
        Inventory.Instance.OpenItemSelector(this);
    }

    public bool Wants(string itemGuid) => itemGuid == FixableItem.GUID;

    public void OnInventoryItemSelect(Inventory inventory, InventoryItem selectedItem)
    {
        if (selectedItem.ItemGuid == FixableItem.GUID)
        {
            isFixed = true;
            inventory.RemoveItem(selectedItem);
            dynamicObject?.TryUnlockResult(true);
        }
        else if (ShowHintText)
            GameManager.Instance.ShowHintMessage(NoFitHintText, HintTime);
    }

    public StorableCollection OnSave() => new() { { "isFixed", isFixed } };

    /// <summary>
    /// Restores the part's look alone; the lock is in the DynamicObject's own record.
    /// </summary>
    public void OnLoad(JToken data) => isFixed = data.Read<bool>("isFixed");

    /// <summary>
    /// Applies the current value instead of resetting it, so a record loaded earlier survives.
    /// </summary>
    protected override void WhenCreated() => DisabledRenderer.Enabled = isFixed;

    protected override void WhenStarted() => NoFitHintText.SubscribeGloc();
}
