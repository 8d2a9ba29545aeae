namespace Quillnox.Runtime;

/// <summary>A catalogue entry: how a thing looks in the grid, what using it does and what it combines with.</summary>
public sealed partial class Item
{
    public string GUID { get; private set; } = "";
    public string SectionGUID { get; private set; } = "";
    public string Title { get; set; } = "";

    /// <summary>A JSON path in braces is filled from the stack's custom data.</summary>
    public string Description { get; set; } = "";

    /// <summary>In cells, when it lies horizontal.</summary>
    public ushort Width { get; init; }

    /// <inheritdoc cref="Width"/>
    public ushort Height { get; init; }

    public ImageOrientation Orientation { get; init; }
    public FlipDirection FlipDirection { get; init; }
    public Sprite? Icon { get; init; }

    /// <summary>What stands for it in the world when it is dropped or examined.</summary>
    public ObjectReference? ItemObject { get; init; }

    public ItemSettings Settings { get; init; }
    public ItemUsableSettings UsableSettings { get; init; }
    public ItemProperties Properties { get; init; }
    public ItemCombineSettings[] CombineSettings { get; init; } = [];
    public Localization LocalizationSettings { get; init; } = new(new(), new());

    public Item(string guid = "", string sectionGuid = "") => (GUID, SectionGUID) = (guid, sectionGuid);

    /// <summary>Its place among the hand-held items; negative for anything else.</summary>
    public int HandIndex => UsableSettings.usableType == UsableType.PlayerItem ? UsableSettings.playerItemIndex : -1;

    /// <summary>The columns and rows that it covers.</summary>
    public Vector2Int Footprint(Orientation lying) =>
        lying == Runtime.Orientation.Horizontal ? new(Width, Height) : new(Height, Width);

    /// <summary>A copy with no GUIDs, whose texts can follow the language.</summary>
    public Item DeepCopy()
    {
        var copy = (Item)MemberwiseClone();
        copy.GUID = copy.SectionGUID = "";
        return copy;
    }

    public override string ToString() => Title;
}
