namespace Quillnox.Runtime;

/// <summary>Covers and uncovers the screen.</summary>
public sealed class BackgroundFader : Component
{
    private int latestFade;

    public required Image Background { get; init; }

    /// <summary>
    /// With <paramref name="fadeOut"/>, waits and then uncovers; without, covers and then waits. The wait is in real
    /// seconds. A later fade takes the screen over, and the earlier one ends.
    /// </summary>
    public IEnumerator StartBackgroundFade(bool fadeOut, float waitTime = 0, float fadeSpeed = 3)
    {
        yield return Wait.EndOfFrame;
        int fade = ++latestFade;
        if (!fadeOut && !Background.Enabled)
            Background.Alpha = 0;
        Background.Enabled = true;
        if (fadeOut && waitTime > 0)
            yield return Wait.RealSeconds(waitTime);

        float target = fadeOut ? 0 : 1;
        while (fade == latestFade && Background.Alpha != target)
        {
            Background.Alpha = Mathx.MoveTowards(Background.Alpha, target, Clock.Delta * fadeSpeed);
            yield return null;
        }

        if (fade == latestFade)
            Background.Enabled = !fadeOut;
        if (!fadeOut && waitTime > 0)
            yield return Wait.RealSeconds(waitTime);
    }
}
