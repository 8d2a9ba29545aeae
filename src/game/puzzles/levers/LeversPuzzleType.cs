namespace Quillnox.Runtime;

/// <summary>The rules by which a row of levers is judged.</summary>
public abstract class LeversPuzzleType
{
    public required LeversPuzzle LeversPuzzle { get; init; }
    public List<LeversPuzzleLever> Levers => LeversPuzzle.Levers;

    public virtual void OnLeverInteract(LeversPuzzleLever lever) { }

    public virtual void OnLeverUpdate() { }

    /// <summary>Whether the row is solved, in which case its levers are disabled.</summary>
    public virtual bool OnValidate() => false;

    /// <summary>Has the row judged, if there is anything to judge yet.</summary>
    public virtual void TryToValidate() { }

    public virtual StorableCollection OnSave() => [];

    public virtual void OnLoad(JToken data) { }

    public void ValidateLevers() => LeversPuzzle.ValidateLevers();

    public void ResetLevers() => LeversPuzzle.ResetLevers();

    public void DisableLevers() => LeversPuzzle.DisableLevers();

    protected bool Conclude(bool isSolved)
    {
        if (isSolved)
            DisableLevers();
        return isSolved;
    }
}
