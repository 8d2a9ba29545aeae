/*
 * Makes a save in two stages. Save starts SaveAfter, which collects the info, the player and the
 * world and turns the state into text before its first await, so play that goes on meanwhile can't
 * alter it. It then waits for the save before it, held in Run.Saving, and Write picks a folder and
 * replaces its contents. Only after a successful write are the play mark and the scene's newest
 * save updated and the listeners told; a failure is logged and announced instead. Run outlives the
 * scene, so a save may finish after its level has ended.
 */
using System.Globalization;

namespace Quillnox.Runtime;

// A save is gathered at once and written in the background, after those asked for before it.
public sealed partial class SaveGameManager
{
    /// <summary>
    /// Stored in the save's info as a number, which SaveGameReader compares with Autosave, so
    /// reordering the members would change the meaning of existing saves.
    /// </summary>
    public enum SaveType
    {
        Normal,
        Autosave,
        NextScene,
    }

    private Routine? iconRoutine;

    public static bool IsSaving => !Run.Saving.IsCompleted;

    /// <summary>Takes the player's records along to the next level, and writes nothing.</summary>
    public static void SavePlayer() => Run.PlayerData = Instance.CollectPlayerRecords().ToJson();

    public static void SaveGame(bool autosave) => Instance.Save(new(autosave ? SaveType.Autosave : SaveType.Normal));

    /// <summary>
    /// The save that the player asks for, made unless a creature is at their heels, when it would load into the same
    /// death. Says whether it was made.
    /// </summary>
    public static bool SaveUnlessHunted()
    {
        if (NPCStateMachine.IsAnyHuntingClosely(Instance.World))
            return false;
        SaveGame(autosave: false);
        return true;
    }

    public static void SaveGame(Action? onSaved) => Instance.Save(new(SaveType.Normal, onSaved));

    /// <summary>Saves with the pose that the player is to have on coming back to this scene.</summary>
    public static void SaveGame(Vector3 position, Vector2 rotation, Action? onSaved) =>
        Instance.Save(new(SaveType.NextScene, onSaved, position, rotation));

    /// <summary>The game-state file that a save would write now, without its id.</summary>
    public JObject CollectGameState() => CollectGameState(CollectPlayerRecords(), pose: null).ToJson();

    /// <summary>
    /// Adds the pose to the given player collection itself, so a caller that wants the records
    /// without a pose must copy them first.
    /// </summary>
    private StorableCollection CollectGameState(StorableCollection player, (Vector3 Position, Vector2 Rotation)? pose)
    {
        var (position, rotation) = pose ?? PlayerPresence.GetPlayerTransform();
        // A resume position given by the player's current state takes precedence over the position
        // chosen above; the rotation stays as it was.
        position = PlayerPresence.StateMachine.CurrentState?.fsmState.ResumePosition ?? position;
        player.Insert(0, "position", position.ToSaveable());
        player.Insert(1, "rotation", rotation.ToSaveable());
        return new() { { "playerData", player }, { "worldState", CollectWorldState() } };
    }

    private StorableCollection CollectPlayerRecords()
    {
        var global = new StorableCollection
        {
            { "inventory", Inventory.OnCustomSave() },
            { "objectives", Objectives.OnCustomSave() },
        };
        return new() { { "localData", PlayerPresence.PlayerManager.OnCustomSave() }, { "globalData", global } };
    }

    private void Save(SaveOrder order)
    {
        // A save of a corpse would become the one that "Continue" loads.
        if (PlayerPresence.PlayerManager.PlayerHealth.IsDead)
            return;
        // SaveAfter runs up to its first await before this assignment, so the state is gathered
        // during this call. The new task then becomes the one that the next save waits for.
        Run.Saving = SaveAfter(Run.Saving, order);
        // The routine of an earlier save would otherwise fade the icon out while this one is
        // showing it.
        iconRoutine?.Stop();
        if (SavingIcon is not null)
            iconRoutine = StartRoutine(ShowIcon(SavingIcon));
    }

    private async Task SaveAfter(Task earlier, SaveOrder order)
    {
        string folder;
        // Play during the write is not in the save. If the state is gathered at 100 seconds and
        // written by 103, the mark is set to 100 and the 3 seconds since count as unsaved.
        float playedThen = played;
        try
        {
            var (info, player) = (CollectInfo(order.GameSaveType), CollectPlayerRecords());
            // Taken before CollectGameState inserts the position and rotation, which belong to
            // this scene and must not travel to the next level.
            var carried = player.ToJson();
            var state = CollectGameState(player, order.Pose);
            // The same id goes into both files; loading refuses a save in which they differ.
            state.Insert(0, "id", info["id"]);
            string text = SaveJson.Text(state);
            Run.PlayerData = carried;

            await earlier;
            folder = await Write(info.ToJson(), text);
        }
        catch (Exception error)
        {
            // Gathering may have failed before the earlier save was awaited. Waiting here keeps
            // this task from ending first, since Run.Saving stands for all the saves asked for so
            // far.
            await earlier;
            Log.Error($"[SaveGameManager] The game could not be saved: {error.Message}");
            Announce(OnSaveFailed);
            return;
        }

        Trace($"The game state has been saved to the '{folder}' folder.");
        playedWhenSaved = playedThen;
        // Added only once the write has succeeded, and before the event is raised, so the callback
        // hears of its own save.
        OnWaitForSave += order.OnSaved;
        Announce(() => OnGameSaved?.Invoke(folder));
        Announce(OnWaitForSave);
    }

