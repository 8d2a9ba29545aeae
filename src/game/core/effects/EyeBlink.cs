namespace Quillnox.Rendering;

/// <summary>Eyelids that close over the view.</summary>
public sealed class EyeBlink : OverlayEffect
{
    /// <summary>From open (0) to shut (1).</summary>
    public FloatParameter Blink { get; } = new(0, 0, 1);

    /// <summary>How far the lids' soft edge spreads outwards.</summary>
    public FloatParameter VignetteOuterRing { get; } = new(0.4f, 0, 1);

    /// <summary>How far the lids' shadow reaches into the opening.</summary>
    public FloatParameter VignetteInnerRing { get; } = new(0.5f, 0, 1);

    /// <summary>From a round opening (0) to the almond of an eye (1).</summary>
    public FloatParameter VignetteAspectRatio { get; } = new(1, 0, 1);

    protected override FloatParameter Amount => Blink;
}
