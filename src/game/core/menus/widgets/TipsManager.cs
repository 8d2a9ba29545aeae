/*
 * Resolves every tip at creation, then shows a lone tip steadily or starts a routine that picks,
 * fades in, holds and fades out until StopTips ends it. With no tips it shows nothing.
 */
namespace Quillnox.Runtime;

/// <summary>Fades from one tip to another at random, never showing the same one twice running.</summary>
public sealed class TipsManager : Component
{
    private int lastTip;

    public required IReadOnlyList<GString> TipsList { get; init; }
    public required CanvasGroup TipsGroup { get; init; }
    public required Label TipText { get; init; }

    /// <summary>Seconds for which a tip is fully shown.</summary>
    public float TipTime { get; set; } = 5;

    public float TipChangeSpeed { get; set; } = 1;

    public void StopTips() => StopAllRoutines();

    protected override void WhenCreated()
    {
        // With no callback the text is only stored in the GString, so Rotate shows a new language
        // from the next tip on.
        foreach (var tip in TipsList)
            tip.SubscribeGloc();
    }

    protected override void WhenStarted()
    {
        if (TipsList is [var only])
            (TipText.Text, TipsGroup.Alpha) = (only, 1);
        else if (TipsList.Count > 1)
            StartRoutine(Rotate());
    }

    private IEnumerator Rotate()
    {
        TipsGroup.Alpha = 0;
        while (true)
        {
            // The last index is passed in so that the pick differs from it, which takes at least
            // two tips; WhenStarted sees to that.
            lastTip = GameTools.RandomUnique(0, TipsList.Count, lastTip);
            TipText.Text = TipsList[lastTip];
            yield return CanvasGroupFader.StartFade(TipsGroup, true, TipChangeSpeed);
            yield return Wait.Seconds(TipTime);
            yield return CanvasGroupFader.StartFade(TipsGroup, false, TipChangeSpeed);
        }
    }
}
