namespace Quillnox.Runtime;

/// <summary>Names an objective and some of its lines.</summary>
public sealed record ObjectiveSelect(string ObjectiveKey = "", params string[] SubObjectives);
