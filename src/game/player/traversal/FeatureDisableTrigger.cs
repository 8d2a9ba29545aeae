/*
 * Switches the chosen features off when the player enters and on again when the player leaves.
 * Both events go through Apply, which passes saving and loading to the game manager and the rest
 * to the player's state machine as enabled flags.
 */
namespace Quillnox.Runtime;

/// <summary>A volume in which the player can't do certain things.</summary>
public sealed class FeatureDisableTrigger : PlayerTrigger
{
    [Flags]
    public enum Features
    {
        /// <summary>
        /// Each value is a bit of its own, so they add up: SaveGame with Jump is 5.
        /// </summary>
        None = 0,
        SaveGame = 1,
        LoadGame = 2,
        Jump = 4,
        Run = 8,
        Crouch = 16,
    }

    public Features FeaturesToDisable { get; set; }

    protected override void WhenPlayerEnters() => Apply(enabled: false);

    protected override void WhenPlayerLeaves() => Apply(enabled: true);

    private bool Covers(Features features) => (FeaturesToDisable & features) != 0;

    private void Apply(bool enabled)
    {
        var gameManager = GameManager.Instance;
        // Both flags go in one call, so a volume that covers only saving passes false and true on
        // entry.
        if (Covers(Features.SaveGame | Features.LoadGame))
            gameManager.SetSaveInteractable(
                enabled || !Covers(Features.SaveGame),
                enabled || !Covers(Features.LoadGame)
            );

        var player = gameManager.PlayerPresence.StateMachine;
        if (Covers(Features.Jump))
            player.SetStateEnabled(PlayerStateMachine.JUMP_STATE, enabled);
        if (Covers(Features.Run))
            player.SetStateEnabled(PlayerStateMachine.RUN_STATE, enabled);
        if (Covers(Features.Crouch))
            player.SetStateEnabled(PlayerStateMachine.CROUCH_STATE, enabled);
    }
}
