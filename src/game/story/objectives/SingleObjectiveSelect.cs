/*
 * Pairs an objective key with a line key, valid only when neither is empty, and compares each by
 * exact, case-sensitive match.
 */
namespace Quillnox.Runtime;

/// <summary>Names one line of an objective.</summary>
public sealed record SingleObjectiveSelect(string ObjectiveKey, string SubObjectiveKey)
{
    public bool IsObjValid => !ObjectiveKey.IsEmpty();
    public bool IsSubValid => !SubObjectiveKey.IsEmpty();
    public bool IsValid => IsObjValid && IsSubValid;

    public bool CompareObj(string key) => ObjectiveKey == key;

    public bool CompareSub(string key) => SubObjectiveKey == key;
}
