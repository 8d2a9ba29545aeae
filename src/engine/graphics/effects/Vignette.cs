namespace Quillnox.Engine;

/// <summary>Shades the picture towards its corners.</summary>
public sealed class Vignette : Effect
{
    public FloatParameter Intensity { get; } = new(0, 0, 1);

    /// <summary>From the very corners (0) to the centre (1).</summary>
    public FloatParameter Reach { get; } = new(0.6f, 0.05f, 1);

    public ColorParameter Color { get; } = new(Engine.Color.Black);

    public override bool IsActive => Active && Intensity.Value > 0;
}
