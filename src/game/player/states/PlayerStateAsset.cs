namespace Quillnox.Scriptable;

/// <summary>The designer's side of a player state.</summary>
public abstract class PlayerStateAsset : StateAsset
{
    public abstract FSMPlayerState InitState(PlayerStateMachine machine, PlayerStatesGroup group);
}
