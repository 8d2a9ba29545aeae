/*
 * Tests the inventory as the player meets it: moving stacks by mouse, gamepad and touch, the item
 * menu, the picker, descriptions, dropping, containers and gear in the hand. Steps go through
 * play, which presses, clicks and lets time pass, and the checks then read Bag, the scene or a
 * save. Chained calls run from left to right, and an argument of Expect is worked out only after
 * the calls before it, so it sees their effect. Tests that need another grid or a touch screen
 * start a game of their own and leave the fixture's unstarted.
 */
namespace Quillnox.Tests;

public sealed class InventoryScreenTests : InventoryFixture
{
    [Fact]
    public void AStackIsNotPutOnAnotherAndClosingTheScreenUndoesTheMove()
    {
        var plank = Give(Plank);
        Give(Crate);
        string before = Bag.OnCustomSave().ToJson().ToString();

        play.OpenInventory()
            .HoldStackOver(plank, new(2, 1), Orientation.Vertical)
            .Seconds(0.2f)
            .Press(Controls.INVENTORY_ITEM_MOVE);
        Assert.True(plank.isMoving);
        Assert.Contains(ItemSounds.InventoryError.Name, play.Heard);
        // A stack in the air is still saved where it was picked up, so a save made in mid-move
        // loses nothing.
        Assert.Equal(before, Bag.OnCustomSave().ToJson().ToString());

        // The first Escape only gives up the move: the screen stays open and the game does not
        // pause.
        play.Press(Key.Escape).Expect(play.Hub.IsInventoryShown && !play.Hub.IsPaused).CloseInventory().OpenInventory();
        Assert.Equal((false, Orientation.Horizontal), (plank.isMoving, plank.orientation));
        // Within a pixel, the plank's corner is back on its first cell.
        Assert.True(Vector2.Distance(Bag[0, 0]!.Rect.ScreenBounds.Min, plank.Rect.ScreenBounds.Min) < 1);
    }

    [Fact]
    public void AGamepadMovesAStackIntoAContainerAndWorksTheMenu()
    {
        Give(Plank);
        Give(Items.Cloth);
        play.Use("Storage chest");
        Tap(GamepadButton.DpadLeft, GamepadButton.West, GamepadButton.DpadDown);
        Tap([.. Enumerable.Repeat(GamepadButton.DpadRight, 4)]);
        Tap(GamepadButton.North, GamepadButton.West, GamepadButton.Select);
        var stored = Assert.Single(play.Find<ItemsContainer>().ContainerItems.Values);
        // Coords count from the chest's own corner, not from that of the whole grid.
        Assert.Equal((new Vector2Int(0, 1), Orientation.Vertical), (stored.Coords, stored.Orientation));

        // Examine, a dimmed Combine, Drop, Discard
        Tap(
            GamepadButton.Select,
            GamepadButton.South,
            GamepadButton.DpadDown,
            GamepadButton.DpadDown,
            GamepadButton.South
        );
        Assert.Empty(Bag.carryingItems);
        Assert.Null(play.World.Scenes.Find<InteractableItem>());

        void Tap(params GamepadButton[] buttons)
        {
            foreach (var button in buttons)
            {
                play.World.Input.Gamepad.Tap(button);
                // Gives the screen time to answer one button before the next.
                play.Seconds(0.3f);
            }
        }
    }

