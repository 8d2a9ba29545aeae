using static Quillnox.Runtime.PlayerStateMachine;

namespace Quillnox.Runtime.States;

/// <summary>How a family of everyday states turns the stick into velocity.</summary>
public interface IMovementFamily
{
    /// <summary>Only forward input runs, and running ends a toggled crouch.</summary>
    bool RunsForwardOnly { get; }

    /// <summary>The direction in which the stick asks to go; longer than 1 on a diagonal.</summary>
    Vector3 Wish(LookController look, Vector2 input);

    Vector3 OnGround(Vector3 velocity, Vector3 wish, float speed, float surfaceFriction, float delta);

    Vector3 InAir(Vector3 velocity, Vector3 wish, float speed, float delta);
}

/// <summary>What idling, walking, running, crouching and jumping share, in either family.</summary>
public abstract class LocomotionState(PlayerStateMachine machine, IMovementFamily movement) : FSMPlayerState(machine)
{
    protected readonly IMovementFamily family = movement;

    /// <summary>The wished speed.</summary>
    protected float movementSpeed;

    protected bool IsMoving => InputMagnitude > 0;
    protected bool HasStamina => !StaminaEnabled || machine.Stamina.Value > 0;
    protected bool IsBackingOrSidestepping => MovementInput.Y < 0 || (MovementInput.Y == 0 && MovementInput.X != 0);
    protected bool DirectionForbidsRunning => family.RunsForwardOnly && IsBackingOrSidestepping;

    protected Transition ToIdle => Transition.To(IDLE_STATE, () => !IsMoving);

    protected Transition ToRun =>
        Transition.To(RUN_STATE, () => !DirectionForbidsRunning && IsMoving && Sprint() && HasStamina);

    protected Transition ToSliding => Transition.To(SLIDING_STATE, () => IsOnSteepSlope(out _));

    /// <summary>The transitions with which the lists of all three upright states end.</summary>
    protected Transition[] FromUpright =>
        [
            Transition.To(CROUCH_STATE, Crouch),
            // The press is spent in the air as well, so that one held from a zipline or a ledge does not jump on landing.
            Transition.To(JUMP_STATE, () => JumpPressed() && IsGrounded && HasStamina),
            ToSliding,
            ToDeath,
        ];

    public override void OnStateUpdate()
    {
        var wish = family.Wish(cameraLook, MovementInput);
        if (IsGrounded)
        {
            float surfaceFriction = footstepsSystem?.CurrentSurface?.SurfaceFriction ?? 1;
            machine.Motion = family.OnGround(machine.Motion, wish, movementSpeed, surfaceFriction, Delta);
            machine.Motion.Y = -machine.PlayerControllerSettings.AntiBumpFactor;
        }
        else
            machine.Motion = family.InAir(machine.Motion, wish, movementSpeed, Delta);

        ApplyGravity(ref machine.Motion);
        PlayerHeightUpdate();
    }

    protected static bool JumpPressed() => InputManager.ReadButtonOnce(JUMP_STATE, Controls.JUMP);

    protected bool Sprint() =>
        machine.PlayerFeatures.RunToggle
            ? InputManager.ReadButtonToggle(RUN_STATE, Controls.SPRINT)
            : InputManager.ReadButton(Controls.SPRINT);

    protected bool Crouch() =>
        machine.PlayerFeatures.CrouchToggle
            ? InputManager.ReadButtonToggle(CROUCH_STATE, Controls.CROUCH)
            : InputManager.ReadButton(Controls.CROUCH);

    protected void StandAt(float speed) => (movementSpeed, controllerState) = (speed, machine.StandingState);
}
