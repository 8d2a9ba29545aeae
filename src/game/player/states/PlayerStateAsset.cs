namespace Quillnox.Scriptable;

/// <summary>A player state's settings, from which the running state is made.</summary>
public abstract class PlayerStateAsset : StateAsset
{
    public abstract FSMPlayerState InitState(PlayerStateMachine machine, PlayerStatesGroup group);
}
