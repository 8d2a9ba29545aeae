/*
 * Picks up, turns, opens and puts back items in the examine view, with mouse, gamepad and touch,
 * and checks that the world is left as it was found. Many tests use a keepsake box with a key
 * inside: BeforeTheBox places it, and OpenTheLid works only while the box is being examined, since
 * it turns it until the hotspot shows. Game time must pass after most actions, because items
 * travel to and from the eye over several frames. The small components at the end count the clicks
 * and drags that the pointer delivers.
 */
namespace Quillnox.Tests;

public sealed class ExamineTests
{
    private const string Box = "Keepsake box";
    private const string BrassKey = "Brass key";

    private static readonly Vector3 Shelf = new(0, 1.2f, 1);

    [Fact]
    public void ANoteIsReadAndGoesBackExactlyWhereItLay()
    {
        using var play = Play.In(level => level.Root.Put(Notes.Sheet("Note", "note.box_room"), Shelf, yaw: 40));
        var note = play.Find("Note");
        var rotation = note.Transform.Rotation;

        play.Use("Note").Read("Note");
        Assert.False(play.IsInControl);
        Assert.Contains(Clues.BedroomSafeCode, play.Hub.PaperText.PlainText);
        Assert.Equal("A letter, never sent", play.Hub.ExamineText.Text);

        play.PutBack();
        Assert.True(play.IsInControl && play.Player.PlayerItems.IsItemsUsable);
        // Position and layer must match exactly, as a leftover layer would change what can hit the
        // note. Rotation gets a tenth of a degree for rounding.
        Assert.Equal((Shelf, Layers.Interact), (note.Transform.Position, note.Layer));
        Assert.InRange(Quaternion.Angle(rotation, note.Transform.Rotation), 0, 0.1f);
        Assert.False(play.Hub.PaperText.IsShown || play.Hub.ExamineText.IsShown);
    }

    [Fact]
    public void EveryPaperInTheHouseFitsTheSheetInEveryLanguage()
    {
        using var play = Play.In(HouseScene.Definition);
        var papers = play.World.Scenes.Active.Root.AllBelow<InteractableItem>().FindAll(item => item.IsPaper);
        // Without this the loops below would pass in a house that held no papers.
        Assert.NotEmpty(papers);

        for (int language = 0; language < Texts.Table.Languages.Count; language++)
        {
            GameLocalization.Instance.ChangeLanguage(language);
            foreach (var paper in papers)
            {
                // Shown without a fade and followed by one frame, so that the text is laid out
                // before the overflow is read.
                play.Hub.ShowPaperInfo(true, noFade: true, paper.PaperText);
                Assert.False(play.Frames().Hub.PaperText.Overflows, paper.PaperText);
            }
        }
    }

    [Fact]
    public void ThePostOnTheHallFloorReadsAsPostAndNotAsTheKeepersNote()
    {
        using var play = Play.In(HouseScene.Definition);
        var post = play.Find("Letters").Transform.Position;
        // Stands 0.9 beyond the letters and turns back towards them, so that this approach finds
        // the post and not the other note.
        play.Teleport(post with { Y = House.GroundFloor, Z = post.Z + 0.9f }, 180).Read("Letters");
        Assert.Equal("The post", play.Hub.ExamineText.Text);
    }

    [Fact]
    public void TheKeyIsOutOfReachUntilTheLidIsOpenAndTakingItPutsTheBoxBackShut()
    {
        using var play = BeforeTheBox();
        // The click lands where the key lies under the shut lid, and the box must remain the
        // examined item.
        play.Examine(Box).PointerClick(BrassKey);
        Assert.Equal(Box, play.Player.ExamineController.ExaminedItem!.Entity.Name);

        // Taking the key ends the examination of the box as well: control returns, the box is back
        // on its shelf and the lid has turned shut.
        OpenTheLid(play).ExamineInside(BrassKey).Press(Controls.USE).Seconds(1.5f);
        Assert.True(play.IsInControl);
        Assert.Equal(Shelf, play.Find(Box).Transform.Position);
        Assert.InRange(Quaternion.Angle(play.Find("Lid").Transform.LocalRotation, Quaternion.Identity), 0, 0.1f);

        // The taken key stays inactive inside the box after a load, so it cannot be collected
        // twice.
        play.SaveAndLoad();
        Assert.True(play.Carries(Items.BrassKey));
        Assert.False(play.Find($"{Box}/{BrassKey}").IsActive);
    }

