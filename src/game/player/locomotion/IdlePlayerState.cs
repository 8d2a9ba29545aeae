/*
 * Brings the player to rest by wishing for a speed of 0 and leaving it to the movement family how
 * the remaining velocity dies away.
 */
using static Quillnox.Runtime.PlayerStateMachine;

namespace Quillnox.Runtime.States;

/// <summary>Standing still.</summary>
public sealed class IdlePlayerState(PlayerStateMachine machine, IMovementFamily family)
    : LocomotionState(machine, family)
{
    public override bool CanTransitionWhenDisabled => true;

    public override void OnStateEnter()
    {
        StandAt(0);
        // A sprint toggled before the stop would otherwise turn the next step straight into a run.
        InputManager.ResetToggledButton(RUN_STATE, Controls.SPRINT);
    }

    public override Transition[] OnGetTransitions() =>
        [Transition.To(WALK_STATE, StartsWalking), ToRun, .. FromUpright];

    // Someone out of breath walks, whatever they hold.
    private bool StartsWalking() =>
        IsMoving && (DirectionForbidsRunning || !HasStamina || !InputManager.ReadButton(Controls.SPRINT));
}
