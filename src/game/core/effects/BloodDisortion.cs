namespace Quillnox.Rendering;

/// <summary>Blood that creeps over the lens from its edges and bends the view behind it.</summary>
public sealed class BloodDisortion : OverlayEffect
{
    /// <summary>Multiplies the blood's own colour.</summary>
    public EffectParameter<Color> BlendColor { get; } = new(Color.White);

    /// <summary>Multiplies the whole view, as far as there is blood.</summary>
    public EffectParameter<Color> OverlayColor { get; } = new(Color.White);

    /// <summary>The blood's colour, with its depth as alpha. Without one the renderer uses splashes of its own.</summary>
    public EffectParameter<Texture?> BlendTexture { get; } = new(null);

    /// <summary>A normal map of its surface. Without one the slope of the depth serves.</summary>
    public EffectParameter<Texture?> BumpTexture { get; } = new(null);

    /// <summary>Runs from <see cref="MinBloodAmount"/> to <see cref="MaxBloodAmount"/>.</summary>
    public FloatParameter BloodAmount { get; } = new(0, 0, 1);

    public FloatParameter MinBloodAmount { get; } = new(0, 0, 1, blends: false);
    public FloatParameter MaxBloodAmount { get; } = new(1, 0, 1, blends: false);
    public FloatParameter EdgeSharpness { get; } = new(0.5f, 0, 1, blends: false);
    public FloatParameter Distortion { get; } = new(0.5f, 0, 1, blends: false);

    protected override FloatParameter Amount => BloodAmount;
}
