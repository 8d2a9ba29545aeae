/*
 * Plays looking at objects and using them: which object the ray from the view finds, which calls a
 * press, hold or release of USE sends it, and what the panel, reticle and icons show meanwhile.
 * Tests place a Block, or a Pickup built on one, aim with LookAt and then work the keys. Probe
 * writes down the calls it receives in order, so a missing, repeated or misplaced call shows up in
 * one list comparison. Other tests load the game's scenes to check reach and placement against
 * their real geometry.
 */
using Quillnox.Content;
using static Quillnox.Runtime.InteractableItem;

namespace Quillnox.Tests;

public sealed class InteractTests
{
    private static readonly Vector3 Ahead = new(0, 1.6f, 1.5f);
    /// <summary>
    /// Blocks are 0.3 wide, so one at Ahead spans x from -0.15 to 0.15 and one here from 0.10 to
    /// 0.40. They overlap, leaving no gap between them for the ray.
    /// </summary>
    private static readonly Vector3 Aside = new(0.25f, 1.6f, 1.5f);
    /// <summary>
    /// A point to look at when the view should rest on no object.
    /// </summary>
    private static readonly Vector3 Sky = new(0, 9, 3);

    [Fact]
    public void AHeldUseStaysWithItsObjectUntilThePlayerWalksAway()
    {
        var probe = new Probe();
        using var play = Play.In(level => Block(level, "Probe", Ahead).Add(probe));

        // The view leaves the object while the key stays down. No "Stop" may follow, because the
        // use belongs to the object it began on.
        play.LookAt("Probe").Set(Controls.USE, true).Seconds(0.6f).LookAt(Sky);
        Assert.Equal(["Player", "Start"], probe.Calls);
        // HeldAt is null until InteractHold runs and keeps the latest point, which must be zero
        // while the view is on the sky.
        Assert.Equal(Vector3.Zero, probe.HeldAt);

        play.Move(-Vector2.UnitY, 1.5f);
        Assert.Equal(["Player", "Start", "Stop"], probe.Calls);
        // The key has been down all along, so returning to the object must not start a new use,
        // and letting go must not send a second "Stop".
        play.Move(Vector2.UnitY, 1.2f).LookAt("Probe").Set(Controls.USE, false).Frames(2);
        Assert.Equal(["Player", "Start", "Stop"], probe.Calls);
    }

    [Fact]
    public void ATimedUseCompletesOnceAndStartsOverWhenInterrupted()
    {
        var probe = new Probe { NoInteract = false, InteractTime = 1 };
        using var play = Play.In(level => Block(level, "Probe", Ahead).Add(probe));
        var progress = play.Hub.InteractProgress;

        play.LookAt("Probe").Set(Controls.USE, true).Seconds(0.7f);
        // 0.7 of the 1 second needed gives a fill of about 0.7, with 0.05 allowed either way.
        Assert.InRange(progress.FillAmount, 0.65f, 0.75f);
        // Looking away for a second must not complete the use. The new hold adds another 0.7
        // seconds, and 0.7 + 0.7 = 1.4 would pass the 1 second needed if the earlier progress had
        // been kept.
        play.LookAt(Sky).Seconds(1).Set(Controls.USE, false).LookAt("Probe").Hold(Controls.USE, 0.7f);
        // Each menu stays open for 1.5 seconds with USE down, longer than InteractTime, so a timer
        // that ran on behind it would complete. The key is released before the menu is closed.
        foreach (string menu in new[] { Controls.PAUSE, Controls.INVENTORY })
            play.Holding(Controls.USE, () => play.Frames(2).Press(menu).Seconds(1.5f)).Press(menu).Frames(2);
        Assert.DoesNotContain("Timed", probe.Calls);
        Assert.False(progress.Enabled);

        // 2.5 seconds would be enough for two uses of 1 second, yet one hold may complete only
        // once.
        play.Hold(Controls.USE, 2.5f);
        Assert.Single(probe.Calls, "Timed");
    }

