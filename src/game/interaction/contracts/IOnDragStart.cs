namespace Quillnox.Runtime;

/// <summary>The player has picked the object up to carry it.</summary>
public interface IOnDragStart
{
    void OnDragStart();
}
