using System.Globalization;

namespace Quillnox.Runtime;

/// <summary>Lists, reads and deletes saved games. Nothing that a file says is trusted as a path or a scene.</summary>
public sealed class SaveGameReader(SerializationAsset settings)
{
    private readonly World world = World.Current;
    private readonly string savesPath = settings.GetSavesPath();

    /// <summary>How many saves the last listing left out because they can't be read.</summary>
    public int DamagedSaves { get; private set; }

    /// <summary>Newest first.</summary>
    public Task<SavedGameInfo[]> ReadAllSaves() => List(withThumbnails: true);

    /// <summary>Newest first, without thumbnails.</summary>
    public Task<SavedGameInfo[]> ReadSavesMeta() => List(withThumbnails: false);

    /// <summary>One save, without its folder's name; an empty record when there is no such save.</summary>
    public Task<SavedGameInfo> ReadSave(string folderName) =>
        world.Files.InTurn(() =>
            FolderNames().Contains(folderName) && ReadInfo(folderName, withThumbnail: true) is { } info
                ? info with
                {
                    Foldername = "",
                }
                : SavedGameInfo.Empty
        );

    public Task RemoveSave(string folderName) => world.Files.InTurn(() => world.Files.DeleteFolder(PathOf(folderName)));

    /// <summary>One that can't be deleted fails the task, but does not stop the others.</summary>
    public async Task RemoveAllSaves() => await Task.WhenAll((await ReadFolderNames()).Select(RemoveSave));

    /// <summary>The ids of the other scenes' saves that led to a save; none when its folder does not tell.</summary>
    internal async Task<string[]?> ReadTrail(string folderName)
    {
        try
        {
            string path = PathOf(folderName, settings.SaveTrailName + settings.SaveExtension);
            var trail = SaveJson.Parse(await SerializableEncryptor.Decrypt(settings, path));
            return [.. trail.Properties().Select(scene => trail.Read<string>(scene.Name))];
        }
        catch (Exception error)
        {
            world.Log.Warning($"The other scenes of '{folderName}' will be as last saved: {error.Message}");
            return null;
        }
    }

    internal Task<string[]> ReadFolderNames() => world.Files.InTurn(FolderNames);

    /// <summary>The path of a save's folder, or of a file in it.</summary>
    internal string PathOf(string folderName, string? fileName = null) =>
        Path.Combine(savesPath, Plain(folderName), fileName is null ? "" : Plain(fileName));

    private static string Plain(string name) =>
        DataFiles.IsPlainName(name) ? name : throw new InvalidDataException($"\"{name}\" is not a plain file name.");

    private string[] FolderNames() => world.Files.FolderNames(savesPath, settings.SaveFolderPrefix);

    private async Task<SavedGameInfo[]> List(bool withThumbnails)
    {
        var (saves, complaints) = (new List<SavedGameInfo>(), new List<string>());
        await world.Files.InTurn(() =>
        {
            foreach (string folder in FolderNames())
            {
                try
                {
                    if (ReadInfo(folder, withThumbnails) is { } info)
                        saves.Add(info);
                }
                catch (Exception error)
                {
                    complaints.Add($"The save '{folder}' can't be read and is left out: {error.Message}");
                }
            }
        });
        complaints.ForEach(world.Log.Warning);
        DamagedSaves = complaints.Count;
        // Dates are kept to the second, which an autosave can share with the next save.
        return [.. saves.OrderByDescending(save => save.TimeSaved).ThenByDescending(save => save.TimePlayed)];
    }

    private SavedGameInfo? ReadInfo(string folder, bool withThumbnail)
    {
        string path = PathOf(folder, settings.SaveInfoName + settings.SaveExtension);
        if (!File.Exists(path))
            return null;

        var info = SaveJson.Parse(SerializableEncryptor.ReadText(settings, path));
        string scene = info.Read<string>("scene");
        if (!world.Scenes.Exists(scene) || scene == settings.LevelManagerScene || scene == settings.MainMenuScene)
            throw new InvalidDataException($"There is no level named \"{scene}\".");
        return new(
            info.Read<string>("id"),
            scene,
            DateTime.ParseExact(info.Read<string>("dateTime"), SavedGameInfo.TimeFormat, CultureInfo.InvariantCulture),
            TimeSpan.FromSeconds(info.Read<float>("timePlayed")),
            info.Read<int>("saveType") == (int)SaveGameManager.SaveType.Autosave,
            folder,
            Plain(info.Read<string>("data")),
            withThumbnail ? ReadThumbnail(folder, info.Read("thumbnail", "")) : null
        );
    }

    private Texture? ReadThumbnail(string folder, string name) =>
        DataFiles.IsPlainName(name) && File.Exists(PathOf(folder, name))
            ? TextureFiles.Decode(name, File.ReadAllBytes(PathOf(folder, name)))
            : null;
}
