namespace Quillnox.Runtime;

/// <summary>Saves the game once, when the player walks in or an event asks.</summary>
public sealed class AutosaveTrigger : PlayerTrigger, ISaveable
{
    private bool isSaved;

    public void TriggerAutosave()
    {
        if (isSaved || SaveGameManager.GameWillLoad)
            return;
        isSaved = true;
        SaveGameManager.SaveGame(autosave: true);
    }

    public StorableCollection OnSave() => new() { { "isSaved", isSaved } };

    public void OnLoad(JToken data) => isSaved = data.Read<bool>("isSaved");

    /// <summary>A save with a creature at the player's heels would load into the same death, so it waits for a later visit.</summary>
    protected override void WhenPlayerEnters()
    {
        if (!isSaved && !NPCStateMachine.IsAnyHuntingClosely(World))
            TriggerAutosave();
    }
}
