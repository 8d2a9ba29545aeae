using System.Globalization;

namespace Quillnox.Runtime;

/// <summary>Edits a number. The scene binds the slider's changes to <see cref="SetSliderValue"/>.</summary>
public sealed class OptionsSlider : OptionBehaviour, IFocusMove
{
    public enum SliderTypeEnum
    {
        FloatSlider,
        IntegerSlider,
    }

    public required Slider Slider { get; init; }
    public required Label SliderText { get; init; }
    public SliderTypeEnum SliderType { get; set; }
    public MinMax SliderLimits { get; set; } = new(0, 1);
    public float SliderValue { get; set; }
    public bool UseSnapping { get; set; }
    public float SnapValue { get; set; } = 0.05f;

    private bool IsWhole => SliderType == SliderTypeEnum.IntegerSlider;

    /// <summary>Multiplies in decimal, so that nine twentieths is 0.45 on the screen and in the file.</summary>
    public static float SnapTo(float value, float multiple) =>
        (float)((decimal)MathF.Round(value / multiple) * (decimal)multiple);

    public void SetSliderValue(float value)
    {
        SliderValue = (float)Math.Round(value, IsWhole ? 0 : 2);
        if (UseSnapping)
            SliderValue = SnapTo(SliderValue, SnapValue);
        ShowNumber();
        IsChanged = true;
    }

    public override object GetOptionValue() => IsWhole ? MathF.Round(SliderValue) : SliderValue;

    public override void SetOptionValue(object value)
    {
        SetSliderValue((float)value);
        Slider.SetSilently(SliderValue);
        IsChanged = false;
    }

    /// <summary>Beside a <see cref="Selectable"/>, the whole row moves its slider by left and right.</summary>
    public bool OnMove(Vector2Int direction) => Slider.Entity != Entity && Slider.OnMove(direction);

    protected override void WhenStarted()
    {
        Slider.WholeNumbers = IsWhole;
        (Slider.Min, Slider.Max) = (SliderLimits.RealMin, SliderLimits.RealMax);
        if (UseSnapping)
            Slider.Step = SnapValue;
        Slider.SetSilently(SliderValue);
        ShowNumber();
    }

    private void ShowNumber() => SliderText.Text = SliderValue.ToString(CultureInfo.InvariantCulture);
}
