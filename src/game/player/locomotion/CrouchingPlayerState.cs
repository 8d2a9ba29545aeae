/*
 * Sets the crouching speed and controller shape and decides when the player may leave them; the
 * movement itself is inherited. StandsUp and BreaksIntoRun both ask HasObstacleAbove first, while
 * sliding and death do not.
 */
using static Quillnox.Runtime.PlayerStateMachine;

namespace Quillnox.Runtime.States;

/// <summary>Crouching, which lasts while there is no room to stand.</summary>
public sealed class CrouchingPlayerState(PlayerStateMachine machine, IMovementFamily family)
    : LocomotionState(machine, family)
{
    public override void OnStateEnter() =>
        (movementSpeed, controllerState) = (machine.PlayerBasicSettings.CrouchSpeed, machine.CrouchingState);

    public override Transition[] OnGetTransitions() =>
        [Transition.To(IDLE_STATE, StandsUp), Transition.To(RUN_STATE, BreaksIntoRun), ToSliding, ToDeath];

    private bool StandsUp()
    {
        if (gameManager.IsInventoryShown)
            return false;
        bool toggles = machine.PlayerFeatures.CrouchToggle;
        // The toggles are cleared before the headroom is tested, so a player under something low
        // stays down for now and rises once there is room, without another press.
        if (toggles ? JumpPressed() : !Crouch())
            InputManager.ResetToggledButtons();
        else if (!toggles || Crouch())
            return false;
        return !HasObstacleAbove();
    }

    private bool BreaksIntoRun() =>
        !InputManager.ReadButton(Controls.CROUCH)
        && !IsBackingOrSidestepping
        && IsMoving
        && Sprint()
        && !HasObstacleAbove()
        && HasStamina;

    /// <summary>
    /// The extra 0.1 leaves a little clearance above the standing height.
    /// </summary>
    private bool HasObstacleAbove() => machine.HasObstacleWithin(machine.StandingState.ControllerHeight + 0.1f);
}
