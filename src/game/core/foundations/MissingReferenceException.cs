namespace Quillnox.Runtime;

/// <summary>A scene lacks something that its components count on.</summary>
public sealed class MissingReferenceException(string message) : InvalidOperationException(message);
