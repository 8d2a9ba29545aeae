namespace Quillnox.Runtime;

// The lantern hangs from its handle whichever way the player looks.
public sealed partial class LanternItem
{
    private float handleAngle;
    private float handleVelocity;
    private float variationBlend;
    private float variationVelocity;

    public required Transform HandleBone { get; init; }
    public Axis HandleAxis { get; set; }

    /// <summary>The handle's angles when looking all the way down, and all the way up.</summary>
    public MinMax HandleLimits { get; set; }

    public float HandleForwardAngle { get; set; } = -90;
    public float HandleGravityTime { get; set; } = 0.2f;
    public bool UseHandleVariation { get; set; }
    public HandleVariationStruct HandleIdleVariation { get; set; }
    public HandleVariationStruct HandleWalkVariation { get; set; }
    public float VariationBlendTime { get; set; }

    /// <summary>Where the handle comes to rest at a pitch of the view.</summary>
    public float HangingAngle(float pitch, MinMax pitchLimits)
    {
        float below = Mathx.InverseLerp(pitchLimits.min, 0, pitch);
        float above = Mathx.InverseLerp(0, pitchLimits.max, pitch);
        return Mathx.Mix(
            Mathx.Mix(HandleLimits.min, HandleForwardAngle, below),
            Mathx.Mix(HandleForwardAngle, HandleLimits.max, above),
            below + above
        );
    }

    protected override void AfterFrame()
    {
        if (!IsEquipped())
            return;
        float target = HangingAngle(LookController.LookRotation.Y, LookController.VerticalLimits);
        handleAngle = Mathx.SmoothDamp(handleAngle, target, ref handleVelocity, HandleGravityTime, Clock.Delta);
        float sway = UseHandleVariation ? Sway() : 0;
        HandleBone.LocalRotation = Quaternion.AngleAxis(handleAngle + sway, HandleAxis.Convert());
    }

    private float Sway()
    {
        float pace = MathF.Min(PlayerManager.PlayerCollider.Velocity.Flat.Length(), 1);
        variationBlend = Mathx.SmoothDamp(variationBlend, pace, ref variationVelocity, VariationBlendTime, Clock.Delta);
        return Mathx.Mix(
            Wander(HandleIdleVariation.HandleVariation, HandleIdleVariation.HandleVariationSpeed),
            Wander(HandleWalkVariation.HandleVariation, HandleWalkVariation.HandleVariationSpeed),
            variationBlend
        );
    }

    /// <summary>A range of degrees, and how fast the handle wanders in it.</summary>
    public readonly record struct HandleVariationStruct(MinMax HandleVariation, float HandleVariationSpeed);
}
