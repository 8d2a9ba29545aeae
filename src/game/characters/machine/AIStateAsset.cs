namespace Quillnox.Scriptable;

/// <summary>The key and tunables of one state of a creature.</summary>
public abstract class AIStateAsset : StateAsset
{
    public abstract FSMAIState InitState(NPCStateMachine machine, AIStatesGroup group);
}
