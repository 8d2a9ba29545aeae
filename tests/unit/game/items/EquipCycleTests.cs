namespace Quillnox.Tests;

public class EquipCycleTests
{
    private const float Frame = 0.06f;

    private static readonly Dictionary<string, Item> Supplies = new()
    {
        ["Flashlight"] = Items.Battery,
        ["Lantern"] = Items.LampOil,
        ["Camera"] = Items.Battery,
    };

    public static TheoryData<int> HandHeldIds =>
        [.. Enumerable.Range(0, new Level(new("Room"), default, 0).Player.Hands.PlayerItems.Count)];

    /// <summary>Hiding, climbing and dying all reach an item as an instant deactivation.</summary>
    [Theory]
    [MemberData(nameof(HandHeldIds))]
    public void NoInterruptionAtAnyFrameLeavesAnItemStuck(int id)
    {
        using var play = Play.In(_ => { });
        play.Stepper = _ => play.World.Step(Frame);
        var hands = play.Player.PlayerItems;
        var item = hands.PlayerItems[id];
        float fieldOfView = play.Player.MainVirtualCamera.FieldOfView;

        List<Action> moves = [() => hands.SwitchPlayerItem(id), () => WhileAiming(hands.DeselectCurrent)];
        if (Supplies.TryGetValue(item.Name, out var supply))
            moves.Add(() => WhileAiming(() => item.OnItemCombine(play.Give(supply))));
        if (item is GunItem)
            moves.Add(() => WhileAiming(ShootAndReload));
        if (item is WeaponItem)
            moves.Add(() => WhileAiming(Attack));
        Action[] interruptions =
        [
            hands.DeselectCurrent,
            hands.DeactivateCurrentItem,
            () => hands.SwitchPlayerItem(id == 0 ? 1 : 0),
            () =>
            {
                hands.DeactivateCurrentItem();
                play.Frames();
                hands.ActivatePreviouslyDeactivatedItem();
            },
        ];

        foreach (var move in moves)
        foreach (var interrupt in interruptions)
        {
            int frames = 0;
            for (bool wasOver = false; !wasOver; frames++)
            {
                move();
                play.Frames(frames);
                wasOver = hands.CanSwitch && !IsActing();
                interrupt();
                Settle();
                hands.DeselectCurrent();
                Settle();
                Assert.Null(hands.CurrentItem);
            }
            Assert.InRange(frames, 5, 100);
        }

        void WhileAiming(Action act)
        {
            hands.ActivateItem(id);
            play.Set(Controls.ADS, true).Frames(3);
            act();
            play.Set(Controls.ADS, false);
        }

        void Attack()
        {
            LoadTheGun();
            play.Set(Controls.ADS, item is GunItem).Until(() => !IsActing()).Seconds(1);
            play.Set(Controls.FIRE, true).Frames().Set(Controls.FIRE, false).Expect(IsActing());
        }

        void ShootAndReload()
        {
            Attack();
            play.Set(Controls.RELOAD, true)
                .Frames()
                .Set(Controls.RELOAD, false)
                .Expect(item is GunItem { isReloading: true });
        }

        void LoadTheGun()
        {
            foreach (var stack in (Item[])[Items.Pistol, Items.PistolAmmo])
                play.Inventory.SetItemQuantity(
                    (play.Inventory.GetInventoryItem(stack.GUID) ?? play.Give(stack)).ItemGuid,
                    5
                );
        }

        bool IsActing() =>
            item is WeaponItem && item.IsEquipped() && !item.Animator.CurrentState().Name.EndsWith("Idle");

        void Settle()
        {
            play.Until(() => hands.CanSwitch && !IsActing(), within: 3).Frames(12);
            Assert.All(hands.PlayerItems, each => Assert.Equal(each == hands.CurrentItem, each.IsEquipped()));
            Assert.Equal(fieldOfView, play.Player.MainVirtualCamera.FieldOfView, 0.05f);
            Assert.False(play.Hub.BackgroundFade.Background.Enabled);
            Assert.False(
                item is GunItem { isReloading: true } or GunItem { bulletAndMuzzleFlash.MuzzleFlash.ActiveSelf: true }
            );
            if (hands.CurrentItem is null)
            {
                Assert.Empty(play.Player.Entity.AllBelow<EffectVolume>());
                Assert.DoesNotContain(
                    play.Hub.GraphicReferences.Values,
                    group => group[0].Entity.ActiveSelf && IsGear(group)
                );
            }
        }

        bool IsGear(Component[] group) =>
            ((string[])["Flashlight", "Lantern", "Camera", "Gun"]).Any(name =>
                play.Hub.GraphicReferences.GetValueOrDefault(name) == group
            );
    }

