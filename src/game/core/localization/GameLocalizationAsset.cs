namespace Quillnox.Scriptable;

/// <summary>One language's texts in sections, a form for tools that gather them; the game reads <see cref="LocalizationLanguage"/>.</summary>
public sealed class GameLocalizationAsset
{
    public string LanguageName { get; set; } = "";
    public List<LocalizationSection> Localizations { get; } = [];

    /// <summary>Files a text under the part of its key before the first dot.</summary>
    public void AddSectionKey(string key, string text)
    {
        string[] parts = key.Split('.');
        var (name, entryKey) = (parts[0], string.Join('.', parts[1..]));

        var section = Localizations.Find(each => each.Section == name);
        if (section is null)
            Localizations.Add(section = new(name, []));
        if (section.Localizations.Exists(entry => entry.Key == entryKey))
            throw new ArgumentException($"Key '{entryKey}' already exists in the '{name}' section!");
        section.Localizations.Add(new(entryKey, text));
    }

    public void RemoveSection(string section)
    {
        int index = Localizations.FindIndex(each => each.Section == section);
        if (index >= 0)
            Localizations.RemoveAt(index);
    }

    public sealed record LocalizationSection(string Section, List<Localization> Localizations);

    public readonly record struct Localization(string Key, string Text);
}
