namespace Quillnox.Runtime;

/// <summary>Shows a charge as the fill of a bar, whose colour warns when it runs low.</summary>
public sealed class BatteryGauge(Image fill, Percentage lowMark, Color fullColor, Color lowColor, Image? icon = null)
{
    /// <summary>Shows a share from 0 to 1, and takes its colour at once.</summary>
    public void Set(float share) => Show(share, blend: 1);

    /// <summary>Like <see cref="Set"/>, for each frame: the colour eases over.</summary>
    public void Follow(float share) => Show(share, MathF.Min(fill.World.Clock.Delta * 10, 1));

    private void Show(float share, float blend)
    {
        fill.FillAmount = share;
        fill.Color = Color.Mix(fill.Color, share > lowMark.Ratio ? fullColor : lowColor, blend);
        icon?.Color = fill.Color;
    }
}
