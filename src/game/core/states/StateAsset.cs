namespace Quillnox.Scriptable;

/// <summary>A state's key and tunables. Its behaviour is the <see cref="FSMState"/> that it builds for a machine.</summary>
public abstract class StateAsset
{
    /// <summary>What machines call the state.</summary>
    public virtual string StateKey => ToString()!;

    public virtual string Name => GetType().Name;
}
