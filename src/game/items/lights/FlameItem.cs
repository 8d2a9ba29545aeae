namespace Quillnox.Runtime;

/// <summary>A hand-held item that gives light by a flickering flame.</summary>
public abstract class FlameItem : HandHeldItem
{
    public float FlameLightIntensity { get; set; } = 1;
    public MinMax FlameFlickerLimits { get; set; }
    public float FlameFlickerSpeed { get; set; }

    /// <summary>This frame's factor of the intensity.</summary>
    protected float Flicker => Wander(FlameFlickerLimits, FlameFlickerSpeed);

    protected float Wander(MinMax range, float speed) =>
        Mathx.Mix(range.RealMin, range.RealMax, Perlin.Noise(Clock.Time * speed, 0));
}
