namespace Quillnox.Tools;

/// <summary>A stopwatch on the world's real time that can begin at an offset.</summary>
public sealed class CustomStopwatch(TimeSpan startOffset = default)
{
    private TimeSpan counted;
    private DateTime? runningSince;

    public TimeSpan StartOffset { get; set; } = startOffset;
    public bool IsRunning => runningSince is not null;

    /// <summary>Includes the offset; setting it sets the offset.</summary>
    public TimeSpan Elapsed
    {
        get => StartOffset + counted + CurrentRun;
        set => StartOffset = value;
    }

    public long ElapsedMilliseconds => (long)Elapsed.TotalMilliseconds;
    public long ElapsedTicks => Elapsed.Ticks;

    private TimeSpan CurrentRun => runningSince is { } since ? World.Current.Clock.Now - since : TimeSpan.Zero;

    public void Start() => runningSince ??= World.Current.Clock.Now;

    public void Stop() => (counted, runningSince) = (counted + CurrentRun, null);

    /// <summary>Stops and forgets what was counted; the offset stays.</summary>
    public void Reset() => (counted, runningSince) = (TimeSpan.Zero, null);
}
