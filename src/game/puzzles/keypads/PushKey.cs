namespace Quillnox.Runtime;

/// <summary>A key that gives under the finger. Its animator, if it has one, gets a trigger at each press.</summary>
public abstract class PushKey : Component, IInteractStart
{
    public const string PressTrigger = "Press";

    public void InteractStart()
    {
        Entity.Find<Animator>()?.SetTrigger(PressTrigger);
        Press();
    }

    protected abstract void Press();
}
