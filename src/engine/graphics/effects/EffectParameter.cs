namespace Quillnox.Engine;

/// <summary>One setting of an <see cref="Effect"/>.</summary>
public abstract class EffectParameter
{
    /// <summary>A volume has a say only in the parameters that it overrides.</summary>
    public bool Overridden { get; set; }

    internal abstract void Reset();

    internal abstract void BlendTowards(EffectParameter other, float weight);
}

/// <summary>A setting that does not blend: any volume with a weight above 0 imposes its value whole.</summary>
public class EffectParameter<T>(T initial) : EffectParameter
{
    private readonly T initial = initial;

    public T Value
    {
        get;
        set => field = Limit(value);
    } = initial;

    /// <summary>Sets the value and overrides it at once: <c>new Bloom { Intensity = { Override = 0.5f } }</c>.</summary>
    public T Override
    {
        set => (Value, Overridden) = (value, true);
    }

    internal override void Reset() => (Value, Overridden) = (initial, false);

    internal override void BlendTowards(EffectParameter other, float weight) =>
        Override = Mix(Value, ((EffectParameter<T>)other).Value, weight);

    protected virtual T Limit(T value) => value;

    protected virtual T Mix(T from, T to, float weight) => to;
}
