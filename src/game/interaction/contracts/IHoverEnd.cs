namespace Quillnox.Runtime;

/// <summary>The interact ray has left the object. It may be told more than once.</summary>
public interface IHoverEnd
{
    void HoverEnd();
}
