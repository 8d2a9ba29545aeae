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
    /// Finds each scene's newest save. With <paramref name="leadingTo"/>, only among that save and those that led to it:
    /// another playthrough, or a course of play that a load abandoned, left the other scenes differently.
    /// </summary>
    public static async Task LoadLastSceneSaves(string? leadingTo = null)
    {
        var saves = await SaveGameReader.ReadSavesMeta();
        if (leadingTo is not null)
        {
            string[]? trail = await SaveGameReader.ReadTrail(leadingTo);
            saves =
            [
                .. saves.Where(save => save.Foldername == leadingTo),
                .. saves.Where(save => trail?.Contains(save.Id) ?? true),
            ];
        }
        Run.LastSceneSaves = saves
            .DistinctBy(save => save.Scene)
            .ToDictionary(save => save.Scene, save => new SceneSave(save.Foldername, save.Id));
    }

    /// <summary>Deletes a save. A scene that was to be restored from it will be entered fresh.</summary>
    public static async Task RemoveSave(string folderName)
    {
        await SaveGameReader.RemoveSave(folderName);
        Run.LastSceneSaves = Run.LastSceneSaves?.Where(last => last.Value.Folder != folderName).ToDictionary();
    }

    public static async Task RemoveAllSaves()
    {
        await Run.Saving;
        Run.LastSceneSaves?.Clear();
        await SaveGameReader.RemoveAllSaves();
    }
}
