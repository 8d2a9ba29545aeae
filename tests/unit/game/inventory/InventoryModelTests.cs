/*
 * Tests the inventory's contents and its saved form, mostly by direct calls on Bag rather than
 * through the screen. The first tests pin down single rules for stacking, placing, item data,
 * shortcuts and damaged saves. The last one plays long random sequences against a plain tally of
 * units and, after each step, compares the tally, the grid and a save and reload. CheckCells is
 * the shared test of the grid and sees the chest's stacks only while the chest is open.
 */
using CsCheck;

namespace Quillnox.Tests;

public sealed class InventoryModelTests : InventoryFixture
{
    [Fact]
    public void StacksAreToppedUpAndDrainedSmallestFirst()
    {
        Give(Nail, 7);
        var notices = Notices();
        // From 5 and 2, three of the 6 nails fill the smaller stack and the other three start a
        // new one.
        Give(Nail, 6);
        Assert.Equal([5, 5, 3], Stacks(Nail));
        // The stack of 3 goes whole and the fourth nail comes off a 5.
        Bag.RemoveItemQuantityMany(Nail.GUID, 4);
        Assert.Equal([4, 5], Stacks(Nail));
        // Removing from a given stack returns what is left on it, here 4 - 1.
        Assert.Equal(3, Bag.RemoveItem(play.StackOf(Nail), 1));
        // Asking by GUID drains one stack only, so the other survives an order for 9 and is there
        // to be set to 0.
        Assert.Equal(0, Bag.RemoveItem(Nail.GUID, 9));
        Bag.SetItemQuantity(Nail.GUID, 0, removeWhenZero: false);
        Assert.Equal([0], Stacks(Nail));
        Assert.False(Bag.AddItem("unknown", 1));
        Assert.False(Bag.AddItem(Nail.GUID, 0));
        Assert.Equal([0], Stacks(Nail));
        // The removal of 1 adds no line, and "removed 9" repeats the amount asked for, which is
        // more than either stack held. The refused adds are silent too.
        Assert.Equal(["now 5", "added 3", "removed 3", "now 4", "removed 9", "now 0"], notices);
    }

    [Fact]
    public void AnItemIsTurnedBeforeTheNextCellIsTriedAndLockedRowsWaitForAnExpansion()
    {
        // Four full stacks take columns 0 to 3 of the top row. A flat plank would stick out past
        // column 4, but on end it fits there, covering rows 0 and 1.
        Give(Nail, 20);
        var plank = Give(Plank);
        Assert.Equal((new Vector2Int(4, 0), Orientation.Vertical), (plank.Position, plank.orientation));

        // Of the 20 open cells, 4 hold nails and 2 the plank, which leaves 14 for 70 nails. The
        // call returns false although those 70 are stowed, so a caller has to read the rest to
        // know what happened.
        Assert.False(Bag.AddItem(Nail.GUID, 100, null, out _, out int rest));
        Assert.Equal(100 - 14 * 5, rest);
        Bag.ExpandInventory(1, expandRows: true);
        Assert.Equal(4, Give(Nail, 25).Position.Y);
        // One expanded row is saved as its 5 cells.
        Assert.Equal(5, Bag.OnCustomSave()["expanded"]);
    }

    [Fact]
    public void EachStackHasItsOwnDataAndEmptyDataIsAnEmptyObject()
    {
        var data = new ItemCustomData();
        // SetValue changes only a key that exists, so "level" still reads as 0. AddValue writes
        // only a key that is missing, so the 2 stays and the 3 is dropped.
        data.SetValue("level", 1);
        Assert.Equal(0, data.GetValue<int>("level"));
        data.AddValue("level", 2);
        data.AddValue("level", 3);

        // Two crates make two stacks. The 9 written to one must reach neither the other stack nor
        // the data object they were given from.
        Give(Crate, 2, data).CustomData.SetValue("level", 9);
        Assert.Equal(2, play.StackOf(Crate).CustomData.GetValue<int>("level"));
        Assert.Equal(2, data.GetValue<int>("level"));
    }

    [Fact]
    public void AShortcutForgetsAStackThatIsGone()
    {
        var stack = Give(Items.Bandage, 2);
        // A stack that already has a slot gets the same one back instead of a second.
        Assert.Equal([0, 0], new[] { Bag.AutoShortcut(stack), Bag.AutoShortcut(stack) });
        Assert.True(Bag.shortcuts[0].QuantityPanel.Entity.IsActive);

        play.Press(Controls.SHORTCUT_PREFIX + 1).Expect(stack.Quantity == 2, "no bandage to be spent at full health");
        Bag.PlayerHealth.OnApplyDamage(60);
        play.Press(Controls.SHORTCUT_PREFIX + 1);
        Assert.Equal(85, Bag.PlayerHealth.Health);
        // The quantity is hidden once a single bandage is left; the next press spends that one and
        // must clear the slot.
        Assert.False(Bag.shortcuts[0].QuantityPanel.Entity.IsActive);

        play.Press(Controls.SHORTCUT_PREFIX + 1);
        Assert.Null(Bag.shortcuts[0].ItemIcon.Sprite);
        Assert.Equal("{}", Bag.OnCustomSave().ToJson()["shortcuts"]!.Read<string>("shortcut_0"));
    }

