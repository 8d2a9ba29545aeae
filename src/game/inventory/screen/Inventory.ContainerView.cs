/*
 * Shows a container's stacks on a second grid and takes them down again. OpenContainer builds the
 * cells and one widget for each stored stack, and CloseContainer dismisses them and empties the
 * fields that held them. Both grids share one system of coordinates, in which the container's
 * columns follow the inventory's.
 */
namespace Quillnox.Runtime;

// A container's grid beside the inventory's. Its cells and stacks exist only while it is open.
public sealed partial class Inventory
{
    private InventorySlot[,] containerSlots = new InventorySlot[0, 0];

    public InventoryContainer? currentContainer { get; private set; }
    public OrderedDictionary<InventoryItem, List<InventorySlot>> containerItems { get; } = [];
    public bool ContainerOpened => currentContainer is not null;

    /// <summary>The carried stacks, then those of an open container.</summary>
    internal IEnumerable<InventoryItem> ShownStacks => carryingItems.Keys.Concat(containerItems.Keys);

    /// <summary>False if the screen can't be shown just now.</summary>
    public bool OpenContainer(InventoryContainer container)
    {
        GameManager.ShowInventoryPanel(true);
        // If the panel stays hidden, the method leaves before it has touched the container that
        // may already be open.
        if (!GameManager.IsInventoryShown)
            return false;

        CloseContainer();
        var (panel, area, _, grid, name) = containerSettings;
        panel.ActiveSelf = true;
        area.SetWidth(Span(container.Columns));
        name.Text = container.ContainerTitle.Value.ToUpperInvariant();

        currentContainer = container;
        SetInventorySlots(container);
        containerSlots = BuildCells(grid, new(container.Columns, container.Rows), "Container Slot");
        foreach (var (key, entry) in container.ContainerItems)
        {
            // With 5 inventory columns, the container's cell (1, 0) becomes (6, 0).
            var cell = entry.Coords + new Vector2Int(settings.columns, 0);
            CreateItem(
                new(entry.ItemGuid, entry.Item, entry.Quantity, entry.Orientation, entry.CustomData, cell)
            ).ContainerGuid = key;
        }
        ShowStandingPrompt();
        return true;
    }

    private void CloseContainer()
    {
        if (currentContainer is not { } container)
            return;
        // The widgets are dismissed while containerItems and containerSlots still list them; the
        // fields are emptied afterwards.
        foreach (var widget in containerItems.Keys.Concat(containerSlots.Cast<Component>()))
            Dismiss(widget);
        SetInventorySlots(null);
        containerItems.Clear();
        containerSlots = new InventorySlot[0, 0];
        containerSettings.containerObject.ActiveSelf = false;
        container.OnStorageClose();
        currentContainer = null;
    }
}
