namespace Quillnox.Scriptable;

/// <summary>An entry of a group. A disabled state is built like any other, but can't be entered.</summary>
public readonly record struct AIStateData(AIStateAsset StateAsset, bool IsEnabled = true)
{
    public static implicit operator AIStateData(AIStateAsset asset) => new(asset);
}

/// <summary>The states of a creature; the first is entered at creation.</summary>
public record AIStatesGroup
{
    public IReadOnlyList<AIStateData> AIStates { get; init; } = [];

    public List<NPCStateMachine.State> GetStates(NPCStateMachine machine) =>
        [.. AIStates.Select(row => new NPCStateMachine.State(row, row.StateAsset.InitState(machine, this)))];
}
