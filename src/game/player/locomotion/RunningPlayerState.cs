/*
 * Runs on the inherited movement, then sets the speed for the next update and drains stamina
 * according to the direction of the input. Empty stamina ends the run through HasStamina in the
 * transition to walking.
 */
using static Quillnox.Runtime.PlayerStateMachine;

namespace Quillnox.Runtime.States;

/// <summary>Running, at half the speed and half the cost unless it is forward.</summary>
public sealed class RunningPlayerState(PlayerStateMachine machine, IMovementFamily family)
    : LocomotionState(machine, family)
{
    public override void OnStateEnter()
    {
        StandAt(machine.PlayerBasicSettings.RunSpeed);
        // A crouch toggle left on would satisfy the crouch transition and end the run at once.
        if (family.RunsForwardOnly)
            InputManager.ResetToggledButton(CROUCH_STATE, Controls.CROUCH);
    }

    public override void OnStateUpdate()
    {
        base.OnStateUpdate();
        // Forward diagonals count as forward; only pure sidesteps and backing are halved.
        float effort = MovementInput.Y > 0 ? 1 : 0.5f;
        movementSpeed = machine.PlayerBasicSettings.RunSpeed * effort;
        if (!StaminaEnabled)
            return;
        float spent = machine.PlayerStamina.RunExhaustionSpeed * effort * Delta;
        // Stops at exactly 0, however long the frame.
        machine.Stamina.OnNext(Mathx.MoveTowards(machine.Stamina.Value, 0, spent));
    }

    public override Transition[] OnGetTransitions() =>
        [
            ToIdle,
            Transition.To(WALK_STATE, () => DirectionForbidsRunning || (IsMoving && (!Sprint() || !HasStamina))),
            .. FromUpright,
        ];
}
