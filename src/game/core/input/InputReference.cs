namespace Quillnox.Runtime;

/// <summary>One binding of one action, as designer data names it.</summary>
public readonly record struct InputReference(string ActionName, int BindingIndex = 0);
