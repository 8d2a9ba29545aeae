using System.Globalization;
using System.Text;

namespace Quillnox.Runtime;

/// <summary>A hand-held item with a lit display that shows a number to one decimal.</summary>
public abstract class InstrumentItem : HandHeldItem
{
    private CompositeFormat? format;

    public RendererMaterial Display { get; set; }
    public required Entity DisplayCanvas { get; init; }
    public string EmissionKeyword { get; set; } = Material.EmissionKeyword;

    /// <summary>{0} is the whole part and {1} the tenths.</summary>
    public string DisplayFormat { get; init; } = "<mspace=0.5em>{0}</mspace>.<mspace=0.5em>{1}</mspace>";

    public override bool CanCombine() => IsReady;

    /// <summary>The whole part is a float so that it keeps its sign between -1 and 0.</summary>
    protected static (float Whole, int Tenths) Digits(float value)
    {
        int tenths = (int)Math.Round(value * 10d);
        return (MathF.Truncate(tenths / 10f), Math.Abs(tenths) % 10);
    }

    protected void Write(Label label, float whole, int tenths)
    {
        format ??= CompositeFormat.Parse(DisplayFormat);
        Span<char> text = stackalloc char[256];
        if (text.TryWrite(CultureInfo.InvariantCulture, format, out int length, whole, tenths))
            label.SetText(text[..length]);
    }

    protected void SetDisplay(bool state)
    {
        Display.SetKeyword(EmissionKeyword, state);
        DisplayCanvas.ActiveSelf = state;
    }
}