    [Fact]
    public void DyingBehindTheCamcordersFadeUncoversTheScreen()
    {
        using var play = Play.In(_ => { });
        var black = play.Hub.BackgroundFade.Background;
        play.Player.PlayerItems.SwitchPlayerItem(Items.Camcorder.HandIndex);
        play.Until(() => black is { Enabled: true, Alpha: > 0.8f });
        play.Player.PlayerHealth.OnApplyDamage(1000);
        play.Seconds(1);
        Assert.False(black.Enabled || play.Find<CameraItem>().IsEquipped());
    }

    [Fact]
    public void TheCamcorderLeavesAnothersFadeAlone()
    {
        using var play = Play.In(_ => { });
        var black = play.Hub.BackgroundFade.Background;
        play.Player.PlayerItems.SwitchPlayerItem(Items.Camcorder.HandIndex);
        play.Until(() => black.Enabled);
        play.Hub.StartRoutine(play.Hub.StartBackgroundFade(fadeOut: false));
        play.Player.PlayerItems.DeactivateCurrentItem();
        play.Seconds(1);
        Assert.Equal((true, 1), (black.Enabled, black.Alpha));
    }

    [Fact]
    public void ASwitchWaitsForTheOldItemAndThenForTheDelay()
    {
        using var play = Play.In(_ => { });
        var hands = play.Player.PlayerItems;
        var (flashlight, candle) = (play.Wield<FlashlightItem>(), play.Find<CandleItem>());

        hands.SwitchPlayerItem(Items.Candle.HandIndex);
        hands.SwitchPlayerItem(Items.Lantern.HandIndex);
        for (; flashlight.IsEquipped(); play.Frames())
            Assert.False(candle.IsEquipped());
        play.Until(() => hands.CanSwitch);
        Assert.Equal((candle, flashlight), (hands.CurrentItem, hands.PreviousItem));

        hands.ActivatePreviouslyDeactivatedItem();
        hands.SwitchPlayerItem(Items.Candle.HandIndex);
        play.Until(() => !candle.IsEquipped()).Seconds(hands.AntiSpamDelay - 0.1f);
        Assert.Equal((candle, false), (hands.CurrentItem, hands.CanSwitch));
        play.Seconds(0.2f).Press(Controls.ITEM_UNEQUIP);
        Assert.Equal((-1, true), (hands.CurrentItemIndex, hands.CanSwitch));
    }

    [Fact]
    public void AWallPushesTheItemBackByItsNearness()
    {
        using var play = Play.In(level =>
            level.Root.Child("Wall", new(0, 1, 0.9f)).Add(new BoxCollider { Size = new(4, 4, 1) })
        );
        var item = play.Wield<FlashlightItem>();
        item.WallHitRayDistance = 2 * (0.4f - item.WallHitRayRadius);
        play.Seconds(1.5f);
        Near.Equal(Vector3.Back * item.WallHitAmount / 2, item.Transform.LocalPosition, 0.003f);
        play.Teleport(Vector3.Zero, yaw: 180).Seconds(1.5f);
        Near.Equal(Vector3.Zero, item.Transform.LocalPosition);
    }
}
