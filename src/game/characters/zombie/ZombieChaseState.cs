/*
 * Picks one course each update: hunt a player in sight, follow the true position briefly after
 * losing sight, run on to the last destination, then look around there. The machine checks the
 * transitions after an update, so waitTime, which grows only during the look around, decides when
 * the creature gives up. Blows are started in Hunt, but the damage is dealt apart from the
 * updates, when the animation's message reaches Hit.
 */
namespace Quillnox.Runtime.States;

/// <summary>Runs the player down and strikes; having lost the player, looks around for a while.</summary>
public sealed class ZombieChaseState : AIStateAsset
{
    public float RunSpeed { get; init; } = 3;
    public float ChaseStoppingDistance { get; init; } = 1.5f;

    /// <summary>Seconds of looking around before it gives up.</summary>
    public float LostPlayerPatrolTime { get; init; } = 5;

    /// <summary>Seconds for which it still knows where a player out of sight is.</summary>
    public float LostPlayerPredictTime { get; init; } = 1;

    public float VeryClosePlayerDetection { get; init; } = 1.5f;

    /// <summary>Degrees from edge to edge.</summary>
    public float AttackFOV { get; init; } = 30;

    public float AttackDistance { get; init; } = 2;

    public override string StateKey => "Chase";
    public override string Name => "Zombie/Chase";

    /// <summary>
    /// The group must be a ZombieStateGroup, or the cast throws.
    /// </summary>
    public override FSMAIState InitState(NPCStateMachine machine, AIStatesGroup group) =>
        new ChaseState(machine, (ZombieStateGroup)group, this);

    public sealed class ChaseState : ZombieState
    {
        private readonly ZombieChaseState state;
        private bool isChaseStarted;
        private bool isPatrolPending;
        /// <summary>
        /// While false, the next sighting clears the animator's flags, among them the one that
        /// looking around sets.
        /// </summary>
        private bool resetParameters;
        private bool playerDied;
        private float waitTime;
        private float predictTime;

        public ChaseState(NPCStateMachine machine, ZombieStateGroup group, ZombieChaseState state)
            : base(machine, group)
        {
            this.state = state;
            CatchHit(Hit);
        }

        // On the player's heels it needs only a clear line, not the field of view.
        private bool IsPlayerInSight =>
            !playerHealth.IsDead
            && (
                !isChaseStarted || isPatrolPending
                    ? SeesPlayerOrClose(state.VeryClosePlayerDetection)
                    : SeesObject(machine.SightsDistance, PlayerHead)
            );

        public override Transition[] OnGetTransitions() =>
            [
                Transition.To<ZombiePatrolState>(() => waitTime > state.LostPlayerPatrolTime || playerDied),
                Transition.To<ZombiePlayerHideState>(() => IsPlayerHiding),
            ];

        public override void OnStateEnter()
        {
            ResetAnimator();
            (agent.Speed, agent.StoppingDistance) = (state.RunSpeed, state.ChaseStoppingDistance);
            machine.RotateAgentManually = isChaseStarted = true;
        }

        public override void OnStateUpdate()
        {
            if (IsPlayerInSight)
                Hunt();
            else if (predictTime > 0)
            {
                // The destination follows the real position until predictTime runs out, then stays
                // at the last one set. With the defaults that is 1 second of knowing, the rest of
                // the run, then just over 5 seconds of looking around.
                SetDestination(PlayerPosition);
                predictTime -= Delta;
                Pursue();
            }
            else if (isPatrolPending)
                waitTime += Delta;
            else if (PathCompleted() || PathDistanceCompleted())
            {
                StopAndLookAround();
                (resetParameters, isChaseStarted, isPatrolPending) = (false, false, true);
            }
            else
                Pursue();
        }

        public override void OnStateExit()
        {
            machine.RotateAgentManually = isChaseStarted = isPatrolPending = resetParameters = false;
            waitTime = predictTime = 0;
        }

        /// <summary>
        /// The machine calls this after the frame's transitions, so the move to patrol waits for a
        /// later update.
        /// </summary>
        public override void OnPlayerDeath()
        {
            animator.ResetTrigger(Group.AttackTrigger);
            playerDied = true;
        }

        private void Hunt()
        {
            if (!resetParameters)
                ResetAnimator();
            if (
                InPlayerDistance(state.AttackDistance)
                && IsObjectInSights(state.AttackFOV, PlayerPosition)
                && !IsAnimation(1, Group.AttackState)
            )
                animator.SetTrigger(Group.AttackTrigger);

            SetDestination(PlayerPosition);
            // Must come after the trigger is set: until the path is completed, Pursue resets the
            // trigger, so being within AttackDistance is not enough to strike.
            Pursue();
            (predictTime, waitTime) = (state.LostPlayerPredictTime, 0);
            (resetParameters, isChaseStarted, isPatrolPending) = (true, true, false);
        }

        /// <summary>
        /// The player may have moved since the trigger was set, so the reach is measured again as
        /// the blow lands.
        /// </summary>
        private void Hit()
        {
            // It senses a player on the other side of a door, but can't strike through it.
            if (InPlayerDistance(state.AttackDistance) && SeesObject(machine.SightsDistance, PlayerHead))
                playerHealth.OnApplyDamage(Group.DamageRange.Random(), machine.Transform);
        }
    }
}
