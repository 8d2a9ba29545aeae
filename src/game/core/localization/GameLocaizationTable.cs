namespace Quillnox.Scriptable;

/// <summary>The languages of the game; a language is chosen by its place in the list.</summary>
public sealed class GameLocaizationTable
{
    public IReadOnlyList<LocalizationLanguage?> Languages { get; init; } = [];
}
