/*
 * Checks where rectangles end up, in pixels from the bottom left of the window. AssertAt reads the
 * final bounds, so anchors, scaling and layout components are tested together. Changes take effect
 * after a frame, or at once when Arrange is called.
 */
namespace Quillnox.Tests;

public sealed class UiLayoutTests : UiFixture
{
    [Fact]
    public void AnchorsFollowTheWindowAndPositionsArePixels()
    {
        // The margins run left, top, right, bottom, as the corner shows: 1920 - 90 - 30 - 300 is
        // 1500, and 1080 - 60 - 150 is 870.
        var panel = Screen.Child("Panel").With(UiRect.Stretched(30, 60, 90, 120));
        var corner = panel.Child("Corner").With(UiRect.At(Align.TopRight, new(-30, 0), new(300, 150)));
        AssertAt(corner, 1500, 870, 300, 150);

        // The scale follows the height here, 720 / 1080, so the left margin of 30 becomes 20 and
        // the 300 wide corner 200.
        World.Display.Size = new(1600, 720);
        Test.Frames();
        AssertAt(panel, 20, 80, 1520, 600);
        AssertAt(corner, 1320, 580, 200, 100);
    }

    [Fact]
    public void AWrittenPositionOrANewParentMovesTheAnchoredPosition()
    {
        var item = Box(Screen, 10, 10, 50, 50).Get<UiRect>();
        item.Transform.Position = new(400, 300, 0);
        item.Size = new(60);
        Assert.Equal(new(400, 300), item.AnchoredPosition);

        // SetParent keeps the place on screen, so the anchored position drops by the new parent's
        // 100.
        item.Transform.SetParent(Box(Screen, 100, 100, 500, 500).Transform);
        Assert.Equal(new(300, 200), item.AnchoredPosition);
        AssertAt(item.Entity, 400, 300, 60, 60);

        // Adopt keeps the anchored position instead, so the item moves to 1000 + 300.
        Box(Screen, 1000, 0, 500, 500).Adopt(item.Entity);
        AssertAt(item.Entity, 1300, 200, 60, 60);
    }

    [Fact]
    public void AFittedColumnFollowsItsTextAndItsMembers()
    {
        var column = Box(Screen, 0, 0, 220, 0)
            .With(
                new Column
                {
                    Spacing = 5,
                    Padding = 10,
                    Stretch = true,
                }
            )
            .With(new ContentFit { Height = true });
        var label = column.Child("Text").Add(new Label { Text = "One line", Size = 20 });
        var footer = Box(column, 0, 0, 10, 40);
        Test.Frames();
        // A line of 25, the footer's 40, the spacing of 5 and twice the padding of 10 make 90.
        AssertAt(column, 0, 0, 220, 90);

        label.Text = "Enough words to need a second line";
        Test.Frames();
        AssertAt(label.Entity, 10, 55, 200, 50);
        AssertAt(footer, 10, 10, 200, 40);

        footer.Destroy();
        Test.Frames(2);
        // With the footer its spacing goes too, which leaves two lines and the padding.
        AssertAt(column, 0, 0, 220, 70);
    }

    [Fact]
    public void RowsShareSpareRoomAndGridsWrap()
    {
        var row = Box(Screen, 0, 0, 500, 100).With(new Row { Align = Align.Left, Spacing = 10 });
        var wide = Box(row, 0, 0, 50, 20).With(new LayoutElement { Flexible = 1 });
        Box(row, 0, 0, 70, 20).ActiveSelf = false;
        var last = Box(row, 0, 0, 5, 20).With(new LayoutElement { PreferredWidth = 90 });
        var grid = Box(Screen, 0, 200, 110, 200).With(new GridLayout { CellSize = new(50), Spacing = new(10) });
        var cells = Enumerable.Range(0, 3).Select(_ => Box(grid, 0, 0, 1, 1)).ToList();
        Test.Frames();

        // The hidden box takes neither room nor spacing, so the flexible one gets 500 - 10 - 90.
        AssertAt(wide, 0, 40, 400, 20);
        AssertAt(last, 410, 40, 90, 20);
        AssertAt(cells[1], 60, 350, 50, 50);
        AssertAt(cells[2], 0, 290, 50, 50);

        grid.ActiveSelf = false;
        // Arrange has to work on an inactive grid, and the second call must notice the new column
        // count.
        grid.Get<UiRect>().Arrange();
        grid.Get<GridLayout>().Columns = 3;
        grid.Get<UiRect>().Arrange();
        AssertAt(cells[2], 120, 350, 50, 50);
    }
}
