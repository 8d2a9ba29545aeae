namespace Quillnox.Runtime;

/// <summary>The examine pointer drags the object up or down.</summary>
public interface IExamineDragVertical
{
    void OnExamineDragVertical(float dragDelta);
}
