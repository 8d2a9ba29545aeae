namespace Quillnox.Runtime;

/// <summary>The examine pointer clicked the object.</summary>
public interface IExamineClick
{
    void OnExamineClick();
}
