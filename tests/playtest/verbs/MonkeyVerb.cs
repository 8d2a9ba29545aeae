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
            var starts = Routes
                .All.Values.SelectMany(route => CheckpointsOf(route).Select(place => (route, place)))
                .ToList();
            // A stride with no factor in common with their number spreads a few runs widely and brings many to all.
            int stride = Enumerable
                .Range(starts.Count * 3 / 8, starts.Count)
                .First(n => BigInteger.GreatestCommonDivisor(n, starts.Count) == 1);
            Trials.Run(
                "seed",
                given.GetValue(first),
                given.GetValue(seeds),
                seed =>
                {
                    var (route, place) = starts[seed * stride % starts.Count];
                    Walk(
                        route,
                        (play, number, name) => number == place && Unleash(play, name, seed, given.GetValue(minutes))
                    );
                }
            );
        });
        return command;
    }

    private static IEnumerable<int> CheckpointsOf(Func<Route> route) =>
        Enumerable.Range(0, Walk(route, (_, _, _) => false));

    private static bool Unleash(Play play, string checkpoint, int seed, float minutes)
    {
        try
        {
            new Monkey(play, new Rng(seed)).Run(minutes * 60);
            return true;
        }
        catch (PlayException error)
        {
            throw new PlayException($"From \"{checkpoint}\": {error.Message}");
        }
    }

    /// <summary>Follows a route until a checkpoint's visitor says that it is done, and counts those passed.</summary>
    private static int Walk(Func<Route> newRoute, Func<Play, int, string, bool> visit)
    {
        var (route, passed) = (newRoute(), 0);
        using var folder = new DataFolder(given: null);
        using var play = new Play(GameContent.Settings(folder.Path), route.FirstScene);
        route.Reached += name =>
        {
            if (visit(play, passed++, name))
                throw new OperationCanceledException();
        };
        try
        {
            route.Run(play);
        }
        catch (OperationCanceledException)
        {
            // The rest of the route can't be followed from wherever the visitor has left the player.
        }
        return passed;
    }
}
