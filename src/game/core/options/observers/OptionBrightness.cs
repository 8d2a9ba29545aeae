namespace Quillnox.Runtime;

/// <summary>Sets the picture's exposure from an option that runs from 0 to 1.</summary>
public sealed class OptionBrightness : OptionObserverType
{
    public EffectVolume? Volume { get; init; }

    /// <summary>In stops.</summary>
    public MinMax ExposureLimits { get; init; }

    public override string Name => "Brightness";

    public override void OptionUpdate(object? value)
    {
        if (value is not null && Volume?.Find<ColorGrade>() is { } grade)
            grade.Exposure.Override = Mathx.Mix(
                ExposureLimits.RealMin,
                ExposureLimits.RealMax,
                Mathx.Clamp01((float)value)
            );
    }
}
