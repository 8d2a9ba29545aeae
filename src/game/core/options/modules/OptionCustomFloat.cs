/*
 * Passes its limits and snapping to the slider, and holds a stored number to the same limits.
 */
namespace Quillnox.Runtime;

/// <summary>An option that is a number within limits, shown as a slider.</summary>
public sealed class OptionCustomFloat : OptionCustom
{
    public float DefaultValue { get; init; }
    public MinMax SliderLimits { get; init; } = new(0, 1);
    public bool UseSnapping { get; init; } = true;
    public float SnapValue { get; init; } = 0.05f;

    public override string ContextName => "Custom/Float";

    internal override object Default => DefaultValue;

    /// <summary>
    /// With limits of 0 and 1, a stored 1.7 becomes 1. NaN is refused because clamping can't bring
    /// it into range, and a number written without a fraction has another token type, so both fall
    /// back to the default.
    /// </summary>
    protected override object? Stored =>
        CheckOption(JTokenType.Float, out float stored) && !float.IsNaN(stored) ? SliderLimits.Clamp(stored) : null;

    public override void OnBuildOption(OptionBehaviour behaviour)
    {
        if (behaviour is OptionsSlider slider)
            (slider.SliderLimits, slider.UseSnapping, slider.SnapValue) = (SliderLimits, UseSnapping, SnapValue);
    }

    protected override object FromWidget(object shown) => (float)shown;
}
