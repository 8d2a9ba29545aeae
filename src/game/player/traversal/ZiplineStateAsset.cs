/*
 * Carries the player along a cable in two phases. The player is first drawn level to a spot under
 * or over the cable's start, and then Ride moves a point along a Bezier curve and sets a velocity
 * towards it. TakeHold reads the curve from the data that ZiplineInteract packed, and LetGo clears
 * the progress and restores the shared audio source. The state only sets machine.Motion and does
 * not write the position itself.
 */
namespace Quillnox.Runtime.States;

/// <summary>Riding a zipline: the player chases a point that runs along the cable.</summary>
public sealed class ZiplineStateAsset : PlayerStateAsset
{
    public required ControlsContext ControlExit { get; init; }

    /// <summary>The share of the cable that the point covers in a second.</summary>
    public float EvaluationSpeed { get; init; } = 0.1f;

    /// <summary>The rider's speed for each metre behind the point. Twice this is the speed of stepping up to the cable.</summary>
    public float ZiplineSpeed { get; init; } = 0.1f;

    /// <summary>The share of the cable at which the ride ends.</summary>
    public float ZiplineEndEval { get; init; } = 0.95f;

    public SoundClip? ZiplineEnter { get; init; }
    public SoundClip? ZiplineExit { get; init; }
    public SoundClip? ZiplineSliding { get; init; }

    public override string StateKey => PlayerStateMachine.ZIPLINE_STATE;
    public override string Name => "Generic/Zipline";

    public override FSMPlayerState InitState(PlayerStateMachine machine, PlayerStatesGroup group) =>
        new ZiplinePlayerState(machine, this);

    public sealed class ZiplinePlayerState(PlayerStateMachine machine, ZiplineStateAsset state)
        : TraversalState(machine, state.ControlExit)
    {
        private Vector3 ziplineStart;
        private Vector3 ziplineEnd;
        private Vector3 ziplineCurvatore;
        private Vector3 startPosition;
        private float bezierEval;
        private float usualVolume;
        private bool enterZipline;

        /// <summary>
        /// Null except while the player holds on, since TraversalState clears Departure on exit.
        /// </summary>
        public override Vector3? ResumePosition => Departure;

        public override void OnStateUpdate()
        {
            // The approach ends within 0.1 of the start spot, and that one update only switches
            // the sounds and the phase; Ride begins with the next.
            if (enterZipline)
                Ride();
            else if (Vector3.Distance(CenterPosition, startPosition) > 0.1f)
                machine.Motion = Along(startPosition - CenterPosition, state.ZiplineSpeed * 2);
            else
            {
                audioSource.SetSoundClip(state.ZiplineSliding, play: true);
                audioSource.PlayOneShotSoundClip(state.ZiplineEnter);
                enterZipline = true;
            }
            PlayerHeightUpdate();
        }

        /// <summary>
        /// The end is judged by the point's progress, not by the rider, who trails behind it. At
        /// the default values it comes after 0.95 / 0.1 = 9.5 seconds of riding. The button works
        /// in both phases.
        /// </summary>
        public override Transition[] OnGetTransitions() =>
            [
                Transition.To(
                    PlayerStateMachine.IDLE_STATE,
                    () => bezierEval >= state.ZiplineEndEval || InputManager.ReadButtonOnce("WalkState", Controls.JUMP)
                ),
                ToDeath,
            ];

        protected override Entity TakeHold()
        {
            // Added to all three points, which shifts the whole curve, so that it can be compared
            // directly with the middle of the rider's capsule.
            var center = StateData.Get<Vector3>("center");
            ziplineStart = StateData.Get<Vector3>("start") + center;
            ziplineEnd = StateData.Get<Vector3>("end") + center;
            ziplineCurvatore = StateData.Get<Vector3>("curvatore") + center;
            // Keeps the player's own height, so the approach is horizontal and any climb or drop
            // to the cable is left to Ride.
            startPosition = ziplineStart with { Y = CenterPosition.Y };

            motionController.SetEnabled(false);
            InputManager.ResetToggledButtons();
            (usualVolume, audioSource.Loop) = (audioSource.Volume, true);
            return StateData.Get<Entity>("object");
        }

        protected override void LetGo()
        {
            (bezierEval, enterZipline) = (0, false);
            if (!IsDead)
                motionController.SetEnabled(true);
            // The source is also the footsteps'.
            (audioSource.Loop, audioSource.Clip, audioSource.Volume) = (false, null, usualVolume);
            audioSource.PlayOneShotSoundClip(state.ZiplineExit);
        }

        private void Ride()
        {
            bezierEval = Mathx.Clamp01(bezierEval + state.EvaluationSpeed * Delta);
            var target = VectorE.QuadraticBezier(ziplineStart, ziplineEnd, ziplineCurvatore, bezierEval);
            // The speed grows with the gap: 5 metres behind at a ZiplineSpeed of 0.1 gives 0.5
            // metres a second.
            machine.Motion = (target - CenterPosition) * state.ZiplineSpeed;
        }
    }
}
