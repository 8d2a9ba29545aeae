namespace Quillnox.Runtime;

/// <summary>A reference from a scene to a catalogue entry.</summary>
public abstract class ItemField(string guid)
{
    private string m_GUID = guid;
    private ItemRef m_Item = new("", "", null);
    private SectionRef m_Section = new("", "");

    public string GUID
    {
        get => m_GUID;
        set
        {
            m_GUID = value;
            Refresh(withError: false);
        }
    }

    public ItemRef Item => Described().m_Item;
    public SectionRef Section => Described().m_Section;

    /// <summary>The quantity of the first carried stack.</summary>
    public int Quantity => GUID.IsEmpty() ? 0 : Inventory.Instance.GetItemQuantity(GUID);

    public bool InInventory => Holder?.ContainsItem(GUID) == true;

    private Inventory? Holder => !GUID.IsEmpty() && Inventory.HasReference ? Inventory.Instance : null;

    public static implicit operator string(ItemField reference) => reference.GUID;

    /// <summary>The inventory's copy of the entry, whose texts are in the player's language.</summary>
    public Item? GetItem() => Holder?.items.GetValueOrDefault(GUID);

    /// <summary>The catalogue's own entry.</summary>
    public Item? GetItemRaw() => Holder?.inventoryDatabase?.GetItem(GUID);

    public void Refresh(bool withError)
    {
        if (Holder is not { } inventory)
            return;
        var catalogue =
            inventory.inventoryDatabase
            ?? throw new MissingReferenceException("Inventory database asset is not assigned!");
        if (catalogue.TryGetItemWithSection(GUID, out var section, out var item))
            (m_Item, m_Section) = (new(item.Title, item.GUID, item.Icon?.Texture), new(section.Name, section.GUID));
        else if (withError)
            inventory.World.Log.Error("Could not find item with GUID: " + GUID);
    }

    private ItemField Described()
    {
        if (m_Item.GUID.IsEmpty())
            Refresh(withError: false);
        return this;
    }

    public sealed record ItemRef(string Name, string GUID, Texture? Icon);

    public sealed record SectionRef(string Name, string GUID);
}

/// <summary>The item that a lock, a device or a piece of gear asks for.</summary>
public sealed class ItemGuid(string guid = "") : ItemField(guid)
{
    public static implicit operator ItemGuid(Item item) => new(item.GUID);
}

/// <summary>The item that a thing in the world stands for.</summary>
public sealed class ItemProperty(string guid = "") : ItemField(guid)
{
    public static implicit operator ItemProperty(Item item) => new(item.GUID);
}
