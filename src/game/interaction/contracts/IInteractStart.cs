namespace Quillnox.Runtime;

/// <summary>Use was pressed on the object.</summary>
public interface IInteractStart
{
    void InteractStart();
}
