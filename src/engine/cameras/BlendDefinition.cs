namespace Quillnox.Engine;

public enum BlendStyle
{
    Cut,
    EaseInOut,

    /// <summary>Leaves at full speed and arrives gently.</summary>
    SoftLanding,
    Linear,
}

/// <summary>How the view passes from one virtual camera to another; the time is in game seconds.</summary>
public readonly record struct BlendDefinition(BlendStyle Style, float Time)
{
    public static BlendDefinition Cut => default;

    public static BlendDefinition Eased(float seconds) => new(BlendStyle.EaseInOut, seconds);
}
