namespace Quillnox.Runtime;

/// <summary>A state of the player or a creature. It is built once, so it resets its working values on entry.</summary>
public abstract class FSMState
{
    public virtual void OnStateUpdate() { }

    public virtual void OnStateFixedUpdate() { }

    /// <summary>Runs at the start of the machine's next update after the change, in place of that update.</summary>
    public virtual void OnStateEnter() { }

    public virtual void OnStateExit() { }
}
