namespace Quillnox.Runtime;

public sealed partial class PlayerPresenceManager
{
    private Entity? activeCamera;

    /// <summary>Counts the switches, since one may begin while the screen is still clearing from the last.</summary>
    private int latestSwitch;

    /// <summary>From the request for another camera until the view is the player's again.</summary>
    public bool IsCameraSwitched { get; set; }

    /// <summary>Cuts to another camera behind a fade; <paramref name="onBackgroundFade"/> runs while all is black.</summary>
    public void SwitchActiveCamera(
        Entity camera,
        float fadeSpeed,
        Action? onBackgroundFade = null,
        Action? onFadeComplete = null
    )
    {
        IsCameraSwitched = true;
        StartRoutine(SwitchAndReport(camera, fadeSpeed, onBackgroundFade, onFadeComplete));
    }

    public void SwitchToPlayerCamera(float fadeSpeed, Action? onBackgroundFade = null, Action? onFadeComplete = null) =>
        StartRoutine(SwitchAndReport(null, fadeSpeed, onBackgroundFade, onFadeComplete));

    /// <summary>The switch as a routine for the caller to run; with no camera, back to the player's.</summary>
    public IEnumerator SwitchCamera(Entity? camera, float fadeSpeed) => Switch(camera, fadeSpeed, null);

    private IEnumerator SwitchAndReport(Entity? camera, float fadeSpeed, Action? whileBlack, Action? afterwards)
    {
        yield return Switch(camera, fadeSpeed, whileBlack);
        yield return Wait.Seconds(0.1f);
        afterwards?.Invoke();
    }

    private IEnumerator Switch(Entity? camera, float fadeSpeed, Action? whileBlack)
    {
        int number = ++latestSwitch;
        yield return GameManager.StartBackgroundFade(false, 0, fadeSpeed);
        PlayerVirtualCamera.Entity.ActiveSelf = camera is null;
        if (camera is null && !GameManager.PlayerDied)
            PlayerManager.PlayerItems.ActivatePreviouslyDeactivatedItem();
        else
            PlayerManager.PlayerItems.DeactivateCurrentItem();

        activeCamera?.ActiveSelf = false;
        activeCamera = camera;
        camera?.ActiveSelf = true;
        whileBlack?.Invoke();

        yield return Wait.EndOfFrame;
        yield return GameManager.StartBackgroundFade(true, 0, fadeSpeed);
        if (number == latestSwitch)
            IsCameraSwitched = camera is not null;
    }
}
