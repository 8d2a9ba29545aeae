using R3;

namespace Quillnox.Runtime;

/// <summary>Drives a creature: runs its states, turns it, and relays its animation's events to them.</summary>
public sealed class NPCStateMachine : Component
{
    /// <summary>Which of the player's invisibilities a creature heeds.</summary>
    public enum NPCTypeEnum
    {
        Enemy,
        Ally,
    }

    private const float CloseRange = 8;

    private readonly StateRegistry<State> aiStates = new();
    private readonly Subject<string> messages = new();
    private readonly CompositeDisposable disposables = [];
    private float staggerTime;
    private bool stoppedBeforeStagger;

    public AIStatesGroup? StatesAsset { get; set; }

    /// <summary>This creature's own copy of <see cref="StatesAsset"/>.</summary>
    public AIStatesGroup? StatesAssetRuntime { get; private set; }

    public required Animator Animator { get; init; }

    /// <summary>Where it sees from.</summary>
    public required Transform HeadBone { get; init; }

    /// <summary>The layers that block its sight.</summary>
    public LayerMask SightsMask { get; set; }

    public NPCTypeEnum NPCType { get; set; }

    /// <summary>Degrees from edge to edge.</summary>
    public float SightsFOV { get; set; } = 110;

    public float SightsDistance { get; set; } = 15;
    public float SteeringSpeed { get; set; } = 6;

    /// <summary>It faces where it is heading even while it stands.</summary>
    public bool RotateAgentManually { get; set; }

    public bool IsPlayerDead { get; private set; }
    public State? CurrentState => aiStates.Current;
    public State? PreviousState => aiStates.Previous;
    public string? CurrentStateKey => CurrentState?.Asset.StateKey;

    public NavAgent Agent => field ??= Entity.Get<NavAgent>();
    public PlayerManager PlayerManager => field ??= PlayerPresenceManager.Instance.PlayerManager;
    public PlayerStateMachine Player => PlayerManager.PlayerStateMachine;
    public PlayerHealth PlayerHealth => PlayerManager.PlayerHealth;

    /// <summary>It has left its patrol for the player, and is seconds away by a way that it can take.</summary>
    public bool IsHuntingClosely =>
        IsRunning
        && !IsCurrent(typeof(States.ZombiePatrolState))
        && Vector3.Distance(Transform.Position, Player.Transform.Position) < CloseRange
        && Agent.StatusOfPathTo(Player.Transform.Position) == PathStatus.Complete;

    /// <summary>Whether any creature of the scene is at the player's heels, when a save would load into the same death.</summary>
    public static bool IsAnyHuntingClosely(World world) =>
        world.Scenes.All<NPCStateMachine>().Any(c => c.IsHuntingClosely);

    public bool IsCurrent(string key) => CurrentStateKey == key;

    public bool IsCurrent(Type asset) => CurrentState?.Asset.GetType() == asset;

    public void ChangeState<T>()
        where T : AIStateAsset => ChangeState(typeof(T));

    public void ChangeState(Type asset) => aiStates.ChangeTo(aiStates.Get(asset));

    public void ChangeState(string key) => aiStates.ChangeTo(aiStates.Get(key));

    public void ChangeState(string key, StorableCollection data)
    {
        var state = aiStates.Get(key);
        if (aiStates.ChangeTo(state))
            state.FSMState.StateData = data;
    }

    /// <summary>Stands it still for some seconds, with its states held where they are, as a blow rocks it back.</summary>
    public void Stagger(float seconds)
    {
        if (staggerTime <= 0)
            stoppedBeforeStagger = Agent.IsStopped;
        staggerTime = MathF.Max(staggerTime, seconds);
        (Agent.Velocity, Agent.IsStopped) = (Vector3.Zero, true);
    }

    public void SendAnimationMessage(string message) => messages.OnNext(message);

    /// <summary>Runs an action on every such message for as long as the machine lives.</summary>
    public void CatchMessage(string message, Action action) =>
        messages.Where(sent => sent == message).Subscribe(_ => action()).AddTo(disposables);

    protected override void WhenCreated()
    {
        StatesAssetRuntime = StatesAsset is null ? null : StatesAsset with { };
        StatesAssetRuntime?.GetStates(this).ForEach(aiStates.Add);
        if (aiStates.First is { } first)
            aiStates.ChangeTo(first);
    }

    protected override void EachFrame()
    {
        if (!IsStaggered() && !aiStates.EnterIfPending() && CurrentState is not null)
        {
            CurrentState.FSMState.OnStateUpdate();
            TakeTransition(CurrentState.FSMState.Transitions);
        }

        if (CurrentState is not null && !IsPlayerDead && PlayerHealth.IsDead)
        {
            CurrentState.FSMState.OnPlayerDeath();
            IsPlayerDead = true;
        }

        Agent.TurnsItself = !RotateAgentManually;
        if (RotateAgentManually)
            TurnByHand();
    }

    protected override void WhenDisabled() => CurrentState?.FSMState.OnMachineDisabled();

    protected override void WhenDestroyed() => disposables.Dispose();

    private bool IsStaggered()
    {
        if (staggerTime <= 0)
            return false;
        if ((staggerTime -= Clock.Delta) > 0)
            return true;
        Agent.IsStopped = stoppedBeforeStagger;
        return false;
    }

    private void TakeTransition(Transition[] transitions)
    {
        foreach (var transition in transitions)
        {
            if (!transition.Value || IsCurrent(transition.NextStateKey))
                continue;
            if (transition.NextStateType is { } type)
                ChangeState(type);
            else
                ChangeState(transition.NextStateKey);
            return;
        }
    }

    private void TurnByHand()
    {
        var way = (Agent.SteeringTarget - Transform.Position).Flat.Normalized;
        if (way != Vector3.Zero)
            Transform.Rotation = Quaternion.Slerp(
                Transform.Rotation,
                Quaternion.LookAlong(way),
                Clock.Delta * SteeringSpeed
            );
    }

    /// <summary>An entry of the group with the behaviour that it built.</summary>
    public sealed record State(AIStateData StateData, FSMAIState FSMState) : IRegisteredState
    {
        public StateAsset Asset => StateData.StateAsset;
        public bool IsEnabled => StateData.IsEnabled;

        FSMState IRegisteredState.Behaviour => FSMState;
    }
}
