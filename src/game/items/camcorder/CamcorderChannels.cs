/*
 * Colours the segments of two meters by a level from 0 to 1. WhenCreated collects the images, and
 * SetChannelValue then recolours one whole meter, each segment by its own index, so a high level
 * shows several colours.
 */
namespace Quillnox.Runtime;

/// <summary>The camcorder's two level meters.</summary>
public sealed class CamcorderChannels : Component
{
    /// <summary>
    /// CameraItem casts these to the number of the audio channel to read, so their order matters.
    /// </summary>
    public enum Channel
    {
        Left,
        Right,
    }

    private List<Image> leftChannelParts = [];
    private List<Image> rightChannelParts = [];

    /// <summary>The images below it are the segments, lowest first.</summary>
    public required Transform LeftChannel { get; init; }

    public required Transform RightChannel { get; init; }
    public uint MediumColorIndex { get; set; } = 10;
    public uint HighColorIndex { get; set; } = 18;
    public Color DisabledColor { get; set; } = new(0.5f, 0.5f, 0.5f);
    public Color NormalColor { get; set; } = Color.White;
    public Color MediumColor { get; set; } = Color.Hex(0xFFEB04);
    public Color HighColor { get; set; } = new(1, 0, 0);

    public void SetChannelValue(Channel channel, float value)
    {
        if (!Entity.IsActive)
            return;
        var parts = channel == Channel.Left ? leftChannelParts : rightChannelParts;
        // Rounded up, so a level just above 0 lights a segment: 0.51 of 20 segments lights 11.
        float lit = MathF.Ceiling(Mathx.Clamp01(value) * parts.Count);
        for (int i = 0; i < parts.Count; i++)
            parts[i].Color =
                i >= lit ? DisabledColor
                : i >= HighColorIndex ? HighColor
                : i >= MediumColorIndex ? MediumColor
                : NormalColor;
    }

    protected override void WhenCreated()
    {
        leftChannelParts = LeftChannel.Entity.AllBelow<Image>();
        rightChannelParts = RightChannel.Entity.AllBelow<Image>();
    }
}
