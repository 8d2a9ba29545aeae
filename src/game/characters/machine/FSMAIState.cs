namespace Quillnox.Runtime;

/// <summary>The base of a creature's states: their references, and their questions about paths and waypoints.</summary>
public abstract partial class FSMAIState(NPCStateMachine owner) : FSMState
{
    /// <summary>How much further the destination must move before a creature that has arrived sets off again.</summary>
    private const float ArrivalSlack = 0.5f;

    protected readonly NPCStateMachine machine = owner;

    private bool reachedDistance;
    private Vector3? lastPossibleDestination;

    public Transition[] Transitions => field ??= OnGetTransitions();

    /// <summary>What the caller that started the state handed over.</summary>
    public StorableCollection StateData { get; set; } = [];

    protected PlayerStateMachine playerMachine => machine.Player;
    protected PlayerHealth playerHealth => machine.PlayerHealth;
    protected PlayerManager playerManager => machine.PlayerManager;
    protected Animator animator => machine.Animator;
    protected NavAgent agent => machine.Agent;
    protected float Delta => machine.World.Clock.Delta;

    public virtual Transition[] OnGetTransitions() => [];

    public virtual void OnPlayerDeath() { }

    /// <summary>The creature has died or been put away while in this state.</summary>
    public virtual void OnMachineDisabled() { }

    /// <summary>False when there is no way there; the creature then heads for the last place that had one.</summary>
    public bool SetDestination(Vector3 destination)
    {
        bool isPossible = IsPathPossible(destination);
        if (isPossible)
            lastPossibleDestination = destination;
        agent.SetDestination(lastPossibleDestination ?? destination);
        return isPossible;
    }

    public bool IsPathPossible(Vector3 destination) => agent.StatusOfPathTo(destination) == PathStatus.Complete;

    /// <summary>It has arrived and come to rest.</summary>
    public bool PathCompleted() =>
        agent.RemainingDistance <= agent.StoppingDistance
        && agent.Velocity.LengthSquared() <= 0.1f
        && !agent.IsPathPending;

    /// <summary>It has come within its stopping distance, and has not since been left well behind.</summary>
    public bool PathDistanceCompleted() =>
        reachedDistance = reachedDistance
            ? agent.RemainingDistance < agent.StoppingDistance + ArrivalSlack
            : agent.RemainingDistance <= agent.StoppingDistance;

    public bool IsAnimation(int layerIndex, string stateName) => animator.IsIn(stateName, layerIndex);

    public (AIWaypointsGroup? Group, AIWaypoint? Waypoint) FindClosestWaypointsGroup()
    {
        (AIWaypointsGroup?, AIWaypoint?) closest = default;
        float least = float.MaxValue;
        foreach (var group in machine.World.Roster<AIWaypointsGroup>())
        foreach (var waypoint in group.Waypoints)
            if (waypoint.IsAlive && DistanceOf(waypoint.Transform.Position) is var distance && distance < least)
                (closest, least) = ((group, waypoint), distance);
        return closest;
    }

    /// <summary>None, rather than an empty array, for a group without waypoints.</summary>
    public static AIWaypoint[]? GetFreeWaypoints(AIWaypointsGroup? group) =>
        group is { Waypoints.Count: > 0 }
            ? [.. group.Waypoints.Where(waypoint => waypoint is { IsAlive: true, ReservedBy: null })]
            : null;
}
