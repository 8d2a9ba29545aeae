/*
 * Works a safe with a three-number dial by key presses, a held direction and whole codes, then
 * looks at its labels, its door and the player. Dialling builds the safe with a code and takes the
 * player to it, and Panel writes the three numbers as one string, with brackets round the one
 * being dialled.
 */
using static Quillnox.Tests.LockBench;

namespace Quillnox.Tests;

public sealed class DialSafeTests
{
    /// <summary>Each letter is a press: right, left, up, or start over.</summary>
    [Theory]
    [InlineData("R", "[01] 00 00")]
    [InlineData("L", "[99] 00 00")]
    [InlineData("RRLLL", "02 [99] 00")]
    [InlineData("RRLRRL", "02 01 [03]")]
    [InlineData("RUR", "[02] 00 00")]
    [InlineData("RRLR0L", "[99] 00 00")]
    public void EachChangeOfDirectionMovesOnToTheNextNumber(string presses, string shown)
    {
        // The dial runs on from where it stands: RRLLL gives 02, then counts 01, 00, 99 for the
        // second number. In RRLRRL the third number goes from 01 to 03, and the last turn back
        // changes nothing, as no fourth number is left. Up has no effect, and starting over also
        // forgets the direction.
        using var play = Dialling("000000");
        foreach (char press in presses)
            play.Press(
                press switch
                {
                    'R' => Key.RightArrow,
                    'L' => Key.A,
                    'U' => Key.UpArrow,
                    _ => Key.R,
                }
            );
        Assert.Equal(shown, Panel(play.Find<SafePuzzle>()));
    }

    [Fact]
    public void AHeldKeyStepsOnceAndAfterAWaitRepeats()
    {
        using var play = Dialling("000000");
        var dial = play.Find<SafeWheel>();
        (dial.FastRotateWaitTime, dial.FastRotateNumberTime) = (2, 1);
        // The first step comes at once; the next follow at about 3 and 4 seconds, after the wait
        // of 2 plus 1 for a number. So the dial shows 1 at 2.8 seconds and 3 at 4.4.
        play.Steer(Vector2.UnitX).Seconds(2.8f).Expect(dial.Number == 1).Seconds(1.6f).Expect(dial.Number == 3);
    }

    [Fact]
    public void OnlyAllThreeNumbersOpenItAndALoadFindsItOpen()
    {
        using var play = Dialling("030000");
        // The panel now reads 03 00 00, just like the code, but the last two numbers were never
        // dialled, so confirming must not open the safe.
        play.Press(Key.D).Press(Key.D).Press(Key.D).Press(Controls.JUMP).Seconds(2).Expect(!play.IsInControl);
        play.LeavePuzzle().Enter(TheLock).Expect(Panel(play.Find<SafePuzzle>()) == "[00] 00 00");

        var door = play.Dial("030000").Press(Controls.JUMP).UntilFree().SaveAndLoad().Find("Safe door");
        // The door turns in the negative direction. DeltaAngle brings an angle such as 260 to
        // -100, so the comparison holds however the angle is stored.
        Assert.True(Mathx.DeltaAngle(0, door.Transform.LocalEuler.Y) < -90);
        Assert.Equal(Layers.Default, door.Layer);
    }

    [Theory]
    [InlineData(0.9f)]
    [InlineData(1.2f)]
    public void ItsDoorSwingsThroughAPlayerStandingClose(float away)
    {
        using var play = Play.In(level =>
            level.Root.Put(Safes.WithDial(TheLock, "030000").Entity, new(0, 0, away), yaw: 180)
        );
        var stand = play.Enter(TheLock).Position;
        play.Dial("030000").Press(Controls.JUMP).UntilFree().Seconds(1);
        Near.Equal(stand, play.Position, 0.02f);
    }

    private static Play Dialling(string code) =>
        With(() => Safes.WithDial(TheLock, code).Entity, height: 0).Enter(TheLock);

    /// <summary>
    /// The number being dialled is known only by its frame: the parent's image has
    /// SolutionCurrentColor.
    /// </summary>
    private static string Panel(SafePuzzle safe) =>
        string.Join(
            ' ',
            ((Label[])[safe.Number1, safe.Number2, safe.Number3]).Select(number =>
                number.Entity.Parent!.Get<Image>().Color == safe.SolutionCurrentColor ? $"[{number.Text}]" : number.Text
            )
        );
}
