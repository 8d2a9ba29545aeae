namespace Quillnox.Runtime;

/// <summary>A row of marks that shows which of a radio's choices is the current one.</summary>
public sealed class OptionIndicator : Component
{
    public required IReadOnlyList<Image> Indicators { get; init; }
    public Color EnabledColor { get; set; } = Color.White;
    public Color DisabledColor { get; set; } = Color.Grey(0.4f);

    public void SetIndicator(int index)
    {
        for (int i = 0; i < Indicators.Count; i++)
            Indicators[i].Color = i == index ? EnabledColor : DisabledColor;
    }
}
