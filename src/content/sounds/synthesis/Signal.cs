namespace Quillnox.Content;

/// <summary>A stretch of sound being worked on. Each operation changes it in place and returns it. Times are seconds.</summary>
public sealed partial class Signal(float length)
{
    public const int Rate = Mixer.SampleRate;

    public float[] Samples { get; } = new float[Count(length)];

    public float Peak
    {
        get
        {
            float peak = 0;
            foreach (float sample in Samples)
                peak = MathF.Max(peak, MathF.Abs(sample));
            return peak;
        }
    }

    public static int Count(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <summary>Mixes a layer in, scaled so that its peak is <paramref name="peak"/>. What overhangs the end is lost.</summary>
    public Signal Add(Signal layer, float peak = 1, float at = 0)
    {
        float gain = peak / MathF.Max(layer.Peak, 1e-9f);
        int start = Count(at);
        for (int i = Math.Max(0, -start); i < layer.Samples.Length && start + i < Samples.Length; i++)
            Samples[start + i] += layer.Samples[i] * gain;
        return this;
    }

    /// <summary>Multiplies by a gain that depends on the time.</summary>
    public Signal Shape(Func<float, float> gain)
    {
        for (int i = 0; i < Samples.Length; i++)
            Samples[i] *= gain((float)i / Rate);
        return this;
    }

    /// <summary>Rises over <paramref name="attack"/>, then dies away by 60 dB at the end.</summary>
    public Signal Decay(float attack = 0.001f) =>
        Shape(time => time < attack ? time / attack : MathF.Exp(-6.9f * (time - attack) / (length - attack)));

    /// <summary>Grows from nothing to a crest, given as a share of the length, and sinks back to nothing.</summary>
    public Signal Swell(float crest = 0.5f) =>
        Shape(time => Mathx.Smooth(MathF.Min(time / length / crest, (1 - time / length) / (1 - crest))));

    public Signal Fade(float rise, float fall) =>
        Shape(time => Mathx.Smooth(MathF.Min(time / rise, (length - time) / fall)));

    /// <summary>Rounds the peaks off, which adds overtones; 1 is gentle and 10 is harsh.</summary>
    public Signal Saturate(float drive)
    {
        float gain = drive / MathF.Max(Peak, 1e-9f);
        foreach (ref float sample in Samples.AsSpan())
            sample = MathF.Tanh(sample * gain);
        return this;
    }

    /// <summary>Repeats itself ever more faintly.</summary>
    public Signal Echo(float delay, float feedback)
    {
        for (int i = Count(delay), from = 0; i < Samples.Length; i++, from++)
            Samples[i] += Samples[from] * feedback;
        return this;
    }
}
