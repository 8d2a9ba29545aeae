namespace Quillnox.Runtime;

/// <summary>The player is carrying the object.</summary>
public interface IOnDragUpdate
{
    /// <summary>The direction runs from the object to the point where it is held.</summary>
    void OnDragUpdate(Vector3 direction);
}
