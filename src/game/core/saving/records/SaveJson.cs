using System.Globalization;
using Newtonsoft.Json;

namespace Quillnox.Runtime;

/// <summary>How the game's JSON is written and read.</summary>
public static class SaveJson
{
    public static JsonSerializer Serializer() => new() { ReferenceLoopHandling = ReferenceLoopHandling.Ignore };

    /// <summary>Indented, and with no tree of tokens on the way, which would be several times the size.</summary>
    public static string Text(StorableCollection record)
    {
        using var text = new StringWriter(CultureInfo.InvariantCulture);
        using var writer = new JsonTextWriter(text) { Formatting = Formatting.Indented };
        Serializer().Serialize(writer, record);
        return text.ToString();
    }

    /// <summary>Text that looks like a date stays text.</summary>
    public static JObject Parse(string text)
    {
        using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
        return JObject.Load(reader);
    }

    /// <summary>The part of a record under a key, which must be there.</summary>
    public static JToken Part(this JToken record, string key) =>
        record is JObject parts && parts[key] is { Type: not JTokenType.Null } part
            ? part
            : throw new InvalidDataException($"The record has no \"{key}\".");

    /// <summary>The value under a key, which must be there. The engine's vectors read what their saveable forms wrote.</summary>
    public static T Read<T>(this JToken record, string key)
    {
        var part = record.Part(key);
        object value =
            typeof(T) == typeof(Vector3) ? new Vector3(Number(part, "x"), Number(part, "y"), Number(part, "z"))
            : typeof(T) == typeof(Vector2) ? new Vector2(Number(part, "x"), Number(part, "y"))
            : typeof(T) == typeof(Vector2Int) ? new Vector2Int(part.Read<int>("x"), part.Read<int>("y"))
            : part.ToObject<T>()!;
        return value is float number && !float.IsFinite(number)
            ? throw new InvalidDataException($"The record's \"{key}\" is not a number.")
            : (T)value;
    }

    /// <summary>The value under a key that older records may lack.</summary>
    public static T Read<T>(this JToken record, string key, T fallback) =>
        record[key] is null or { Type: JTokenType.Null } ? fallback : record.Read<T>(key);

    private static float Number(JToken record, string key) => record.Read<float>(key);
}
