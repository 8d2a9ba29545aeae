/*
 * Checks what the interface finally draws, down to pixels, vertices and allocated memory. Screen
 * canvases go through World.Ui.DrawScreen, whose result is painted into a texture or read as
 * vertices. Canvases in the world go through PaintWorldCanvases, which fills the texture on the
 * material of their MeshRenderer.
 */
using SkiaSharp;

namespace Quillnox.Tests;

public sealed class UiDrawingTests : UiFixture
{
    [Theory]
    [InlineData(ImageFill.Horizontal, false, "#. #.")]
    [InlineData(ImageFill.Vertical, false, ".. ##")]
    [InlineData(ImageFill.Vertical, true, "## ..")]
    [InlineData(ImageFill.Radial, false, ".# .#")]
    [InlineData(ImageFill.Radial, true, "#. #.")]
    public void AHalfFilledImageCoversTheRightQuarters(ImageFill fill, bool reversed, string quarters)
    {
        var sprite = Sprite.Draw("Square", 10, 10, canvas => canvas.Clear(SKColors.Red));
        // 980 up from the bottom of a 1080 high screen puts the square in the top left corner,
        // where the picture's rows and columns begin.
        Box(Screen, 0, 980, 100, 100)
            .Add(
                new Image
                {
                    Sprite = sprite,
                    Fill = fill,
                    FillReversed = reversed,
                    FillAmount = 0.5f,
                }
            );
        var picture = new Texture("Screen", 1920, 1080);
        World.Ui.DrawScreen().PaintInto(picture);

        // The top pair of quarters comes first, then the bottom pair, so \".. ##\" means filled
        // from below.
        Assert.Equal(quarters, $"{At(20, 25)}{At(80, 25)} {At(20, 75)}{At(80, 75)}");

        char At(int x, int y) => picture.Pixels[y * 1920 + x] == Color.Red.Packed ? '#' : '.';
    }

    [Fact]
    public void ACanvasInTheWorldIsRepaintedOnlyWhenItChanges()
    {
        var display = Test.Spawn(
            new Entity("Display").With(new UiRect { Size = new(200, 50) }).With(new Canvas { InWorld = true })
        );
        var label = display.Child("Code").With(UiRect.Stretched()).Add(new Label { Text = "12" });
        World.Ui.PaintWorldCanvases();
        var renderer = display.Get<MeshRenderer>();
        var texture = renderer.Materials[0].Texture!;
        var (version, ink) = (texture.Version, Ink());

        World.Ui.PaintWorldCanvases();
        // An unchanged version shows that the second call left the texture alone.
        Assert.Equal(version, texture.Version);
        label.Text = "1234";
        World.Ui.PaintWorldCanvases();
        // The first text must have left some ink, and the longer one must leave more.
        Assert.InRange(ink, 1, Ink() - 1);
        label.Text = "";
        World.Ui.PaintWorldCanvases();
        Assert.False(renderer.IsRunning);

        // The top byte of a packed pixel is its alpha, so this counts pixels more than half
        // opaque.
        int Ink() => texture.Pixels.Count(pixel => pixel >> 24 > 128);
    }

    [Fact]
    public void AFullAtlasIsEmptiedWithoutLosingAFrame()
    {
        var label = Box(Screen, 0, 0, 1920, 1080).Add(new Label { Text = "ABC" });
        // Forty sizes of three large letters are more than the atlas is meant to hold at once, so
        // it has to be emptied along the way.
        for (int size = 400; size < 440; size++)
        {
            label.Size = size;
            var vertices = World.Ui.DrawScreen().Vertices.ToArray();
            // Three letters with four corners each need 12 different atlas positions. Letters
            // sharing a place, or one left out, would give fewer.
            Assert.Equal(12, vertices.Select(vertex => vertex.Uv).Distinct().Count());
        }
    }

    [Fact]
    public void AMenuWithARunningCounterAllocatesNothing()
    {
        var column = Box(Screen, 0, 0, 400, 400).With(new Column());
        var label = column.Child("Count").With(new Button()).Add(new Label { Shadow = Color.Black });
        Test.Spawn(new Canvas { InWorld = true }).Entity.Add(new Label { Text = "0" });
        World.Input.Mouse.MoveTo(new(5, 395));
        Assert.Equal(0, Allocation.Of(Run));

        // A run covers ten text changes, each followed by a frame, the world canvases and the
        // screen, so an allocation in one of these steps counts.
        void Run()
        {
            for (int i = 0; i < 10; i++)
            {
                label.SetText(['<', 'b', '>', (char)('0' + i)]);
                Test.Frames();
                World.Ui.PaintWorldCanvases();
                World.Ui.DrawScreen();
            }
        }
    }
}
