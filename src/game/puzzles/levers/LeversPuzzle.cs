namespace Quillnox.Runtime;

/// <summary>A row of wall levers, thrown in the world and judged by one of three sets of rules.</summary>
public sealed class LeversPuzzle : Component, ISaveable
{
    public enum PuzzleType
    {
        LeversOrder,
        LeversState,
        LeversChain,
    }

    public LeversPuzzle()
    {
        LeversOrder = new() { LeversPuzzle = this };
        LeversState = new() { LeversPuzzle = this };
        LeversChain = new() { LeversPuzzle = this };
    }

    /// <summary>The row is being judged again after a load, which raises no event.</summary>
    private bool isLoading;

    /// <summary>A state or chain row raises this, or <see cref="OnLeversWrong"/>, after every throw.</summary>
    public event Action? OnLeversCorrect;

    public event Action? OnLeversWrong;

    /// <summary>Tells the lever's index and whether it is up.</summary>
    public event Action<int, bool>? OnLeverChanged;

    public PuzzleType LeversPuzzleType { get; set; }
    public List<LeversPuzzleLever> Levers { get; } = [];

    public LeversPuzzleOrder LeversOrder { get; }
    public LeversPuzzleState LeversState { get; }
    public LeversPuzzleChain LeversChain { get; }

    /// <summary>Hundreds of degrees a second.</summary>
    public float LeverSwitchSpeed { get; set; } = 2.5f;

    public LeversPuzzleType CurrentLeverPuzzle =>
        LeversPuzzleType switch
        {
            PuzzleType.LeversState => LeversState,
            PuzzleType.LeversChain => LeversChain,
            _ => LeversOrder,
        };

    /// <summary>The levers spring back after every press.</summary>
    internal bool IsOrder => LeversPuzzleType == PuzzleType.LeversOrder;

    internal bool IsChain => LeversPuzzleType == PuzzleType.LeversChain;

    public void OnLeverInteract(LeversPuzzleLever lever)
    {
        OnLeverChanged?.Invoke(Levers.IndexOf(lever), IsOrder || lever.LeverState);
        CurrentLeverPuzzle.OnLeverInteract(lever);
    }

    public void ValidateLevers()
    {
        bool isSolved = CurrentLeverPuzzle.OnValidate();
        if (!isLoading)
            (isSolved ? OnLeversCorrect : OnLeversWrong)?.Invoke();
    }

    public void ResetLevers() => Levers.ForEach(lever => lever.ResetLever());

    public void DisableLevers() => Levers.ForEach(lever => lever.SetInteractState(false));

    public StorableCollection OnSave()
    {
        var states = new StorableCollection();
        foreach (var (index, lever) in Levers.Index())
            states.Add("lever_" + index, lever.SavedState);
        return new() { { "leverStates", states }, { "leverData", CurrentLeverPuzzle.OnSave() } };
    }

    public void OnLoad(JToken data)
    {
        // A sprung lever that was saved in the middle of a press has nothing to bring it down again.
        foreach (var (index, lever) in Levers.Index())
            lever.SetLeverState(data.Part("leverStates").Read<bool>("lever_" + index) && !IsOrder);
        CurrentLeverPuzzle.OnLoad(data.Part("leverData"));

        // Only so that a solved row is disabled again: whatever it opened has a record of its own.
        isLoading = true;
        try
        {
            CurrentLeverPuzzle.TryToValidate();
        }
        finally
        {
            isLoading = false;
        }
    }

    protected override void EachFrame() => CurrentLeverPuzzle.OnLeverUpdate();
}
