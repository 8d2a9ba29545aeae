namespace Quillnox.Runtime;

/// <summary>The base of everything that is held in the hand.</summary>
public abstract partial class PlayerItemBehaviour : Component, ISaveableCustom
{
    /// <summary>The model; the item is equipped while it is active.</summary>
    public required Entity ItemObject { get; init; }

    public virtual string Name => "Item";

    public virtual StorableCollection OnCustomSave() => [];

    public virtual void OnCustomLoad(JToken data) { }

    public virtual bool IsBusy() => false;

    public virtual bool IsEquipped() => ItemObject.ActiveSelf;

    public virtual bool CanCombine() => false;

    /// <summary>The player combined a stack with this item's own.</summary>
    public virtual void OnItemCombine(InventoryItem combineItem) { }

    /// <summary>Starts drawing the item.</summary>
    public abstract void OnItemSelect();

    /// <summary>Starts putting the item away; it is no longer equipped once that is done.</summary>
    public abstract void OnItemDeselect();

    /// <summary>Shows the item at once.</summary>
    public abstract void OnItemActivate();

    /// <summary>Hides the item at once.</summary>
    public abstract void OnItemDeactivate();
}
