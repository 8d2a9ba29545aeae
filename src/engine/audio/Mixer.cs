namespace Quillnox.Engine;

/// <summary>
/// Turns voices into stereo samples. The world tells it what plays once a frame, and it plays on by itself between
/// frames, so a device's thread can draw from it at any frame rate.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44_100;

    private const float Ceiling = 0.97f;

    /// <summary>The share of the limiter's hold that each sample lets go: about a fifth of a second.</summary>
    private const float Release = 1.1e-4f;

    private readonly bool waitsForClips;
    private readonly Lock gate = new();
    private readonly List<MixerChannel> channels = [];
    private readonly Stack<MixerChannel> spare = [];
    private readonly Vector3[] block = new Vector3[256];
    private readonly Vector2[] history = new Vector2[4096];
    private readonly RoomReverb reverb = new();
    private int historyEnd;
    private float peak;

    /// <param name="waitsForClips">Clips are made in the background. Unless it waits for one, that starts when it is ready.</param>
    internal Mixer(bool waitsForClips) => this.waitsForClips = waitsForClips;

    /// <summary>Fills <paramref name="output"/> with the next samples, left and right in turn. Safe on any thread.</summary>
    public void Render(Span<float> output)
    {
        for (int start = 0; start < output.Length; start += 2 * block.Length)
        {
            lock (gate)
                RenderBlock(output.Slice(start, Math.Min(2 * block.Length, output.Length - start)));
        }
    }

    /// <summary>Voices that are not among the orders fade out.</summary>
    internal void Follow(ReadOnlySpan<VoiceOrder> orders)
    {
        lock (gate)
        {
            foreach (var channel in channels)
                channel.IsOrdered = false;
            foreach (ref readonly var order in orders)
            {
                var channel = Find(order.Id) ?? Open(order);
                (channel.Order, channel.IsOrdered) = (order, true);
            }
        }
    }

    internal void ReadLatest(Span<float> samples, int channel)
    {
        lock (gate)
        {
            for (int age = 1; age <= samples.Length; age++)
                samples[^age] = history[(historyEnd - age) & (history.Length - 1)][channel];
        }
    }

    private MixerChannel? Find(long id)
    {
        foreach (var channel in channels)
        {
            if (channel.Order.Id == id)
                return channel;
        }
        return null;
    }

    private MixerChannel Open(in VoiceOrder order)
    {
        order.Clip.Prepare();
        var channel = spare.TryPop(out var used) ? used : new MixerChannel();
        channel.Begin(order);
        channels.Add(channel);
        return channel;
    }

    private void RenderBlock(Span<float> output)
    {
        var frames = block.AsSpan(0, output.Length / 2);
        frames.Clear();
        for (int i = channels.Count - 1; i >= 0; i--)
        {
            channels[i].AddTo(frames, waitsForClips);
            if (channels[i].IsFinished)
            {
                spare.Push(channels[i]);
                channels.RemoveAt(i);
            }
        }

        for (int i = 0; i < frames.Length; i++)
        {
            var frame = Limit(frames[i].AsVector2() + reverb.Answer(frames[i].Z));
            (output[2 * i], output[2 * i + 1]) = (frame.X, frame.Y);
            history[historyEnd] = frame;
            historyEnd = (historyEnd + 1) % history.Length;
        }
    }

    private Vector2 Limit(Vector2 frame)
    {
        float level = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
        peak = MathF.Max(MathF.Max(level, Ceiling), peak * (1 - Release));
        return frame * (Ceiling / peak);
    }
}
