namespace Quillnox.Scriptable;

/// <summary>Every text of the game in one language.</summary>
public sealed class LocalizationLanguage
{
    public required string LanguageName { get; init; }
    public IReadOnlyList<LocalizationString> Strings { get; init; } = [];

    public readonly record struct LocalizationString(string Key, string Value);
}
