using R3;

namespace Quillnox.Runtime;

/// <summary>What the player carries: stacks of catalogue items on a grid, and the screen on which they are handled.</summary>
public sealed partial class Inventory : Singleton<Inventory>, ISaveableCustom
{
    private readonly CompositeDisposable disposables = [];

    public required InventoryDatabase? inventoryDatabase { get; set; }

    /// <summary>Holds a stack while it is moved with a container open, above both grids.</summary>
    public required Transform inventoryContainers { get; init; }

    public required GridLayout slotsLayoutGrid { get; init; }
    public required Transform itemsTransform { get; init; }

    /// <summary>The hints shown with the inventory screen.</summary>
    public ControlsContext[] ControlsContexts { get; set; } = [];

    public Settings settings { get; set; } = new();
    public ExpandableSlots expandableSlots { get; set; } = new();
    public List<StartingItem> startingItems { get; init; } = [];
    public required SlotSettings slotSettings { get; init; }
    public required ContainerSettings containerSettings { get; init; }
    public required ItemInfo itemInfo { get; init; }
    public required ShortcutSettings shortcutSettings { get; init; }
    public required PromptSettings promptSettings { get; init; }
    public required ContextMenu contextMenu { get; init; }
    public Sounds sounds { get; init; } = new();

    /// <summary>A copy of each catalogue entry, by its GUID, with texts in the player's language.</summary>
    public Dictionary<string, Item> items { get; } = [];

    /// <summary>The carried stacks, oldest first, and the cells that each covers.</summary>
    public OrderedDictionary<InventoryItem, List<InventorySlot>> carryingItems { get; } = [];

    public Subject<ItemUpdate> OnItemAdded { get; } = new();
    public Subject<ItemUpdate> OnItemRemoved { get; } = new();

    /// <summary>Tells the new quantity of a stack.</summary>
    public Subject<ItemUpdate> OnStackChanged { get; } = new();

    /// <summary>Every notice of the other three streams.</summary>
    public Subject<ItemUpdate> OnInventoryChanged { get; } = new();

    public Entity Player => PlayerPresence.Player;
    public PlayerItemsManager PlayerItems => PlayerPresence.PlayerManager.PlayerItems;
    public PlayerHealth PlayerHealth => PlayerPresence.PlayerManager.PlayerHealth;

    internal GameManager GameManager => field ??= Entity.Get<GameManager>();
    private PlayerPresenceManager PlayerPresence => GameManager.PlayerPresence;

    protected override void WhenCreated()
    {
        BuildGrid();
        foreach (
            var item in inventoryDatabase?.Items ?? throw new MissingReferenceException("Inventory asset is not set!")
        )
            items.Add(item.GUID, LocalizedCopy(item));
        disposables.Add(
            Observable.Merge(OnItemAdded, OnItemRemoved, OnStackChanged).Subscribe(OnInventoryChanged.OnNext)
        );
        InitializeContextHandler();
    }

    protected override void WhenStarted()
    {
        foreach (var (guid, quantity, setShortcut, key, data) in SaveGameManager.WillLoad(this) ? [] : startingItems)
            _ = setShortcut ? AddItem(guid, quantity, key, data) : AddItem(guid, quantity, data);
        SubscribeTexts();
    }

    protected override void EachFrame()
    {
        nextSoundDelay = MathF.Max(0, nextSoundDelay - Clock.Delta);
        UpdateShortcuts();
    }

    protected override void WhenDestroyed() => disposables.Dispose();

    private static Item LocalizedCopy(Item item)
    {
        var copy = item.DeepCopy();
        var (title, description) = item.LocalizationSettings;
        new GString(title).SubscribeGloc(text => copy.Title = text.Or(copy.Title));
        new GString(description).SubscribeGloc(text => copy.Description = text.Or(copy.Description));
        return copy;
    }
}
