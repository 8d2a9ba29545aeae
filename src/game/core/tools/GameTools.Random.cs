namespace Quillnox.Tools;

public static partial class GameTools
{
    private static Rng Dice => World.Current.Random;

    /// <summary>32 lowercase hexadecimal digits.</summary>
    public static string GetGuid() => Dice.NextGuid().ToString("N");

    /// <summary>A number of [min, max) other than <paramref name="last"/>, when there is another.</summary>
    public static int RandomUnique(int min, int max, int last)
    {
        if (min + 1 >= max || last < min || last >= max)
            return Dice.Range(min, max);
        int pick = Dice.Range(min, max - 1);
        return pick < last ? pick : pick + 1;
    }

    /// <summary>A number of [min, max) that is not excluded; -1 when the draws run out.</summary>
    public static int RandomExclude(int min, int max, ReadOnlySpan<int> excluded, int maxIterations = 1000)
    {
        for (int draw = 0; draw <= maxIterations; draw++)
            if (Dice.Range(min, max) is var pick && !excluded.Contains(pick))
                return pick;
        return -1;
    }

    public static int RandomExcludeUnique(int min, int max, int[] excluded, int[] current, int maxIterations = 1000) =>
        RandomExclude(min, max, [.. excluded, .. current], maxIterations);

    public static T? Random<T>(this IReadOnlyList<T> items) => items.Count == 0 ? default : Dice.Pick(items);

    public static float Random(this Vector2 range) => Dice.Range(range.X, range.Y);

    public static float Random(this MinMax range) => range.RealVector.Random();

    /// <summary>Never the upper end.</summary>
    public static int Random(this MinMaxInt range) => Dice.Range(range.RealMin, range.RealMax);
}
