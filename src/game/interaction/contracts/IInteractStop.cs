namespace Quillnox.Runtime;

/// <summary>Use was released, or the player has walked away from the object.</summary>
public interface IInteractStop
{
    void InteractStop();
}
