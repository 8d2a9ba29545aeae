namespace Quillnox.Runtime;

// What the loading scene and the menus need of the disk.
public sealed partial class SaveGameManager
{
    /// <summary>Reads a save into <see cref="GameState"/> and <see cref="TimePlayed"/>, or fails and changes nothing.</summary>
    public static async Task TryDeserializeGameStateAsync(string folderName)
    {
        await Run.Saving;
        var info = await SaveGameReader.ReadSave(folderName);
        if (info.Id.IsEmpty() || SaveGameReader.PathOf(folderName, info.Dataname) is var path && !File.Exists(path))
            throw new FileNotFoundException("Serialized file with saved data could not be found!");

        var state = SaveJson.Parse(await SerializableEncryptor.Decrypt(SerializationAsset, path));
        if (state.Read<string>("id") != info.Id)
            throw new InvalidDataException("Saved Info and the Saved Data do not match!");

        // Coming back to a scene does not turn back the clock.
        if (GameLoadType != LoadType.LoadWorldState)
        {
            if (SerializationAsset.PreviousScenePersistency)
                await LoadLastSceneSaves(leadingTo: folderName);
            TimePlayed = (float)info.TimePlayed.TotalSeconds;
        }
        Run.GameState = state;
    }

    /// <summary>
    /// Finds each scene's newest save. With <paramref name="leadingTo"/>, only among the saves that can have led to
    /// that one, so that an earlier save does not find the other scenes as a later one left them.
    /// </summary>
    public static async Task LoadLastSceneSaves(string? leadingTo = null)
    {
        var saves = await SaveGameReader.ReadSavesMeta();
        var latest = saves.Cast<SavedGameInfo?>().FirstOrDefault(save => save?.Foldername == leadingTo);
        var folders = new Dictionary<string, string>();
        if (latest is { } chosen)
            folders.Add(chosen.Scene, chosen.Foldername);

        foreach (var save in saves)
        {
            if (save.TimeSaved > latest?.TimeSaved || save.TimePlayed > latest?.TimePlayed)
                continue;
            folders.TryAdd(save.Scene, save.Foldername);
            if (latest is not null)
                latest = save;
        }
        Run.LastSceneSaves = folders;
    }

    /// <summary>Deletes a save. A scene that was to be restored from it will be entered fresh.</summary>
    public static async Task RemoveSave(string folderName)
    {
        await SaveGameReader.RemoveSave(folderName);
        Run.LastSceneSaves = Run.LastSceneSaves?.Where(last => last.Value != folderName).ToDictionary();
    }

    public static async Task RemoveAllSaves()
    {
        await Run.Saving;
        Run.LastSceneSaves?.Clear();
        await SaveGameReader.RemoveAllSaves();
    }
}
