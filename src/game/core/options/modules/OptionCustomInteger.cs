/*
 * Publishes and stores an int, whichever widget edits it, while the slider itself works in floats.
 */
using System.Globalization;

namespace Quillnox.Runtime;

/// <summary>An option that is a whole number, shown as a slider or as a radio of choices.</summary>
public sealed class OptionCustomInteger : OptionCustom
{
    public int DefaultValue { get; init; }
    public MinMaxInt SliderLimits { get; init; } = new(0, 1);

    public override string ContextName => "Custom/Integer";

    internal override object Default => DefaultValue;

    /// <summary>
    /// Read as a double, so a number too big for an int is clamped before the cast: with limits of
    /// 0 and 10, 5000000000 becomes 10.
    /// </summary>
    protected override object? Stored =>
        CheckOption(JTokenType.Integer, out double stored)
            ? (int)Math.Clamp(stored, SliderLimits.RealMin, SliderLimits.RealMax)
            : null;

    public override void OnBuildOption(OptionBehaviour behaviour)
    {
        if (behaviour is not OptionsSlider slider)
            return;
        slider.SliderType = OptionsSlider.SliderTypeEnum.IntegerSlider;
        slider.SliderLimits = new(SliderLimits.RealMin, SliderLimits.RealMax);
    }

    /// <summary>
    /// A slider returns a boxed float and a radio a boxed int. Convert accepts both, where an
    /// unboxing cast would fail on one.
    /// </summary>
    protected override object FromWidget(object shown) => Convert.ToInt32(shown, CultureInfo.InvariantCulture);
}
