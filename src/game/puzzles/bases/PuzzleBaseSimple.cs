namespace Quillnox.Runtime;

/// <summary>A puzzle that is used where it stands, with no change of view.</summary>
public abstract class PuzzleBaseSimple : Component, IInteractStart
{
    public Layer DisabledLayer { get; set; }

    public virtual void InteractStart() { }

    /// <inheritdoc cref="PuzzleTools.MoveToLayer"/>
    protected void DisableInteract(bool includeChild = true) => Entity.MoveToLayer(DisabledLayer, includeChild);
}
