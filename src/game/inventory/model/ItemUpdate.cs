namespace Quillnox.Runtime;

/// <summary>A notice that what the player carries has changed.</summary>
public readonly record struct ItemUpdate(string guid, int quantity);
