namespace Quillnox.Rendering;

/// <summary>Drops of rain that land on the lens and run down it.</summary>
public sealed class Raindrop : OverlayEffect
{
    public FloatParameter Raining { get; } = new(1, 0, 1);

    /// <summary>Covers the screen; drops show where it is red. Without one they keep clear of the centre.</summary>
    public EffectParameter<Texture?> DropletsMask { get; } = new(null);

    public EffectParameter<Vector2> Tiling { get; } = new(Vector2.One);
    public FloatParameter Distortion { get; } = new(0.5f, blends: false);
    public FloatParameter TilingScale { get; } = new(1, 0.1f, 2, blends: false);

    /// <summary>Degrees by which the way that they run is turned.</summary>
    public FloatParameter GlobalRotation { get; } = new(0, -180, 180, blends: false);

    /// <summary>The share of the large drops that run.</summary>
    public FloatParameter DropletsGravity { get; } = new(0, 0, 1, blends: false);

    public FloatParameter DropletsSpeed { get; } = new(1, 0, 2, blends: false);
    public FloatParameter DropletsStrength { get; } = new(1, 0, 1, blends: false);

    protected override FloatParameter Amount => Raining;
}