    [Fact]
    public void ASavedItemThatLeftTheCatalogueIsSkipped()
    {
        Extra.Add(Entry("relic", 1, 1, 1));
        // Relics do not stack, so one goes into the chest and one stays carried. Each is skipped
        // on its own, which makes the 2 log lines below.
        Give(Extra[0], 2);
        Bag.AutoShortcut(Give(Nail, 3));
        play.Use("Storage chest").Store(Extra[0]).Store(Nail).CloseInventory();
        Give(Coin, 7);
        // Has to come before the reload, which builds the catalogue anew from Extra.
        Extra.Clear();

        play.SaveAndLoad();
        Assert.Equal(7, Assert.Single(Bag.carryingItems.Keys).Quantity);
        Assert.Equal(Nail.GUID, Assert.Single(play.Find<ItemsContainer>().ContainerItems.Values).ItemGuid);
        Assert.Equal(2, play.Logged.Count(line => line.Contains("relic")));
    }

    [Fact]
    public void ASavedStackThatIsOffItsGridIsGivenAFreePlace()
    {
        Give(Plank, 4);
        play.Use("Storage chest").Store(Plank).Store(Plank).CloseInventory();
        var chest = play.Find<ItemsContainer>();
        var (carried, stored) = (Bag.OnCustomSave().ToJson(), chest.OnSave().ToJson());
        carried["items"]!["item_0"]!["position"]!["x"] = 4;
        carried["items"]!["item_0"]!["position"]!["y"] = -1;
        // Adding a width to the largest int wraps round to a negative number, so a bounds check
        // that sums the two could let this through.
        carried["items"]!["item_1"]!["position"]!["x"] = int.MaxValue;
        // The chest's columns are 0 to 2; a flat plank from column 2 would need a column 3.
        stored[chest.ContainerItems.Keys.First()]!["position"]!["x"] = 2;

        // The old entries go first, so that the count at the end comes from the records alone.
        chest.ContainerItems.Clear();
        Bag.OnCustomLoad(carried);
        chest.OnLoad(stored);
        play.Use("Storage chest");
        CheckCells();
        Assert.Equal((2, 2), (Bag.carryingItems.Count, Bag.containerItems.Count));
    }

    [Fact]
    public void SavedDataThatIsNoObjectIsRefusedAndDoesNotStopLaterSaves()
    {
        using var house = Play.In(HouseScene.Definition);
        foreach (var holder in (ISaveable[])[house.Find<VCRPlayer>(), house.Find<InteractableItem>()])
        {
            // Two separate saves, because the second is spoilt below and the first must stay as
            // the yardstick.
            var (before, record) = (holder.OnSave()!.ToJson(), holder.OnSave()!.ToJson());
            record["customData"] = -1;

            Assert.ThrowsAny<Exception>(() => holder.OnLoad(record));
            Assert.Equal(before["customData"]!.ToString(), holder.OnSave()!.ToJson()["customData"]!.ToString());
        }
    }

