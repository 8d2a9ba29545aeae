/*
 * Shows one spawned row per readable save and acts on the clicked one. A listing routine waits for
 * saving to finish, reads the saves, fills saveSlots and raises the events that tell the outcome;
 * a click on a row stores its save in selected, which LoadSelectedSave and RemoveSelectedSave then
 * use. The first entry of saveSlots doubles as the save that LoadLastSave continues. Listing,
 * loading and deleting run as routines, so their results come after the call has returned.
 */
namespace Quillnox.Runtime;

/// <summary>Lists the saved games, newest first, and loads or deletes the chosen one. Its entity must stay active.</summary>
public sealed class SavesUILoader : Component
{
    /// <summary>
    /// Keeps the order in which the reader returned the saves, and FollowNewest relies on the
    /// newest being first.
    /// </summary>
    private readonly OrderedDictionary<Entity, SavedGameInfo> saveSlots = [];
    private SavedGameInfo? lastSave;
    private SavedGameInfo? selected;
    private Routine? listing;
    /// <summary>
    /// Set when a load begins and not cleared again, so further load requests during the fade are
    /// ignored.
    /// </summary>
    private bool isLoading;

    public event Action? OnSavesBeingLoaded;
    public event Action? OnSavesLoaded;

    /// <summary>There is no save, or the last one has been deleted.</summary>
    public event Action? OnSavesEmpty;

    /// <summary>Saves that can't be read were left out of the list.</summary>
    public event Action? OnSavesDamaged;

    public event Action? OnRemoveFailed;

    public BackgroundFader? BackgroundFader { get; set; }

    /// <summary>Shown while there is a save to continue.</summary>
    public Button? ContinueButton { get; set; }

    /// <summary>Shown, like <see cref="DeleteButton"/>, while a row is selected.</summary>
    public Button? LoadButton { get; set; }

    public Button? DeleteButton { get; set; }
    public required Transform SaveSlotsParent { get; init; }

    /// <summary>Its root carries a <see cref="LoadGameSlot"/> and a <see cref="UIButton"/>.</summary>
    public required Template SaveSlotTemplate { get; init; }

    /// <summary>With <see cref="LoadAtStart"/>: the screen is uncovered once the list is there.</summary>
    public bool FadeOutAtStart { get; set; }

    public bool LoadAtStart { get; set; }
    public required float FadeSpeed { get; init; }

    public void LoadSavedGames()
    {
        foreach (var row in saveSlots.Keys)
            row.Destroy();
        saveSlots.Clear();
        OnSavesBeingLoaded?.Invoke();
        BeginListing();
    }

    public void LoadLastSave() => Load(lastSave);

    public void LoadSelectedSave() => Load(selected);

    public void RemoveSelectedSave()
    {
        if (selected is { } save)
            StartRoutine(Remove(save));
    }

    public void ResetSaves()
    {
        foreach (var row in saveSlots.Keys)
            row.Get<UIButton>().DeselectButton();
        ShowSelectionButtons(false);
        selected = null;
    }

    protected override void WhenStarted()
    {
        if (LoadAtStart)
            StartRoutine(Open());

        IEnumerator Open()
        {
            BeginListing();
            // The field is read on every check, so if LoadSavedGames restarts the listing
            // meanwhile, the fade waits for the new one.
            yield return Wait.While(() => listing!.IsRunning);
            if (FadeOutAtStart)
                yield return BackgroundFader?.StartBackgroundFade(true, 0, FadeSpeed);
        }
    }

    private void BeginListing()
    {
        // An older listing still waiting would otherwise add its rows to the same list.
        listing?.Stop();
        listing = StartRoutine(LoadAllSaves());
    }

    private IEnumerator LoadAllSaves()
    {
        yield return Wait.While(() => SaveGameManager.IsSaving);
        var reader = SaveGameManager.SaveGameReader;
        var reading = reader.ReadAllSaves();
        yield return Wait.Until(() => reading.IsCompleted);
        if (reading.Exception?.InnerException is { } error)
            Log.Warning($"The saves can't be listed: {error.Message}");

        // Result would throw on a faulted task, so a failed read counts as an empty list.
        foreach (var (index, save) in (reading.IsFaulted ? [] : reading.Result).Index())
            AddRow(index, save);
        FollowNewest();
        (saveSlots.Count > 0 ? OnSavesLoaded : OnSavesEmpty)?.Invoke();
        // Comes on top of the event above: three readable saves and one damaged raise
        // OnSavesLoaded and then this, a failed read raises OnSavesEmpty and then this.
        if (reading.IsFaulted || reader.DamagedSaves > 0)
            OnSavesDamaged?.Invoke();
    }

    private void AddRow(int index, SavedGameInfo save)
    {
        var row = SaveSlotTemplate.Spawn(SaveSlotsParent.Entity);
        row.Name = "Slot" + index;
        row.Get<LoadGameSlot>().Initialize(index, save);
        row.Get<UIButton>().OnClick += _ =>
        {
            selected = save;
            ShowSelectionButtons(true);
        };
        saveSlots.Add(row, save);
    }

    private void FollowNewest()
    {
        lastSave = saveSlots.Count > 0 ? saveSlots.GetAt(0).Value : null;
        ContinueButton?.Entity.ActiveSelf = lastSave is not null;
    }

    private void ShowSelectionButtons(bool shown)
    {
        LoadButton?.Entity.ActiveSelf = shown;
        DeleteButton?.Entity.ActiveSelf = shown;
    }

    private void Load(SavedGameInfo? wanted)
    {
        if (isLoading || wanted is not { } save)
            return;
        (selected, isLoading) = (null, true);
        StartRoutine(Leave());

        IEnumerator Leave()
        {
            if (BackgroundFader is not null)
                yield return BackgroundFader.StartBackgroundFade(false, 0, FadeSpeed);
            // Only now, for keys still reach the menu's other buttons during the fade.
            SaveGameManager.SetLoadGameState(save.Scene, save.Foldername);
            World.Scenes.Load(SaveGameManager.LMS);
        }
    }

    private IEnumerator Remove(SavedGameInfo save)
    {
        var removal = SaveGameManager.RemoveSave(save.Foldername);
        yield return Wait.Until(() => removal.IsCompleted);
        // A failed deletion leaves the row, the selection and the buttons as they are.
        if (removal.Exception?.InnerException is { } error)
        {
            Log.Warning($"The save '{save.Foldername}' can't be deleted: {error.Message}");
            OnRemoveFailed?.Invoke();
            yield break;
        }

        // The row is looked up by folder only after the wait, since the list may have been rebuilt
        // in the meantime; with no match the key is null and only the buttons are hidden.
        if (saveSlots.FirstOrDefault(slot => slot.Value.Foldername == save.Foldername).Key is { } row)
        {
            row.Destroy();
            saveSlots.Remove(row);
            // If the first row went, the next save becomes the one to continue; with none left the
            // continue button is hidden.
            FollowNewest();
            if (saveSlots.Count == 0)
                OnSavesEmpty?.Invoke();
        }
        ShowSelectionButtons(false);
    }
}
