namespace Quillnox.Runtime;

/// <summary>One binding of one action, as a scene names it.</summary>
public readonly record struct InputReference(string ActionName, int BindingIndex = 0);
