namespace Quillnox.Content;

// Levers are indexed from 0 here, and numbered from 1 on their panels and in the keeper's notes.
public static partial class Clues
{
    public const string FirstGateOrder = "2031";

    /// <summary>Which levers must be up.</summary>
    public static IReadOnlyList<bool> SecondGatePattern => [true, false, true, true, false];

    /// <summary>The others that each lever throws. From any position, some set of throws brings all of them up.</summary>
    public static IReadOnlyList<int[]> ThirdGateLinks =>
        [
            [2, 4],
            [0, 3],
            [1, 4],
            [2],
            [3],
        ];
}
