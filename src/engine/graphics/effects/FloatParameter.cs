namespace Quillnox.Engine;

/// <summary>A number within a range, which blends between volumes unless told not to.</summary>
public sealed class FloatParameter(
    float initial,
    float min = float.MinValue,
    float max = float.MaxValue,
    bool blends = true
) : EffectParameter<float>(initial)
{
    protected override float Limit(float value) => Math.Clamp(value, min, max);

    protected override float Mix(float from, float to, float weight) => blends ? float.Lerp(from, to, weight) : to;
}
