namespace Quillnox.Engine;

/// <summary>One voice as the <see cref="Mixer"/> plays it. Its gains glide, so that no change clicks.</summary>
internal sealed class MixerChannel
{
    /// <summary>The share of the way to the ordered gains that each sample covers: about 6 ms to settle by half.</summary>
    private const float Glide = 0.0026f;

    private const float Inaudible = 1e-4f;

    private double position;
    private Vector3 gains;
    private bool hasRunOut;

    public VoiceOrder Order { get; set; }

    /// <summary>The latest frame still has this voice.</summary>
    public bool IsOrdered { get; set; }

    public bool IsFinished => !IsOrdered && (hasRunOut || (!Order.IsEnding && IsSilent(gains)));

    public void Begin(in VoiceOrder order)
    {
        position = order.Position * order.Clip.SampleRate;
        hasRunOut = false;

        // A sound keeps its attack; one entered in the middle fades in.
        gains = order.Position == 0 && !order.Loops ? order.Gains : Vector3.Zero;
    }

    /// <summary>Adds the next samples to frames of left, right and reverb.</summary>
    public void AddTo(Span<Vector3> frames, bool waitsForClip)
    {
        var order = Order;
        var target = IsOrdered || order.IsEnding ? order.Gains : Vector3.Zero;
        double step = (double)order.Pitch * order.Clip.SampleRate / Mixer.SampleRate;
        if (IsSilent(gains) && IsSilent(target))
        {
            position += step * frames.Length;
            hasRunOut |= order.IsEnding;
            return;
        }
        if (!order.Clip.IsReady && !waitsForClip)
        {
            gains = Vector3.Min(gains, target);
            hasRunOut |= order.Clip.Failure is not null;
            return;
        }

        var samples = order.Clip.Samples;
        for (int i = 0; i < frames.Length && !hasRunOut; i++)
        {
            if (position >= samples.Length)
            {
                hasRunOut = !order.Loops || samples.IsEmpty;
                if (hasRunOut)
                    return;
                position %= samples.Length;
            }
            float left = Read(samples, position, order.Loops);
            float right = left;
            if (order.Spread > 0)
            {
                float other = Read(samples, (position + samples.Length / 2) % samples.Length, loops: true);
                right = float.Lerp(left, other, order.Spread);
            }
            gains += (target - gains) * Glide;
            frames[i] += new Vector3(left, right, left) * gains;
            position += step;
        }
    }

    private static bool IsSilent(Vector3 gains) => gains.X + gains.Y + gains.Z < Inaudible;

    private static float Read(ReadOnlySpan<float> samples, double position, bool loops)
    {
        int index = (int)position;
        float next =
            index + 1 < samples.Length ? samples[index + 1]
            : loops ? samples[0]
            : 0;
        return float.Lerp(samples[index], next, (float)(position - index));
    }
}
