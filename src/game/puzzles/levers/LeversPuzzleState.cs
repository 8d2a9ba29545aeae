namespace Quillnox.Runtime;

/// <summary>Levers that stay where they are put, to be set to a pattern.</summary>
public sealed class LeversPuzzleState : LeversPuzzleType
{
    /// <summary>For each lever, whether it must be up.</summary>
    public bool[] LeverStates { get; set; } = [];

    public override void OnLeverInteract(LeversPuzzleLever lever) => TryToValidate();

    public override bool OnValidate() => Conclude(Levers.Select(lever => lever.LeverState).SequenceEqual(LeverStates));

    public override void TryToValidate() => ValidateLevers();
}
