/*
 * Sends a creature from waypoint to waypoint in the group found on entering, until the player is
 * noticed. SetOff reserves a free waypoint and starts the walk; Linger, once it is reached, waits
 * if so configured and then clears isWaypointSet, which makes the next update set off again. The
 * reservation is kept on the waypoint itself and is given back before the next choice, on leaving
 * the state and when the machine is disabled.
 */
namespace Quillnox.Runtime.States;

/// <summary>Walks the nearest group of waypoints until the player shows.</summary>
public sealed class ZombiePatrolState : AIStateAsset
{
    public enum WaypointPatrolEnum
    {
        InOrder,
        Random,
    }

    public enum PatrolTypeEnum
    {
        None,

        /// <summary>It looks around at each waypoint.</summary>
        WaitTime,
    }

    public WaypointPatrolEnum Patrol { get; init; }
    public PatrolTypeEnum PatrolType { get; init; }

    /// <summary>Seconds at each waypoint.</summary>
    public float PatrolTime { get; init; } = 3;

    public float WalkSpeed { get; init; } = 0.5f;
    public float PatrolStoppingDistance { get; init; } = 1;

    /// <summary>A player this near is noticed unseen.</summary>
    public float VeryClosePlayerDetection { get; init; } = 1;

    public override string StateKey => "Patrol";
    public override string Name => "Zombie/Patrol";

    public override FSMAIState InitState(NPCStateMachine machine, AIStatesGroup group) =>
        new PatrolState(machine, (ZombieStateGroup)group, this);

    public sealed class PatrolState(NPCStateMachine owner, ZombieStateGroup group, ZombiePatrolState state)
        : ZombieState(owner, group)
    {
        private AIWaypointsGroup? waypointsGroup;
        private AIWaypoint? currWaypoint;
        private float waitTime;
        private bool isWaypointSet;
        private bool isPatrolPending;

        /// <summary>
        /// The chase returns to patrol once the player has died, so without the last check the two
        /// states could pass the creature back and forth.
        /// </summary>
        public override Transition[] OnGetTransitions() =>
            [
                Transition.To<ZombieChaseState>(() =>
                    !IsPlayerHiding && SeesPlayerOrClose(state.VeryClosePlayerDetection) && !IsPlayerDead
                ),
            ];

        public override void OnStateEnter()
        {
            waypointsGroup = FindClosestWaypointsGroup().Group;
            (agent.Speed, agent.StoppingDistance) = (state.WalkSpeed, state.PatrolStoppingDistance);
            ResetAnimator();
        }

        public override void OnStateUpdate()
        {
            if (waypointsGroup is null)
                return;
            if (!isWaypointSet)
                SetOff();
            // With every waypoint taken it has nowhere to go, so it waits where it is and then tries again.
            else if (isPatrolPending || currWaypoint is null || PathCompleted())
                Linger();
        }

        /// <summary>
        /// Leaves currWaypoint set, so that a patrol in order can go on from it after a chase.
        /// </summary>
        public override void OnStateExit()
        {
            (waitTime, isWaypointSet, isPatrolPending) = (0, false, false);
            Release();
        }

        public override void OnMachineDisabled() => OnStateExit();

        private void SetOff()
        {
            // Comes before the choice, so that the waypoint just left can be among the free ones
            // and Choose can step on from its place.
            Release();
            (currWaypoint, isWaypointSet) = (Choose(GetFreeWaypoints(waypointsGroup) ?? [], currWaypoint), true);
            agent.IsStopped = currWaypoint is null;
            if (currWaypoint is null)
                return;
            agent.SetDestination(currWaypoint.Transform.Position);
            animator.SetBool(Group.WalkParameter, true);
            currWaypoint.ReservedBy = machine.Entity;
        }

        /// <summary>
        /// In order, the step is counted among the free waypoints alone and wraps: with 3 free and
        /// the previous at index 2, (2 + 1) % 3 gives 0. A previous one not among them has index
        /// -1, which also leads to 0. The length check prevents a division by zero.
        /// </summary>
        private AIWaypoint? Choose(AIWaypoint[] free, AIWaypoint? prevWaypoint) =>
            state.Patrol == WaypointPatrolEnum.Random ? Array.FindAll(free, other => other != prevWaypoint).Random()
            : free.Length > 0 ? free[(Array.IndexOf(free, prevWaypoint) + 1) % free.Length]
            : null;

        /// <summary>
        /// With a wait, the first call only stops the creature; later calls add up the time.
        /// </summary>
        private void Linger()
        {
            bool waits = state.PatrolType == PatrolTypeEnum.WaitTime;
            if (waits && !isPatrolPending)
            {
                StopAndLookAround();
                isPatrolPending = true;
            }
            else if (!waits || (waitTime += Delta) > state.PatrolTime)
            {
                (waitTime, isWaypointSet, isPatrolPending) = (0, false, false);
                ResetAnimator();
            }
        }

        // After a chase, the waypoint that it last held may be another's.
        private void Release()
        {
            if (currWaypoint?.ReservedBy == machine.Entity)
                currWaypoint.ReservedBy = null;
        }
    }
}
