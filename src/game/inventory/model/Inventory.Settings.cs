namespace Quillnox.Runtime;

// The groups of settings that a scene gives.
public sealed partial class Inventory
{
    /// <summary>The size of the grid, in cells and in interface units, and its timings in seconds.</summary>
    public sealed record Settings(
        ushort rows = 5,
        ushort columns = 5,
        float cellSize = 100,
        float spacing = 10,
        float dragTime = 0.05f,
        float rotateTime = 0.05f,
        float dropStrength = 10
    );

    /// <summary>The last rows of the grid, which start locked.</summary>
    public sealed record ExpandableSlots(bool enabled = false, ushort expandableRows = 0);

    /// <summary>What a new game begins with.</summary>
    public sealed record StartingItem(
        string GUID,
        ushort quantity = 1,
        bool setShortcut = false,
        ushort shortcutKey = 0,
        ItemCustomData? data = null
    );

    /// <summary>How cells and stacks look. A cell's pivot is its top left corner, and a stack's its middle.</summary>
    public sealed record SlotSettings(Template slotTemplate, Template itemTemplate)
    {
        public Sprite? normalSlotFrame { get; init; }
        public Sprite? lockedSlotFrame { get; init; }
        public Sprite? missingItemSprite { get; init; }
        public Color itemNormalColor { get; init; } = Color.White;
        public Color itemHoverColor { get; init; } = Color.White;
        public Color itemMoveColor { get; init; } = Color.White;
        public Color itemErrorColor { get; init; } = Color.White;
        public float colorChangeSpeed { get; init; } = 20;
        public Color normalQuantityColor { get; init; } = Color.White;
        public Color zeroQuantityColor { get; init; } = new(1, 0, 0, 1);
    }

    /// <param name="containerArea">Holds the cells and the stacks, and is made as wide as they are.</param>
    public sealed record ContainerSettings(
        Entity containerObject,
        UiRect containerArea,
        Transform containerItems,
        GridLayout containerSlots,
        Label containerName
    );

    public sealed record ItemInfo(Entity infoPanel, Label itemTitle, Label itemDescription);

    /// <param name="Panel">Shown with the inventory screen, and in play once any shortcut is bound.</param>
    public sealed record ShortcutSettings(
        CanvasGroup Panel,
        ShortcutSlot Slot01,
        ShortcutSlot Slot02,
        ShortcutSlot Slot03,
        ShortcutSlot Slot04
    );

    /// <param name="promptPanel">A group with a label below it.</param>
    public sealed record PromptSettings(
        CanvasGroup promptPanel,
        GString shortcutPrompt,
        GString combinePrompt,
        GString selectPrompt,
        GString containerPrompt,
        GString noRoomPrompt
    );

    /// <summary>The menu of a stack. Each button's entity has a group.</summary>
    /// <param name="blockerPanel">Catches clicks beside the menu.</param>
    public sealed record ContextMenu(
        UiRect contextMenu,
        Entity blockerPanel,
        Button contextUse,
        Button contextExamine,
        Button contextCombine,
        Button contextShortcut,
        Button contextDrop,
        Button contextDiscard,
        float disabledAlpha = 0.35f
    );

    /// <param name="nextSoundDelay">Seconds after one sound in which no other plays.</param>
    public sealed record Sounds(
        AudioClip? itemSelectSound = null,
        AudioClip? itemMoveSound = null,
        AudioClip? itemPutSound = null,
        AudioClip? itemErrorSound = null,
        AudioClip? itemCraftSound = null,
        AudioClip? itemHealSound = null,
        float volume = 1,
        float nextSoundDelay = 0.1f
    );
}
