namespace Quillnox.Engine;

/// <summary>The text that a request brought back, or else why there is none.</summary>
public readonly record struct WebAnswer(string Body, string? Error = null);
