namespace Quillnox.Runtime;

/// <summary>Levers that throw one another, to be brought up all together.</summary>
public sealed class LeversPuzzleChain : LeversPuzzleType
{
    /// <summary>One for each lever.</summary>
    public List<LeversChain> LeversChains { get; set; } = [];

    public override void OnLeverInteract(LeversPuzzleLever lever)
    {
        foreach (int index in LeversChains[Levers.IndexOf(lever)].ChainIndex)
            Levers[index].ChangeLeverState();
        TryToValidate();
    }

    public override bool OnValidate() => Conclude(Levers.TrueForAll(lever => lever.LeverState));

    public override void TryToValidate() => ValidateLevers();

    /// <summary>The levers that flip when one is thrown by hand.</summary>
    public sealed record LeversChain(List<int> ChainIndex);
}
