namespace Quillnox.Runtime;

// Four keys, each of which uses the stack that is bound to it.
public sealed partial class Inventory
{
    private static readonly (string Key, string Action)[] ShortcutKeys =
    [
        .. Enumerable.Range(1, 4).Select(n => ("Shortcut" + n, Controls.SHORTCUT_PREFIX + n)),
    ];

    /// <summary>Seconds for which the shortcuts stay on the screen after they were used, changed or seen in the inventory.</summary>
    private const float ShortcutsLinger = 4;

    private bool bindShortcut;
    private float shortcutsShownFor;

    public IReadOnlyList<ShortcutSlot> shortcuts =>
        field ??= [shortcutSettings.Slot01, shortcutSettings.Slot02, shortcutSettings.Slot03, shortcutSettings.Slot04];

    /// <summary>Binds a stack to the first empty shortcut unless it has one, and returns the index; -1 if all are taken.</summary>
    public int AutoShortcut(InventoryItem inventoryItem, bool replace = false, int replaceId = 0)
    {
        int index = ShortcutOf(inventoryItem) is >= 0 and var bound ? bound : ShortcutOf(null);
        if (index < 0 && replace)
            index = replaceId;
        if (index >= 0)
            SetShortcut(index, inventoryItem);
        return index;
    }

    /// <summary>-1 for a stack that has none.</summary>
    public int ShortcutOf(InventoryItem? stack) => shortcuts.Select(slot => slot.inventoryItem).ToList().IndexOf(stack);

    private void SetShortcut(int index, InventoryItem? stack)
    {
        shortcuts[index].SetItem(stack);
        shortcutsShownFor = ShortcutsLinger;
    }

    private void RemoveShortcut(InventoryItem stack)
    {
        foreach (var slot in shortcuts.Where(slot => slot.inventoryItem == stack))
            slot.SetItem(null);
    }

    /// <summary>On a touch screen they are buttons, and never fade.</summary>
    private void FadeShortcuts()
    {
        bool isWanted = GameManager.IsInventoryShown || World.Settings.TouchMode;
        shortcutsShownFor = isWanted ? ShortcutsLinger : shortcutsShownFor - Clock.Delta;
        float inPlay = 0;
        for (int i = 0; i < shortcuts.Count; i++)
            if (shortcuts[i].inventoryItem is not null)
                inPlay = GameManager.HUDPanel.Alpha * Mathx.Clamp01(shortcutsShownFor);
        shortcutSettings.Panel.Alpha = MathF.Max(inPlay, GameManager.InventoryPanel.Alpha);
    }

    private void UpdateShortcuts()
    {
        FadeShortcuts();
        if (GameManager.IsPaused || Examiner.IsExamining)
            return;
        for (int i = 0; i < ShortcutKeys.Length; i++)
        {
            if (!InputManager.ReadButtonOnce(ShortcutKeys[i].Key, ShortcutKeys[i].Action))
                continue;
            shortcutsShownFor = ShortcutsLinger;
            if (bindShortcut && activeItem is not null)
                ToggleShortcut(i, activeItem);
            else if (
                shortcuts[i].inventoryItem is { } stack
                && !GameManager.IsInventoryShown
                && PlayerItems.CanInteract
            )
                UseItem(stack, fromInventory: true);
            return;
        }
    }

    private void ToggleShortcut(int index, InventoryItem stack)
    {
        bool wasThere = shortcuts[index].inventoryItem == stack;
        RemoveShortcut(stack);
        if (!wasThere)
            SetShortcut(index, stack);
        EndAction();
    }
}
