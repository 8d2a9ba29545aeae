/*
 * Opens the menu of one stack and keeps track of the action begun from it. ShowContextMenu decides
 * which buttons apply, remembers the stack in activeItem and places the menu. Most buttons act at
 * once, but binding a shortcut and combining hide the menu and leave activeItem set for their
 * second step. EndAction clears all of that state, whether an action goes ahead, is called off or
 * the inventory closes.
 */
namespace Quillnox.Runtime;

// The menu of a stack. Its action may take a second step: a shortcut key, or a click on a partner.
public sealed partial class Inventory
{
    /// <summary>
    /// Outlives the menu: hiding it does not clear this, only EndAction does.
    /// </summary>
    private InventoryItem? activeItem;

    private bool contextShown => contextMenu.contextMenu.Entity.ActiveSelf;

    public void ShowContextMenu(bool show, InventoryItem? stack = null)
    {
        // OfferActions stands last because it changes the buttons and the list of partners, which
        // should happen only for a menu that may open.
        show = show && stack is not null && !ContainerOpened && OfferActions(stack);
        contextMenu.contextMenu.Entity.ActiveSelf = contextMenu.blockerPanel.ActiveSelf = show;
        if (!show)
            return;
        activeItem = stack;
        var (menu, beside) = (contextMenu.contextMenu, stack!.Rect.ScreenBounds);
        menu.Transform.Position = new(beside.Max, 0);
        KeepOnScreen(menu);

        // By the last columns it would hide the description of the very stack that it is for: it opens leftward.
        if (menu.ScreenBounds.Overlaps(itemInfo.infoPanel.Get<UiRect>().ScreenBounds))
        {
            // A stack whose left edge is at 900 and a menu 200 wide give an x of 700.
            menu.Transform.Position = new(beside.X - menu.ScreenBounds.Width, beside.Max.Y, 0);
            KeepOnScreen(menu);
        }
    }

    /// <summary>Calls off whatever was begun. A finger that taps another stack away from a menu opens that one's menu.</summary>
    public void OnBlockerClicked()
    {
        // Read before EndAction, which hides the menu and clears bindShortcut. A tap that calls
        // off a shortcut or a combination therefore opens no other menu.
        bool leavesMenu = contextShown && !bindShortcut;
        EndAction();
        if (!leavesMenu || !World.Settings.TouchMode)
            return;
        var finger = InputManager.ReadInput<Vector2>(Controls.POINTER);
        foreach (var stack in ShownStacks)
            if (stack.Rect.Contains(finger))
            {
                ShowItemInfo(stack.Item, stack.CustomData);
                ShowContextMenu(true, stack);
                return;
            }
    }

    public void ShortcutItem()
    {
        bindShortcut = true;
        ShowContextMenu(false);
        // Hiding the menu has just switched the blocker off. It is needed again so that a click
        // can call off the binding.
        contextMenu.blockerPanel.ActiveSelf = true;
        ShowInventoryPrompt(true, promptSettings.shortcutPrompt);
    }

    private static void KeepOnScreen(UiRect menu)
    {
        // The layout is brought up to date first, so that the bounds fit the buttons now shown.
        menu.Arrange();
        var screen = menu.Transform.Parent!.Entity.Get<UiRect>().ScreenBounds;
        var box = menu.ScreenBounds;
        // On a screen from 0 to 1920, a menu from 1800 to 2000 gives 0 for the left side and -80
        // for the right, so it moves 80 to the left. A menu that fits does not move.
        var shift = Vector2.Max(screen.Min - box.Min, Vector2.Zero) + Vector2.Min(screen.Max - box.Max, Vector2.Zero);
        menu.Transform.Position += new Vector3(shift, 0);
    }

    private void InitializeContextHandler()
    {
        contextMenu.contextUse.OnClick += UseItem;
        contextMenu.contextExamine.OnClick += ExamineItem;
        contextMenu.contextCombine.OnClick += CombineItem;
        contextMenu.contextShortcut.OnClick += ShortcutItem;
        contextMenu.contextDrop.OnClick += DropItem;
        contextMenu.contextDiscard.OnClick += DiscardItem;
        ShowContextMenu(false);
        // Comes after the menu is hidden, because the description stays for as long as a menu is
        // shown.
        HideItemInfo();
        foreach (var slot in shortcuts)
            slot.SetItem(null);
    }

    /// <summary>Shows the buttons that apply to a stack, and tells whether there are any.</summary>
    private bool OfferActions(InventoryItem stack)
    {
        var (flags, menu) = (stack.Item.Settings, contextMenu);
        bool heals = stack.Item.UsableSettings.usableType == UsableType.HealthItem;
        // The single bars are needed: a double one would stop at the first shown button and leave
        // the others as they were for the last stack. A disabled button still counts as offered,
        // so a healing item at full health opens a menu with its use greyed out.
        return Offer(menu.contextUse, flags.isUsable || itemSelector, enabled: !heals || IsHurt)
            | Offer(menu.contextExamine, flags.isExaminable && !itemSelector)
            | Offer(menu.contextCombine, flags.isCombinable && !itemSelector, CheckAndRegisterCombinePartners(stack))
            | Offer(menu.contextShortcut, flags.canBindShortcut && !itemSelector)
            | Offer(menu.contextDrop, flags.isDroppable)
            | Offer(menu.contextDiscard, flags.isDiscardable);

        bool Offer(Button button, bool shown, bool enabled = true)
        {
            button.Interactable = enabled;
            button.Entity.Get<CanvasGroup>().Alpha = enabled ? 1 : menu.disabledAlpha;
            return button.Entity.ActiveSelf = shown;
        }
    }

    private void EndAction()
    {
        (activeItem, bindShortcut) = (null, false);
        combinePartners.Clear();
        foreach (var stack in carryingItems.Keys.Where(stack => stack.isCombining))
            stack.SetCombinable(false, false);
        ShowContextMenu(false);
        ShowStandingPrompt();
    }
}
