namespace Quillnox.Runtime;

/// <summary>An object's title and the names of its two buttons in the info panel. None leaves the usual text.</summary>
public record struct TitleParams(string? title = null, string? button1 = null, string? button2 = null);