    [Fact]
    public void RandomOperationsNeverOverlapStacksNorMakeOrLoseUnitsAndSurviveASave()
    {
        Item[] kinds = [Coin, Nail, Plank, Crate, Items.Cloth, Items.Spirit, Items.Bandage];
        var chest = play.Find<ItemsContainer>();
        // The bounds are inclusive. An x of 0 to 7 spans the 5 columns of the inventory and the 3
        // of the chest beside it, and a y of 0 to 4 includes the locked row.
        var step = Gen.Select(Gen.Int[0, 9], Gen.Int[0, 99], Gen.Int[1, 12], Gen.Int[0, 7], Gen.Int[0, 4]);
        var units = new Dictionary<string, int>();

        // The world belongs to this thread, so the cases are played here and not by the parallel sampler.
        var seed = new PCG(1, 4);
        for (int run = 0; run < 40; run++)
        {
            // Copied to a list, since removing a stack changes the collection being walked.
            Bag.carryingItems.Keys.ToList().ForEach(Bag.RemoveItem);
            chest.ContainerItems.Clear();
            units = kinds.ToDictionary(kind => kind.GUID, _ => 0);
            foreach (var (operation, which, amount, x, y) in step.Array[60].Generate(seed, null, out _))
            {
                Apply(operation, which, amount, new(x, y));
                CheckCells();
                Assert.All(
                    units,
                    kind => Assert.Equal(kind.Value, Bag.GetAllItemsQuantity(kind.Key) + Stored(kind.Key))
                );
                CheckRoundTrip();
            }
            play.Frames();
        }

        int Stored(string guid) =>
            chest.ContainerItems.Values.Where(entry => entry.ItemGuid == guid).Sum(entry => entry.Quantity);

        void Apply(int operation, int which, int amount, Vector2Int cell)
        {
            string guid = kinds[which % kinds.Length].GUID;
            switch (operation)
            {
                case <= 2:
                    Bag.AddItem(guid, amount, which % 2 == 0 ? null : Items.Litres(amount / 4f), out _, out int rest);
                    units[guid] += amount - rest;
                    break;
                case 3:
                    // The tally is reckoned before the call, while the quantity is still there to
                    // read. This removal touches one stack; the next case draws on all the carried
                    // ones.
                    units[guid] -= Math.Min(amount, Bag.GetItemQuantity(guid));
                    Bag.RemoveItem(guid, amount);
                    break;
                case 4:
                    units[guid] -= Math.Min(amount, Bag.GetAllItemsQuantity(guid));
                    Bag.RemoveItemQuantityMany(guid, amount);
                    break;
                // When the guard of this case or of the next fails, no other case matches and the
                // step does nothing.
                case 5 when Bag.GetInventoryItem(guid) is { } stack:
                    Bag.AutoShortcut(stack, replace: true, cell.X % 4);
                    // Whole-number division: only a which of 95 to 99 expands, by 1; the others
                    // pass 0.
                    Bag.ExpandInventory(which / 95, expandRows: false);
                    break;
                case 6 when play.Carries(Items.Cloth) && play.Carries(Items.Spirit):
                    int before = play.Count(Items.Bandage);
                    Bag.ShowContextMenu(true, play.StackOf(Items.Cloth));
                    Bag.CombineWith(play.StackOf(Items.Spirit));
                    // A combine may fail for want of room. The tally therefore follows the
                    // bandages really made, and each must have cost one cloth and one spirit.
                    int made = play.Count(Items.Bandage) - before;
                    units[Items.Bandage.GUID] += made;
                    units[Items.Cloth.GUID] -= made;
                    units[Items.Spirit.GUID] -= made;
                    break;
                case >= 7:
                    Move(which, cell, (Orientation)(amount % 2));
                    break;
            }
        }

        void Move(int which, Vector2Int cell, Orientation orientation)
        {
            // Opening the chest lays its stacks on the same grid, so a move can go either way
            // between the two.
            Assert.True(Bag.OpenContainer(chest));
            var stacks = Bag.carryingItems.Keys.Concat(Bag.containerItems.Keys).ToList();
            if (
                stacks.Count > 0
                && stacks[which % stacks.Count] is var stack
                && stack.Item.Footprint(orientation) is var (width, height)
                && Bag.CheckSpaceFromPosition(cell.X, cell.Y, width, height, stack)
            )
            {
                // The stack is turned before it is moved, as the space was checked for the turned
                // shape. Checking the count first also keeps the remainder from dividing by zero.
                stack.orientation = orientation;
                Bag.MoveItem(stack.Position, cell, stack);
            }
            // Checked while the chest is open, as its cells leave the grid on closing.
            CheckCells();
            play.Hub.ShowInventoryPanel(false);
        }

        void CheckRoundTrip()
        {
            string carried = Bag.OnCustomSave().ToJson().ToString();
            string stored = chest.OnSave().ToJson().ToString();
            chest.ContainerItems.Clear();
            // The reloaded state is what the next step works on, so stacks must be looked up
            // afresh each time and any small loss would show in the tally.
            Bag.OnCustomLoad(SaveJson.Parse(carried));
            chest.OnLoad(SaveJson.Parse(stored));
            Assert.Equal(carried, Bag.OnCustomSave().ToJson().ToString());
            Assert.Equal(stored, chest.OnSave().ToJson().ToString());
        }
    }

    private void CheckCells()
    {
        var stacks = Bag.carryingItems.Keys.Concat(Bag.containerItems.Keys).ToList();
        foreach (var cell in new CellArea(default, Bag.MaxSlotXY).Cells())
        {
            // Throws if two stacks cover the cell. With none, lying is null and the slot must be
            // empty or absent.
            var lying = stacks.SingleOrDefault(stack => stack.Area.Overlaps(new(cell, new(1, 1))));
            Assert.Same(lying, Bag[cell.Y, cell.X]?.itemInSlot);
        }
        foreach (var stack in stacks)
        {
            var ((x, y), (width, height)) = stack.Area;
            Assert.True(Bag.IsCoordsValid(x, y, width, height));
            // A limit of 0 means no limit. Stacks of 0 units fail here, so this does not suit a
            // test that keeps them.
            Assert.InRange(
                stack.Quantity,
                1,
                stack.Item.Properties.maxStack is > 0 and var limit ? limit : int.MaxValue
            );
        }
    }
}
