using System.Collections.Immutable;
using System.Linq.Expressions;
using System.Reflection;

namespace Quillnox.Engine;

/// <summary>
/// Keyed motion of the entities below an animator, named by path ("" is the animator's own). A clip never changes: each
/// operation answers a new one. Times are seconds, and keys are given in order of time.
/// </summary>
public sealed record AnimationClip(float Length)
{
    /// <summary>Keys nothing, so everything rests.</summary>
    public static AnimationClip Empty { get; } = new(1);

    /// <summary>Joins keys by straight lines. Otherwise motion flows through them, and rests wherever it turns back.</summary>
    public bool Linear { get; init; }

    internal ImmutableArray<AnimationTrack> Tracks { get; private init; } = [];
    internal ImmutableArray<(float Time, string Name)> Events { get; private init; } = [];

    /// <summary>Keys an offset from the rest position, along the parent's axes.</summary>
    public AnimationClip Move(string path, params VectorKey[] keys) => Move(path, Through(keys));

    public AnimationClip Move(string path, Func<float, Vector3> offsetAt) =>
        Track(new(path, TargetKind.Position), offsetAt, fromRest: true);

    /// <summary>Keys Euler angles on top of the rest rotation. They may pass 360 for a spin.</summary>
    public AnimationClip Turn(string path, params VectorKey[] keys) => Turn(path, Through(keys));

    public AnimationClip Turn(string path, Func<float, Vector3> anglesAt) =>
        Track(new(path, TargetKind.Rotation), anglesAt, fromRest: true);

    /// <summary>Keys a factor of the rest scale.</summary>
    public AnimationClip Scale(string path, params VectorKey[] keys) =>
        Track(new(path, TargetKind.Scale), Through(keys), fromRest: true);

    /// <summary>Keys the local position itself.</summary>
    public AnimationClip Position(string path, params VectorKey[] keys) =>
        Track(new(path, TargetKind.Position), Through(keys));

    /// <summary>Keys the local Euler angles themselves.</summary>
    public AnimationClip Rotation(string path, params VectorKey[] keys) =>
        Track(new(path, TargetKind.Rotation), Through(keys));

    /// <summary>Swings to and fro by <paramref name="degrees"/>, a whole number of times; the phase is in cycles.</summary>
    public AnimationClip Swing(
        string path,
        Vector3 degrees,
        float phase = 0,
        Vector3 about = default,
        int cycles = 1
    ) => Turn(path, Wave(degrees, phase, about, cycles));

    /// <summary>Like <see cref="Swing"/>, for the position.</summary>
    public AnimationClip Bob(string path, Vector3 metres, float phase = 0, Vector3 about = default, int cycles = 1) =>
        Move(path, Wave(metres, phase, about, cycles));

    /// <summary>Switches an entity on and off. The first key also holds before its time.</summary>
    public AnimationClip Active(string path, params (float Time, bool Active)[] keys)
    {
        return Track(new(path, TargetKind.Active), Sample);

        Vector3 Sample(float time)
        {
            int last = keys.Length - 1;
            while (last > 0 && keys[last].Time > time)
                last--;
            return keys[last].Active ? Vector3.One : Vector3.Zero;
        }
    }

    /// <summary>Keys a property of a component: <c>Number&lt;Light&gt;("Lamp", l => l.Intensity, (0, 1), (2, 0))</c>.</summary>
    public AnimationClip Number<T>(
        string path,
        Expression<Func<T, float>> property,
        params (float Time, float Value)[] keys
    )
        where T : Component
    {
        if (property.Body is not MemberExpression { Expression: ParameterExpression, Member: PropertyInfo info })
            throw new ArgumentException($"{property} is not a property of {typeof(T).Name}.", nameof(property));
        var curve = Through(keys);
        return Track(new(path, TargetKind.Number, typeof(T), info), time => new(curve.Evaluate(time)));
    }

    /// <summary>Calls the handlers bound with <see cref="Animator.On"/> whenever play passes a time.</summary>
    public AnimationClip Event(float time, string name) =>
        this with
        {
            Events = [.. Events.Add((Math.Clamp(time, 0, Length), name)).OrderBy(mark => mark.Time)],
        };

    /// <summary>The same motion from its end to its start, without the events.</summary>
    public AnimationClip Reversed() => Retimed(time => Length - time);

    /// <summary>Holds the pose that this clip has at a time; at its end by default.</summary>
    public AnimationClip Held(float? time = null) => Retimed(_ => time ?? Length);

    private AnimationClip Retimed(Func<float, float> map) =>
        this with
        {
            Tracks = [.. Tracks.Select(track => track with { Sample = time => track.Sample(map(time)) })],
            Events = [],
        };

    private AnimationClip Track(AnimationTarget target, Func<float, Vector3> sample, bool fromRest = false) =>
        this with
        {
            Tracks = [.. Tracks.Where(track => track.Target != target), new(target, sample, fromRest)],
        };

    private Func<float, Vector3> Wave(Vector3 size, float phase, Vector3 about, int cycles) =>
        time => about + size * MathF.Sin((time / Length * cycles + phase) * MathF.Tau);

    private Func<float, Vector3> Through(VectorKey[] keys)
    {
        var (x, y, z) = (Axis(0), Axis(1), Axis(2));
        return time => new(x.Evaluate(time), y.Evaluate(time), z.Evaluate(time));

        Curve Axis(int axis) => Through([.. keys.Select(key => (key.Time, key.Value[axis]))]);
    }

    private Curve Through((float Time, float Value)[] keys)
    {
        return Linear
            ? Curve.Linear(keys)
            : new([.. keys.Select((key, i) => new Curve.Key(key.Time, key.Value, Slope(i), Slope(i)))]);

        // The harmonic mean of the slopes on either side never overshoots a key.
        float Slope(int i)
        {
            if (i == 0 || i == keys.Length - 1)
                return 0;
            float before = (keys[i].Value - keys[i - 1].Value) / (keys[i].Time - keys[i - 1].Time);
            float after = (keys[i + 1].Value - keys[i].Value) / (keys[i + 1].Time - keys[i].Time);
            return before * after is > 0 and < float.PositiveInfinity ? 2 * before * after / (before + after) : 0;
        }
    }
}
