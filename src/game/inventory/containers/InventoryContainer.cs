/*
 * Stores item stacks on a grid, and saves and restores them. Store and Move write the cells they
 * are given without testing them, so callers look for room first with CheckSpace or
 * CheckSpaceFromPosition. Both of these rest on IsFree, which measures a place against the grid's
 * edges and the stored entries. An entry is known by the key that Add makes, and the stack carries
 * that key for Move and Remove.
 */
namespace Quillnox.Runtime;

/// <summary>A thing in the world that holds stacks on a grid of its own, as plain records.</summary>
public abstract class InventoryContainer : Component, ISaveable
{
    /// <summary>Each under a key that it gets when it is stored.</summary>
    public OrderedDictionary<string, ContainerItem> ContainerItems { get; } = [];

    public GString ContainerTitle { get; set; } = new();
    public ushort Rows { get; set; } = 5;
    public ushort Columns { get; set; } = 5;

    protected Inventory inventory => field ??= Inventory.Instance;

    public virtual StorableCollection OnSave()
    {
        StorableCollection record = [];
        // The key is saved with the stack, and loading puts the entry back under it.
        foreach (var (key, (guid, _, quantity, orientation, data, coords)) in ContainerItems)
            record.Add(key, new StackRecord(guid, quantity, orientation, coords, data.GetJson()).Write());
        return record;
    }

    public virtual void OnLoad(JToken data)
    {
        // A stack that is off the grid comes last, and takes whatever place is left.
        foreach (var (key, saved) in StackRecord.ReadAll(data, inventory).OrderBy(entry => IsStray(entry.Stack)))
        {
            var item = inventory.items[saved.Guid];
            var space = new Inventory.FreeSpace(saved.Position.X, saved.Position.Y, saved.Orientation);
            // A stack on the grid keeps its saved place, as CheckSpace is then not called. For a
            // stray one, CheckSpace overwrites the place and the orientation, and the stack is
            // reported lost if nothing is free.
            if (IsStray(saved) && !CheckSpace(item.Width, item.Height, out space))
                saved.ReportLost(Log);
            else
                ContainerItems[key] = new(
                    saved.Guid,
                    item,
                    saved.Quantity,
                    space.orientation,
                    saved.CustomData,
                    new(space.x, space.y)
                );
        }

        // Measured against the present size of the grid, so a container made smaller since the
        // save can turn stacks into strays.
        bool IsStray(StackRecord saved) => !saved.AreaOf(inventory.items[saved.Guid]).LiesIn(new(Columns, Rows));
    }

    /// <param name="coords">In the container's own cells.</param>
    public virtual void Store(InventoryItem stack, Vector2Int coords) =>
        stack.ContainerGuid = Add(
            new(stack.ItemGuid, stack.Item, stack.Quantity, stack.orientation, stack.CustomData, coords)
        );

    public virtual void Remove(InventoryItem stack) => ContainerItems.Remove(stack.ContainerGuid);

    public virtual void Move(InventoryItem stack, Inventory.FreeSpace space)
    {
        // The entry is replaced under the same key, so the stack's reference to it stays valid.
        if (ContainerItems.TryGetValue(stack.ContainerGuid, out var entry))
            ContainerItems[stack.ContainerGuid] = entry with
            {
                Coords = new(space.x, space.y),
                Orientation = space.orientation,
            };
    }

    public virtual void OnStorageClose() { }

    public bool Contains(string itemGuid) => ContainerItems.Values.Any(entry => entry.ItemGuid == itemGuid);

    public int Count() => ContainerItems.Count;

    public bool CheckSpace(int width, int height, out Inventory.FreeSpace space) =>
        CellArea.FirstFit(new(Columns, Rows), new(width, height), IsFree, out space);

    /// <summary>
    /// Width and height are columns and rows as the item lies, so a turned item needs them swapped.
    /// A stack that is still stored here blocks its own cells too.
    /// </summary>
    public bool CheckSpaceFromPosition(int x, int y, int width, int height) => IsFree(new(x, y, width, height));

    protected override void WhenStarted() => ContainerTitle.SubscribeGloc();

    /// <summary>Returns the entry's new key.</summary>
    protected string Add(ContainerItem entry)
    {
        // A fresh key for each stack lets several stacks of one item lie side by side.
        string key = GameTools.GetGuid();
        ContainerItems.Add(key, entry);
        return key;
    }

    /// <summary>
    /// Entries count with their turned footprint: an item 2 wide and 1 high that lies vertical
    /// covers 1 column and 2 rows.
    /// </summary>
    private bool IsFree(CellArea area) =>
        area.LiesIn(new(Columns, Rows))
        && !ContainerItems.Values.Any(entry =>
            area.Overlaps(new(entry.Coords, entry.Item.Footprint(entry.Orientation)))
        );

    /// <summary>
    /// OnSave takes this record apart by position, so a change to the order or number of these
    /// parameters must be matched there.
    /// </summary>
    public sealed record ContainerItem(
        string ItemGuid,
        Item Item,
        int Quantity,
        Orientation Orientation,
        ItemCustomData CustomData,
        Vector2Int Coords
    );
}
