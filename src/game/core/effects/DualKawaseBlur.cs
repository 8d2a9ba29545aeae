namespace Quillnox.Rendering;

/// <summary>The blur behind menus: the picture is halved several times and grown back.</summary>
public sealed class DualKawaseBlur : Effect
{
    public FloatParameter BlurRadius { get; } = new(0, 0, 15);

    /// <summary>How many times the picture is halved at most.</summary>
    public IntParameter Iteration { get; } = new(4, 1, 10);

    /// <summary>How many times smaller than the picture the first copy is.</summary>
    public FloatParameter RTDownScaling { get; } = new(2, 1, 10);

    /// <summary>Leaves the camera's overlay layers sharp, and dims the rest to set them off.</summary>
    public EffectParameter<bool> SparesOverlay { get; } = new(false);

    public override bool IsActive => BlurRadius.Value > 0;
}
