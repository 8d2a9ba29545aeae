/// <summary>Ends the city: a caption, a fanfare, a fade to black, and the main menu.</summary>
public sealed class FinishTrigger : Component
{
    private const float Seconds = 5;

    public required Label finishText { get; init; }
    public required BackgroundFader BackgroundFadeIn { get; init; }
    public required AudioSource finishSound { get; init; }

    public void Trigger()
    {
        finishText.Entity.ActiveSelf = true;
        finishSound.Play();
        GameManager.Instance.FreezePlayer(true, showCursor: true);
        // The fade is started and not waited for, so it runs alongside the countdown in Leave.
        StartRoutine(BackgroundFadeIn.StartBackgroundFade(false, waitTime: 0, fadeSpeed: 1));
        Log.Info("通关");
        // The menu opens five seconds from here, however far the fade has come.
        StartRoutine(Leave());
    }

    /// <summary>
    /// Hides the caption until Trigger shows it, even if the scene was saved with it visible.
    /// </summary>
    protected override void WhenStarted() => finishText.Entity.ActiveSelf = false;

    private static IEnumerator Leave()
    {
        yield return Wait.Seconds(Seconds);
        GameManager.Instance.MainMenu();
    }
}
