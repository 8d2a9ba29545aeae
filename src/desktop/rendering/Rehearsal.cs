using System.Collections.Concurrent;

namespace Quillnox.Desktop;

/// <summary>
/// Draws once, unseen, in each way that play may ask for, because a driver compiles a shader only when it first draws
/// with it. A software driver needs half a second for some, but keeps the result on disk: so spare contexts go first,
/// on every core, and the window then only has to read what they left.
/// </summary>
internal sealed class Rehearsal : IDisposable
{
    /// <summary>Each context costs some tens of megabytes while it lasts.</summary>
    private const int MostUnderstudies = 7;

    private readonly Gpu gpu;
    private readonly List<Thread> understudies = [];
    private bool isDone;

    public Rehearsal(Gpu gpu)
    {
        this.gpu = gpu;
        var cues = new ConcurrentQueue<Action<Gpu>>(Cues());
        int wanted = gpu.IsSoftware ? Math.Min(Environment.ProcessorCount - 1, MostUnderstudies) : 0;
        while (understudies.Count < wanted && SpareContext.Create() is { } context)
        {
            understudies.Add(new(() => Perform(cues, context)) { IsBackground = true });
            understudies[^1].Start();
        }
    }

    /// <summary>A small target that the driver takes for the same kind as the one in which the scene is drawn.</summary>
    public static RenderTarget BindTarget()
    {
        var target = new RenderTarget(new(44, 25), TextureFormat.Hdr, withDepth: true);
        target.Bind();
        return target;
    }

    /// <summary>To draw before the spare contexts have finished would be to compile the same things a second time.</summary>
    public void AwaitUnderstudies()
    {
        foreach (var understudy in understudies)
            understudy.Join();
        understudies.Clear();
    }

    /// <summary>The window's own turn, taken once. It needs a moment in which a pause is not noticed.</summary>
    public void Perform()
    {
        if (isDone)
            return;
        isDone = true;
        AwaitUnderstudies();
        foreach (var cue in Cues())
            cue(gpu);
    }

    public void Dispose() => AwaitUnderstudies();

    private static IEnumerable<Action<Gpu>> Cues() =>
        [.. SurfacePass.Rehearsals(), .. PostChain.Rehearsals(), Renderer.Rehearse];

    private static void Perform(ConcurrentQueue<Action<Gpu>> cues, SpareContext context)
    {
        using (context)
        {
            if (!context.Enter())
                return;
            using var gpu = new Gpu();
            while (cues.TryDequeue(out var cue))
                cue(gpu);
        }
    }
}
