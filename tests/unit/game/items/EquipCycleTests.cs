/*
 * Plays short scenes in which hand-held items are drawn, switched, put away and pushed by walls,
 * and checks what the item manager and the screen fade are left with. A test builds its own world
 * through Play.In, drives PlayerItems, and lets simulated time pass before it asserts, because a
 * change of item takes time to finish.
 */
namespace Quillnox.Tests;

public class EquipCycleTests
{
    [Theory]
    [InlineData(typeof(FlashlightItem))]
    [InlineData(typeof(LanternItem))]
    [InlineData(typeof(CandleItem))]
    [InlineData(typeof(GunItem))]
    public void AnItemDrawsBackFromBarsBesideTheMiddleOfTheView(Type kind)
    {
        // The box is 0.02 deep and centred 0.01 beyond this distance, so its near face lies
        // exactly here. It spans 0.1 to 1.1 sideways, which leaves the middle of the view open.
        const float Bars = 0.36f;
        using var play = Play.In(level =>
            level.Root.Child("Bars", new(0.6f, 1.2f, Bars + 0.01f)).Add(new BoxCollider { Size = new(1, 2.4f, 0.02f) })
        );
        var item = play.Player.PlayerItems.PlayerItems.Single(held => held.GetType() == kind);
        play.Player.PlayerItems.ActivateItem(play.Player.PlayerItems.PlayerItems.IndexOf(item));
        play.Seconds(2);

        var eye = play.Player.MainCamera.Transform;
        var hand = item.ItemObject.FindChild(GearClips.Hand)!.Transform;
        float front = eye.ToLocalPoint(hand.Position).Z + 0.15f;
        Assert.True(front < Bars + 0.03f, $"The {kind.Name}'s front is {front:0.00} m ahead, through bars at {Bars}.");
    }

    [Fact]
    public void DyingBehindTheCamcordersFadeUncoversTheScreen()
    {
        using var play = Play.In(_ => { });
        var black = play.Hub.BackgroundFade.Background;
        play.Player.PlayerItems.SwitchPlayerItem(Items.Camcorder.HandIndex);
        // Death must come while the screen is nearly black, or there would be nothing to uncover.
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
        // This later fade takes over the screen, so putting the camcorder away must not clear the
        // black it leaves.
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
        // Asked for while the first switch is still running, so it is ignored: the candle arrives,
        // not the lantern.
        hands.SwitchPlayerItem(Items.Lantern.HandIndex);
        for (; flashlight.IsEquipped(); play.Frames())
            Assert.False(candle.IsEquipped());
        play.Until(() => hands.CanSwitch);
        Assert.Equal((candle, flashlight), (hands.CurrentItem, hands.PreviousItem));

        hands.ActivatePreviouslyDeactivatedItem();
        // Choosing the item already in hand puts it away. It still counts as current until the
        // delay has run out.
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
        // The wall's near face is 0.4 m away, so a sphere of this radius touches it halfway along
        // its cast. Half the nearness gives half of WallHitAmount.
        item.WallHitRayDistance = 2 * (0.4f - item.WallHitRayRadius);
        play.Seconds(1.5f);
        Near.Equal(Vector3.Back * item.WallHitAmount / 2, item.Transform.LocalPosition, 0.003f);
        play.Teleport(Vector3.Zero, yaw: 180).Seconds(1.5f);
        Near.Equal(Vector3.Zero, item.Transform.LocalPosition);
    }
}
