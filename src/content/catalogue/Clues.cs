namespace Quillnox.Content;

/// <summary>The story's codes, so that a lock and the clue that gives it away can't disagree.</summary>
public static partial class Clues
{
    /// <summary>Shown on the keeper's tape: run scripts/make-tape after a change.</summary>
    public const string StudyCode = "4071";
    public const string BedroomSafeCode = "1962";
    public const string ColdStoreCode = "2809";
    public const string CageCode = "583";

    /// <summary>The study's dial safe: right to the first pair of digits, left to the second, right to the third.</summary>
    public const string SafeCombination = "381652";
}
