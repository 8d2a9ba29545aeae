/*
 * Carries the player along a ladder's line, from stepping on to climbing off. TakeHold reads the
 * ladder's points from StateData and chooses a target; MoveOnOrOff then brings the player to it,
 * straight or along a curve. Once playerMoved is set, Climb takes over until the player nears the
 * top, which starts a curve to the exit, or touches the ground. Arriving or touching down sets
 * exitState, which the transition to idle reads.
 */
namespace Quillnox.Runtime.States;

/// <summary>Climbing a ladder, with a swing over the edge at its top.</summary>
public sealed class LadderStateAsset : PlayerStateAsset
{
    public required ControlsContext ControlExit { get; init; }
    public float OnLadderSpeed { get; init; } = 1.5f;

    /// <summary>The speed of stepping onto the line, and of keeping to it.</summary>
    public float ToLadderSpeed { get; init; } = 3;

    /// <summary>The top speed of a swing over the edge.</summary>
    public float BezierLadderSpeed { get; init; } = 3;

    /// <summary>The share of a swing that passes in a second.</summary>
    public float BezierEvalSpeed { get; init; } = 1;

    /// <summary>How near the line counts as on it.</summary>
    public float OnLadderDistance { get; init; } = 0.1f;

    /// <summary>How near the exit counts as off the ladder.</summary>
    public float EndLadderDistance { get; init; } = 0.1f;

    /// <summary>From above, a player who faces the rungs less squarely than this (of 90) swings round onto them.</summary>
    public float LadderFrontAngle { get; init; } = 10;

    /// <summary>The climb ends when the middle of the capsule is this far below the top.</summary>
    public float PlayerCenterOffset { get; init; } = 0.5f;

    /// <summary>
    /// Raises the point where a climber from below joins the line. Climb ends on touching the
    /// ground, so the target shouldn't lie right at the foot.
    /// </summary>
    public float GroundToLadderOffset { get; init; } = 0.1f;
    public float FootstepsVolume { get; init; } = 1;
    public float LadderStepTime { get; init; } = 0.5f;
    public IReadOnlyList<AudioClip> LadderFootsteps { get; init; } = [];

    public override string StateKey => PlayerStateMachine.LADDER_STATE;
    public override string Name => "Generic/Ladder";

    public override FSMPlayerState InitState(PlayerStateMachine machine, PlayerStatesGroup group) =>
        new LadderPlayerState(machine, this);

