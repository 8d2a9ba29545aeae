namespace Quillnox.Engine;

/// <summary>
/// A mono sound that never changes. Its samples are made on first use, on any thread, so a run in which nothing
/// listens never pays for them.
/// </summary>
public sealed class AudioClip(string name, float length, Func<float[]> make, int sampleRate = Mixer.SampleRate)
{
    private readonly Lazy<float[]> samples = new(make);
    private Task? preparing;

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    public int SampleRate => sampleRate;

    /// <summary>Its end runs into its start without a click.</summary>
    public bool IsSeamless { get; init; }

    /// <summary>Looped without a position, each ear hears a different stretch of it, so it surrounds the listener.</summary>
    public bool IsWide { get; init; }

    /// <summary>Waits for the samples if they have not been made yet.</summary>
    public ReadOnlySpan<float> Samples
    {
        get
        {
            if (!IsReady)
                preparing?.GetAwaiter().GetResult();
            return samples.Value;
        }
    }

    internal bool IsReady => samples.IsValueCreated;
    internal Exception? Failure => preparing?.Exception;

    public override string ToString() => name;

    /// <summary>Has the samples made in the background.</summary>
    internal void Prepare() => preparing ??= Task.Run(MakeSamples);

    private void MakeSamples() => _ = samples.Value;
}
