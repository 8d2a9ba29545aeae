using System.Text;
using Newtonsoft.Json;

namespace Quillnox.Runtime;

public sealed partial class OptionsManager
{
    public static string OptionsFilename => SerializationUtillity.SerializationAsset.OptionsFilename + EXTENSION;
    public static string OptionsPath => $"{SerializationUtillity.SerializationAsset.GetConfigPath()}/{OptionsFilename}";

    /// <summary>What the options file holds. It lasts for the run, so a new scene never waits for a write to end.</summary>
    public OrderedDictionary<string, JValue> SerializableData => World.Local<StoredOptions>().Values;

    public JValue? GetPreviousOption(string name) => SerializableData.GetValueOrDefault(name);

    /// <summary>Blocks, once in a run, so that not even the first frame is shown or heard with the wrong settings.</summary>
    private void LoadOptions()
    {
        var stored = World.Local<StoredOptions>();
        if (!stored.IsRead && File.Exists(OptionsPath))
            DeserializeOptions();
        stored.IsRead = true;

        foreach (var module in instance.Modules)
            module.OnLoadOption(fromFile: true);
    }

    private void DeserializeOptions()
    {
        try
        {
            foreach (var (name, token) in JObject.Parse(File.ReadAllText(OptionsPath)))
            {
                if (token is JValue value)
                    SerializableData[name] = value;
            }
            if (ShowDebug)
                Log.Info("[OptionsManager] The options have been loaded.");
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning(
                $"[OptionsManager] '{OptionsFilename}' could not be read, so the defaults are used: {error.Message}"
            );
        }
    }

    private Task SerializeOptions()
    {
        var (files, path) = (World.Files, OptionsPath);
        byte[] json = Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(SerializableData, Formatting.Indented));
        return files.InTurn(() => files.ReplaceFile(path, json));
    }

    private sealed class StoredOptions
    {
        public OrderedDictionary<string, JValue> Values { get; } = [];
        public bool IsRead { get; set; }
    }
}
