namespace Quillnox.Engine;

/// <summary>The exposure and colour of the whole picture.</summary>
public sealed class ColorGrade : Effect
{
    /// <summary>In stops: each one doubles the light.</summary>
    public FloatParameter Exposure { get; } = new(0);

    public FloatParameter Contrast { get; } = new(1, 0, 2);
    public FloatParameter Saturation { get; } = new(1, 0, 2);

    /// <summary>Multiplies the picture.</summary>
    public ColorParameter Tint { get; } = new(Color.White);

    /// <summary>What black becomes.</summary>
    public ColorParameter Shadows { get; } = new(Color.Black);

    public override bool IsActive => Active;
}