    [Fact]
    public void ThePanelAndTheReticleFollowTheRayStraightFromOneObjectToTheNext()
    {
        using var play = Play.In(level =>
        {
            // Titles are given as text keys, while the assertions compare the wording the panel
            // finally shows.
            Block(level, "Phone", Ahead).Titled("telephone.title", use: "telephone.listen");
            Block(level, "Jar", Aside).Examinable("sample.title");
        });
        var panel = play.Hub.InteractInfoPanel;
        var button = panel.InteractButtons[0];

        play.LookAt("Phone");
        Assert.Equal(("Telephone", "Hold to listen", Glyph(Controls.USE), Markers.Ring), Shown());
        // The view goes straight from one object to the other, so anything left over from the
        // phone would show in one of the four values.
        play.LookAt("Jar");
        Assert.Equal(("Sample jar", "Examine", Glyph(Controls.EXAMINE), Markers.Lens), Shown());
        // The panel is given 0.3 seconds to reach an alpha of 0.
        play.LookAt(Sky).Seconds(0.3f);
        Assert.Equal((0, Markers.Dot), (panel.Group.Alpha, play.Hub.ReticleImage.Sprite));

        (string, string, Sprite?, Sprite?) Shown() =>
            (
                panel.InteractName.Text,
                button.InteractInfo.Text,
                button.ButtonImage.Sprite,
                play.Hub.ReticleImage.Sprite
            );

        // The expected glyph is read from the action's binding at index 0, so the test does not
        // depend on which key that is.
        static Sprite? Glyph(string action) => InputManager.GetBindingPath(action, 0)!.inputGlyph.GlyphSprite;
    }

    [Fact]
    public void AHeldReticleOutlastsTheRayForAsLongAsItsFlagIsSet()
    {
        // The probe serves only for its Enabled property, which the reticle reads through
        // reflection as its hold flag.
        var flag = new Probe();
        using var play = Play.In(level =>
            Block(level, "Crank", Ahead)
                .With(flag)
                .Add(
                    new CustomInteractReticle
                    {
                        OverrideReticle = Markers.Hand.AsReticle(48),
                        HoldReticle = Markers.Fist.AsReticle(48),
                        DynamicHoldReticle = true,
                        DynamicHold = ReflectionField.OfProperty(flag, nameof(flag.Enabled)),
                    }
                )
        );

        // The view is already on the sky here, so only the flag can be keeping the hold reticle
        // up.
        Assert.Equal(Markers.Fist, play.LookAt("Crank").LookAt(Sky).Hub.ReticleImage.Sprite);
        flag.Enabled = false;
        Assert.Equal(Markers.Dot, play.Frames(2).Hub.ReticleImage.Sprite);
        // With the flag off, looking at the object gives the override reticle and not the hold
        // one.
        Assert.Equal(Markers.Hand, play.LookAt("Crank").Hub.ReticleImage.Sprite);
    }

    [Fact]
    public void AToolboxOnTheFloorStaysInSightAsThePlayerWalksUpToIt()
    {
        using var play = Play.In(level => level.Root.Put(Containers.Toolbox(), new(0, 0, 1.6f)));

        play.LookAt("Toolbox").Steer(Vector2.UnitY);
        for (int frame = 0; frame < 60; frame++)
        {
            // The aim is renewed each frame, since walking changes the angle to the box.
            play.LookAt("Toolbox");
            Assert.Equal("Toolbox", play.Player.InteractController.RaycastObject?.Name);
        }
        // Height near zero shows the player has not stepped up onto the toolbox, and Z below 1.4
        // that they stopped short of its centre at 1.6.
        Assert.InRange(play.Position.Y, -0.01f, 0.01f);
        Assert.InRange(play.Position.Z, 1, 1.4f);
    }

    /// <summary>A stranger stood this far from the shed's door, which then filled half the view, and took it for dead.</summary>
    [Fact]
    public void ADoorThatFillsHalfTheViewIsWithinReach()
    {
        using var play = Play.In(HouseScene.Definition);
        // The door's height is dropped to zero so that the player stands on the ground and the aim
        // point lies 1.6 above it.
        var door = play.Find("Shed door").Transform.Position with { Y = 0 };
        play.Teleport(door + Vector3.Left * 2.7f, 90).LookAt(door + new Vector3(0, 1.6f, 0)).Seconds(0.2f);
        Assert.Equal("Shed door", play.Player.InteractController.RaycastObject?.Name);
    }

