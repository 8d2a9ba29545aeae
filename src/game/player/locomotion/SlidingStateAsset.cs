/*
 * Supplies the sliding state, which reads its settings from the asset. On entry it stores the
 * player's velocity; each update works out the downhill direction from the ground's normal and
 * blends the stored velocity into a slide along it. The same update refreshes isSliding, which the
 * transition to idle reads.
 */
namespace Quillnox.Runtime.States;

/// <summary>Sliding down ground that is too steep to stand on.</summary>
public sealed class SlidingStateAsset : PlayerStateAsset
{
    /// <summary>The speed that a slide settles to.</summary>
    public float SlidingFriction { get; init; } = 2;

    /// <summary>
    /// How much the slide's speed may change per second, up or down: entering at 6 it settles to 2
    /// after two seconds.
    /// </summary>
    public float SpeedChange { get; init; } = 2;

    /// <summary>How fast the velocity at entry gives way to the slide, per second.</summary>
    public float MotionChange { get; init; } = 2;

    /// <summary>
    /// Weight of sideways input against the downhill pull. At 2, full input turns the slide about
    /// 63 degrees away from straight down.
    /// </summary>
    public float SlideControlChange { get; init; } = 2;

    /// <summary>Sideways input steers across the slope.</summary>
    public bool SlideControl { get; init; } = true;

    public override string StateKey => PlayerStateMachine.SLIDING_STATE;
    public override string Name => "Generic/Sliding";

    public override FSMPlayerState InitState(PlayerStateMachine machine, PlayerStatesGroup group) =>
        new SlidingPlayerState(machine, this);

    public sealed class SlidingPlayerState(PlayerStateMachine machine, SlidingStateAsset state)
        : FSMPlayerState(machine)
    {
        private bool isSliding;
        private float slidingSpeed;
        private Vector3 enterMotion;
        private float motionToSlidingBlend;

        public override void OnStateEnter()
        {
            controllerState = machine.StandingState;
            (enterMotion, slidingSpeed, motionToSlidingBlend) = (machine.Motion, machine.Motion.Length(), 0);
            InputManager.ResetToggledButtons();
        }

        public override void OnStateUpdate()
        {
            isSliding = IsOnSteepSlope(out var normal);
            // Gravity's direction with the part into the slope removed, which points straight
            // downhill. Its length varies with the steepness, hence the normalizing below.
            var direction = Vector3.Down.ProjectOnPlane(normal);
            // The cross product lies in the slope at right angles to downhill, so steering changes
            // the heading but, after normalizing, not the speed.
            if (state.SlideControl)
                direction += Vector3.Cross(normal, direction) * MovementInput.X * state.SlideControlChange;

            slidingSpeed = Mathx.MoveTowards(slidingSpeed, state.SlidingFriction, state.SpeedChange * Delta);
            motionToSlidingBlend = Mathx.MoveTowards(motionToSlidingBlend, 1, state.MotionChange * Delta);
            // Mixes from the velocity at entry, not the current one, so the blend is linear: at a
            // MotionChange of 2 the old velocity is gone after half a second.
            machine.Motion = Vector3.Mix(enterMotion, direction.Normalized * slidingSpeed, motionToSlidingBlend);
            PlayerHeightUpdate();
        }

        public override Transition[] OnGetTransitions() =>
            [Transition.To(PlayerStateMachine.IDLE_STATE, () => !isSliding), ToDeath];
    }
}
