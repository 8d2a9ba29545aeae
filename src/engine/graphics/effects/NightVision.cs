namespace Quillnox.Engine;

/// <summary>The view through an image intensifier: bright, noisy and of one colour.</summary>
public sealed class NightVision : Effect
{
    public FloatParameter Strength { get; } = new(0, 0, 1);

    /// <summary>How many times the light is multiplied.</summary>
    public FloatParameter Gain { get; } = new(6, 1, 64);

    public ColorParameter Tint { get; } = new(new(0.42f, 1, 0.5f));

    public override bool IsActive => Active && Strength.Value > 0;
}
