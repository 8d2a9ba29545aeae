namespace Quillnox.Runtime;

/// <summary>A way out of a level.</summary>
public sealed class LevelInteract : Component, IInteractStart
{
    public enum TriggerTypeEnum
    {
        Trigger,
        Interact,
        Event,
    }

    public enum LevelTypeEnum
    {
        /// <summary>Saves, and takes the player's data to a fresh level.</summary>
        NextLevel,

        /// <summary>Saves, and finds the next level as it was left.</summary>
        WorldState,

        /// <summary>Takes the player's data to a fresh level without saving.</summary>
        PlayerData,
    }

    private bool isLeaving;

    public TriggerTypeEnum TriggerType { get; set; } = TriggerTypeEnum.Interact;
    public LevelTypeEnum LevelType { get; set; }
    public required string NextLevelName { get; init; }

    /// <summary>The player comes back at <see cref="TargetTransform"/>, looking <see cref="LookUpDown"/> degrees up.</summary>
    public bool CustomTransform { get; set; }

    public Transform? TargetTransform { get; set; }
    public float LookUpDown { get; set; }

    public void InteractStart()
    {
        if (TriggerType == TriggerTypeEnum.Interact)
            SwitchLevel();
    }

    public void SwitchLevel()
    {
        if (isLeaving)
            return;
        isLeaving = true;
        if (LevelType == LevelTypeEnum.PlayerData)
        {
            SaveGameManager.SavePlayer();
            Leave();
        }
        else if (CustomTransform)
            SaveGameManager.SaveGame(TargetTransform!.Position, new(TargetTransform.Euler.Y, LookUpDown), Leave);
        else
            SaveGameManager.SaveGame(Leave);
    }

    protected override void WhenCreated() => SaveGameManager.Instance.OnSaveFailed += () => isLeaving = false;

    protected override void WhenTriggerEntered(Collider other)
    {
        if (TriggerType == TriggerTypeEnum.Trigger && Tag.Player.CompareTag(other.Entity))
            SwitchLevel();
    }

    private void Leave()
    {
        if (LevelType == LevelTypeEnum.WorldState)
            GameManager.Instance.LoadNextWorld(NextLevelName);
        else
            GameManager.Instance.LoadNextLevel(NextLevelName);
    }
}
