/*
 * Folds each frame's rate into a running average and rewrites the label only once RefreshFrequency
 * has built up.
 */
using System.Globalization;

namespace Quillnox.Runtime;

/// <summary>Shows the smoothed frame rate.</summary>
public sealed class FPSCounter : Component
{
    private float timeSinceUpdate;
    private float averageFps = 1;
    private bool disableCounter;

    public required Label FPSText { get; init; }

    /// <summary>The share of the average that each frame keeps.</summary>
    public float ExpSmoothingFactor { get; set; } = 0.9f;

    /// <summary>Seconds between changes of the text.</summary>
    public float RefreshFrequency { get; set; } = 0.4f;

    public void ShowFPS(bool show) => (disableCounter, FPSText.Enabled) = (!show, show);

    protected override void EachFrame()
    {
        // A frame of zero length would make the rate infinite, and the average would never recover
        // from it.
        if (disableCounter || Clock.RealDelta <= 0)
            return;
        // At 0.9, an average of 60 and a frame of 0.02 s give 0.9 * 60 + 0.1 / 0.02 = 59.
        averageFps = ExpSmoothingFactor * averageFps + (1 - ExpSmoothingFactor) / Clock.RealDelta;
        if (timeSinceUpdate < RefreshFrequency)
        {
            timeSinceUpdate += Clock.Delta;
            return;
        }

        // Room for the longest int, 11 characters, and the 4 of " FPS".
        Span<char> text = stackalloc char[16];
        text.TryWrite(CultureInfo.InvariantCulture, $"{(int)MathF.Round(averageFps)} FPS", out int length);
        FPSText.SetText(text[..length]);
        timeSinceUpdate = 0;
    }
}