    [Fact]
    public void ANestedItemGoesBackIntoItsBoxWhenItIsPutBackOrThereIsNoRoomForIt()
    {
        using var play = BeforeTheBox();
        var key = play.Find(BrassKey);
        var place = key.Transform.LocalPosition;

        OpenTheLid(play.Examine(Box)).ExamineInside(BrassKey).PutBack();
        // Putting the key back returns to the box and not to the game, so the box is still on the
        // held layer.
        Assert.Equal((place, Layers.Held), (key.Transform.LocalPosition, play.Find(Box).Layer));

        // A thousand batteries leave no room, so the attempt to take the key must put it back in
        // its place, still active.
        Inventory.Instance.AddItem(Items.Battery.GUID, 1000);
        OpenTheLid(play.PutBack().Examine(Box)).ExamineInside(BrassKey).Press(Controls.USE);
        Assert.Equal((place, true), (key.Transform.LocalPosition, key.IsActive));
    }

    [Fact]
    public void AnItemGoesBackIntoADrawerThatHasMovedMeanwhile()
    {
        using var play = Play.In(level =>
            Fixtures
                .Drawer(
                    level.Root.Child("Chest", Shelf, new(0, 180, 0)),
                    "Drawer",
                    default,
                    new(0.5f, 0.16f, 0.5f),
                    Materials.DarkWood,
                    DynamicObject.InteractType.Dynamic
                )
                .target.Entity.Adopt(Takeable().At(new(0, 0.3f, 0)))
        );
        // The drawer slides open while the bandage is being examined. Returning to the same local
        // position shows that the item follows its parent and not the world point it was taken
        // from.
        play.Examine("Bandage").Find<DynamicObject>().SetOpenState();
        Near.Equal(new(0, 0.3f, 0), play.Seconds(2).PutBack().Find("Bandage").Transform.LocalPosition, 1e-3f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BusyHandsStayBusyAfterExaminingUnlessTheyWereFreedMeanwhile(bool freed)
    {
        using var play = BeforeTheBox();
        var hands = play.Player.PlayerItems;
        hands.IsItemsUsable = false;
        play.Examine(Box);
        // Changed during the examination. Putting the item back must keep false as false and leave
        // true as true, and not simply restore or force one value.
        hands.IsItemsUsable = freed;
        Assert.Equal(freed, play.PutBack().Player.PlayerItems.IsItemsUsable);
    }

    [Fact]
    public void ThePressThatTakesAnItemDoesNotReachWhatLiesBehindIt()
    {
        int uses = 0;
        using var play = Play.In(level =>
        {
            level.Root.Put(Takeable(), Shelf);
            var wall = level.Root.Child("Wall", new(0, 1, 1.5f)).With(new BoxCollider { Size = new(3, 3, 0.1f) });
            wall.Titled("sample.title").WhenUsed(() => uses++);
        });

        // Holding for half a second outlasts the taking, which clears the view to the wall behind.
        // The wall must not react until a new press, hence one bandage and zero uses here.
        play.Examine("Bandage").Hold(Controls.USE, 0.5f);
        Assert.Equal((1, 0), (play.Count(Items.Bandage), uses));
        play.Press(Controls.USE);
        Assert.Equal(1, uses);
    }

    [Fact]
    public void AnItemExaminedFromTheInventoryCannotBeTakenAndIsGoneAfterwards()
    {
        using var play = Play.In(_ => { });
        var examine = play.Player.ExamineController;
        play.Press(Controls.INVENTORY);
        var copy = play.World.Scenes.Spawn(Takeable().At(examine.InventoryPosition));

        examine.ExamineFromInventory(copy);
        // The use press must not take the item, and the examine press then ends the view and
        // destroys the spawned copy.
        play.Seconds(1).Press(Controls.USE).Press(Controls.EXAMINE);
        Assert.Equal((0, false), (play.Count(Items.Bandage), copy.IsAlive));
        Assert.True(play.IsInControl);
        Assert.False(play.Hub.ControlsInfoPanel.Entity.ActiveSelf);
    }

    [Theory]
    [InlineData(DeviceKind.Mouse)]
    [InlineData(DeviceKind.Gamepad)]
    public void AnItemIsTurnedAndZoomedWithinItsLimits(DeviceKind device)
    {
        using var play = BeforeTheBox();
        var (input, box, eye) = (play.World.Input, play.Find(Box), play.Player.MainCamera.Transform);
        play.Examine(Box);

        if (device == DeviceKind.Gamepad)
        {
            input.Gamepad.Set(GamepadButton.RightTrigger, true);
            input.Gamepad.SetRightStick(new(0.5f, 0));
            input.Gamepad.SetLeftStick(Vector2.UnitY);
            // The trigger and sticks stay held for the whole wait, so turning and zooming go on
            // together, and the zoom runs into its limit.
            play.Until(() => play.SeesHotspot, within: 2);
        }
        else
        {
            play.TurnExamined(new(120, 0), () => play.SeesHotspot);
            // Ten notches are meant to pass the limit, so the distance measured below shows where
            // zooming is clamped.
            for (int notch = 0; notch < 10; notch++)
            {
                input.Mouse.Scroll(1);
                play.Frames();
            }
        }
        // Measured after two seconds, once the smooth zoom has come to rest, and from the centre
        // of the mesh, since turning the box moves its origin relative to that centre.
        float distance = Vector3.Distance(
            play.Seconds(2).Find(Box).Get<MeshRenderer>().WorldBounds.Center,
            eye.Position
        );
        Assert.Equal(box.Get<InteractableItem>().ExamineZoomLimits.RealMax, distance, tolerance: 0.005f);
    }

    [Fact]
    public void OnATouchScreenAFingerTurnsTheBoxAndTapsTheKey()
    {
        using var play = Play.In(level => level.Root.Put(KeepsakeBox.Build(), new(0, 1.6f, 1)), touch: true);
        var finger = play.World.Input.Mouse;

        play.Click(Button("Examine")).Seconds(1);
        finger.MoveTo(play.World.Display.Size * new Vector2(0.4f, 0.8f));
        play.Frames();
        finger.Set(MouseButton.Left, true);
        // Each check plays a frame before the finger moves another 3 pixels, so the drag ends as
        // soon as the hotspot is seen, or after 360 pixels.
        for (int frame = 0; frame < 120 && !play.Frames().SeesHotspot; frame++)
            finger.MoveBy(new(3, 0));
        finger.Set(MouseButton.Left, false);
        play.Frames(2).Click(Button("Use")).Seconds(0.6f);
        // The key's position is projected to the screen only now, because it depends on how far
        // the box has been turned.
        play.Click(play.Player.MainCamera.ToScreen(Play.MiddleOf(play.Find(BrassKey))).AsVector2())
            .Click(Button("Use"));
        Assert.True(play.Carries(Items.BrassKey));

        Image Button(string name) => play.Find<Image>("Touch Controls/" + name);
    }

    [Fact]
    public void ThePointerClicksOncePerPressAndStaysOnWhatItDrags()
    {
        var (button, slider) = (new Knob(), new Slide());
        using var play = Play.In(level =>
        {
            level.Root.Child("Button", new(-0.4f, 1.6f, 1)).With(new BoxCollider { Size = new(0.2f) }).Add(button);
            level.Root.Child("Slider", new(0.4f, 1.6f, 1)).With(new BoxCollider { Size = new(0.2f) }).Add(slider);
        });
        var pointer = play.Hub.PointerImage.Transform;
        play.Hub.FreezePlayer(true);
        play.Hub.ShowPointer(Layers.Solid, Layers.Default);

        // The button is already down when the pointer arrives over the knob, and such a press must
        // not count as a click.
        play.Holding(Controls.LEFT_BUTTON, () => play.Frames(2).PointAt(button.Entity));
        Assert.Equal(0, button.Clicks);
        play.Hold(Controls.LEFT_BUTTON, 0.5f);
        Assert.Equal(1, button.Clicks);

        play.PointAt(slider.Entity);
        var grip = pointer.Position;
        // Once grabbed, the slider takes the mouse movement and the pointer stays at its grip,
        // although the drag covers 500 pixels or more.
        play.PointerDrag(slider.Entity, new(0, 600), () => slider.Travel >= 500);
        Assert.InRange(Vector3.Distance(grip, pointer.Position), 0, 0.1f);

        // A move far beyond the screen must leave the pointer in the corner at x = 0 and full
        // height, and not outside.
        play.World.Input.Mouse.MoveBy(new(-9000, 9000));
        play.Frames();
        Assert.InRange(Vector2.Distance(new(0, play.World.Display.Size.Y), pointer.Position.AsVector2()), 0, 0.1f);
    }

    private static Play BeforeTheBox() => Play.In(level => level.Root.Put(KeepsakeBox.Build(), Shelf));

    /// <summary>
    /// Needs the box to be under examination already. The 0.6 seconds let the lid finish moving
    /// before the inside is used.
    /// </summary>
    private static Play OpenTheLid(Play play) =>
        play.TurnExamined(new(120, 0), () => play.SeesHotspot).Press(Controls.USE).Seconds(0.6f);

    /// <summary>
    /// A bandage that can be examined and then taken from that view. It belongs to no scene until
    /// the caller places, adopts or spawns it.
    /// </summary>
    private static Entity Takeable() =>
        new Entity("Bandage") { Layer = Layers.Interact }
            .With(new BoxCollider { Size = new(0.1f) })
            .With(
                new InteractableItem
                {
                    InteractableType = InteractableItem.InteractableTypeEnum.InventoryItem,
                    ExamineType = InteractableItem.ExamineTypeEnum.GenericObject,
                    PickupItem = Items.Bandage,
                    TakeFromExamine = true,
                }
            );

    private sealed class Knob : Component, IExamineClick
    {
        public int Clicks { get; private set; }

        public void OnExamineClick() => Clicks++;
    }

    private sealed class Slide : Component, IExamineDragVertical
    {
        public float Travel { get; private set; }

        public void OnExamineDragVertical(float dragDelta) => Travel += dragDelta;
    }
}
