using System.Runtime.CompilerServices;

namespace Quillnox.Content;

/// <summary>
/// Turns recipes into clips, named and seeded after the property that holds them. A level is that of the loudest tenth
/// of a second, in decibels below full scale: -12 is a slam, -22 a footstep, -34 a bed that is barely noticed.
/// </summary>
public static class Sound
{
    /// <summary>Seconds by which a loop's recipe runs past its length, to be blended into its start.</summary>
    public const float Overlap = 0.25f;

    private const float HighestPeak = 0.9f;

    public static AudioClip Shot(
        float length,
        float level,
        Action<Synth> recipe,
        [CallerMemberName] string name = ""
    ) => new(name, length, () => AtLevel(Perform(length, recipe, name).Fade(0.0003f, length / 10).Samples, level));

    /// <summary>Several takes of one recipe, for sounds that are heard again and again.</summary>
    public static IReadOnlyList<AudioClip> Takes(
        int count,
        float length,
        float level,
        Action<Synth> recipe,
        [CallerMemberName] string name = ""
    ) => [.. Enumerable.Range(1, count).Select(take => Shot(length, level, recipe, $"{name} {take}"))];

    /// <summary>A seamless loop. A single event in it should start after <see cref="Overlap"/>.</summary>
    public static AudioClip Loop(
        float length,
        float level,
        Action<Synth> recipe,
        bool wide = false,
        [CallerMemberName] string name = ""
    ) =>
        new(name, length, () => AtLevel(Join(Perform(length + Overlap, recipe, name).Samples, length), level))
        {
            IsSeamless = true,
            IsWide = wide,
        };

    private static Signal Perform(float length, Action<Synth> recipe, string name)
    {
        // A string's own hash code differs from run to run.
        var synth = new Synth(length, name.Aggregate(17, (hash, letter) => hash * 31 + letter));
        recipe(synth);
        return synth.Track.HighPass(25);
    }

    /// <summary>Blends the overhang into the start, at an even loudness for noise and for steady tones alike.</summary>
    private static float[] Join(float[] samples, float length)
    {
        float[] loop = samples[..Signal.Count(length)];
        var tail = samples.AsSpan(loop.Length);
        var head = loop.AsSpan(0, tail.Length);
        float likeness = Mathx.Clamp01(Dot(head, tail) / MathF.Sqrt(Dot(head, head) * Dot(tail, tail) + 1e-12f));
        for (int i = 0; i < tail.Length; i++)
        {
            float rise = Mathx.Smooth((float)i / tail.Length);
            float power = 1 - 2 * rise * (1 - rise) * (1 - likeness);
            head[i] = float.Lerp(tail[i], head[i], rise) / MathF.Sqrt(power);
        }
        return loop;
    }

    private static float[] AtLevel(float[] samples, float decibels)
    {
        int window = Signal.Count(0.1f);
        float loudest = 1e-12f;
        for (int start = 0; start < samples.Length; start += window / 4)
        {
            var stretch = samples.AsSpan(start, Math.Min(window, samples.Length - start));
            loudest = MathF.Max(loudest, Dot(stretch, stretch) / window);
        }
        float gain = MathF.Min(
            MathF.Pow(10, decibels / 20) / MathF.Sqrt(loudest),
            HighestPeak / samples.Max(MathF.Abs)
        );
        foreach (ref float sample in samples.AsSpan())
            sample *= gain;
        return samples;
    }

    private static float Dot(ReadOnlySpan<float> first, ReadOnlySpan<float> second)
    {
        float sum = 0;
        for (int i = 0; i < first.Length; i++)
            sum += first[i] * second[i];
        return sum;
    }
}