    [Fact]
    public void WhatLiesInAnOpenDrawerIsWhatTheRayFinds()
    {
        using var play = Play.In(level => SideboardWithKey(level, new(0, 0, 1.2f)));

        // The key is placed as a child of the drawer and moves out with it. The ray must then find
        // the key and not the drawer around it.
        play.Open("Sideboard/Left drawer").LookAt("Back door key");
        Assert.Equal("Back door key", play.Player.InteractController.RaycastObject?.Name);
        Assert.True(play.Press(Controls.USE).Carries(Items.BackDoorKey));
    }

    [Fact]
    public void ASmallThingOnTheFloorIsFoundByAimingNearItButNotThroughAShutDrawer()
    {
        using var play = Play.In(level =>
        {
            // The aims below miss the fuse's position by about 6 centimetres to either side and
            // beyond, and each must still find it. The failure message gives the aim, the fuse's
            // bounds and what was hit instead.
            level.Root.Put(Pickups.Of(Items.Fuse), new(0, 0, 1.6f));
            SideboardWithKey(level, new(1.2f, 0, 1.2f));
        });

        // A fuse is a few centimetres long; a nudge of the mouse turns the view by more than it spans from here.
        foreach (var (x, z) in new[] { (0.06f, 1.6f), (-0.06f, 1.55f), (0, 1.66f) })
            Assert.True(
                "Fuse" == play.LookAt(new Vector3(x, 0.01f, z)).Player.InteractController.RaycastObject?.Name,
                $"{x} {z} {play.Find("Fuse").Get<BoxCollider>().Bounds} {play.Player.InteractController.RaycastObject?.Path}"
            );

        // The player stands before the sideboard with the drawer shut, so the line to the key
        // passes through its front.
        play.Teleport(new(1.2f, 0, 0.3f)).LookAt("Back door key");
        Assert.NotEqual("Back door key", play.Player.InteractController.RaycastObject?.Name);
    }

    [Theory]
    [InlineData(HouseScene.Name)]
    [InlineData(WorksScene.Name)]
    public void NoPickupReachesIntoADoorLidOrDrawerThatItDoesNotLieIn(string scene)
    {
        using var play = Play.In(GameContent.Scenes.Single(definition => definition.Name == scene));
        // Maps each collider to the door, lid or drawer it belongs to. ToDictionary throws on a
        // repeated key, so a collider listed under two nested closures would end the test here.
        var closures = play
            .World.Scenes.Active.Root.AllBelow<DynamicObject>()
            .SelectMany(closure => closure.Entity.AllBelow<Collider>().Select(collider => (closure, collider)))
            .ToDictionary(pair => pair.collider, pair => pair.closure);
        List<Collider> touched = [];
        foreach (var pickup in play.World.Scenes.Active.Root.AllBelow<InteractableItem>())
        foreach (var box in pickup.Entity.All<BoxCollider>())
        {
            var (middle, turn) = (box.Transform.ToWorldPoint(box.Center), box.Transform.Rotation);
            // The box is tested in world space from its middle, its turn and half its scaled size:
            // a side of 0.3 at scale 1 gives 0.15 each way.
            play.World.Physics.OverlapBox(middle, box.Size * box.Transform.Scale / 2, turn, touched);
            // Colliders outside the map are passed over, and so is a closure the pickup lies
            // within: a key inside its own drawer is meant to touch it.
            foreach (var other in touched)
                if (closures.TryGetValue(other, out var closure) && !pickup.Transform.IsWithin(closure.Transform))
                    Assert.Fail($"{pickup.Entity.Path} reaches into {closure.Entity.Path}.");
        }
    }

