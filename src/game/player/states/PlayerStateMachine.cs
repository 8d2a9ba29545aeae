/*
 * Runs the player through one state at a time and turns what that state wants into movement.
 * WhenCreated fills the registry from the group and asks for its first state. A request that
 * Change accepts stays pending until EachFrame enters the state and publishes its key; from the
 * next frame on, the state is updated and its transitions are tested. The frame ends with the
 * surface probe and the move, so a state has to write Motion before then.
 */
using R3;

namespace Quillnox.Runtime;

/// <summary>Moves the player. Its states write <see cref="Motion"/>, and it moves the capsule by that once a frame.</summary>
public sealed partial class PlayerStateMachine : PlayerComponent
{
    public const string PREVIOUS_STATE = "_Previous";
    /// <summary>
    /// CurrentStateKey comes from the asset's StateKey, so an asset has to return the same text as
    /// its constant here, or IsCurrent and the look-ups by key miss it.
    /// </summary>
    public const string IDLE_STATE = "Idle";
    public const string WALK_STATE = "Walk";
    public const string RUN_STATE = "Run";
    public const string CROUCH_STATE = "Crouch";
    public const string JUMP_STATE = "Jump";
    public const string LADDER_STATE = "Ladder";
    public const string ZIPLINE_STATE = "Zipline";
    public const string SLIDING_STATE = "Sliding";
    public const string PUSHING_STATE = "Pushing";
    public const string DEATH_STATE = "Death";
    public const string HIDING_STATE = "Hiding";

    private readonly StateRegistry<State> playerStates = new();
    /// <summary>
    /// Seconds still to wait before stamina climbs again.
    /// </summary>
    private float staminaRegenTime;

    /// <summary>This frame's stick: X sideways, Y forward.</summary>
    public Vector2 Input { get; private set; }

    /// <summary>The key of each state as it is entered.</summary>
    public BehaviorSubject<string?> ObservableState { get; } = new("None");

    /// <summary>From 0 to 1, but for a jump that overdraws it.</summary>
    public BehaviorSubject<float> Stamina { get; } = new(1);

    public bool IsPlayerDead { get; private set; }
    public State? CurrentState => playerStates.Current;
    public State? PreviousState => playerStates.Previous;
    public string? CurrentStateKey => CurrentState?.Asset.StateKey;
    public string StateName => CurrentStateKey ?? "None";

    /// <summary>On the ground, or in a state that holds the player up.</summary>
    public bool StateGrounded => IsGrounded || CurrentStateKey is SLIDING_STATE or LADDER_STATE or PUSHING_STATE;

    protected override int Order => Orders.PlayerStates;

    public bool IsCurrent(string key) => CurrentStateKey == key;

    /// <summary>
    /// Compares the exact type, so a base class of the current asset doesn't match.
    /// </summary>
    public bool IsCurrent(Type asset) => CurrentState?.Asset.GetType() == asset;

    public FSMPlayerState? GetState(Type asset) => playerStates.Find(asset)?.fsmState;

    public FSMPlayerState? GetState<T>()
        where T : PlayerStateAsset => GetState(typeof(T));

    public void ChangeState(Type asset) => Change(playerStates.Get(asset));

    public void ChangeState<T>()
        where T : PlayerStateAsset => ChangeState(typeof(T));

    public void ChangeState(string key) => Change(playerStates.Get(key));

    public void ChangeState(string key, StorableCollection stateData)
    {
        // The data is stored only when the change is accepted, so a refused request leaves what
        // the state already holds.
        var state = playerStates.Get(key);
        if (Change(state))
            state.fsmState.StateData = stateData;
    }

    public void ChangeToIdle() => ChangeState(IDLE_STATE);

    public void ChangeToPreviousState() => Change(PreviousState);

    public void SetStateEnabled(string key, bool enabled) => playerStates.Find(key)?.IsEnabled = enabled;

