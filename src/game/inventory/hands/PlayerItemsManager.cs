namespace Quillnox.Runtime;

/// <summary>Decides which item is in the player's hands. "Select" plays the item's animations; "activate" is instant.</summary>
public sealed class PlayerItemsManager : PlayerComponent
{
    /// <summary>Items that the player has parted with and not drawn since. One may still be on its way out of the hand.</summary>
    private readonly HashSet<PlayerItemBehaviour?> givenUp = [];

    private bool canSwitch = true;
    private bool wasDeactivated;

    /// <summary>An item's place in the list is its id in the catalogue and in saves.</summary>
    public List<PlayerItemBehaviour> PlayerItems { get; init; } = [];

    /// <summary>Seconds after a switch before the next is accepted.</summary>
    public float AntiSpamDelay { get; set; } = 0.5f;

    /// <summary>Cleared by whatever needs the player's hands.</summary>
    public bool IsItemsUsable { get; set; } = true;

    public PlayerItemBehaviour? CurrentItem { get; private set; }
    public PlayerItemBehaviour? PreviousItem { get; private set; }
    public int CurrentItemIndex => PlayerItems.IndexOf(CurrentItem!);
    public int PreviousItemIndex => PlayerItems.IndexOf(PreviousItem!);

    /// <summary>What a saved game puts back in the hand: never an item that has been given up.</summary>
    public int KeptItemIndex => givenUp.Contains(CurrentItem) ? -1 : CurrentItemIndex;

    public bool IsAnyEquipped => CurrentItem is not null;
    public bool CanInteract => isEnabled && IsItemsUsable;

    /// <summary>No switch is under way, and the item in the hand is not in the middle of something.</summary>
    public bool CanSwitch => canSwitch && IsItemsUsable && CurrentItem?.IsBusy() != true;

    public PlayerItemBehaviour? GetItemByName(string name) => PlayerItems.Find(item => item.Name == name);

    public T? GetItemByName<T>(string name)
        where T : PlayerItemBehaviour => GetItemByName(name) as T;

    /// <summary>Draws an item, or puts it away if it is the one in the hand.</summary>
    public void SwitchPlayerItem(int itemID)
    {
        if (!CanSwitch || PlayerManager.ExamineController.IsExamining)
            return;
        var next = PlayerItems[itemID];
        givenUp.Remove(next);
        (canSwitch, wasDeactivated) = (false, false);
        if (next == CurrentItem)
            DeselectCurrent();
        else
            Run(Switch(next));
    }

    public void DeselectCurrent()
    {
        if (CurrentItem is null)
            return;
        PreviousItem = CurrentItem;
        Run(Deselect());
    }

    /// <summary>For an item that the player no longer has: puts it away, and keeps it from coming back by itself.</summary>
    public void GiveUp(int itemID)
    {
        givenUp.Add(PlayerItems[itemID]);
        if (CurrentItemIndex == itemID)
            DeselectCurrent();
    }

    public void ActivateItem(int itemID)
    {
        var next = PlayerItems[itemID];
        givenUp.Remove(next);
        if (next == CurrentItem)
            return;
        wasDeactivated = false;
        DeactivateCurrentItem();
        Activate(next);
    }

    /// <summary>Empties the hand, and remembers the item for <see cref="ActivatePreviouslyDeactivatedItem"/>.</summary>
    public void DeactivateCurrentItem()
    {
        if (CurrentItem is null)
            return;
        RegisterPreviousItem();
        StopAllRoutines();
        (CurrentItem, canSwitch) = (null, true);
        PreviousItem!.OnItemDeactivate();
    }

    public void ActivatePreviouslyDeactivatedItem()
    {
        if (wasDeactivated)
            ActivatePreviousItem();
    }

    public void ActivatePreviousItem()
    {
        if (SwapWithPrevious() is { } item)
            Activate(item);
    }

    public void SelectPreviouslyDeactivatedItem()
    {
        if (wasDeactivated)
            SelectPreviousItem();
    }

    public void SelectPreviousItem()
    {
        if (SwapWithPrevious() is not null)
            Run(Select());
    }

    public void RegisterPreviousItem()
    {
        if (CurrentItem is not null)
            (PreviousItem, wasDeactivated) = (CurrentItem, true);
    }

    protected override void WhenCreated() => InputManager.Performed(Controls.ITEM_UNEQUIP, _ => DeselectCurrent());

    private PlayerItemBehaviour? SwapWithPrevious()
    {
        if (PreviousItem is null || givenUp.Contains(PreviousItem))
            return null;
        (CurrentItem, PreviousItem, wasDeactivated) = (PreviousItem, CurrentItem, false);
        return CurrentItem;
    }

    private void Activate(PlayerItemBehaviour item)
    {
        (CurrentItem, canSwitch) = (item, true);
        item.OnItemActivate();
    }

    private void Run(IEnumerator sequence)
    {
        StopAllRoutines();
        canSwitch = false;
        StartRoutine(sequence);
    }

    private IEnumerator Switch(PlayerItemBehaviour next)
    {
        yield return PutAway();
        (PreviousItem, CurrentItem) = (CurrentItem, next);
        yield return givenUp.Contains(next) ? Deselect() : Select();
    }

    private IEnumerator Select()
    {
        CurrentItem!.OnItemSelect();
        yield return Wait.Seconds(AntiSpamDelay);
        canSwitch = true;
    }

    private IEnumerator Deselect()
    {
        yield return PutAway();
        yield return Wait.Seconds(AntiSpamDelay);
        (CurrentItem, canSwitch) = (null, true);
    }

    private IEnumerator PutAway()
    {
        // An item may refuse for a while, as the camcorder does until it has been raised.
        while (CurrentItem?.IsEquipped() == true)
        {
            CurrentItem.OnItemDeselect();
            yield return null;
        }
    }
}
