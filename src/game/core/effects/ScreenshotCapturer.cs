/*
 * Watches the screenshot button each frame; a press starts a routine that grabs the picture at the
 * end of the frame and hands it to an asynchronous save. Enlarging, PNG encoding and writing
 * happen together in one turn of the file queue.
 */
using Quillnox.Input;

namespace Quillnox.Tools;

/// <summary>Saves the screen as a time-stamped PNG file when the player asks.</summary>
public sealed class ScreenshotCapturer : Component
{
    private int screenshotCounter;

    public string ScreenshotAction { get; set; } = "input.action.screenshot";

    /// <summary>Below the data folder; from the start on, the whole path.</summary>
    public string ScreenshotDirectory { get; set; } = "/Screenshots/";

    public int ResolutionMultiplier { get; set; } = 1;

    protected override void WhenStarted()
    {
        // The file name is later appended directly, so the setting has to end in a slash.
        ScreenshotDirectory = World.Files.Root + ScreenshotDirectory;
        World.Files.CreateFolder(ScreenshotDirectory);
    }

    protected override void EachFrame()
    {
        if (InputManager.ReadButtonOnce(this, ScreenshotAction))
            StartRoutine(Capture());
    }

    private IEnumerator Capture()
    {
        yield return Wait.EndOfFrame;
        if (World.Display.Capture?.Invoke() is { } picture)
            _ = Save(
                picture,
                $"{ScreenshotDirectory}Screenshot_{Clock.Now:dd-MM-yyyy_HH-mm-ss}_{screenshotCounter++}.png"
            );
        else
            Log.Warning("There is no window to take a screenshot of.");
    }

    private async Task Save(Texture picture, string path)
    {
        // Read before the turn is awaited, so a multiplier changed meanwhile doesn't affect this
        // picture.
        var (files, log, scale) = (World.Files, Log, ResolutionMultiplier);
        try
        {
            await files.InTurn(() =>
            {
                // A multiplier of 2 makes 3840 x 2160 out of 1920 x 1080; 1 or less keeps the
                // picture's size.
                var scaled = scale > 1 ? picture.Resized(picture.Width * scale, picture.Height * scale) : picture;
                files.ReplaceFile(path, scaled.ToPng());
            });
            log.Info("Screenshot Saved to: " + path);
        }
        catch (Exception error)
        {
            // The caller discards the task, so a failure is reported here or nowhere.
            log.Error($"The screenshot could not be saved to {path}: {error.Message}");
        }
    }
}
