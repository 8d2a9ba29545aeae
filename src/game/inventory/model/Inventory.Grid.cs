/*
 * Keeps the map of cells and the stacks that cover them in step. The kind of a cell decides
 * whether a stack may lie there; which stack does is recorded twice, in the cell's itemInSlot and
 * in a table from stack to cells. Occupy writes both sides, Vacate clears only the cells, and
 * Detach drops the table entry as well, so a stack has to be vacated or detached before it is
 * occupied elsewhere. BuildGrid has to run before cells are unlocked or stacks placed.
 */
namespace Quillnox.Runtime;

// The cells. An open container's columns follow the inventory's, so one coordinate system spans both.
public sealed partial class Inventory
{
    private const float LockedAlpha = 0.3f;

    /// <summary>
    /// Indexed row first. It spans the open container too, while slots holds only the inventory's
    /// own cells.
    /// </summary>
    private SlotType[,] slotArray = new SlotType[0, 0];
    private InventorySlot[,] slots = new InventorySlot[0, 0];
    private int expandedSlots;

    public enum SlotType
    {
        /// <summary>
        /// Has to stay the zero value: a new array starts out locked, and SetInventorySlots leaves
        /// cells that belong to neither grid that way.
        /// </summary>
        Locked,
        Inventory,
        Container,
    }

    /// <summary>The columns and rows of the inventory alone.</summary>
    public Vector2Int SlotXY => new(settings.columns, settings.rows);

    /// <summary>The columns and rows with those of an open container.</summary>
    public Vector2Int MaxSlotXY => new(slotArray.GetLength(1), slotArray.GetLength(0));

    /// <summary>
    /// Takes the row first. With 5 inventory columns, x = 7 is column 2 of the container. A locked
    /// cell is still returned; null means outside both grids.
    /// </summary>
    public InventorySlot? this[int y, int x] =>
        IsContainerCoords(x, y) ? containerSlots[y, x - settings.columns]
        : new CellArea(x, y, 1, 1).LiesIn(SlotXY) ? slots[y, x]
        : null;

    public bool IsContainerCoords(int x, int y) => KindAt(x, y) == SlotType.Container;

    /// <summary>Whether a rectangle lies on open cells of one grid, free or not.</summary>
    public bool IsCoordsValid(int x, int y, int width, int height)
    {
        // The top left cell sets the kind that the others must match, so a rectangle across the
        // border between inventory and container fails, as does one that leaves the grid.
        var kind = KindAt(x, y);
        for (int i = 0; i < width * height; i++)
            if (KindAt(x + i % width, y + i / width) != kind)
                return false;
        return kind != SlotType.Locked;
    }

    /// <summary>Whether a stack could be put down there, given that it does not block itself.</summary>
    public bool CheckSpaceFromPosition(int x, int y, int width, int height, InventoryItem? item = null) =>
        IsCoordsValid(x, y, width, height)
        && SlotsUnder(new(x, y, width, height)).All(slot => slot.itemInSlot is null || slot.itemInSlot == item);

    /// <summary>Unlocks reserved cells in reading order: so many cells, or so many rows.</summary>
    public void ExpandInventory(int expandSlots, bool expandRows)
    {
        if (!expandableSlots.enabled)
            return;
        int count = expandRows ? expandSlots * settings.columns : expandSlots;
        expandedSlots += count;
        // The filter runs while cells are being unlocked, but the scan only goes forward. Take
        // ends it after count cells, or it stops when no locked one is left.
        foreach (var (x, y) in OwnCells.Where(cell => KindAt(cell.X, cell.Y) == SlotType.Locked).Take(count))
            SetLocked(x, y, false);
    }

    /// <summary>Commits a move of a stack, which already has its new orientation.</summary>
    public void MoveItem(Vector2Int lastCoords, Vector2Int newCoords, InventoryItem inventoryItem)
    {
        bool fromContainer = IsContainerCoords(lastCoords.X, lastCoords.Y);
        bool toContainer = IsContainerCoords(newCoords.X, newCoords.Y);
        var local = newCoords - new Vector2Int(settings.columns, 0);
        // Within one grid the table entry stays, and with it the stack's place in the order by
        // which the first of its kind is found. Crossing over drops the entry, which has to happen
        // before Occupy, while TableOf still finds the old table.
        if (fromContainer == toContainer)
            Vacate(inventoryItem);
        else
            Detach(inventoryItem);

        if (toContainer && fromContainer)
            currentContainer!.Move(inventoryItem, new(local.X, local.Y, inventoryItem.orientation));
        else if (toContainer)
            currentContainer!.Store(inventoryItem, local);
        Occupy(inventoryItem, newCoords);

        if (fromContainer != toContainer)
            (toContainer ? OnItemRemoved : OnItemAdded).OnNext(new(inventoryItem.ItemGuid, inventoryItem.Quantity));
    }

    private IEnumerable<Vector2Int> OwnCells => new CellArea(default, SlotXY).Cells();

    /// <summary>
    /// Anything outside the map counts as locked, so callers need no bounds check.
    /// </summary>
    private SlotType KindAt(int x, int y) =>
        new CellArea(x, y, 1, 1).LiesIn(MaxSlotXY) ? slotArray[y, x] : SlotType.Locked;

