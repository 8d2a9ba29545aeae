/*
 * Checks how a label breaks, measures and shrinks its text, and which tags it treats as markup.
 * PlainText shows the breaks and the hidden tags, Overflows the fit, and Rect.Preferred the width.
 */
namespace Quillnox.Tests;

public sealed class LabelTests : UiFixture
{
    [Theory]
    [InlineData("<mspace=1em>aa bb cc", "aa bb\ncc")]
    [InlineData("<mspace=1em>abcdefg", "abcde\nfg")]
    [InlineData("水泵已经停。快走", "水泵已经\n停。快走")]
    [InlineData("水泵已经（停）", "水泵已经\n（停）")]
    [InlineData("<b><color=#4d828f>a</color></b>\r\n<size=50%>b</size><sprite=7>", "a\nb")]
    [InlineData("1 <x> <", "1 <x> <")]
    public void BreaksLinesAndHidesOnlyKnownTags(string text, string read) =>
        Assert.Equal(read, Box(Screen, 0, 0, 100, 100).Add(new Label { Text = text, Size = 20 }).PlainText);

    [Fact]
    public void ShrinksToFitAndSaysWhenItCannot()
    {
        var label = Box(Screen, 0, 0, 100, 30).Add(new Label { Text = "继续上一次游戏", Size = 20 });
        Assert.True(label.Overflows);
        label.MinSize = 16;
        Assert.True(label.Overflows);
        label.MinSize = 10;
        // Seven square characters need 112 at size 16 and 70 at size 10, so one line fits only
        // after the last change.
        Assert.False(label.Overflows);
    }

    [Fact]
    public void TagsChangeThePreferredSize()
    {
        World.Ui.InlineSprites = [Sprite.Draw("Key", 20, 10, _ => { })];
        Assert.Equal(Width("<mspace=0.5em>11</mspace>"), Width("<mspace=0.5em>80</mspace>"));
        Assert.Equal(2 * Width("word"), Width("<size=40>word</size>"), 0.01f);
        Assert.True(Width("<b>word</b>") > Width("word"));
        Assert.InRange(Width("<sprite=0>"), 50, 55);

        float Width(string text) =>
            Screen.Child("Text").Add(new Label { Text = text, Size = 20 }).Rect.Preferred(UiAxis.Horizontal);
    }
}
