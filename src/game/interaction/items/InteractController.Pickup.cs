using System.Globalization;
using static Quillnox.Runtime.InteractableItem;

namespace Quillnox.Runtime;

// Picking things up.
public sealed partial class InteractController
{
    /// <summary>Pickup notices begin with <see cref="LootText"/>.</summary>
    public bool ShowLootedText { get; set; }

    /// <summary>Pickup notices show <see cref="DefaultPickupIcon"/> rather than the item's icon.</summary>
    public bool ShowDefaultPickupIcon { get; set; }

    public Sprite? DefaultPickupIcon { get; set; }
    public GString LootText { get; set; } = "interact.looted";

    /// <summary>The control of the shortcut goes in for {0}.</summary>
    public GString EquipText { get; set; } = "interact.equip";

    /// <summary>Picks up an <see cref="InteractableItem"/>. False if any of it is left, which then keeps only that rest.</summary>
    public bool Interact(Entity target)
    {
        if (target.IsDoomed || target.Find<InteractableItem>() is not { } item)
            return false;

        switch (item.InteractableType)
        {
            case InteractableTypeEnum.ExamineItem:
                return false;
            case InteractableTypeEnum.InventoryItem:
                if (!Stow(item, out int shortcut))
                    return false;
                Announce(item, shortcut);
                break;
            case InteractableTypeEnum.InventoryExpand:
                GameManager.Inventory.ExpandInventory(item.SlotsToExpand, item.ExpandRows);
                Announce(item, shortcut: -1);
                break;
        }
        item.OnInteract();
        return true;
    }

    private bool Stow(InteractableItem item, out int shortcut)
    {
        var inventory = GameManager.Inventory;
        shortcut = -1;
        if (!inventory.AddItem(item.PickupItem, item.Quantity, item.ItemCustomData, out var stack, out int rest))
        {
            if (rest < item.Quantity)
                item.PlayPickupSound();
            else
                inventory.PlayInventorySound(InventorySound.ItemError);
            GameManager.ShowNoRoomHint();
            item.Quantity = (ushort)rest;
            return false;
        }

        if (item.AutoShortcut)
            shortcut = inventory.AutoShortcut(stack);
        if (
            item.AutoEquip
            && stack.Item is { Settings.isUsable: true, UsableSettings.usableType: UsableType.PlayerItem }
        )
            inventory.UseItem(stack, fromInventory: false);
        return true;
    }

    /// <summary>The glyph of what works the shortcut in the present mode: a key, a button or the slot on the screen.</summary>
    private static string ShortcutControl(int number) =>
        InputManager.GetBindingPath(Controls.SHORTCUT_PREFIX + number, 0)?.inputGlyph.GlyphPath is { Length: > 0 } glyph
            ? glyph
            : number.ToString(CultureInfo.InvariantCulture);

    private void Announce(InteractableItem item, int shortcut)
    {
        if (item.MessageType == MessageTypeEnum.Hint)
            GameManager.ShowHintMessage(item.HintMessage, item.MessageTime);
        else if (item.MessageType == MessageTypeEnum.Alert)
        {
            string text = ShowLootedText ? $"{LootText} {item.ItemName}" : item.ItemName;
            if (shortcut >= 0)
                text += "\n" + string.Format(EquipText, ShortcutControl(shortcut + 1));
            var icon = ShowDefaultPickupIcon ? DefaultPickupIcon : item.PickupItem.GetItem()?.Icon;
            GameManager.ShowItemPickupMessage(text, icon, item.MessageTime);
        }
    }
}
