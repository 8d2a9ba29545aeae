/*
 * Checks three small menu widgets by stepping a world of their own: the frame counter, the
 * rotating tips and the hover tooltip. The step length is given by hand, so the results depend on
 * simulated time and not on the speed of the machine.
 */
namespace Quillnox.Tests;

public class MenuWidgetTests
{
    [Fact]
    public void TheCounterSettlesAtTheFrameRate()
    {
        using var test = new TestWorld();
        var text = new Label();
        test.Spawn(new Entity("Counter").With(text).With(new FPSCounter { FPSText = text }));
        // These are three seconds at 50 frames a second, enough for the counter to settle.
        for (int frame = 0; frame < 150; frame++)
            test.World.Step(1 / 50f);
        Assert.Equal("50 FPS", text.Text);
    }

    [Theory]
    [InlineData("a", "a")]
    [InlineData("ab", "baba")]
    public void OneTipStaysAndTwoAlternate(string tips, string expected)
    {
        using var test = new TestWorld();
        var (text, group) = (new Label(), new CanvasGroup { Alpha = 0 });
        var manager = new TipsManager
        {
            TipsList = [.. tips.Select(tip => (GString)$"*{tip}")],
            TipsGroup = group,
            TipText = text,
            TipTime = 1,
        };
        test.Spawn(new Entity("Tips").With(group).With(text).With(manager));

        string shown = "";
        for (int frame = 0; frame < 120; frame++)
        {
            bool wasFull = group.Alpha == 1;
            test.World.Step(0.1f);
            // A tip counts when its group becomes fully visible after having been less so. A
            // single tip never fades out and is counted once, while two tips take turns four times
            // in these twelve seconds.
            if (group.Alpha == 1 && !wasFull)
                shown += text.Text;
        }
        Assert.Equal(expected, shown);
    }

    [Fact]
    public void ATooltipIsSilentOverAButtonThatCannotBeUsed()
    {
        using var test = new TestWorld();
        var (text, button) = (new Label { Text = "earlier" }, new Button { Interactable = false });
        var tooltip = new MenuHoverTooltip
        {
            ButtonHover = button,
            TooltipText = text,
            TooltipMessage = "*help",
        };
        test.Spawn(new Entity("Button").With(button).With(tooltip));

        tooltip.OnPointerEnter(default);
        // The disabled button leaves the earlier text alone.
        Assert.Equal("earlier", text.Text);
        button.Interactable = true;
        tooltip.OnPointerEnter(default);
        tooltip.OnPointerExit(default);
        // Leaving the button does not clear the message at once.
        Assert.Equal("help", text.Text);
    }
}
