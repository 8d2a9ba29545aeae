/*
 * Stocks a container from a list when the game is new, and opens it at once or after a timed
 * search. InteractStart opens it directly or begins the search, InteractTimed opens it when the
 * time is up, and InteractStop silences a search that is broken off. Stock fills the grid on start
 * only if no save provides the contents. Both ways of opening meet in Open.
 */
namespace Quillnox.Runtime;

/// <summary>A container that the level stocks, and that may have to be searched before it opens.</summary>
public sealed class ItemsStorage : InventoryContainer, IInteractTimed, IInteractStart, IInteractStop
{
    private bool isSearched;
    /// <summary>
    /// Tells WhenStarted that a save has already filled the grid, in case loading comes before the
    /// start.
    /// </summary>
    private bool isLoaded;

    /// <summary>What it holds in a new game.</summary>
    public List<StorageItem> StoredItems { get; init; } = [];

    /// <summary>Finds each item a place, instead of trusting its coordinates.</summary>
    public bool AutoCoords { get; set; }

    /// <summary>Opens only after use has been held for <see cref="InteractTime"/>.</summary>
    public bool TimedOpen { get; set; }

    /// <summary>One search is enough for good.</summary>
    public bool KeepSearched { get; set; }

    public float InteractTime { get; set; }
    public AudioSource? AudioSource { get; set; }
    public SoundClip? SearchingSound { get; set; }
    public SoundClip? OpenStorageSound { get; set; }
    public SoundClip? CloseStorageSound { get; set; }

    /// <summary>
    /// True when use opens the storage at once, without a search.
    /// </summary>
    public bool NoInteract => isSearched || !TimedOpen;

    public event Action? OnStartSearch;
    public event Action? OnOpenStorage;
    public event Action? OnCloseStorage;

    public void InteractStart()
    {
        if (NoInteract)
        {
            Open();
            return;
        }
        AudioSource.SetSoundClip(SearchingSound, play: true);
        OnStartSearch?.Invoke();
    }

    public void InteractTimed()
    {
        // Without a timed search, InteractStart has already opened it.
        if (!TimedOpen)
            return;
        Open();
        // Without KeepSearched this stays false, and the next opening needs a new search.
        isSearched = KeepSearched;
    }

    public void InteractStop()
    {
        // Once it is open, the source is playing the lid.
        if (TimedOpen && inventory.currentContainer != this)
            AudioSource?.Stop();
    }

    public override void OnStorageClose()
    {
        AudioSource.PlayOneShotSoundClip(CloseStorageSound);
        OnCloseStorage?.Invoke();
    }

    /// <summary>
    /// The stacks get a part of their own, since the base class reads each key in its data as a
    /// stack.
    /// </summary>
    public override StorableCollection OnSave() => new() { { "items", base.OnSave() }, { "isSearched", isSearched } };

    public override void OnLoad(JToken data)
    {
        isLoaded = true;
        base.OnLoad(data.Part("items"));
        isSearched = data.Read<bool>("isSearched");
    }

    protected override void WhenStarted()
    {
        base.WhenStarted();
        // Covers both orders, a save already read and one still to come. Stocking as well would
        // add the level's items to the saved ones, and refill a storage that the player had
        // emptied.
        if (!isLoaded && !SaveGameManager.WillLoad(this))
            StoredItems.ForEach(Stock);
    }

    private void Stock(StorageItem stored)
    {
        // Used as it stands without AutoCoords, and otherwise overwritten by CheckSpace with the
        // place and orientation it finds.
        var space = new Inventory.FreeSpace(stored.Coords.X, stored.Coords.Y, Orientation.Horizontal);
        // With no entry to be had, Refresh is called for the error it logs, and the item is
        // skipped.
        if (stored.Item.GetItem() is not { } item)
            stored.Item.Refresh(withError: true);
        else if (AutoCoords && !CheckSpace(item.Width, item.Height, out space))
            Log.Error($"There is no space in the container for the item '{item.Title}'!");
        else
            Add(
                new(
                    stored.Item,
                    item,
                    stored.Quantity,
                    space.orientation,
                    stored.ItemData?.Copy() ?? new(),
                    new(space.x, space.y)
                )
            );
    }

    private void Open()
    {
        // Ends the searching sound before the lid is heard. This must come before OpenContainer,
        // because InteractStop does nothing once this is the current container.
        InteractStop();
        if (!inventory.OpenContainer(this))
            return;
        AudioSource.PlayOneShotSoundClip(OpenStorageSound);
        OnOpenStorage?.Invoke();
    }

    /// <summary>
    /// ItemData is copied when stocked, so changes to the stack's data do not reach this
    /// definition.
    /// </summary>
    public sealed record StorageItem(
        ItemGuid Item,
        int Quantity = 1,
        Vector2Int Coords = default,
        ItemCustomData? ItemData = null
    );
}