    [Fact]
    public void ThePickerTakesAnyStackInPlaceOfItsUseAndClosingItPicksNothing()
    {
        var picker = new Picker();
        play.OpenInventory()
            .Click(Give(Coin))
            .Expect(!Bag.contextMenu.contextMenu.Entity.IsActive, "no menu with no actions");
        Bag.OpenItemSelector(picker);
        // The selector has to be let go on closing, or a later click on a stack would still report
        // to it. The single GUID below shows that this first round picked nothing.
        play.CloseInventory().Expect(!Bag.itemSelector);

        Bag.OpenItemSelector(picker);
        play.Pick(Coin);
        Assert.Equal([Coin.GUID], picker.Picked);
        Assert.True(play.IsInControl);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    public void AStacksMenuOpensBesideItAndLeavesItsDescriptionInSight(int column)
    {
        // Uses the standard grid, as the fixture's has no column 7. The two columns put the stack
        // towards either side, where a menu has different room beside it.
        using var game = Play.In(_ => { });
        var bag = game.Inventory;
        Assert.True(bag.AddItem(Items.Cloth.GUID, 1, null, out var cloth));
        game.OpenInventory().MoveStack(cloth, new(column, 0), Orientation.Horizontal).Click(cloth);

        var (menu, stack) = (bag.contextMenu.contextMenu.ScreenBounds, cloth.Rect.ScreenBounds);
        Assert.True(bag.itemInfo.infoPanel.IsActive && bag.contextMenu.contextMenu.Entity.IsActive);
        Assert.False(menu.Overlaps(bag.itemInfo.infoPanel.Get<UiRect>().ScreenBounds));
        Assert.False(menu.Overlaps(stack));
        // The menu's upper edge lines up with the stack's, give or take 1.
        Assert.Equal(stack.Max.Y, menu.Max.Y, 1f);
    }

    [Fact]
    public void ADescriptionIsFilledFromTheStacksData()
    {
        // The string is verbatim, so \n is a backslash and an n that the screen itself turns into
        // a line break. Numbers are rounded to two decimals (2.456 to 2.46) and a dot steps into
        // an object. A name that is not in the data, or that is no valid path, stays as written.
        Bag.ShowItemInfo(
            new() { Description = @"{litres} l\n{tag.name} {absent} {no path[}" },
            new("""{"litres":2.456,"tag":{"name":"red"}}""")
        );
        Assert.Equal("2.46 l\nred {absent} {no path[}", Bag.itemInfo.itemDescription.Text);
    }

    [Fact]
    public void ADroppedItemKeepsItsDataThroughASaveAndStaysOnThisSideOfAWall()
    {
        // The wall is 0.1 thick around z = 0.5, so its near face is at 0.45, the limit checked
        // below. It ends at x = 0.6 to either side, which leaves the pistol dropped at x = -3
        // clear of it.
        Furnish = level =>
            level.Root.Child("Wall", new(0, 1.5f, 0.5f)).Add(new BoxCollider { Size = new(1.2f, 3, 0.1f) });
        Give(Items.VisitorCard, 1, Items.Level("red"));
        // An empty pistol is still a stack; its 0 must outlast the drop, the reload and the
        // pickup.
        Give(Items.Pistol, 0);
        play.Drop(Items.VisitorCard).Teleport(new(-3, 0, 0)).Drop(Items.Pistol).Seconds(2).SaveAndLoad();

        var dropped = play.World.Scenes.Active.Root.AllBelow<InteractableItem>();
        Assert.InRange(dropped[0].Transform.Position.Z, -2, 0.45f);
        dropped.ForEach(item => play.Approach(item.Entity).Press(Controls.USE));
        Assert.Equal("red", play.StackOf(Items.VisitorCard).CustomData.GetValue<string>("level"));
        Assert.Equal([0], Stacks(Items.Pistol));
        // After a second reload, what was picked up must not lie on the ground again.
        Assert.Null(play.SaveAndLoad().World.Scenes.Find<InteractableItem>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void GearThatIsDroppedOrStoredLeavesTheHandAndItsShortcut(bool dropped)
    {
        Give(Items.Flashlight);
        play.BindShortcut(Items.Flashlight, 3).Equip(Items.Flashlight);
        if (dropped)
            play.Drop(Items.Flashlight);
        else
            play.Use("Storage chest").Store(Items.Flashlight).CloseInventory();
        // Slot 3 is entry 2 of the shortcuts. Pressing it must not bring back gear that is no
        // longer carried.
        play.Seconds(2).Press(Controls.SHORTCUT_PREFIX + 3).Seconds(1);
        Assert.False(Bag.PlayerItems.IsAnyEquipped);
        Assert.Null(Bag.shortcuts[2].ItemIcon.Sprite);
    }

    [Fact]
    public void GearThatIsGoneBeforeItsAnimationEndsIsNeitherSavedNorBroughtBackNorDrawn()
    {
        var hands = Bag.PlayerItems;
        var (torch, lighter) = (Give(Items.Flashlight), Give(Items.Lighter));
        // No frame passes between these calls, so the lighter is gone while the change of hands is
        // still under way.
        hands.ActivateItem(Items.Flashlight.HandIndex);
        hands.SwitchPlayerItem(Items.Lighter.HandIndex);
        Bag.RemoveItem(lighter);
        Assert.False(play.Seconds(3).Inventory.PlayerItems.IsAnyEquipped);

        hands.ActivateItem(Items.Flashlight.HandIndex);
        Bag.RemoveItem(torch);
        // -1 stands for no gear in the save, even though the flashlight was just being drawn.
        Assert.Equal(-1, play.Player.OnCustomSave()["selectedItem"]);
        hands.DeactivateCurrentItem();
        hands.ActivatePreviouslyDeactivatedItem();
        Assert.False(hands.IsAnyEquipped);

        Give(Items.Flashlight);
        // The counterpart: gear that is carried and fully drawn is saved by its hand index.
        Assert.Equal(Items.Flashlight.HandIndex, play.Equip(Items.Flashlight).Player.OnCustomSave()["selectedItem"]);
    }

    [Fact]
    public void AnItemThatCannotFallStaysInTheInventoryAlone()
    {
        // A shape without a Rigidbody. The failed drop must neither take the item from the
        // inventory nor leave a copy in the scene.
        var shape = new ObjectReference(new("Ghost", () => new Entity("Ghost").With(new InteractableItem())));
        Extra.Add(
            new("ghost")
            {
                Width = 1,
                Height = 1,
                ItemObject = shape,
                Settings = new(isDroppable: true),
            }
        );
        Give(Extra[0]);
        play.AllowError("must have a Rigidbody").Drop(Extra[0]);
        Assert.True(play.Carries(Extra[0]));
        Assert.Null(play.World.Scenes.Find<InteractableItem>());
    }

    [Fact]
    public void ASearchTakesOneWholeHoldAndWhatWasTakenStaysTakenAfterALoad()
    {
        Furnish = level => level.Root.Put(Containers.Toolbox(new(Nail, 4), new(Plank)), new(-1, 0, 1));
        // 0.8 seconds is too short, and letting go stops the sound as well.
        play.Approach("Toolbox").Hold(Controls.USE, 0.8f);
        Assert.False(Bag.ContainerOpened || play.Find<AudioSource>("Toolbox").IsPlaying);

        // A fresh hold of 1.7 seconds is enough by itself.
        play.Hold(Controls.USE, 1.7f).TakeFromContainer(Nail).CloseInventory();
        string[] keys = [.. play.Find<ItemsStorage>().ContainerItems.Keys];
        play.SaveAndLoad().Use("Toolbox");
        // The plank keeps its key through the reload, and the nails taken out do not reappear in
        // the box.
        Assert.Equal(keys, Bag.containerItems.Keys.Select(stack => stack.ContainerGuid));
        Assert.Equal([4], Stacks(Nail));
    }

    [Fact]
    public void EveryItemHasAnIconAndTextsThatFitTheirPanel()
    {
        play.OpenInventory();
        foreach (var item in Items.Database.Items)
        {
            var shown = Bag.items[item.GUID];
            Bag.ShowItemInfo(shown, null);
            play.Frames();
            // Text that still contains "item." is a lookup key for which no wording was found.
            Assert.DoesNotContain("item.", shown.Title + shown.Description);
            Assert.False(shown.Description == "" || Bag.itemInfo.itemDescription.Overflows, item.Title);
            // Averages the top byte of the pixels; an icon with all of them at 0 or at 255 fails.
            Assert.InRange(item.Icon!.Texture.Pixels.Average(pixel => pixel >> 24), 15, 230);
        }
    }

    [Fact]
    public void ByTouchOneTapOpensAMenuAndTheShortcutTextsShowTheSlotsOnTheScreen()
    {
        using var touch = Play.In(level => level.Root.Put(Pickups.Of(Items.Lantern), new(0, 0, 1.5f)), touch: true);
        string slot = Glyphs.Asset.GetGlyphPath("<Touchscreen>/" + Controls.SHORTCUT_PREFIX + "1");
        string key = Glyphs.Asset.GetGlyphPath("<Keyboard>/1");
        // Were the two glyphs the same, the checks below could not tell touch from keyboard.
        Assert.NotEqual(key, slot);

        touch.Use("Lantern").Frames(2);
        string notice = touch.World.Scenes.All<ItemPickupElement>().Single().PickupText.Text;
        Assert.Contains(slot, notice);

        var bag = touch.Give(Items.Battery).Inventory;
        // The second tap lands while the battery's menu is open and must go straight to the
        // lantern's.
        touch.OpenInventory().Click(touch.StackOf(Items.Battery)).Click(touch.StackOf(Items.Lantern));
        Assert.True(bag.contextMenu.contextMenu.Entity.IsActive);
        Assert.Equal(touch.StackOf(Items.Lantern).Item.Title, bag.itemInfo.itemTitle.Text);

        touch.Click(bag.contextMenu.contextShortcut).Seconds(0.5f);
        string prompt = bag.promptSettings.promptPanel.Entity.FindBelow<Label>()!.Text;
        Assert.Contains(slot, prompt);
        Assert.DoesNotContain(key, prompt);
    }

    private sealed class Picker : IInventorySelector
    {
        public List<string> Picked { get; } = [];

        public void OnInventoryItemSelect(Inventory inventory, InventoryItem selectedItem) =>
            Picked.Add(selectedItem.ItemGuid);
    }
}
