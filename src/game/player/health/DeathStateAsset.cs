/*
 * Supplies the death state: InitState pairs one machine with this asset, and the state reads its
 * settings from the asset as it runs. On entry it records the camera holder's pose and turns the
 * look off. Updates then apply gravity until the first grounded one, after which the controller
 * stays off and the holder is eased from the recorded pose to the lying one.
 */
namespace Quillnox.Runtime.States;

/// <summary>The body falls to the ground, and then the view sinks and rolls over.</summary>
public sealed class DeathStateAsset : PlayerStateAsset
{
    /// <summary>The camera holder's local position when lying.</summary>
    public Vector3 DeathCameraPosition { get; init; }

    /// <summary>Degrees added to the holder's angles.</summary>
    public Vector3 DeathCameraRotation { get; init; }

    /// <summary>The share of the sinking after which the roll begins.</summary>
    public float RotationChangeStart { get; init; } = 0.7f;

    /// <summary>
    /// Smoothing time of the damping, not an exact length: the sinking slows as it nears its end.
    /// </summary>
    public float DeathChangeTime { get; init; } = 0.3f;

    public override string StateKey => PlayerStateMachine.DEATH_STATE;
    public override string Name => "Generic/Death";

    public override FSMPlayerState InitState(PlayerStateMachine machine, PlayerStatesGroup group) =>
        new DeathPlayerState(machine, this);

    public sealed class DeathPlayerState(PlayerStateMachine machine, DeathStateAsset state) : FSMPlayerState(machine)
    {
        private float t;
        private float velocity;
        private bool hasLanded;
        private Vector3 positionStart;
        private Vector3 rotationStart;

        public override bool CanTransitionWhenDisabled => true;

        public override void OnStateEnter()
        {
            (positionStart, rotationStart) = (cameraHolder.LocalPosition, cameraHolder.LocalEuler);
            cameraLook.Enabled = false;
        }

        public override void OnStateUpdate()
        {
            // The latch keeps a landed body out of this branch, even if IsGrounded turns false
            // once the controller is disabled below.
            if (!IsGrounded && !hasLanded)
            {
                ApplyGravity(ref machine.Motion);
                return;
            }

            t = Mathx.SmoothDamp(t, 1, ref velocity, state.DeathChangeTime, Delta);
            // With a start of 0.7, t = 0.85 gives a roll of 0.5, and anything below 0.7 gives 0.
            float roll = Mathx.InverseLerp(state.RotationChangeStart, 1, t);
            cameraHolder.LocalPosition = Vector3.Mix(positionStart, state.DeathCameraPosition, t);
            // Built on the angles recorded at entry, so the turn does not pile up from frame to
            // frame.
            cameraHolder.LocalEuler = rotationStart + state.DeathCameraRotation * roll;
            (machine.ControllerEnabled, machine.Motion, hasLanded) = (false, Vector3.Zero, true);
        }
    }
}
