namespace Quillnox.Runtime;

public enum ImageOrientation
{
    Normal,
    Flipped,
}

public enum FlipDirection
{
    Left,
    Right,
}

public enum UsableType
{
    PlayerItem,
    HealthItem,
    CustomEvent,
}

public sealed partial class Item
{
    /// <summary>Which actions the context menu offers, and how the quantity shows.</summary>
    public readonly record struct ItemSettings(
        bool isUsable = false,
        bool isStackable = false,
        bool isExaminable = false,
        bool isCombinable = false,
        bool isDroppable = false,
        bool isDiscardable = false,
        bool canBindShortcut = false,
        bool alwaysShowQuantity = false
    );

    /// <summary>What using it does.</summary>
    /// <param name="playerItemIndex">Negative for none.</param>
    /// <param name="customData">Handed to the callbacks of a custom event.</param>
    public readonly record struct ItemUsableSettings(
        UsableType usableType = UsableType.PlayerItem,
        int playerItemIndex = 0,
        uint healthPoints = 0,
        bool removeOnUse = false,
        ItemCustomData? customData = null
    );

    /// <param name="maxStack">0 for no limit.</param>
    public readonly record struct ItemProperties(ushort maxStack);

    public sealed record Localization(GString titleKey, GString descriptionKey);

    /// <summary>A recipe. Crafting takes the required amounts of both stacks; any other takes single units.</summary>
    public sealed record ItemCombineSettings
    {
        public ushort requiredCurrentAmount { get; init; }
        public ushort requiredSecondAmount { get; init; }
        public ushort resultItemAmount { get; init; }
        public string combineWithID { get; init; } = "";

        /// <summary>Empty when nothing is made.</summary>
        public string resultCombineID { get; init; } = "";

        /// <summary>What <see cref="selectAfterCombine"/> draws.</summary>
        public int playerItemIndex { get; init; }

        public bool inheritCustomData { get; init; }
        public bool inheritFromSecond { get; init; }

        /// <summary>The result inherits only what is under this key, if the source has it.</summary>
        public string inheritKey { get; init; } = "";

        public ItemCustomData? customData { get; init; }
        public bool isCrafting { get; init; }
        public bool keepAfterCombine { get; init; }
        public bool removeSecondItem { get; init; }

        /// <summary>Hands the first stack to the hand-held item that the second stands for.</summary>
        public bool eventAfterCombine { get; init; }

        public bool selectAfterCombine { get; init; }
        public bool haveCustomData { get; init; }
    }
}
