/*
 * Runs the cutscene that a trigger hands to PlayCutscene, which first takes menus, panels, held
 * item and movement from the player. A camera cutscene is then one coroutine that switches to the
 * camera, waits out the sequence and switches back. A player cutscene swaps the player for a body,
 * and its second half begins only when the sequence raises OnStopped. Both ways finish in
 * OnCutsceneEnd, which gives control back; currentTrigger and savedBlends carry what the later
 * steps need.
 */
namespace Quillnox.Runtime;

/// <summary>Takes the view and the controls from the player for a cutscene, and gives them back.</summary>
public sealed class CutsceneModule : ManagerModule
{
    /// <summary>Metres from the cutscene body to where the player is put, along its gaze.</summary>
    private const float StepForward = 0.5f;

    private CutsceneTrigger? currentTrigger;
    private (BlendDefinition Default, BlendTable? Custom) savedBlends;

    public override string Name => "Cutscene";

    private PlayerManager Player => PlayerPresence.PlayerManager;
    private CameraRig Rig => field ??= Player.MainCamera.Entity.Get<CameraRig>();

    public void PlayCutscene(CutsceneTrigger trigger)
    {
        currentTrigger = trigger;
        GameManager.CloseMenus();
        PlayerPresence.FreezePlayer(true);
        PlayerPresence.PlayerIsUnlocked = false;
        Player.PlayerItems.DeactivateCurrentItem();
        GameManager.DisableAllGamePanels();

        if (trigger.CutsceneType == CutsceneTrigger.CutsceneTypeEnum.CameraCutscene)
            RunCoroutine(ShowThroughCamera(trigger));
        else
        {
            // Saved before the trigger's blends replace them, since LeaveBody puts these back at
            // the end.
            savedBlends = (Rig.DefaultBlend, Rig.CustomBlends);
            (Rig.DefaultBlend, Rig.CustomBlends) = (trigger.BlendDefinition, trigger.CustomBlendAsset);
            trigger.Cutscene!.OnStopped += OnPlayerCutsceneStopped;
            RunCoroutine(EnterBody(trigger));
        }
        trigger.RaiseStart();
    }

    public void OnPlayerCutsceneStopped(Sequence sequence)
    {
        // Each player cutscene subscribes anew, so without this a sequence played again would run
        // the ending more than once.
        sequence.OnStopped -= OnPlayerCutsceneStopped;
        if (currentTrigger is not { } trigger)
            return;
        // The player is moved while its entity is still inactive, so the view returns to the final
        // place. A cut without an end transform falls back to the spot ahead of the body.
        ApplyPlayerTransform(Cuts(trigger) ? trigger.CutEndTransform : null);
        Rig.DefaultBlend = Rig.DefaultBlend with { Time = trigger.BlendOutTime };
        RunCoroutine(LeaveBody(trigger));
    }

    /// <summary>With no <paramref name="end"/>, the player stands just ahead of the cutscene body.</summary>
    public void ApplyPlayerTransform(Transform? end)
    {
        var body = currentTrigger!.CutscenePlayer!;
        var facing = end ?? body.HeadCamera.Transform;
        var position = end?.Position ?? body.Transform.Position + facing.Forward * StepForward;
        // Only the yaw of the facing is kept: a head pitched 30 degrees down still leaves the
        // player looking level.
        PlayerPresence.SetPlayerPositionAndLook(position, new(facing.Euler.Y, 0));
    }

    public void OnCutsceneEnd()
    {
        Player.InteractController.ResetInteract();
        Player.MotionController.ResetMotions();
        Player.PlayerStateMachine.ToStandingPose();
        PlayerPresence.FreezePlayer(false);
        PlayerPresence.PlayerIsUnlocked = true;
        GameManager.ShowPanel(GameManager.PanelType.MainPanel);

        // Forgotten first, since its event may start the next.
        (var ended, currentTrigger) = (currentTrigger, null);
        ended?.RaiseEnd();
    }

    private static bool Cuts(CutsceneTrigger trigger) => trigger.BlendDefinition.Style == BlendStyle.Cut;

    private IEnumerator ShowThroughCamera(CutsceneTrigger trigger)
    {
        yield return PlayerPresence.SwitchCamera(trigger.CutsceneCamera!.Entity, trigger.CutsceneFadeSpeed);
        trigger.Cutscene!.Play();
        yield return Wait.EndOfFrame;
        // Timed by the sequence's duration, because OnStopped is subscribed for player cutscenes
        // only.
        yield return Wait.Seconds(trigger.Cutscene.Duration);
        yield return PlayerPresence.SwitchCamera(null, trigger.CutsceneFadeSpeed);
        OnCutsceneEnd();
    }

    private IEnumerator EnterBody(CutsceneTrigger trigger)
    {
        if (Cuts(trigger))
            yield return SwapBehindFade(trigger, toBody: true);
        else
        {
            Swap(trigger, toBody: true);
            // Without the wait, the sequence plays while the view may still be blending into the
            // body.
            if (trigger.WaitForBlendIn)
                yield return UntilBlended(trigger.BlendInOffset);
        }
        trigger.Cutscene!.Play();
    }

    private IEnumerator LeaveBody(CutsceneTrigger trigger)
    {
        if (Cuts(trigger))
            yield return SwapBehindFade(trigger, toBody: false);
        else
        {
            Swap(trigger, toBody: false);
            // A weight of 1 waits for the whole blend, so the rig keeps the trigger's blends and
            // BlendOutTime until the view is back.
            yield return UntilBlended(1);
        }
        (Rig.DefaultBlend, Rig.CustomBlends) = savedBlends;
        OnCutsceneEnd();
    }

    private IEnumerator SwapBehindFade(CutsceneTrigger trigger, bool toBody)
    {
        yield return GameManager.StartBackgroundFade(false, 0, trigger.CutFadeOutSpeed);
        Swap(trigger, toBody);
        yield return GameManager.StartBackgroundFade(true, 0, trigger.CutFadeInSpeed);
    }

    private void Swap(CutsceneTrigger trigger, bool toBody)
    {
        // The head camera and the player's entity are switched together, so one is active while
        // the other is not.
        trigger.CutscenePlayer!.SetCutsceneActive(toBody);
        PlayerPresence.Player.ActiveSelf = !toBody;
    }

    /// <summary>The rig gets one frame to start a blend. If it starts none, there is nothing to wait for.</summary>
    private IEnumerator UntilBlended(float weight)
    {
        yield return null;
        yield return Wait.EndOfFrame;
        // With a weight of 0.5 the wait ends halfway through the blend; a blend that completes
        // ends it whatever the weight.
        if (Rig.ActiveBlend is { } blend)
            yield return Wait.Until(() => blend.IsComplete || blend.Weight >= weight);
    }
}
