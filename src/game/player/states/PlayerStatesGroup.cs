namespace Quillnox.Scriptable;

/// <summary>An entry of a group. A disabled state is built like any other, but can't be entered.</summary>
public record struct PlayerStateData(PlayerStateAsset stateAsset, bool isEnabled = true)
{
    public static implicit operator PlayerStateData(PlayerStateAsset asset) => new(asset);
}

/// <summary>The states of a player; the first is entered at creation. A machine works on copies of the entries.</summary>
public class PlayerStatesGroup
{
    public IReadOnlyList<PlayerStateData> PlayerStates { get; init; } = [];

    public List<PlayerStateMachine.State> GetStates(PlayerStateMachine machine) =>
        [
            .. PlayerStates.Select(entry => new PlayerStateMachine.State(
                entry,
                entry.stateAsset.InitState(machine, this)
            )),
        ];
}
