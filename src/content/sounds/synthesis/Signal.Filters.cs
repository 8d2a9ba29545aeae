namespace Quillnox.Content;

public sealed partial class Signal
{
    private const float Flat = 0.707f;

    /// <summary>Samples between two readings of a moving frequency.</summary>
    private const int SweepStep = 32;

    public Signal LowPass(float hertz) => LowPass(_ => hertz);

    public Signal LowPass(Func<float, float> hertz) => Filter(hertz, Flat, low: 1);

    public Signal HighPass(float hertz) => Filter(_ => hertz, Flat, high: 1);

    /// <summary>Keeps what lies between two frequencies.</summary>
    public Signal Band(float from, float to) => HighPass(from).LowPass(to);

    /// <summary>Keeps what lies around one frequency; the sharper, the more it whistles.</summary>
    public Signal Focus(Func<float, float> hertz, float sharpness) => Filter(hertz, sharpness, band: 1);

    /// <summary>Sets a body ringing with this signal, and becomes what the body gives off.</summary>
    public Signal Ring(IEnumerable<Mode> modes)
    {
        float[] excitation = [.. Samples];
        Array.Clear(Samples);
        foreach (var mode in modes.Where(mode => mode.Hertz < Rate * 0.45f))
        {
            var (sin, cos) = Math.SinCos(Math.Tau * mode.Hertz / Rate);
            double radius = Math.Exp(-6.9 / (mode.Decay * Rate));
            double last = 0;
            double beforeLast = 0;
            for (int i = 0; i < Samples.Length; i++)
            {
                (last, beforeLast) = (excitation[i] * sin + radius * (2 * cos * last - radius * beforeLast), last);
                Samples[i] += (float)last * mode.Gain;
            }
        }
        return this;
    }

    /// <summary>A state-variable filter, which stays stable while its frequency moves.</summary>
    private Signal Filter(Func<float, float> hertz, float sharpness, float low = 0, float band = 0, float high = 0)
    {
        double damping = 1 / sharpness;
        double tuning = 0;
        double bandState = 0;
        double lowState = 0;
        for (int i = 0; i < Samples.Length; i++)
        {
            if (i % SweepStep == 0)
                tuning = Math.Tan(Math.PI * Math.Clamp(hertz((float)i / Rate) / Rate, 1e-4, 0.45));
            double highs = (Samples[i] - (damping + tuning) * bandState - lowState) / (1 + tuning * (damping + tuning));
            double mids = tuning * highs + bandState;
            double lows = tuning * mids + lowState;
            (bandState, lowState) = (tuning * highs + mids, tuning * mids + lows);
            Samples[i] = (float)(low * lows + band * mids * damping + high * highs);
        }
        return this;
    }
}