    [Fact]
    public void HoveringAllocatesNothing()
    {
        using var play = Play.In(level => Pickup(level, Items.Battery, 1).Entity.Titled("sample.title").WithHandIcon());
        // Two seconds of hovering come first, so that whatever is allocated when the object is
        // first looked at stays out of the measurement.
        play.LookAt("Pickup").Seconds(2);

        Assert.Equal(0, Allocation.Of(() => play.Frames(60)));
    }

    [Fact]
    public void WhatDoesNotFitStaysInTheWorldAndIsAllThatIsLeftAfterLoading()
    {
        using var play = Play.In(level => Pickup(level, Items.Battery, 1000));
        int Carried() => play.Count(Items.Battery);

        play.Use("Pickup");
        // The quantity is chosen to exceed what the player can carry: some must be taken and some
        // left.
        Assert.InRange(Carried(), 1, 999);
        play.SaveAndLoad().Use("Pickup");
        // Carried and remaining must add up to 1000 after the load and a second use, so that
        // nothing is lost or doubled by saving a half-taken pickup.
        Assert.Equal(1000, Carried() + play.Find<InteractableItem>("Pickup").Quantity);
        Assert.Contains(ItemSounds.InventoryError.Name, play.Heard);
    }

    [Theory]
    [InlineData(DisableTypeEnum.Deactivate)]
    [InlineData(DisableTypeEnum.Destroy)]
    public void APickupIsAnnouncedWithItsShortcutAndStaysGone(DisableTypeEnum disableType)
    {
        using var play = Play.In(level =>
        {
            var item = Pickup(level, Items.Bandage, 2);
            (item.DisableType, item.MessageType, item.AutoShortcut) = (disableType, MessageTypeEnum.Alert, true);
        });

        play.Use("Pickup");
        Assert.Contains(
            play.World.Scenes.Active.Root.AllBelow<Label>(),
            label => label.Text == $"Bandage\nPress {Glyphs.Asset.GetGlyphPath("<Keyboard>/1")} to Equip"
        );
        // Aims at the spot and not the name, as the entity may be gone. A pickup that came back
        // would raise the count from 2 to 4.
        play.SaveAndLoad().LookAt(Ahead).Press(Controls.USE);
        Assert.Equal(2, play.Count(Items.Bandage));
    }

    [Fact]
    public void AOneOffEventFreezesThePlayerWhileHeldAndIsSpentForGood()
    {
        int starts = 0;
        using var play = Play.In(level =>
            Block(level, "Button", Ahead)
                .Add(
                    new CustomInteractEvent
                    {
                        UseOnStartEvent = true,
                        FreezePlayer = true,
                        InteractOnce = true,
                    }
                )
                .OnStart += () => starts++
        );

        // Control is checked inside the hold and again after release, so the freeze must last
        // exactly as long as the key is down.
        play.LookAt("Button").Holding(Controls.USE, () => Assert.False(play.Frames(2).IsInControl));
        Assert.True(play.IsInControl);
        // Used once more before saving and once after loading. The count stays at 1 only if being
        // spent is also saved.
        play.Use("Button").SaveAndLoad().Use("Button");
        Assert.Equal(1, starts);
    }

    [Theory]
    [InlineData(Controls.PAUSE)]
    [InlineData(Controls.INVENTORY)]
    public void LettingGoBehindAMenuLeavesThePlayerFrozenUntilItCloses(string menu)
    {
        using var play = Play.In(level =>
            Block(level, "Phone", Ahead).Add(new CustomInteractEvent { FreezePlayer = true })
        );

        // Holding lets go of USE while the menu is still open, so the release happens behind it.
        play.LookAt("Phone").Holding(Controls.USE, () => play.Frames(2).Press(menu)).Frames(3);
        Assert.False(play.Player.LookController.isEnabled);
        // Closing the menu must give control back without another press of USE.
        Assert.True(play.Press(menu).IsInControl);
    }

