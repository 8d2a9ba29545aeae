namespace Quillnox.Engine;

/// <summary>A colour that blends between volumes.</summary>
public sealed class ColorParameter(Color initial) : EffectParameter<Color>(initial)
{
    protected override Color Mix(Color from, Color to, float weight) => Color.Mix(from, to, weight);
}
