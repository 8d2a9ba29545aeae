/*
 * Swings a pin to a known distance from a fixed unlock angle, turns the lock by holding Jump, and
 * reads the keyhole's angle, the door and the pins left. Picking sets up the door, the tin and the
 * pins and enters the lock, so each test starts with the puzzle open.
 */
using static Quillnox.Tests.LockBench;

namespace Quillnox.Tests;

public sealed class LockpickTests
{
    private const float SweetSpot = 30;

    /// <summary>
    /// The keyhole gives 90 degrees times the closeness within the test range of 20. A miss of 10
    /// is half the range and gives 45, a miss of 5 gives 67.5 on either side, and a miss of 30 lies
    /// outside and gives nothing.
    /// </summary>
    [Theory]
    [InlineData(30, 0)]
    [InlineData(10, -45)]
    [InlineData(-5, -67.5f)]
    public void OffTheSpotTheKeyholeGivesByClosenessAndSpringsBack(float miss, float give)
    {
        using var play = Picking(pins: 1).SwingPin(SweetSpot + miss);
        var model = play.Find<LockpickComponent>();
        // The angle is read while Jump is still held, as the keyhole is back at 0 half a second
        // after the release.
        play.Holding(
            Controls.JUMP,
            () => Assert.Equal(give, play.Seconds(1).Find<LockpickComponent>().KeyholeAngle, 1f)
        );
        play.Seconds(0.5f);
        Assert.Equal((0, true), (model.KeyholeAngle, play.IsLocked(TheDoor)));
    }

    [Fact]
    public void NearTheSpotTheLockOpensAndNoPinIsSpent()
    {
        // A miss of 1.8 is 0.09 of the range of 20, just inside the unlock distance of 0.1.
        using var play = Picking(pins: 1).SwingPin(SweetSpot + 1.8f).Hold(Controls.JUMP, 0.6f).UntilFree();
        Assert.Equal((false, 1), (play.SaveAndLoad().IsLocked(TheDoor), play.Count(Items.BobbyPins)));
    }

    [Fact]
    public void ForcedPinsBreakOneByOneAndTheTinAlwaysHasMore()
    {
        using var play = Picking(pins: 2);
        var counter = play.Find<LockpickInteract>().LockpickText;
        // The first pin lasts 1.8 seconds of force but not 2.2, and the second is gone after 3.2
        // more, which ends the puzzle with the door still locked.
        play.Hold(Controls.JUMP, 1.8f).Expect(counter.Text == "Bobby pins: 2");
        play.Hold(Controls.JUMP, 0.4f).Expect(counter.Text == "Bobby pins: 1");
        play.Hold(Controls.JUMP, 3.2f).UntilFree().Expect(!counter.IsShown && play.IsLocked(TheDoor));

        play.Enter(TheDoor).Hold(Controls.JUMP, 1).Expect(!play.Find<LockpickComponent>().BobbyPin.Entity.IsActive);
        play.LeavePuzzle().Use("Tin of bobby pins").SaveAndLoad().Use("Tin of bobby pins");
        Assert.Equal(6, play.Count(Items.BobbyPins));
    }

    private static Play Picking(int pins) =>
        Play.In(level =>
            {
                var picking = HangDoor(level).LockedForPicking();
                (picking.RandomUnlockAngle, picking.UnlockAngle) = (false, SweetSpot);
                (picking.KeyholeMaxTestRange, picking.BobbyPinUnlockDistance) = (20, 0.1f);
                level.Root.Put(PickedLocks.PinTin(), new(1, 1, 0));
            })
            .Give(Items.BobbyPins, pins)
            .Enter(TheDoor);
}