    /// <summary>
    /// Needs an area inside the grids, as it takes no cell to be null; CheckSpaceFromPosition tests
    /// the coordinates first for that.
    /// </summary>
    private IEnumerable<InventorySlot> SlotsUnder(CellArea area) => area.Cells().Select(cell => this[cell.Y, cell.X]!);

    private bool CheckSpace(int width, int height, out FreeSpace space) =>
        CellArea.FirstFit(SlotXY, new(width, height), IsFree, out space);

    private bool IsFree(CellArea area) =>
        CheckSpaceFromPosition(area.Corner.X, area.Corner.Y, area.Size.X, area.Size.Y);

    private void BuildGrid()
    {
        slotArray = new SlotType[settings.rows, settings.columns];
        slots = BuildCells(slotsLayoutGrid, SlotXY, "Slot");
        // With 5 rows of which 2 are expandable, 3 are open, and rows 3 and 4 start locked.
        int openRows = settings.rows - (expandableSlots.enabled ? expandableSlots.expandableRows : 0);
        foreach (var (x, y) in OwnCells)
            SetLocked(x, y, y >= openRows);
    }

    private InventorySlot[,] BuildCells(GridLayout layout, Vector2Int size, string name)
    {
        (layout.CellSize, layout.Spacing, layout.Columns) = (new(settings.cellSize), new(settings.spacing), size.X);
        var cells = new InventorySlot[size.Y, size.X];
        foreach (var (x, y) in new CellArea(default, size).Cells())
        {
            var cell = slotSettings.slotTemplate.Spawn(layout.Entity);
            cell.Name = $"{name} [{y},{x}]";
            cells[y, x] = cell.Get<InventorySlot>();
            cells[y, x].frame.Sprite = slotSettings.normalSlotFrame;
        }
        GameManager.InventoryPanel.Rect.Arrange();
        return cells;
    }

    private void SetLocked(int x, int y, bool locked)
    {
        slotArray[y, x] = locked ? SlotType.Locked : SlotType.Inventory;
        slots[y, x].frame.Sprite = locked ? slotSettings.lockedSlotFrame : slotSettings.normalSlotFrame;
        slots[y, x].canvasGroup.Alpha = locked ? LockedAlpha : 1;
    }

    /// <summary>Widens the grid by a container's cells, or with none narrows it again.</summary>
    private void SetInventorySlots(InventoryContainer? container)
    {
        var (columns, rows) = (container?.Columns ?? 0, container?.Rows ?? 0);
        // A 5 by 5 inventory beside a container of 3 columns and 7 rows gives 8 columns and 7
        // rows; the cells under the inventory stay locked.
        var kinds = new SlotType[Math.Max(settings.rows, rows), settings.columns + columns];
        foreach (var (x, y) in OwnCells)
            kinds[y, x] = slotArray[y, x];
        foreach (var (x, y) in new CellArea(settings.columns, 0, columns, rows).Cells())
            kinds[y, x] = SlotType.Container;
        slotArray = kinds;
    }

    /// <summary>In interface units, across so many cells.</summary>
    internal float Span(int cells) => settings.cellSize * cells + settings.spacing * Math.Max(0, cells - 1);

    /// <summary>
    /// Expects the cells to be free and gives no notice; both are up to the caller.
    /// </summary>
    private InventoryItem CreateItem(InventoryItem.ItemData data)
    {
        var stack = slotSettings.itemTemplate.Spawn(itemsTransform.Entity).Get<InventoryItem>();
        stack.SetItem(this, data);
        Occupy(stack, data.slotSpace);
        stack.SnapToCell();
        return stack;
    }

    private OrderedDictionary<InventoryItem, List<InventorySlot>> TableOf(InventoryItem stack) =>
        stack.isContainerItem ? containerItems : carryingItems;

    private void Occupy(InventoryItem stack, Vector2Int corner)
    {
        // Comes first: it is told which grid the corner is on, and the parent and the table below
        // depend on that.
        stack.Commit(corner, IsContainerCoords(corner.X, corner.Y));
        stack.Transform.SetParent(ParentOf(stack), keepWorldPose: true);
        var cells = TableOf(stack)[stack] = [.. SlotsUnder(new(corner, stack.GetItemDimensions()))];
        cells.ForEach(cell => cell.itemInSlot = stack);
    }

    internal Transform ParentOf(InventoryItem stack) =>
        stack.isContainerItem ? containerSettings.containerItems : itemsTransform;

    private void Vacate(InventoryItem stack) => TableOf(stack)[stack].ForEach(cell => cell.itemInSlot = null);

    /// <summary>Takes a stack off its grid, and out of the container, the shortcuts and the hand.</summary>
    private void Detach(InventoryItem stack)
    {
        // Reads the cell list from the table, so it goes before the removal.
        Vacate(stack);
        TableOf(stack).Remove(stack);
        if (stack.isContainerItem)
        {
            currentContainer!.Remove(stack);
            stack.ContainerGuid = "";
            return;
        }
        RemoveShortcut(stack);
        if (stack.Item.HandIndex >= 0)
            PlayerItems.GiveUp(stack.Item.HandIndex);
    }

    /// <summary>A place for a stack.</summary>
    public readonly record struct FreeSpace(int x, int y, Orientation orientation);
}