    [Fact]
    public void GearIsDrawnAsItIsPickedUpAndABandageIsNotSpent()
    {
        foreach (var item in new[] { Items.Flashlight, Items.Bandage })
        {
            using var play = Play.In(level => Pickup(level, item, 1).AutoEquip = true);
            // The damage gives a bandage something to heal, so equipping it could spend it.
            // Carries then shows that it was not.
            play.Player.PlayerHealth.OnApplyDamage(10);
            Assert.True(play.Use("Pickup").Carries(item));
            Assert.Equal(item.HandIndex, play.Player.PlayerItems.CurrentItemIndex);
        }
    }

    [Fact]
    public void AFloatingIconShowsOnlyFromNearbyAndInSight()
    {
        using var play = Play.In(level =>
        {
            Block(level, "Marked", new(0, 1.6f, 5)).Add(new FloatingIconObject());
            // The screen spans x from 0.4 to 1.6. The line from (1.2, 3) to the mark at (0, 5)
            // crosses z = 4 at x = 0.6 and is blocked, while the one from (0, 3) stays at x = 0
            // and passes.
            level.Root.Child("Screen", new(1, 1, 4)).Add(new BoxCollider { Size = new(1.2f, 3, 0.1f) });
        });

        // The visible spot comes up twice, so an icon left over from the first visit would make
        // the count 2. From z = 0 the mark is 5 away and must show none.
        foreach (var (x, z, icons) in new[] { (0f, 0f, 0), (0, 3, 1), (1.2f, 3, 0), (0, 3, 1), (0, 0, 0) })
        {
            play.Teleport(new(x, 0, z)).Seconds(1);
            Assert.Equal(icons, play.Hub.FloatingIcons.AllBelow<Image>().Count);
        }
    }

    /// <summary>
    /// Returns the entity, so callers can chain further components onto it while the level is being
    /// built.
    /// </summary>
    private static Entity Block(Level level, string name, Vector3 position) =>
        level
            .Root.Adopt(new Entity(name) { Layer = Layers.Interact }.At(position))
            .With(new BoxCollider { Size = new(0.3f) });

    /// <summary>
    /// Returns the item and not its entity, so a test can change single settings before play
    /// starts.
    /// </summary>
    private static InteractableItem Pickup(Level level, Item item, ushort quantity) =>
        Block(level, "Pickup", Ahead)
            .Add(
                new InteractableItem
                {
                    InteractableType = InteractableTypeEnum.InventoryItem,
                    ExamineType = ExamineTypeEnum.GenericObject,
                    DisableType = DisableTypeEnum.Destroy,
                    PickupItem = item,
                    Quantity = quantity,
                    ShowFloatingIcon = true,
                }
            );

    /// <summary>
    /// Implements the interaction interfaces by recording, with no behaviour of its own.
    /// InteractStartPlayer is expected before InteractStart.
    /// </summary>
    private sealed class Probe
        : Component,
            IInteractStart,
            IInteractStartPlayer,
            IInteractHold,
            IInteractStop,
            IInteractTimed
    {
        public List<string> Calls { get; } = [];
        public Vector3? HeldAt { get; private set; }
        public float InteractTime { get; set; }
        /// <summary>
        /// True by default. The timed test turns it off and sets InteractTime, and "Timed" is
        /// expected only there.
        /// </summary>
        public bool NoInteract { get; init; } = true;

        public void InteractStartPlayer(Entity player) => Calls.Add(player.Name);

        public void InteractStart() => Calls.Add("Start");

        public void InteractHold(Vector3 point) => HeldAt = point;

        public void InteractStop() => Calls.Add("Stop");

        public void InteractTimed() => Calls.Add("Timed");
    }

    /// <summary>A sideboard facing the player's start, with the back door key in its left drawer.</summary>
    private static void SideboardWithKey(Level level, Vector3 at) =>
        level
            .Root.Put(
                Fixtures.Cupboard("Sideboard", DynamicObject.InteractType.Dynamic, DynamicObject.InteractType.Dynamic),
                at,
                yaw: 180
            )
            .FindChild("Left drawer")!
            .Put(Pickups.Of(Items.BackDoorKey, name: "Back door key"), new(0.04f, 0, 0.1f), yaw: 35);
}