    /// <summary>The scene may have ended meanwhile, and a listener's failure must not fail the saves that follow.</summary>
    private void Announce(Action? listeners)
    {
        try
        {
            if (IsAlive)
                listeners?.Invoke();
        }
        catch (Exception error)
        {
            Log.Exception(error, this);
        }
    }

    private StorableCollection CollectInfo(SaveType type) =>
        new()
        {
            { "id", GameTools.GetGuid() },
            { "scene", currentScene },
            { "dateTime", Clock.Now.ToString(SavedGameInfo.TimeFormat, CultureInfo.InvariantCulture) },
            { "timePlayed", TimePlayed },
            { "saveType", (int)type },
            { "data", SerializationAsset.SaveDataName + SerializationAsset.SaveExtension },
            { "thumbnail", SerializationAsset.CreateThumbnails ? SerializationAsset.SaveThumbnailName + ".png" : "" },
        };

    private async Task<string> Write(JObject info, string state)
    {
        var (settings, files) = (SerializationAsset, World.Files);
        // The dictionary must be filled before the folder is chosen and the trail written, as both
        // read it.
        if (settings.PreviousScenePersistency && LastSceneSaves is null)
            await LoadLastSceneSaves();

        string folder = ChooseFolder(settings, await SaveGameReader.ReadFolderNames());
        string path = SaveGameReader.PathOf(folder);
        List<(string Name, string Json)> contents =
        [
            (settings.SaveInfoName + settings.SaveExtension, info.ToString()),
            (info.Read<string>("data"), state),
        ];
        if (settings.PreviousScenePersistency)
        {
            // The trail maps each other scene to the id of its newest save. LoadLastSceneSaves
            // uses it to restore those scenes as they were in this course of play; this scene is
            // left out because the save itself covers it.
            var others = Run.LastSceneSaves!.Where(last => last.Key != currentScene);
            contents.Add(
                (
                    settings.SaveTrailName + settings.SaveExtension,
                    new JObject(others.Select(last => new JProperty(last.Key, last.Value.Id))).ToString()
                )
            );
        }
        await files.InTurn(() =>
            files.ReplaceFolder(
                path,
                [.. contents.Select(file => (file.Name, SerializableEncryptor.Encode(settings, file.Json)))]
            )
        );
        // Set after the write, so a failed save leaves the scene's previous one remembered.
        // Nothing is set while the dictionary is null.
        Run.LastSceneSaves?[currentScene] = new(folder, info.Read<string>("id"));
        return folder;
    }

    private string ChooseFolder(SerializationAsset settings, string[] taken)
    {
        string prefix = settings.SaveFolderPrefix;
        // The search starts at the number of folders and goes up, so gaps below are not filled:
        // with 000 and 002 taken it tries 002, then settles on 003.
        if (!settings.SingleSave)
            return FirstFree(taken.Length);
        if (settings.UseSceneNames)
            return prefix + currentScene.Replace(" ", "");
        // Without persistency between scenes, one folder named by the bare prefix serves all
        // levels and is replaced by each save.
        if (!settings.PreviousScenePersistency)
            return prefix;
        // A scene reuses the folder of its newest save, so it keeps to one; a scene without a save
        // gets a free number.
        return LastSceneSaves!.GetValueOrDefault(currentScene) ?? FirstFree(LastSceneSaves!.Count);

        string FirstFree(int number) =>
            $"{prefix}{number:000}" is var name && !taken.Contains(name) ? name : FirstFree(number + 1);
    }

    private IEnumerator ShowIcon(CanvasGroup icon)
    {
        const float FadeSpeed = 3;
        var flipBook = icon.Entity.Find<SpritesheetAnimation>();
        CanvasGroupFader.StartFadeInstance(icon, true, FadeSpeed);
        flipBook?.SetAnimationStatus(true);
        // Keeps the icon up for at least two seconds, however quick the write. After that it stays
        // until the queued saves have ended too, not just the one that showed it.
        yield return Wait.Seconds(2);
        yield return Wait.While(() => IsSaving);
        yield return CanvasGroupFader.StartFade(icon, false, FadeSpeed);
        flipBook?.SetAnimationStatus(false);
    }

    /// <summary>A save as it was asked for.</summary>
    private sealed record SaveOrder(
        SaveType GameSaveType,
        Action? OnSaved = null,
        Vector3 CustomSavePosition = default,
        Vector2 CustomSaveRotation = default
    )
    {
        /// <summary>The pose to be saved in place of the player's own, when there is a scene to come back to.</summary>
        public (Vector3, Vector2)? Pose =>
            GameSaveType == SaveType.NextScene && SerializationAsset.PreviousScenePersistency
                ? (CustomSavePosition, CustomSaveRotation)
                : null;
    }
}
