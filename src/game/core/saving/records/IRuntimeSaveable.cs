namespace Quillnox.Runtime;

/// <summary>A saveable that may be part of an object created during play.</summary>
public interface IRuntimeSaveable : ISaveable
{
    /// <summary>Tells it from the other saveables of its template.</summary>
    UniqueID UniqueID { get; set; }
}
