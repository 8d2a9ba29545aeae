using Quillnox.Rendering;

namespace Quillnox.Tests;

public class HubTests
{
    [Fact]
    public void PauseAndInventoryShutEachOtherOutAndALockShutsOutBoth()
    {
        using var play = Play.In(_ => { });
        Assert.Equal((true, false), After(Controls.PAUSE, Controls.INVENTORY));
        Assert.Equal((false, true), After(Controls.PAUSE, Controls.INVENTORY));
        play.Hub.PauseNew();
        Assert.Equal((false, true), After());

        Assert.Equal((false, false), After(Controls.PAUSE));
        Assert.True(play.IsInControl);
        play.Hub.FreezePlayer(true);
        Assert.Equal((false, false), After(Controls.PAUSE, Controls.INVENTORY));

        (bool Paused, bool InventoryShown) After(params string[] presses)
        {
            foreach (string action in presses)
                play.Press(action).Seconds(0.3f);
            bool isOpen = play.Hub.IsPaused || play.Hub.IsInventoryShown;
            Assert.Equal(isOpen, play.Hub.GetStack<DualKawaseBlur>() is { Active: true, IsActive: true });
            return (play.Hub.IsPaused, play.Hub.IsInventoryShown);
        }
    }
}
