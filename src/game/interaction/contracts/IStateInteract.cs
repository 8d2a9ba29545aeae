namespace Quillnox.Runtime;

/// <summary>A press of use puts the player into a state, unless the answer is none. Only an object's first one counts.</summary>
public interface IStateInteract
{
    StateParams? OnStateInteract();
}
