namespace Quillnox.Content;

/// <summary>What a recipe works with: a seeded source of raw signals, and the track on which it layers them.</summary>
public sealed partial class Synth(float length, int seed)
{
    public Rng Random { get; } = new(seed);
    public Signal Track { get; } = new(length);
    public float Length => length;

    /// <summary>Lays a signal on the track with the given peak, starting <paramref name="at"/> seconds in.</summary>
    public Synth Add(Signal layer, float peak = 1, float at = 0)
    {
        Track.Add(layer, peak, at);
        return this;
    }

    /// <summary>Lays many small events at random times and loudnesses: drops, shards, rattles.</summary>
    public Synth Scatter(int count, Func<Signal> make, float peak, float from = 0, float? to = null)
    {
        for (int i = 0; i < count; i++)
            Add(make(), peak * MathF.Pow(Random.Range(0.4f, 1f), 2), Random.Range(from, to ?? length));
        return this;
    }

    /// <summary>A value moved at random by up to a share of itself.</summary>
    public float Vary(float value, float share = 0.12f) => value * (1 + Random.Range(-share, share));

    /// <summary>A function of time that drifts between two values, turning about <paramref name="rate"/> times a second.</summary>
    public Func<float, float> Wander(float low, float high, float rate)
    {
        float[] knots = [.. Enumerable.Range(0, (int)(length * rate) + 2).Select(_ => Random.Range(low, high))];
        return time =>
        {
            int knot = (int)(time * rate);
            float t = Mathx.Smooth(time * rate - knot);
            return float.Lerp(knots[knot % knots.Length], knots[(knot + 1) % knots.Length], t);
        };
    }

    /// <summary>A function of time that moves from one pitch to another and stays there.</summary>
    public static Func<float, float> Glide(float from, float to, float seconds) =>
        time => from * MathF.Pow(to / from, MathF.Min(time / seconds, 1));

    public Signal White(float seconds) => Generate(seconds, _ => Random.Range(-1f, 1f));

    /// <summary>Equal power in every octave: rain, air, breath.</summary>
    public Signal Pink(float seconds)
    {
        var poles = Vector3.Zero;
        return Generate(
            seconds,
            _ =>
            {
                float white = Random.Range(-1f, 1f);
                poles = poles * new Vector3(0.99765f, 0.963f, 0.57f) + white * new Vector3(0.099f, 0.2965f, 1.0527f);
                return Vector3.Sum(poles) + white * 0.1848f;
            }
        );
    }

    /// <summary>Mostly bass: rumble.</summary>
    public Signal Brown(float seconds)
    {
        float level = 0;
        return Generate(seconds, _ => level = level * 0.995f + Random.Range(-1f, 1f));
    }

    /// <summary>A pitched tone; with more than one harmonic it tends to a sawtooth.</summary>
    public Signal Tone(float seconds, Func<float, float> hertz, int harmonics = 1)
    {
        double turns = 0;
        return Generate(
            seconds,
            time =>
            {
                turns = (turns + (double)hertz(time) / Signal.Rate) % 1;
                var (sin, cos) = MathF.SinCos((float)turns * MathF.Tau);
                var (sum, below) = (0f, 0f);
                for (int harmonic = 1; harmonic <= harmonics; harmonic++)
                {
                    sum += sin / harmonic;
                    (sin, below) = (2 * cos * sin - below, sin);
                }
                return sum;
            }
        );
    }

    /// <summary>Single ticks at random times, most of them faint: grit, crackle, patter.</summary>
    public Signal Grains(float seconds, float perSecond) =>
        Generate(seconds, _ => Random.Chance(perSecond / Signal.Rate) ? MathF.Pow(Random.Range(-1f, 1f), 3) : 0);

    /// <summary>The jerks of two surfaces that catch and let go: slow ones creak, fast ones squeal.</summary>
    public Signal StickSlip(float seconds, Func<float, float> perSecond, float unevenness)
    {
        float strain = 0;
        float grip = 1;
        return Generate(
            seconds,
            time =>
            {
                strain += perSecond(time) / Signal.Rate;
                if (strain < grip)
                    return 0;
                strain -= grip;
                grip = Vary(1, unevenness);
                return Random.Range(0.6f, 1f);
            }
        );
    }

    private static Signal Generate(float seconds, Func<float, float> sample)
    {
        var signal = new Signal(seconds);
        for (int i = 0; i < signal.Samples.Length; i++)
            signal.Samples[i] = sample((float)i / Signal.Rate);
        return signal;
    }
}