    protected override void WhenCreated()
    {
        StatesAsset.GetStates(this).ForEach(playerStates.Add);
        Change(playerStates.First);
    }

    protected override void EachPhysicsStep() => CurrentState?.fsmState.OnStateFixedUpdate();

    protected override void EachFrame()
    {
        // The state of a frozen player still updates, but sees a stick at rest.
        Input = isEnabled ? ReadMovement() : Vector2.Zero;

        // The flag lets the state hear of the death once. With no current state the news waits
        // until there is one.
        if (CurrentState is { } dying && !IsPlayerDead && PlayerManager.PlayerHealth.IsDead)
        {
            dying.fsmState.OnPlayerDeath();
            IsPlayerDead = true;
        }

        if (playerStates.EnterIfPending())
            ObservableState.OnNext(CurrentStateKey);
        else if (CurrentState is not null)
        {
            // The update comes before the transitions, so a condition can rest on what the update
            // has just set, as the ladder's exitState does.
            CurrentState.fsmState.OnStateUpdate();
            TakeTransition(CurrentState.fsmState.Transitions);
        }

        if (PlayerFeatures.EnableStamina)
            RegenerateStamina();
        ProbeSurface();
        Move();
    }

    /// <summary>A frozen player can only go idle or die.</summary>
    private bool Change(State? state) =>
        state is not null && (isEnabled || state.fsmState.CanTransitionWhenDisabled) && playerStates.ChangeTo(state);

    private void TakeTransition(Transition[] transitions)
    {
        // The first usable entry wins, so the order of the array is the priority.
        foreach (var transition in transitions)
        {
            // The target is checked before the condition, so a state that can't be entered doesn't
            // use up a button press that its condition reads once.
            if (playerStates.Find(transition.NextStateKey) is not { } next || !playerStates.CanChangeTo(next))
                continue;
            // A change that the freeze refuses must not hide a later one, or a held key would keep the dead standing.
            if (transition.Value && Change(next))
                return;
        }
    }

    private Vector2 ReadMovement()
    {
        var stick = InputManager.Stick;
        // With NormalizeMovement a stick at (0.6, -0.05) reads as (1, 0). A full diagonal reads as
        // (1, 1), which is longer than 1.
        return PlayerFeatures.NormalizeMovement ? new(Whole(stick.X), Whole(stick.Y)) : stick;

        static float Whole(float axis) => MathF.Abs(axis) > 0.1f ? MathF.Sign(axis) : 0;
    }

    private void RegenerateStamina()
    {
        // Holding sprint restarts the wait even when the player stands still. With the default
        // settings, stamina of 0.4 is full about 2.6 seconds after the last exertion: 2 of waiting
        // and 0.6 of climbing.
        if (InputManager.ReadButton(Controls.SPRINT) || CurrentStateKey is RUN_STATE or JUMP_STATE)
            staminaRegenTime = PlayerStamina.RegenerateAfter;
        else if (staminaRegenTime > 0)
            staminaRegenTime -= Clock.Delta;
        else if (Stamina.Value < 1)
            Stamina.OnNext(Mathx.MoveTowards(Stamina.Value, 1, PlayerStamina.StaminaRegenSpeed * Clock.Delta));
    }

    /// <summary>An entry of the group with the behaviour that it built.</summary>
    public sealed class State(PlayerStateData entry, FSMPlayerState behaviour) : IRegisteredState
    {
        /// <summary>
        /// Built anew on each read with the live flag. The entry keeps its first value, so
        /// SetStateEnabled affects this machine and not the group.
        /// </summary>
        public PlayerStateData stateData => entry with { isEnabled = IsEnabled };
        public FSMPlayerState fsmState => behaviour;
        public StateAsset Asset => entry.stateAsset;
        public bool IsEnabled { get; set; } = entry.isEnabled;

        FSMState IRegisteredState.Behaviour => behaviour;
    }
}
