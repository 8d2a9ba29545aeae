/*
 * Launches the player on entry and leaves the flight to the inherited update. The posture carries
 * over because controllerState is not set here.
 */
using static Quillnox.Runtime.PlayerStateMachine;

namespace Quillnox.Runtime.States;

/// <summary>A jump, which keeps the speed and the posture that it started with.</summary>
public sealed class JumpingPlayerState(PlayerStateMachine machine, IMovementFamily family)
    : LocomotionState(machine, family)
{
    public override void OnStateEnter()
    {
        // Read before Y is overwritten, or the launch itself would raise the wished speed.
        movementSpeed = machine.Motion.Length();
        // The launch speed that gravity uses up at JumpHeight, which needs a negative
        // GravityForce: height 1 at -9.8 gives about 4.43.
        machine.Motion.Y = MathF.Sqrt(machine.PlayerBasicSettings.JumpHeight * -2 * GravityForce());
        if (StaminaEnabled)
            machine.Stamina.OnNext(machine.Stamina.Value - machine.PlayerStamina.JumpExhaustion * 0.01f);
    }

    public override Transition[] OnGetTransitions() =>
        [
            Transition.To(IDLE_STATE, () => IsGrounded),
            Transition.To(CROUCH_STATE, () => IsGrounded && Crouch()),
            ToDeath,
        ];
}
