/*
 * Enters and leaves puzzles of two kinds, keypads that change the view behind a black screen and a
 * duty board that blends the camera to it, and checks what is taken from the player and when it is
 * given back. Most checks turn on timing, so keys are pressed in the middle of a transition and
 * the state is read before it ends.
 */
using static Quillnox.Tests.LockBench;

namespace Quillnox.Tests;

public sealed class PuzzleBaseTests
{
    [Fact]
    public void AFadePuzzleTakesAndReturnsEverythingInTheDark()
    {
        using var play = With(() => Keypads.Close(TheLock, "1").Entity);
        var (keypad, black) = (play.Find<KeypadPuzzle>(), play.Hub.BackgroundFade.Background);
        List<(bool Entering, float Black, bool Keys, bool Free)> darkPoints = [];
        // The handler records the state at the very moment the event is raised, which a check made
        // after the frame would miss.
        keypad.OnScreenFade += entering =>
            darkPoints.Add(
                (entering, black.Alpha, keypad.CollidersEnable[0].Enabled, play.Player.LookController.isEnabled)
            );

        // Examine is the key that leaves a puzzle, but pressed this early it has no effect, and
        // the puzzle camera is live a second later.
        play.Use(TheLock).Press(Controls.EXAMINE).Seconds(1);
        Assert.Same(keypad.PuzzleCamera, play.Find<CameraRig>().Live);
        Assert.True(play.Hub.PointerImage.IsShown);

        play.Press(Controls.EXAMINE);
        // The player is not free at once on leaving; control comes back only when the screen is
        // black.
        Assert.False(play.Player.LookController.isEnabled);
        play.UntilFree();
        Assert.Equal([(true, 1, true, false), (false, 1, false, true)], darkPoints);
        Assert.False(play.Hub.PointerImage.IsShown || play.Hub.ControlsInfoPanel.Entity.IsActive);
        Assert.True(play.Player.PlayerItems.IsItemsUsable);
    }

    [Fact]
    public void APuzzleEnteredAgainBeforeTheScreenHasClearedKeepsTheMenusShut()
    {
        using var play = With(() => Keypads.Close(TheLock, "1").Entity);
        // Control returns in the dark, so stopping here leaves the screen still covered while the
        // player can already press Use.
        play.Enter(TheLock).Press(Controls.EXAMINE).Until(() => play.Player.LookController.isEnabled);
        play.Frames().Press(Controls.USE).Expect(!play.Player.LookController.isEnabled).Press(Controls.INVENTORY);
        Assert.False(play.Hub.IsInventoryShown);
    }

    [Fact]
    public void ABlendPuzzleCannotBeLeftOnTheWayInAndPutsTheRigsBlendBack()
    {
        using var play = With(DutyBoard.Build);
        var (rig, spot) = (play.Find<CameraRig>(), play.Find<PuzzleExamine>());
        var usual = rig.DefaultBlend;

        // The press falls in the middle of the blend and must be ignored, so the camera still
        // arrives at the puzzle's own spot.
        play.Use("Duty board").Press(Controls.EXAMINE).Expect(rig.IsBlending).Seconds(1.5f);
        Near.Equal(spot.VirtualCamera.Transform.Position, rig.Transform.Position, 0.001f);

        play.LeavePuzzle();
        Assert.Equal((usual, play.Player.MainVirtualCamera), (rig.DefaultBlend, rig.Live));
    }

    [Fact]
    public void ABlendPuzzleDoesNotWaitForABlendThatNeverComes()
    {
        using var play = With(DutyBoard.Build);
        play.Approach("Duty board");
        var eyes = play.Player.MainVirtualCamera.Entity;
        // This camera outranks the puzzle's, so the rig stays on it and no blend starts. A puzzle
        // that waited for one could never be left.
        eyes.Child("Outranking view").Add(new VirtualCamera { Priority = 99, FieldOfView = 65 });

        play.Seconds(0.2f).Press(Controls.USE).Expect(!play.IsInControl && !play.Find<CameraRig>().IsBlending);
        play.Seconds(0.2f).LeavePuzzle();
    }

    [Fact]
    public void DeathEndsAPuzzleWithoutSettingThePlayerFree()
    {
        using var play = With(() => Keypads.Close(TheLock, "1").Entity);
        var torch = play.Wield<FlashlightItem>();
        play.Enter(TheLock).Player.PlayerHealth.ApplyDamageMax();
        play.Seconds(6);

        Assert.Same(play.Player.MainVirtualCamera, play.Find<CameraRig>().Live);
        // Unlike an ordinary exit, death takes the pointer away without returning control, and the
        // torch in use is put away too.
        Assert.False(play.Hub.PointerImage.IsShown || play.IsInControl || torch.IsEquipped());
        Assert.Equal(1, play.Hub.DeadPanel.Alpha);
    }
}
