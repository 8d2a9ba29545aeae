/*
 * Types codes into plain keypads and into a keypad safe, and checks the display, the lamps, the
 * verdicts and what is left after a load. A keypad in the world is pressed from where the player
 * stands, while the close one and the safe have to be entered first. Type presses the digits and
 * confirms; PressKey presses one key and leaves the entry open.
 */
using static Quillnox.Tests.LockBench;

namespace Quillnox.Tests;

public sealed class KeypadTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyTheCodeIsGrantedAndTheKeypadIsThenDoneWith(bool inWorld)
    {
        List<bool> verdicts = [];
        using var play = With(() =>
        {
            var made = inWorld ? Keypads.InWorld(TheLock, "4071") : Keypads.Close(TheLock, "4071");
            made.OnAccessGranted += () => verdicts.Add(true);
            made.OnAccessDenied += () => verdicts.Add(false);
            return made.Entity;
        });
        var display = play.Find<KeypadPuzzle>().DisplayLabel;
        if (!inWorld)
            play.Enter(TheLock);

        // Confirming an empty entry is denied, and the 4 pressed while that message shows must be
        // ignored.
        play.Type(TheLock, "").PressKey(TheLock, "4");
        Assert.Equal("ACCESS DENIED", display.Text);
        play.Seconds(1);
        // Erasing an empty entry does nothing. The entry holds four digits, so after 4072 the 3 is
        // dropped and the erase takes away the 2; had the 3 counted, 4072 would be left.
        foreach (string key in (string[])["erase", "4", "0", "7", "2", "3", "erase"])
            play.PressKey(TheLock, key);
        Assert.Equal("407", display.Text);

        play.Type(TheLock, "1").Seconds(1.1f).UntilFree().SaveAndLoad();
        Assert.Equal([false, true], verdicts);
        Assert.True(play.Find<KeypadPuzzle>().AccessGranted);
        // Looks through all parts below the lock, because a key that could still be pressed would
        // count as much as the keypad itself.
        Assert.DoesNotContain(
            play.Find(TheLock).Tree(),
            part => part.Layer == Layers.Interact && part.Find<Collider>() is not null
        );
    }

    [Fact]
    public void InTheWorldItGoesDarkAfterAConfirmButNotWhileACodeIsHalfTyped()
    {
        using var play = With(() => Keypads.InWorld(TheLock, "1").Entity);
        var face = play.Find<KeypadPuzzle>().KeypadRenderer!.OwnMaterial();
        Assert.False(face.Emits);
        Assert.True(
            play.PressKey(TheLock, "5").Seconds(12).Find<KeypadPuzzle>().DisplayLabel.Text == "5" && face.Emits
        );
        // After a confirm the face is still lit at 9 seconds and dark by 10.5, whereas the
        // half-typed 5 kept it lit for 12.
        play.PressKey(TheLock, "enter").Seconds(9).Expect(face.Emits).Seconds(1.5f).Expect(!face.Emits);
    }

    [Fact]
    public void TheSafesLampsCountTheDigitsAndItsDoorIsStillOpenAfterALoad()
    {
        using var play = With(() => Safes.WithKeypad(TheLock, "1962").Entity, height: 1.2f);
        var safe = play.Find<SafeKeypadPuzzle>();
        // Compares with the exact entry colour, so a lamp lit in another colour does not count.
        int Lit() => safe.Indicators.Count(lamp => lamp.OwnMaterial().Emission == safe.EnterLightColor);
        float Swing() => Mathx.DeltaAngle(0, play.Find("Safe door").Transform.LocalEuler.Y);

        play.Enter(TheLock).PressKey(TheLock, "1").PressKey(TheLock, "9").Expect(Lit() == 2);
        // On the safe, erase clears the whole entry, from two lamps to none, unlike the keypad,
        // where it takes one digit.
        play.PressKey(TheLock, "erase").Expect(Lit() == 0).Type(TheLock, "1963").Seconds(1).Expect(Lit() == 0);
        play.PressKey(TheLock, "7").LeavePuzzle().Expect(Lit() == 0 && Swing() == 0);

        // The fifth digit must be ignored, so the code that is confirmed is 1962.
        float open = play.Enter(TheLock)
            .Type(TheLock, "19625")
            .UntilFree()
            .Seconds(2)
            .Expect(Swing() < -90)
            .Find("Safe door")
            .Transform.LocalEuler.Y;
        play.Heard.Clear();
        safe = play.SaveAndLoad().Find<SafeKeypadPuzzle>();
        // The puzzle's own transform has to carry the door's angle. It must be back at once and
        // without the door's sound, so the load sets the door open and does not swing it again.
        Assert.Equal(open, safe.Transform.LocalEuler.Y, 0.01f);
        Assert.Equal((4, Layers.Default), (Lit(), safe.Entity.Layer));
        Assert.DoesNotContain(LockSounds.SafeDoor.Name, play.Heard);
    }
}
