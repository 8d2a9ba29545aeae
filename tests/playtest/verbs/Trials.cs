using System.Collections.Concurrent;

namespace Quillnox.Playtest;

/// <summary>Runs numbered trials side by side, each in a world of its own.</summary>
public static class Trials
{
    /// <summary>Far more than any trial needs, on however busy a machine.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    /// <summary>
    /// Prints each trial that fails, and fails at the end if any did. A trial returns what it came across, which is
    /// counted so that a run shows what it has covered.
    /// </summary>
    public static void Run(string kind, int first, int count, Func<int, IEnumerable<string>> trial)
    {
        int failures = 0;
        var met = new ConcurrentBag<string>();
        Parallel.ForEach(
            Partitioner.Create(Enumerable.Range(first, count), EnumerablePartitionerOptions.NoBuffering),
            new() { MaxDegreeOfParallelism = Environment.ProcessorCount },
            number =>
            {
                using var watchdog = new Timer(_ => GiveUp($"{kind} {number}"), null, Patience, Patience);
                try
                {
                    foreach (string thing in trial(number))
                        met.Add(thing);
                }
                catch (Exception error)
                {
                    Interlocked.Increment(ref failures);
                    Console.WriteLine($"{kind} {number}: {(error is PlayException ? error.Message : error)}");
                }
            }
        );
        Console.WriteLine(string.Join(", ", met.Order().CountBy(thing => thing).Select(it => $"{it.Key} {it.Value}")));
        if (failures > 0)
            throw new PlayException($"{failures} of {count} {kind}s failed.");
        Console.WriteLine($"All {count} {kind}s passed.");
    }

    private static void GiveUp(string trial)
    {
        Console.WriteLine($"{trial} hangs.");
        Environment.Exit(1);
    }
}
