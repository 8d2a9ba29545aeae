/*
 * Stages the way into and out of a hiding place, with the camera, the animator and the player's
 * state kept in step. Hide swaps the cameras and starts Enter, which ends by setting IsHidden.
 * Unhide starts Leave only once that is set, so the two routines don't overlap. Leave clears the
 * flags last, and until then isHiding turns a new Hide away.
 */
using Quillnox.Runtime.States;

namespace Quillnox.Runtime;

public sealed partial class HideInteract
{
    private BlendDefinition outerBlend;

    private CameraRig Rig => field ??= Player.MainCamera.Entity.Get<CameraRig>();

    private void Hide()
    {
        if (isHiding)
            return;
        GameManager.Instance.CloseMenus();
        InputManager.ResetToggledButtons();
        Player.MainVirtualCamera.Enabled = false;
        SetPlayerUsable(false);
        (outerBlend, Rig.DefaultBlend) = (Rig.DefaultBlend, BlendDefinition);
        VirtualCamera.Entity.ActiveSelf = true;

        StartRoutine(Enter());
        OnHideStart?.Invoke();
        Presence.StateMachine.ChangeState(
            PlayerStateMachine.HIDING_STATE,
            new() { { HidingStateAsset.PlaceKey, this } }
        );
        isHiding = true;
    }

    private IEnumerator Enter()
    {
        yield return BlendReaching(BlendInOffset);
        Animator.SetBool(HideParameter, true);
        yield return Wait.EndOfFrame;
        yield return new WaitForAnimatorStateEnd(Animator, HideStateName);

        OnHidden?.Invoke();
        GameManager.Instance.ShowControlsInfo(
            true,
            new ControlsContext(Player.InteractController.UseAction, UnhideText)
        );
        Presence.Teleport(PlayerHidePosition.Position, new(VirtualCamera.Transform.Euler.Y, 0), colliderState: false);
        HideState.IsFullyHidden = true;
        Player.InteractController.ResetInteract();
        Player.MotionController.ResetMotions();
        Presence.StateMachine.ToStandingPose();
        // Set last, since it lets a waiting PullOut and the use button start Leave.
        IsHidden = true;
    }

    private IEnumerator Leave(Transform? puller)
    {
        isLeaving = true;
        var outside = PlayerUnhidePosition.Position;
        var toPuller = puller is null ? default : puller.Position - outside;
        // Yaw is measured from +Z toward +X: a puller at offset (1, 0, 0) gives Atan2(1, 0), or 90
        // degrees.
        float yaw = puller is null
            ? PlayerUnhidePosition.Euler.Y
            : MathF.Atan2(toPuller.X, toPuller.Z) * Mathx.RadToDeg;
        Presence.Teleport(outside, new(yaw, 0), colliderState: false);
        GameManager.Instance.ShowControlsInfo(false);
        Animator.SetBool(HideParameter, false);
        yield return Wait.EndOfFrame;
        HideState.IsFullyHidden = false;
        yield return new WaitForAnimatorClip(Animator, UnhideStateName, 1 - BlendOutOffset);

        Player.MainVirtualCamera.Enabled = true;
        VirtualCamera.Entity.ActiveSelf = false;
        // No weight reaches infinity, so this waits until the blend completes or the rig stops.
        yield return BlendReaching(float.PositiveInfinity);

        OnUnhide?.Invoke();
        Animator.Play(DefaultStateName);
        // Restored only now, so that the blend back also used BlendDefinition.
        Rig.DefaultBlend = outerBlend;
        Presence.StateMachine.ControllerEnabled = true;
        Presence.StateMachine.ChangeToIdle();
        SetPlayerUsable(true);
        IsHidden = isHiding = isLeaving = false;
    }

    /// <summary>The rig starts its blend before the frame is drawn. If it starts none, there is nothing to wait for.</summary>
    private IEnumerator BlendReaching(float weight)
    {
        yield return Wait.EndOfFrame;
        var blend = Rig.ActiveBlend;
        // With a weight of 0.5 the wait ends on the first frame at or above half.
        while (blend is { IsComplete: false } && blend.Weight < weight && Rig.IsRunning)
            yield return null;
    }
}
