namespace Quillnox.Runtime;

/// <summary>
/// The camcorder. Its model shows only while it is raised, lowered or reloaded; in between, behind a fade to black,
/// the player looks through it.
/// </summary>
public sealed partial class CameraItem : PlayerItemBehaviour
{
    private bool isEquipped;
    private bool isBusy;
    private Routine? reload;

    /// <summary>The number of the camcorder's fade to black, until it has begun the fade back.</summary>
    private int? coveringFade;

    public required ItemGuid BatteryInventoryItem { get; init; }
    public required AudioSource CameraAudio { get; init; }

    /// <summary>Each is both a state of the animator and the trigger that leads to it.</summary>
    public string CameraShow { get; set; } = "CameraShow";

    public string CameraHide { get; set; } = "CameraHide";
    public string CameraReload { get; set; } = "CameraReload";

    /// <summary>Seconds before the end of raising or reloading at which the screen starts to darken.</summary>
    public float CameraShowFadeOffset { get; set; } = 0.35f;

    /// <summary>Seconds for which the screen stays black when the view is left.</summary>
    public float CameraHideFadeOffset { get; set; } = 0.1f;

    public SoundClip? CameraEquip { get; set; }
    public SoundClip? CameraUnequip { get; set; }

    public override string Name => "Camera";

    private static GameManager gameManager => GameManager.Instance;

    public override bool IsBusy() => isBusy;

    public override bool IsEquipped() => isEquipped || isBusy;

    public override bool CanCombine() => isEquipped && !isBusy;

    public override void OnItemSelect()
    {
        if (!isBusy && !isEquipped)
            Run(ShowCamera());
    }

    public override void OnItemDeselect()
    {
        if (!isBusy && isEquipped)
            Run(HideCamera());
    }

    public override void OnItemActivate()
    {
        Interrupt();
        SetView(true);
        stopwatch.Start();
        isEquipped = true;
    }

    public override void OnItemDeactivate()
    {
        Interrupt();
        SetView(false);
        stopwatch.Stop();
        ItemObject.ActiveSelf = isEquipped = false;
    }

    public override void OnItemCombine(InventoryItem combineItem)
    {
        if (!CanCombine() || combineItem.ItemGuid != BatteryInventoryItem.GUID)
            return;
        Inventory.Instance.RemoveItem(combineItem, 1);
        reload = Run(ReloadCameraBattery());
    }

    private Routine Run(IEnumerator sequence)
    {
        return StartRoutine(Busy());

        IEnumerator Busy()
        {
            isBusy = true;
            yield return sequence;
            isBusy = false;
        }
    }

    /// <summary>Leaves the screen black only if somebody else has faded it since.</summary>
    private void Interrupt()
    {
        StopAllRoutines();
        isBusy = false;
        if (coveringFade == gameManager.BackgroundFade.LatestFade)
            Fade(toBlack: false);
    }

    private IEnumerator ShowCamera()
    {
        ItemObject.ActiveSelf = true;
        CameraAudio.SetSoundClip(CameraEquip, play: true);
        yield return new WaitForAnimatorClip(Animator, CameraShow, CameraShowFadeOffset);
        yield return EnterView();
        stopwatch.Start();
        isEquipped = true;
    }

    private IEnumerator HideCamera()
    {
        CameraAudio.SetSoundClip(CameraUnequip, play: true);
        yield return LeaveView(CameraHide);
        stopwatch.Stop();
        yield return new WaitForAnimatorClip(Animator, CameraHide);
        ItemObject.ActiveSelf = isEquipped = false;
    }

    private IEnumerator ReloadCameraBattery()
    {
        yield return LeaveView(CameraReload);
        yield return new WaitForAnimatorClip(Animator, CameraReload, CameraShowFadeOffset);
        UpdateBattery(BatteryPercentage.Value);
        yield return EnterView();
    }

    private IEnumerator EnterView()
    {
        yield return Fade(toBlack: true);
        SetView(true);
        yield return Fade(toBlack: false);
    }

    private IEnumerator LeaveView(string trigger)
    {
        yield return Fade(toBlack: true);
        SetView(false);
        Animator.SetTrigger(trigger);
        yield return Wait.Seconds(CameraHideFadeOffset);
        Fade(toBlack: false);
    }

    /// <summary>Runs on the hub, so that a fade back ends whatever becomes of the camcorder.</summary>
    private Routine Fade(bool toBlack)
    {
        var fade = gameManager.StartRoutine(gameManager.StartBackgroundFade(fadeOut: !toBlack));
        coveringFade = toBlack ? gameManager.BackgroundFade.LatestFade : null;
        return fade;
    }
}
