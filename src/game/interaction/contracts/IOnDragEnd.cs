namespace Quillnox.Runtime;

/// <summary>The player has dropped or thrown the object.</summary>
public interface IOnDragEnd
{
    void OnDragEnd();
}
