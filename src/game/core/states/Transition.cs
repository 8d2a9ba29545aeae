namespace Quillnox.Runtime;

/// <summary>A way out of a state. Of a state's transitions, the first whose condition holds is taken.</summary>
public sealed record Transition(Type? NextStateType, string NextStateKey, Func<bool> Condition)
{
    public bool Value => Condition();

    public static Transition To(string key, Func<bool> condition) => new(null, key, condition);

    public static Transition To<T>(Func<bool> condition)
        where T : StateAsset, new() => new(typeof(T), new T().StateKey, condition);

    public static Transition Back(Func<bool> condition) => To(PlayerStateMachine.PREVIOUS_STATE, condition);
}
