using System.Collections.Concurrent;

namespace Quillnox.Engine;

/// <summary>Runs work on other threads and hands its results to the world's thread at the start of a frame.</summary>
public sealed class BackgroundWork
{
    private readonly List<(Task Work, Action Complete)> jobs = [];
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();
    private readonly Log log;
    private readonly bool awaitsWork;

    internal BackgroundWork(Log log, bool awaitsWork)
    {
        this.log = log;
        this.awaitsWork = awaitsWork;
        Context = new FrameContext(this);
    }

    public bool IsIdle => jobs.Count == 0 && posted.IsEmpty;

    internal SynchronizationContext Context { get; }

    /// <summary>Starts <paramref name="work"/>, which must not touch the world. The task ends on the world's thread.</summary>
    public Task<T> Run<T>(Func<T> work)
    {
        var result = new TaskCompletionSource<T>();
        var running = Task.Factory.StartNew(work, default, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        jobs.Add((running, () => result.SetFromTask(running)));
        return result.Task;
    }

    internal void Deliver() => Deliver(awaitsWork);

    internal void Finish()
    {
        while (!IsIdle)
            Deliver(wait: true);
    }

    private void Deliver(bool wait)
    {
        // Jobs that a continuation starts are appended, and belong to the next frame.
        for (int i = 0, left = jobs.Count; left > 0; left--)
        {
            var (work, complete) = jobs[i];
            if (wait)
                work.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
            if (work.IsCompleted)
            {
                jobs.RemoveAt(i);
                complete();
            }
            else
                i++;
        }

        while (posted.TryDequeue(out var next))
        {
            try
            {
                next.Callback(next.State);
            }
            catch (Exception error)
            {
                log.Exception(error, "An asynchronous operation");
            }
        }
    }

    private sealed class FrameContext(BackgroundWork owner) : SynchronizationContext
    {
        public override void Post(SendOrPostCallback callback, object? state) =>
            owner.posted.Enqueue((callback, state));
    }
}
