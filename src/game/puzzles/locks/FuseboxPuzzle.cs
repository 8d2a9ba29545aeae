/*
 * Fills empty sockets from a stack of fuses and, once none is empty, turns off its own interaction
 * and tells its listeners. InteractStart gets the stack straight from the inventory or through the
 * item picker, which answers by OnInventoryItemSelect; both ways end in InsertFrom. SetSocket
 * changes a socket's flag, fuse object and lamp together, for insertion, creation and loading
 * alike. A save holds the sockets alone, and a load works out from them whether the box is
 * connected.
 */
namespace Quillnox.Runtime;

/// <summary>A fuse box, which is connected once every socket holds a fuse from the inventory.</summary>
public sealed class FuseboxPuzzle : PuzzleBaseSimple, IInventorySelector, ISaveable
{
    /// <summary>Not raised again by a load.</summary>
    public event Action? OnAllFusesConnected;

    /// <summary>Tells the socket's index.</summary>
    public event Action<int>? OnFuseConnected;

    public ItemProperty FuseItem { get; set; } = new();

    /// <summary>Use inserts the carried fuses at once, without the item picker.</summary>
    public bool UseInteract { get; set; }

    public List<FuseElement> Fuses { get; init; } = [];

    public bool UseFuseColors { get; set; }
    public string EmissionKeyword { get; set; } = Material.EmissionKeyword;
    public string EmissionColorName { get; set; } = Material.EmissionColorName;
    public string BaseColorName { get; set; } = Material.BaseColorName;
    public Color InsertedFuseColor { get; set; } = Color.White;
    public Color NoFuseColor { get; set; } = Color.White;

    public SoundClip? FuseInsertSound { get; set; }
    public SoundClip? FusesConnectedSound { get; set; }

    public bool FusesConnected { get; private set; }

    private bool IsFull => Fuses.TrueForAll(socket => socket.IsInserted);

    public override void InteractStart()
    {
        if (FusesConnected)
            return;
        if (!UseInteract)
            Inventory.Instance.OpenItemSelector(this);
        else if (Inventory.Instance.GetInventoryItem(FuseItem) is { } stack)
            InsertFrom(stack);
    }

    public bool Wants(string itemGuid) => itemGuid == FuseItem.GUID;

    public void OnInventoryItemSelect(Inventory inventory, InventoryItem selectedItem)
    {
        if (selectedItem.ItemGuid == FuseItem.GUID)
            InsertFrom(selectedItem);
    }

    public StorableCollection OnSave()
    {
        var record = new StorableCollection();
        foreach (var (index, socket) in Fuses.Index())
            record.Add("fuse_" + index, socket.IsInserted);
        return record;
    }

    public void OnLoad(JToken data)
    {
        foreach (var (index, socket) in Fuses.Index())
            SetSocket(socket, data.Read<bool>("fuse_" + index));
        // Connects without the sound and the event, which belong to the insertion of the last
        // fuse.
        if (IsFull)
            Connect();
    }

    protected override void WhenCreated() => Fuses.ForEach(socket => SetSocket(socket, socket.IsInserted));

    private void InsertFrom(InventoryItem stack)
    {
        this.PlaySound(FuseInsertSound);
        int used = 0;
        // Fills the lowest empty socket until the stack or the sockets run out; FindIndex gives -1
        // when none is empty. With three fuses and sockets 0 and 2 empty, it fills 0, then 2, and
        // stops with used at 2, so one fuse stays with the player.
        for (; used < stack.Quantity && Fuses.FindIndex(socket => !socket.IsInserted) is >= 0 and var empty; used++)
        {
            SetSocket(Fuses[empty], inserted: true);
            OnFuseConnected?.Invoke(empty);
        }
        // Taken off in one go after the loop, whose limit is the stack's own Quantity.
        if (used > 0)
            Inventory.Instance.RemoveItem(stack, used);

        if (!IsFull)
            return;
        this.PlaySound(FusesConnectedSound);
        Connect();
        // Raised last, so that listeners find FusesConnected already true.
        OnAllFusesConnected?.Invoke();
    }

    private void Connect()
    {
        FusesConnected = true;
        DisableInteract();
    }

    private void SetSocket(FuseElement socket, bool inserted)
    {
        socket.FuseObject.ActiveSelf = socket.IsInserted = inserted;
        var lens = socket.LightRenderer?.OwnMaterial();
        lens?.SetKeyword(EmissionKeyword, inserted);
        // Without fuse colours the socket's light is left as it is, and on the lens the emission
        // keyword alone tells a filled socket.
        if (!UseFuseColors)
            return;
        var color = inserted ? InsertedFuseColor : NoFuseColor;
        lens?.SetColor(EmissionColorName, color);
        lens?.SetColor(BaseColorName, color);
        socket.FuseLight?.Color = color;
        socket.FuseLight?.Enabled = true;
    }

    /// <summary>One socket and its lamp.</summary>
    public sealed class FuseElement
    {
        /// <summary>Shown while the socket is filled.</summary>
        public required Entity FuseObject { get; init; }

        public Light? FuseLight { get; init; }
        public MeshRenderer? LightRenderer { get; init; }
        public bool IsInserted { get; set; }
    }
}
