namespace Quillnox.Runtime;

/// <summary>A state as a machine holds it.</summary>
public interface IRegisteredState
{
    StateAsset Asset { get; }
    FSMState Behaviour { get; }
    bool IsEnabled { get; }
}

/// <summary>The states of one machine, and the rules of change that the player's and the creatures' machines share.</summary>
public sealed class StateRegistry<TState>
    where TState : class, IRegisteredState
{
    private readonly MultiKeyDictionary<string, Type, TState> states = new();
    private bool stateEntered;

    /// <summary>The state that was added first.</summary>
    public TState? First { get; private set; }

    public TState? Current { get; private set; }
    public TState? Previous { get; private set; }

    public void Add(TState state)
    {
        states.Add(state.Asset.StateKey, state.Asset.GetType(), state);
        First ??= state;
    }

    public TState? Find(string key) => states.TryGetValue(key, out var state) ? state : null;

    public TState? Find(Type asset) => states.TryGetValue(asset, out var state) ? state : null;

    public TState Get(string key) =>
        Find(key) ?? throw new MissingReferenceException($"Could not find a state with key '{key}'");

    public TState Get(Type asset) =>
        Find(asset) ?? throw new MissingReferenceException($"Could not find a state with type '{asset.Name}'");

    public bool CanChangeTo(TState state) => state.IsEnabled && state != Current;

    /// <summary>Leaves the current state for another, unless that is disabled or current. Says whether it did.</summary>
    public bool ChangeTo(TState state)
    {
        if (!CanChangeTo(state))
            return false;
        Current?.Behaviour.OnStateExit();
        (Previous, Current) = (Current, state);
        stateEntered = false;
        return true;
    }

    /// <summary>Runs the entry that a change left waiting. Says whether there was one.</summary>
    public bool EnterIfPending()
    {
        if (stateEntered)
            return false;
        stateEntered = true;
        Current?.Behaviour.OnStateEnter();
        return true;
    }
}
