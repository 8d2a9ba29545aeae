/*
 * Runs the loading screen for the scene that SaveGameManager names. The start fills in the texts
 * and picture of that scene and launches one routine, which uncovers the screen, loads the scene
 * with its activation held back, reads the pending save and only then lets the scene open. With
 * manual switching the routine also waits for a confirmation from outside. A chosen save that
 * can't be read leads back to the main menu instead.
 */
namespace Quillnox.Runtime;

/// <summary>The loading scene: shows what is coming, builds it in the background and reads its save before it opens.</summary>
public sealed class LevelManager : Component
{
    /// <summary>
    /// Stays set once given, so a confirmation that arrives while the panels still fade is honoured
    /// as soon as they are done.
    /// </summary>
    private bool isOk;

    public IReadOnlyList<LevelInfo> LevelInfos { get; init; } = [];
    public required Label Title { get; init; }
    public required Label Description { get; init; }
    public required Image Background { get; init; }
    public required BackgroundFader FadingBackground { get; init; }
    public required float FadeSpeed { get; init; }

    /// <summary>The level waits for <see cref="isoktrue"/>.</summary>
    public bool SwitchManually { get; set; }

    /// <summary>With <see cref="SwitchManually"/>: the screen is covered before the level opens.</summary>
    public bool FadeBackground { get; set; }

    /// <summary>With <see cref="SwitchManually"/>: one panel gives way to the other when the level is ready.</summary>
    public bool SwitchPanels { get; set; }

    public float SwitchFadeSpeed { get; set; } = 3;
    public CanvasGroup? CurrentPanel { get; set; }
    public CanvasGroup? NewPanel { get; set; }
    public bool Debugging { get; set; }

    /// <summary>From 0 to 1.</summary>
    public event Action<float>? OnProgressUpdate;

    public event Action? OnLoadingDone;

    public void isoktrue() => isOk = true;

    protected override void WhenStarted()
    {
        Clock.Scale = 1;
        string scene = SaveGameManager.LoadSceneName;
        if (scene.IsEmpty())
            return;
        // A scene that isn't listed loads all the same, only without its texts and picture; of two
        // entries for one scene the first counts.
        if (LevelInfos.FirstOrDefault(info => info.SceneName == scene) is { } level)
        {
            level.Title.SubscribeGloc(text => Title.Text = text);
            level.Description.SubscribeGloc(text => Description.Text = text);
            Background.Texture = level.Background;
        }
        StartRoutine(Load(scene));
    }

    private IEnumerator Load(string scene)
    {
        yield return FadingBackground.StartBackgroundFade(true, 0, FadeSpeed);
        yield return Wait.EndOfFrame;

        var load = World.Scenes.LoadInBackground(scene);
        // Holding activation back gives the save time to be read before the scene opens.
        load.AllowActivation = false;
        for (float progress = 0; progress < 1; )
        {
            // Rescaled so that ReadyProgress counts as 1: if it were 0.9, a load at 0.45 would be
            // reported as 0.5. The final value is still reported before the loop ends.
            progress = load.Progress / SceneLoad.ReadyProgress;
            OnProgressUpdate?.Invoke(progress);
            yield return null;
        }

        // A routine can't await, so it polls the task. A failure then stays inside the task,
        // wrapped in an AggregateException, and has to be taken out by hand.
        var reading = ReadPendingSave(scene);
        yield return Wait.Until(() => reading.IsCompleted);
        if (reading.Exception?.InnerException is { } error)
        {
            Log.Warning($"[LevelManager] The save can't be read: {error.Message}");
            // A scene that is only being come back to is entered afresh; a save that was chosen is chosen again.
            if (SaveGameManager.GameLoadType == SaveGameManager.LoadType.LoadGameState)
            {
                MainMenuManager.ReturnWith(MainMenuManager.UnreadableSave);
                // Ends before activation is allowed, so the loaded scene doesn't open while the
                // menu is on its way.
                yield break;
            }
        }

        if (SwitchManually)
            yield return AwaitConfirmation();
        load.AllowActivation = true;
    }

    private IEnumerator AwaitConfirmation()
    {
        OnLoadingDone?.Invoke();
        if (SwitchPanels)
        {
            // The panels fade one after the other, and both must be set when SwitchPanels is on.
            yield return CanvasGroupFader.StartFade(CurrentPanel!, false, SwitchFadeSpeed);
            yield return CanvasGroupFader.StartFade(NewPanel!, true, SwitchFadeSpeed);
        }
        yield return Wait.Until(() => isOk);
        if (!FadeBackground)
            yield break;
        yield return FadingBackground.StartBackgroundFade(false, 0, FadeSpeed);
        yield return Wait.EndOfFrame;
    }

    /// <summary>
    /// The load type decides the folder: a chosen game names its own, the two world types look up
    /// the last save of the scene, and the rest have none, so nothing is read. Errors travel in the
    /// task to Load, which decides what they mean.
    /// </summary>
    private async Task ReadPendingSave(string scene)
    {
        string? folder = SaveGameManager.GameLoadType switch
        {
            SaveGameManager.LoadType.LoadGameState => SaveGameManager.LoadFolderName,
            SaveGameManager.LoadType.LoadWorldState or SaveGameManager.LoadType.LoadWorldLast => await LastSaveOf(
                scene
            ),
            _ => null,
        };
        if (folder.IsEmpty())
            return;
        Trace($"[LevelManager] Trying to deserialize a save with the name '{folder}'.");
        await SaveGameManager.TryDeserializeGameStateAsync(folder);
        Trace("[LevelManager] The save was successfully deserialized. ");
    }

    private async Task<string?> LastSaveOf(string scene)
    {
        // Without persistence between scenes there is nothing to come back to, and the scene is
        // entered afresh.
        if (!SaveGameManager.SerializationAsset.PreviousScenePersistency)
            return null;
        // Fetched from the files only while the table is still null; later loads use the one in
        // memory.
        if (SaveGameManager.LastSceneSaves is null)
        {
            Trace("[LevelManager] LastSceneSaves are empty. Trying to load the last scene saves.");
            await SaveGameManager.LoadLastSceneSaves();
            Trace("[LevelManager] The last scene saves was successfully loaded.");
        }
        // A scene without an entry gives null, which the caller takes as no save to read.
        return SaveGameManager.LastSceneSaves!.GetValueOrDefault(scene);
    }

    private void Trace(string message)
    {
        if (Debugging)
            Log.Info(message);
    }

    /// <summary>What the loading screen shows for one scene.</summary>
    public sealed record LevelInfo(string SceneName, GString Title, GString Description, Texture? Background);
}
