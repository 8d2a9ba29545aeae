/*
 * Keeps string values in a dictionary that the first access fills from a JSON file; from then on
 * reads are answered from memory. A change goes into the dictionary first, and then the whole of
 * it replaces the file through `DataFiles`. File errors caught here are logged, so play goes on
 * with what memory holds.
 */
using System.Globalization;
using System.Text.Json;

namespace Quillnox.Engine;

/// <summary>A few named values that last between runs. Each change is written at once.</summary>
public sealed class Preferences(DataFiles files, Log log)
{
    public const string FileName = "Preferences.json";

    /// <summary>
    /// A failed read yields an empty dictionary, not null, so it is not tried again.
    /// </summary>
    private Dictionary<string, string> Values => field ??= Read();
    private string FilePath => Path.Combine(files.Root, FileName);

    public bool Has(string key) => Values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) ?? fallback;

    /// <summary>
    /// Text that is no integer gives the fallback too: with "abc" stored, `GetInt(key, 5)` is 5.
    /// </summary>
    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public void Set(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public void Set(string key, string value)
    {
        // Spares a blocking disk write when nothing changes.
        if (Values.GetValueOrDefault(key) == value)
            return;
        Values[key] = value;
        Write();
    }

    public void Clear()
    {
        Values.Clear();
        Write();
    }

    private Dictionary<string, string> Read()
    {
        try
        {
            return File.Exists(FilePath)
                ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(FilePath)) ?? []
                : [];
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            log.Warning($"The preferences can't be read, so the defaults apply: {error.Message}");
            return [];
        }
    }

    private void Write()
    {
        try
        {
            files.ReplaceFile(FilePath, JsonSerializer.SerializeToUtf8Bytes(Values));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The new value stays in memory, and the next successful write includes it.
            log.Error($"The preferences can't be written: {error.Message}");
        }
    }
}
