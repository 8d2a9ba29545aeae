namespace Quillnox.Playtest;

/// <summary>Runs numbered trials side by side, each in a world of its own.</summary>
public static class Trials
{
    /// <summary>Prints each trial that fails, and fails at the end if any did.</summary>
    public static void Run(string kind, int first, int count, Action<int> trial)
    {
        int failures = 0;
        var cores = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        Parallel.For(
            first,
            first + count,
            cores,
            number =>
            {
                try
                {
                    trial(number);
                }
                catch (PlayException error)
                {
                    Interlocked.Increment(ref failures);
                    Console.WriteLine($"{kind} {number}: {error.Message}");
                }
            }
        );
        if (failures > 0)
            throw new PlayException($"{failures} of {count} {kind}s failed.");
        Console.WriteLine($"All {count} {kind}s passed.");
    }
}
