namespace Quillnox.Runtime;

/// <summary>Use is held on the object, wherever the player looks meanwhile.</summary>
public interface IInteractHold
{
    /// <summary>The point is where the interact ray hits in this frame, or zero if it hits nothing.</summary>
    void InteractHold(Vector3 point);
}
