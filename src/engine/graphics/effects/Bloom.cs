namespace Quillnox.Engine;

/// <summary>A glow around what is bright.</summary>
public sealed class Bloom : Effect
{
    public FloatParameter Intensity { get; } = new(0, 0, 4);

    /// <summary>The amount of light from which things glow; a fully lit white wall has 1.</summary>
    public FloatParameter Threshold { get; } = new(1, 0, 8);

    public override bool IsActive => Active && Intensity.Value > 0;
}
