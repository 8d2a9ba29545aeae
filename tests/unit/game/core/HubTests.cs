/*
 * Plays short scenes through real key presses and checks which panels the hub lets open together.
 * Pause and inventory exclude each other, a frozen player can open neither, and on a touch screen
 * the inventory also hides the control hints. Game time runs on after the presses, so the state is
 * read once the hub has had time to react.
 */
using Quillnox.Rendering;

namespace Quillnox.Tests;

public class HubTests
{
    [Fact]
    public void PauseAndInventoryShutEachOtherOutAndALockShutsOutBoth()
    {
        using var play = Play.In(_ => { });
        // The second key is refused while the first panel is open. In the next call the same keys
        // close the pause menu and then open the inventory.
        Assert.Equal((true, false), After(Controls.PAUSE, Controls.INVENTORY));
        Assert.Equal((false, true), After(Controls.PAUSE, Controls.INVENTORY));
        // Calling the hub directly is refused just as the key is.
        play.Hub.PauseNew();
        Assert.Equal((false, true), After());

        Assert.Equal((false, true), After(Controls.PAUSE));
        Assert.Equal((false, false), After(Controls.INVENTORY));
        Assert.True(play.IsInControl);
        play.Hub.FreezePlayer(true);
        Assert.Equal((false, false), After(Controls.PAUSE, Controls.INVENTORY));

        (bool Paused, bool InventoryShown) After(params string[] presses)
        {
            foreach (string action in presses)
                play.Press(action).Seconds(0.3f);
            bool isOpen = play.Hub.IsPaused || play.Hub.IsInventoryShown;
            // The blur must be on exactly while one of the two panels is open, so it is checked
            // after each set of presses.
            Assert.Equal(isOpen, play.Hub.GetStack<DualKawaseBlur>() is { Active: true, IsActive: true });
            return (play.Hub.IsPaused, play.Hub.IsInventoryShown);
        }
    }

    [Fact]
    public void OnATouchScreenTheInventoryHidesTheHintsUnderItAndGivesThemBack()
    {
        using var play = Play.In(
            level => Traversals.Climb(level.Root.Put(Stairs.Ladder(4, Materials.Iron), new(0, 0, 2), 180), "Rungs", 4),
            touch: true
        );
        var hints = play.MountFromBelow("Rungs").Seconds(0.7f).Hub.ControlsInfoPanel.Entity;
        Assert.True(hints.ActiveSelf);
        Assert.False(play.OpenInventory().Frames(2).Hub.ControlsInfoPanel.Entity.ActiveSelf);
        Assert.True(play.CloseInventory().Frames(2).Hub.ControlsInfoPanel.Entity.ActiveSelf);
        // Jumping lets go of the ladder, and its hints go with it.
        Assert.False(play.Press(Controls.JUMP).Seconds(1).Hub.ControlsInfoPanel.Entity.ActiveSelf);
    }
}
