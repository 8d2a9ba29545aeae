/*
 * Builds the small game that the inventory tests share and gives them short ways to fill and read
 * the inventory. Nothing starts until play or Bag is first touched, so a test can add to Extra or
 * set Furnish before that. Start then lays out the catalogue, the 5 by 5 grid and the chest, and
 * calls Furnish last, when all of these are in place. Dispose ends the game after each test.
 */
using R3;
using Recipe = Quillnox.Runtime.Item.ItemCombineSettings;

namespace Quillnox.Tests;

/// <summary>A room with a chest, and an inventory of 5 by 5 cells whose last row is locked.</summary>
public abstract class InventoryFixture : IDisposable
{
    /// <summary>Stacks without limit.</summary>
    protected static readonly Item Coin = Entry("coin", 1, 1, stack: 0);
    protected static readonly Item Nail = Entry("nail", 1, 1, stack: 5);
    /// <summary>
    /// A limit of 1 makes an item unstackable, so giving 4 planks makes 4 stacks.
    /// </summary>
    protected static readonly Item Plank = Entry("plank", 2, 1, stack: 1);
    protected static readonly Item Crate = Entry("crate", 2, 2, stack: 1);

    private readonly Lazy<Play> game;

    protected InventoryFixture() => game = new(Start);

    protected Play play => game.Value;
    protected Inventory Bag => play.Inventory;

    /// <summary>Joins the catalogue, if added to before <see cref="play"/> is first used or the level is loaded again.</summary>
    protected List<Item> Extra { get; } = [];

    protected Action<Level>? Furnish { get; set; }

    public void Dispose()
    {
        // Reading play here without this check would start a game merely to end it.
        if (game.IsValueCreated)
            play.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Item Entry(string name, ushort width, ushort height, ushort stack, params Recipe[] recipes) =>
        new(name)
        {
            Title = name,
            Width = width,
            Height = height,
            Settings = new(isStackable: stack != 1, isCombinable: recipes.Length > 0),
            UsableSettings = new(playerItemIndex: -1),
            Properties = new(stack),
            CombineSettings = recipes,
        };

    protected InventoryItem Give(Item item, int quantity = 1, ItemCustomData? data = null)
    {
        Assert.True(Bag.AddItem(item.GUID, quantity, data, out var stack));
        return stack;
    }

    /// <summary>
    /// Quantities come in the order in which the inventory lists its stacks, not sorted.
    /// </summary>
    protected int[] Stacks(Item item) =>
        [.. Bag.carryingItems.Keys.Where(stack => stack.ItemGuid == item.GUID).Select(stack => stack.Quantity)];

    /// <summary>From now on, such as "added 3".</summary>
    protected List<string> Notices()
    {
        List<string> notices = [];
        // "added" and "removed" tell of whole stacks that come or go, "now" of the new size of one
        // that stays: 6 nails given to stacks of 5 and 2 read "now 5", "added 3".
        Bag.OnItemAdded.Subscribe(update => notices.Add($"added {update.quantity}"));
        Bag.OnItemRemoved.Subscribe(update => notices.Add($"removed {update.quantity}"));
        Bag.OnStackChanged.Subscribe(update => notices.Add($"now {update.quantity}"));
        return notices;
    }

    private Play Start() =>
        Play.In(level =>
        {
            Item[] entries = [Coin, Nail, Plank, Crate, .. Extra];
            level.Inventory.inventoryDatabase = new()
            {
                Sections = [new(new("Test", "test"), entries), .. Items.Database.Sections],
            };
            level.Inventory.settings = level.Inventory.settings with { rows = 5, columns = 5 };
            level.Inventory.expandableSlots = new(enabled: true, expandableRows: 1);
            var chest = level.Root.Put(Containers.Chest(), new(1.2f, 0, 1.2f)).Get<ItemsContainer>();
            (chest.Columns, chest.Rows) = (3, 4);
            Furnish?.Invoke(level);
        });
}
