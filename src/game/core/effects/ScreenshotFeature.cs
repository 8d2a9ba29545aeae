namespace Quillnox.Runtime.Rendering;

/// <summary>Takes small pictures of the screen. It costs nothing until one is asked for.</summary>
public sealed class ScreenshotFeature
{
    public static ScreenshotFeature Instance => World.Current.Local<ScreenshotFeature>();

    public Vector2Int OutputImageSize { get; set; } = new(640, 360);

    /// <summary>A new picture of the output size; none without a window.</summary>
    public Texture? CaptureScreen() =>
        World.Current.Display.Capture?.Invoke().Resized(OutputImageSize.X, OutputImageSize.Y);

    /// <summary>Writes such a picture as a PNG file, and ends a frame later.</summary>
    public IEnumerator CaptureScreen(string outputPath)
    {
        if (CaptureScreen() is { } picture)
            World.Current.Files.ReplaceFile(outputPath, picture.ToPng());
        yield return null;
    }
}
