/*
 * Advances one 64-bit state through Next and shapes its output into numbers, choices, points and
 * ids. A result therefore depends on the seed and on how many draws came before it, so adding or
 * reordering calls changes what follows.
 */
namespace Quillnox.Engine;

/// <summary>A seeded source of random numbers (SplitMix64) that gives the same sequence on every machine.</summary>
public sealed class Rng(int seed)
{
    private ulong state = (ulong)seed * 0xD1342543DE82EF95;

    /// <summary>In [0, 1).</summary>
    public float Value() => (Next() >> 40) / (float)(1 << 24);

    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>In [min, max); min when that is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public bool Chance(float probability) => Value() < probability;

    /// <summary>
    /// An empty list makes the index 0 and throws.
    /// </summary>
    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 InCircle()
    {
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        // The square root evens out the density; a plain radius would crowd the centre.
        return new Vector2(cos, sin) * MathF.Sqrt(Value());
    }

    public Vector3 OnSphere()
    {
        // Equal bands of height cover equal areas of a sphere, so an even height gives even
        // directions.
        float height = Range(-1f, 1f);
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        float radius = MathF.Sqrt(1 - height * height);
        return new(cos * radius, height, sin * radius);
    }

    public Vector3 InSphere() => OnSphere() * MathF.Cbrt(Value());

    public Guid NextGuid() => new(System.Runtime.InteropServices.MemoryMarshal.AsBytes<ulong>([Next(), Next()]));

    private ulong Next()
    {
        ulong z = state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
