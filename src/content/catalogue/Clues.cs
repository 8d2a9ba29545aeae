namespace Quillnox.Content;

/// <summary>The story's codes, so that a lock and the clue that gives it away can't disagree.</summary>
public static partial class Clues
{
    /// <summary>Shown on the keeper's tape: run scripts/make-tape after a change.</summary>
    public const string StudyCode = "4071";
    public const string BedroomSafeCode = "1962";
    public const string ColdStoreCode = "2809";
    public const string CageCode = "583";

    /// <summary>
    /// The study's dial safe: right to the first pair of digits, left to the second, right to the third. The radio's
    /// message speaks it too: after a change, mend its line and run scripts/make-voices.
    /// </summary>
    public const string SafeCombination = "381652";

    /// <summary>Puts the codes into a text that names them in braces.</summary>
    public static string FillIn(string text) =>
        text.Replace("{safe code}", BedroomSafeCode)
            .Replace("{dial 1}", SafeCombination[..2])
            .Replace("{dial 2}", SafeCombination[2..4])
            .Replace("{dial 3}", SafeCombination[4..]);
}
