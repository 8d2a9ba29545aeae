namespace Quillnox.Tests;

/// <summary>Measures what code allocates once it is warm.</summary>
public static class Allocation
{
    private const int Runs = 6;

    /// <summary>
    /// The fewest bytes of several runs. What the code allocates shows in every run; what the runtime charges to the
    /// thread now and then, when another test sets off a collection or a method is recompiled, does not.
    /// </summary>
    public static long Of(Action run)
    {
        long least = long.MaxValue;
        for (int i = 0; i < Runs && least > 0; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            run();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return least;
    }
}
