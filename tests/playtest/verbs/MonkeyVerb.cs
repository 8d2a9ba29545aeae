using System.CommandLine;

namespace Quillnox.Playtest;

/// <summary>Lets a <see cref="Monkey"/> loose at the checkpoints of every route in turn.</summary>
public static class MonkeyVerb
{
    public static Command Command()
    {
        var seeds = new Option<int>("--seeds") { Description = "How many runs.", DefaultValueFactory = _ => 8 };
        var first = new Option<int>("--first") { Description = "The seed of the first run." };
        var minutes = new Option<float>("--minutes")
        {
            Description = "Game time of each.",
            DefaultValueFactory = _ => 2,
        };

        var command = new Command("monkey", "Give random input from the routes' checkpoints.")
        {
            seeds,
            first,
            minutes,
        };
        command.SetAction(given =>
        {
            var starts = Routes.All.Values.SelectMany(Start.Survey).ToList();
            // A stride with no factor in common with their number spreads a few runs widely and brings many to all.
            int stride = Enumerable
                .Range(starts.Count * 3 / 8, starts.Count)
                .First(n => BigInteger.GreatestCommonDivisor(n, starts.Count) == 1);
            Trials.Run(
                "seed",
                given.GetValue(first),
                given.GetValue(seeds),
                seed => Unleash(starts[seed * stride % starts.Count], seed, given.GetValue(minutes))
            );
        });
        return command;
    }

    private static HashSet<string> Unleash(Start start, int seed, float minutes)
    {
        HashSet<string> met = [];
        start.Visit(play => met = new Monkey(play, new Rng(seed)).Run(minutes * 60));
        return met;
    }
}
