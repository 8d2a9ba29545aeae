namespace Quillnox.Runtime;

/// <summary>A crosshair of the object's own.</summary>
public sealed class CustomInteractReticle : Component, IReticleProvider
{
    public required Reticle OverrideReticle { get; init; }

    /// <summary>Shown while <see cref="DynamicHold"/> is true, wherever the player looks.</summary>
    public Reticle? HoldReticle { get; set; }

    public bool DynamicHoldReticle { get; set; }
    public ReflectionField? DynamicHold { get; set; }

    public (Type? Type, Reticle? Reticle, bool Hold) OnProvideReticle() =>
        DynamicHoldReticle && DynamicHold is { Value: true }
            ? (null, HoldReticle, true)
            : (null, OverrideReticle, false);
}
