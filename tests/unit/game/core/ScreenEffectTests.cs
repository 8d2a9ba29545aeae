/*
 * Checks that screenshots reach the disk under distinct names and that scanlines write to their
 * material only when they have strength. The constructor replaces the display's capture with a
 * tiny picture of known colours, so size and content can be compared exactly. Files go below the
 * root of the test world, which is disposed of after the test.
 */
using Quillnox.Input;
using Quillnox.Rendering;
using Quillnox.Runtime.Rendering;
using Quillnox.Tools;
using SkiaSharp;

namespace Quillnox.Tests;

public sealed class ScreenEffectTests : IDisposable
{
    private readonly TestWorld test = new();

    /// <summary>
    /// The picture is two pixels wide and one high, red on the left and green on the right.
    /// </summary>
    public ScreenEffectTests() =>
        test.World.Display.Capture = () => new("Screen", 2, 1, () => [Color.Red.Packed, Color.Green.Packed]);

    private string Folder => Path.Combine(test.World.Files.Root, "Screenshots");

    public void Dispose() => test.Dispose();

    [Fact]
    public void ScreenshotsWithinASecondGetTheirOwnFiles()
    {
        // Both presses fall within the same second of the test clock, so only the counter at the
        // end keeps the names apart. A multiplier of 2 turns the 2 by 1 capture into 4 by 2.
        PressScreenshot(times: 2, new() { ResolutionMultiplier = 2 });

        string[] files = [.. Directory.GetFiles(Folder).Order()];
        Assert.Equal(
            ["Screenshot_01-01-2026_21-00-00_0.png", "Screenshot_01-01-2026_21-00-00_1.png"],
            files.Select(Path.GetFileName)
        );
        Assert.Contains("Screenshot Saved to: " + files[1], test.Logged);
        using var picture = SKBitmap.Decode(files[0]);
        Assert.Equal((4, 2, SKColors.Red), (picture.Width, picture.Height, picture.GetPixel(0, 0)));
    }

    [Fact]
    public void AScreenshotThatCannotBeWrittenIsNotReportedAsSaved()
    {
        // A directory that already bears the expected file name makes the write fail.
        Directory.CreateDirectory(Path.Combine(Folder, "Screenshot_01-01-2026_21-00-00_0.png"));
        PressScreenshot(times: 1, new());
        test.ExpectError("could not be saved");
        Assert.DoesNotContain(test.Logged, line => line.StartsWith("Screenshot Saved"));
    }

    [Fact]
    public void TheFeatureWritesAPictureOfItsOutputSize()
    {
        string path = Path.Combine(Folder, "small.png");
        // No frame is run afterwards, so the picture has to be written by the time StartRoutine
        // returns.
        test.Spawn(new Camera()).StartRoutine(ScreenshotFeature.Instance.CaptureScreen(path));
        using var picture = SKBitmap.Decode(path);
        Assert.Equal((640, 360), (picture.Width, picture.Height));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.5f, 6)]
    public void OnlyActiveScanlinesReachTheirMaterial(float strength, int written)
    {
        test.Spawn(new EffectVolume { Profile = [new Scanlines { ScanlinesStrength = { Override = strength } }] });
        var material = new ScreenMaterial();
        new ScanlinesPass(material).Execute(new EffectStack().Blend(test.World));
        // At zero strength the pass writes nothing, and the default of 0 read below then equals
        // the strength.
        Assert.Equal(written, material.Floats.Count);
        Assert.Equal(strength, material.Floats.GetValueOrDefault("_ScanlinesStrength"));
    }

    private void PressScreenshot(int times, ScreenshotCapturer capturer)
    {
        // The action takes its name from the capturer, so the key press reaches whatever action
        // the capturer listens for.
        var action = new InputActionAsset.Entry(
            capturer.ScreenshotAction,
            InputActionType.Button,
            new InputBinding("<Keyboard>/f9")
        );
        test.Spawn(new InputManager { inputActions = new(new InputActionAsset.Map("Tools", action)) });
        test.Spawn(capturer);
        for (int i = 0; i < times; i++)
        {
            test.World.Input.Keyboard.Tap(Key.F9);
            // These frames let the tap be seen and handled before the next one; without them two
            // taps could merge into one.
            test.Frames(4);
        }
    }
}
