/*
 * Turns the wheels of a number padlock that chains a door, and checks when the code counts, how an
 * unlock under way can be stopped, and how a digit becomes an angle. Chained takes the code and
 * the digits first shown, and the distance between them decides what each test must turn.
 */
using static Quillnox.Tests.LockBench;

namespace Quillnox.Tests;

public sealed class NumberPadlockTests
{
    [Fact]
    public void AWheelCountsOnlyOnceItHasBeenTurnedWhateverItShows()
    {
        using var play = Chained(code: "583", shown: "573");
        // One click takes the middle wheel from 7 to 8, so the lock shows 583, yet it stays shut
        // because the outer wheels have not been touched.
        play.Enter(TheDoor).PointerClick("Wheel 2").Seconds(2).Expect(play.IsLocked(TheDoor));
        // Ten clicks bring a wheel full circle to the digit it showed, and now it counts as
        // turned.
        for (int clicks = 0; clicks < 10; clicks++)
            play.PointerClick("Wheel 1").PointerClick("Wheel 3");
        play.UntilFree();
        Assert.False(play.IsLocked(TheDoor) || play.Find(TheLock).IsActive);
    }

    [Fact]
    public void TurningAWheelAwayInTimeStopsTheUnlockAndLetsThePlayerLeave()
    {
        using var play = Chained(code: "583", shown: "472");
        play.Enter(TheLock).TurnWheels(TheLock, "583").Press(Controls.EXAMINE).Seconds(0.5f);
        // The unlock is still pending after half a second, so this click spoils the code in time.
        play.PointerClick("Wheel 3").Seconds(3).Expect(play.IsLocked(TheDoor)).LeavePuzzle();

        play.Enter(TheLock).TurnWheels(TheLock, "583").UntilFree();
        Assert.False(play.IsLocked(TheDoor));
    }

    /// <summary>
    /// Each digit is 36 degrees: 2 stands at 72 and 3 at 108. Inverse counts down from 360, which
    /// gives 288 and 252.
    /// </summary>
    [Theory]
    [InlineData(false, 72, 108)]
    [InlineData(true, 288, 252)]
    public void AWheelStartsAtItsDigitAndTurnsOnFromThere(bool inverse, float start, float next)
    {
        var wheel = new PadlockPuzzleDigit
        {
            RotateAxis = Axis.Z,
            CurrentNumber = 2,
            Inverse = inverse,
        };
        using var play = With(() => new Entity(TheLock).With(new PadlockPuzzle()).Child("Wheel").With(wheel).Parent!);
        Assert.Equal(start, wheel.Transform.LocalEuler.Z, 0.1f);
        wheel.InteractStart();
        play.Seconds(2);
        Assert.Equal(next, wheel.Transform.LocalEuler.Z, 0.1f);
    }

    private static Play Chained(string code, string shown) =>
        Play.In(level => Padlocks.WithWheels(TheLock, code, shown).Chaining(HangDoor(level), 1));
}
