namespace Quillnox.Runtime;

/// <summary>The examine pointer drags the object sideways.</summary>
public interface IExamineDragHorizontal
{
    void OnExamineDragHorizontal(float dragDelta);
}
