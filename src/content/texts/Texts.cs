using System.Text.Json;

namespace Quillnox.Content;

/// <summary>
/// The string tables: one JSON file a language, one key a line, sorted. The language's own name closes each file, so
/// that every other line ends in a comma and lines from two branches merge cleanly.
/// </summary>
public static class Texts
{
    public const int English = 0;
    public const int Chinese = 1;

    private const string NameKey = "~language";

    public static GameLocaizationTable Table { get; } = new() { Languages = [Read("en"), Read("zh")] };

    private static LocalizationLanguage Read(string code)
    {
        using var file = typeof(Texts).Assembly.GetManifestResourceStream($"texts.{code}.json")!;
        using var json = JsonDocument.Parse(file, new() { AllowTrailingCommas = true });
        return new()
        {
            LanguageName = json.RootElement.GetProperty(NameKey).GetString()!,
            Strings =
            [
                .. json
                    .RootElement.EnumerateObject()
                    .Select(entry => new LocalizationLanguage.LocalizationString(
                        entry.Name,
                        Clues.FillIn(entry.Value.GetString()!)
                    )),
            ],
        };
    }
}