    public sealed class LadderPlayerState(PlayerStateMachine machine, LadderStateAsset state)
        : TraversalState(machine, state.ControlExit)
    {
        private Vector3 start;
        private Vector3 end;
        private Vector3 exit;
        private Vector3 arc;
        /// <summary>
        /// Where the current swing begins; the curve runs from here to movePosition.
        /// </summary>
        private Vector3 startPosition;
        private Vector3 movePosition;
        private float bezierEval;
        private float stepTime;
        private int lastStep;

        /// <summary>The player is on the line.</summary>
        private bool playerMoved;

        /// <summary>
        /// Set while the player swings from the top to the exit, so that arriving ends the state
        /// instead of starting a climb.
        /// </summary>
        private bool exitLadder;
        private bool climbDown;
        private bool exitState;

        public override Vector3? ResumePosition => Departure;

        public override void OnStateUpdate()
        {
            if (playerMoved)
                Climb();
            else
                MoveOnOrOff();
            PlayerHeightUpdate();
        }

        /// <summary>
        /// The press is read only when exitState is false, so a climb that has ended by itself
        /// doesn't consume it.
        /// </summary>
        public override Transition[] OnGetTransitions() =>
            [
                Transition.To(
                    PlayerStateMachine.IDLE_STATE,
                    () => exitState || InputManager.ReadButtonOnce("Jump", Controls.JUMP)
                ),
                ToDeath,
            ];

        protected override Entity TakeHold()
        {
            var ladder = StateData.Get<Transform>("transform");
            (start, end) = (StateData.Get<Vector3>("start"), StateData.Get<Vector3>("end"));
            (exit, arc) = (StateData.Get<Vector3>("exit"), StateData.Get<Vector3>("arc"));
            (bezierEval, startPosition) = (0, CenterPosition);
            // One behaviour serves every climb of its machine, so the flags of the last climb must
            // be cleared here.
            playerMoved = exitLadder = climbDown = exitState = false;
            if (StateData.Get<bool>("useLimits"))
                cameraLook.LerpClampRotation(
                    ladder.Euler,
                    StateData.Get<MinMax>("verticalLimits"),
                    StateData.Get<MinMax>("horizontalLimits"),
                    duration: 0.5f
                );

            // From above, the target lies 0.6 below the top by default, 0.1 lower than the height
            // at which Climb begins the exit. From below, it is the matching point on the line,
            // raised by GroundToLadderOffset.
            if (CenterPosition.Y > end.Y)
            {
                movePosition = end + Vector3.Down * (state.PlayerCenterOffset + 0.1f);
                // This measures where the player stands, not where the camera looks. It runs from
                // 90, with the ladder straight ahead along its forward, to -90 on the far side. It
                // is a scaled cosine and not an angle: the default limit of 10 is a cosine of
                // 0.11, or about 84 degrees off.
                float facing = Vector3.Dot((ladder.Position - CenterPosition).Flat.Normalized, ladder.Forward) * 90;
                climbDown = facing < state.LadderFrontAngle;
            }
            else
                movePosition =
                    Vector3.Mix(start, end, Progress(CenterPosition)) + Vector3.Up * state.GroundToLadderOffset;
            return ladder.Entity;
        }

        protected override void LetGo() => cameraLook.ResetLookLimits();

        /// <summary>How far along the line a point lies, in either direction, as a share of its length.</summary>
        private float Progress(Vector3 point) =>
            Vector3.DistanceSquared(start, end) is > 0 and var squared
                ? MathF.Abs(Vector3.Dot(point - start, end - start)) / squared
                : 0;

        private void MoveOnOrOff()
        {
            if (climbDown || exitLadder)
            {
                // The share grows with time alone, and the player follows the point on the curve
                // at a limited speed and may lag behind it. Arrival is therefore judged by
                // distance and not by the share.
                bezierEval = Mathx.Clamp01(bezierEval + state.BezierEvalSpeed * Delta);
                var target = VectorE.QuadraticBezier(startPosition, movePosition, arc, bezierEval);
                CenterPosition = Vector3.MoveTowards(CenterPosition, target, state.BezierLadderSpeed * Delta);
                // The position has been set directly, so motion left over from before would move
                // the player a second time.
                machine.Motion = Vector3.Zero;
            }
            else
                machine.Motion = Along(movePosition - CenterPosition, state.ToLadderSpeed);

            float left = Vector3.Distance(CenterPosition, movePosition);
            if (exitLadder)
                exitState = left <= state.EndLadderDistance;
            else
                playerMoved = left <= state.OnLadderDistance;
        }

        private void Climb()
        {
            // Only the sideways gap is corrected, and one of up to 0.05 is left alone. The
            // climbing speed is written to Y afterwards because the line before it replaces the
            // whole vector.
            var toLine = (start - CenterPosition).Flat;
            machine.Motion = toLine.Length() > 0.05f ? Along(toLine, state.ToLadderSpeed) : Vector3.Zero;
            machine.Motion.Y = MovementInput.Y * state.OnLadderSpeed;

            if (Progress(CenterPosition + Vector3.Up * state.PlayerCenterOffset) >= 1)
            {
                (startPosition, movePosition, bezierEval) = (CenterPosition, exit, 0);
                (playerMoved, exitLadder) = (false, true);
            }
            exitState = IsGrounded;

            // The wait runs down even while the player hangs still, so the first move after a
            // pause can sound at once. Steady climbing with the default of 0.5 gives about two
            // steps a second.
            if (stepTime > 0)
                stepTime -= Delta;
            else if (state.LadderFootsteps.Count > 0 && MovementInput.Y != 0)
            {
                lastStep = GameTools.RandomUnique(0, state.LadderFootsteps.Count, lastStep);
                audioSource.PlayOneShot(state.LadderFootsteps[lastStep], state.FootstepsVolume);
                stepTime = state.LadderStepTime;
            }
        }
    }
}
