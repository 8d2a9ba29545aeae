namespace Quillnox.Runtime;

/// <summary>A player state to change to, with the live values that it reads on entry.</summary>
public sealed record StateParams(string stateKey, StorableCollection stateData);

/// <summary>A world object whose use starts a player state.</summary>
public interface IStateInteract
{
    /// <summary>None when the object refuses.</summary>
    StateParams? OnStateInteract();
}
