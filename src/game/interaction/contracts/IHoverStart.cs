namespace Quillnox.Runtime;

/// <summary>The interact ray is on the object. Called in every such frame.</summary>
public interface IHoverStart
{
    void HoverStart();
}
