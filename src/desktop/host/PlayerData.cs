using Quillnox.Runtime;

namespace Quillnox.Desktop;

/// <summary>What the game keeps about its player. The data folder may be shared, so each thing is erased by name.</summary>
internal static class PlayerData
{
    /// <summary>Erases saves, options, key bindings and preferences, after any save that is being written.</summary>
    public static async void Erase(World world)
    {
        var (files, settings) = (world.Files, SerializationUtillity.SerializationAsset);
        var (saves, config) = (settings.GetSavesPath(), settings.GetConfigPath());
        world.Preferences.Clear();
        try
        {
            await files.InTurn(() =>
            {
                foreach (string name in files.FolderNames(saves, settings.SaveFolderPrefix))
                {
                    string folder = Path.Combine(saves, name);
                    if (File.Exists(Path.Combine(folder, settings.SaveInfoName + settings.SaveExtension)))
                        files.DeleteFolder(folder);
                }
                if (!Directory.Exists(config))
                    return;
                File.Delete(Path.Combine(config, settings.OptionsFilename + ".json"));
                File.Delete(Path.Combine(config, settings.InputsFilename + ".xml"));
            });
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            world.Log.Error($"The game's data could not all be erased: {error.Message}");
        }
    }
}
