namespace Quillnox.Rendering;

/// <summary>The rolling lines and torn rows of a worn video signal.</summary>
public sealed class Scanlines : OverlayEffect
{
    public FloatParameter ScanlinesStrength { get; } = new(0, 0, 2);
    public FloatParameter ScanlinesSharpness { get; } = new(1.5f, 0, 5);

    /// <summary>Lines that roll by each second.</summary>
    public FloatParameter ScanlinesScroll { get; } = new(2, 0, 5);

    /// <summary>In twenties of lines over the height of the screen.</summary>
    public FloatParameter ScanlinesFrequency { get; } = new(5);

    /// <summary>How far torn rows slip; 1 is a tenth of the screen.</summary>
    public FloatParameter GlitchIntensity { get; } = new(0);

    /// <summary>Glitches each second, on average.</summary>
    public FloatParameter GlitchFrequency { get; } = new(0);

    protected override FloatParameter Amount => ScanlinesStrength;
}
