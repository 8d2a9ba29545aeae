namespace Quillnox.Rendering;

/// <summary>Dark tendrils that writhe in from the edges of the view.</summary>
public sealed class FearTentancles : OverlayEffect
{
    public FloatParameter EffectFade { get; } = new(0, 0, 1);

    /// <summary>How much further than usual they reach towards the centre.</summary>
    public FloatParameter TentaclesPosition { get; } = new(0, -0.2f, 0.2f);

    /// <summary>The same for the top layer, relative to the first.</summary>
    public FloatParameter LayerPosition { get; } = new(0, -2, 2);

    public FloatParameter VignetteStrength { get; } = new(0, 0, 1);
    public FloatParameter TentaclesSpeed { get; } = new(1, 0.1f, 3);
    public IntParameter Tentacles { get; } = new(20, 10, 50);

    /// <summary>Adds a second ring of thicker ones, too near to be in focus.</summary>
    public EffectParameter<bool> TopLayer { get; } = new(false);

    protected override FloatParameter Amount => EffectFade;
}
