namespace Quillnox.Engine;

/// <summary>A whole number within a range, which blends between volumes.</summary>
public sealed class IntParameter(int initial, int min, int max) : EffectParameter<int>(initial)
{
    protected override int Limit(int value) => Math.Clamp(value, min, max);

    protected override int Mix(int from, int to, float weight) => (int)MathF.Round(float.Lerp(from, to, weight));
}
