namespace Quillnox.Runtime;

/// <summary>Covers and uncovers the screen.</summary>
public sealed class BackgroundFader : Component
{
    public required Image Background { get; init; }

    /// <summary>Counts the fades, so that whoever began one can tell whether the screen is still theirs.</summary>
    public int LatestFade { get; private set; }

    /// <summary>
    /// With <paramref name="fadeOut"/>, waits and then uncovers; without, covers and then waits. The fade and the wait
    /// are in real seconds, so that they end while the game stands still, and a speed of 0 or less is a cut. A later fade
    /// takes the screen over, and the earlier one ends.
    /// </summary>
    public IEnumerator StartBackgroundFade(bool fadeOut, float waitTime = 0, float fadeSpeed = 3)
    {
        int fade = ++LatestFade;
        yield return Wait.EndOfFrame;
        if (!fadeOut && !Background.Enabled)
            Background.Alpha = 0;
        Background.Enabled = true;
        if (fadeOut && waitTime > 0)
            yield return Wait.RealSeconds(waitTime);

        float target = fadeOut ? 0 : 1;
        while (fade == LatestFade && Background.Alpha != target)
        {
            Background.Alpha =
                fadeSpeed > 0 ? Mathx.MoveTowards(Background.Alpha, target, Clock.RealDelta * fadeSpeed) : target;
            yield return null;
        }

        if (fade == LatestFade)
            Background.Enabled = !fadeOut;
        if (!fadeOut && waitTime > 0)
            yield return Wait.RealSeconds(waitTime);
    }
}
