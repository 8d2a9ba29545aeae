namespace Quillnox.Engine;

/// <summary>The moving grain of film.</summary>
public sealed class Grain : Effect
{
    public FloatParameter Intensity { get; } = new(0, 0, 1);

    public override bool IsActive => Active && Intensity.Value > 0;
}
