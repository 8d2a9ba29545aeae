/*
 * Adds up the time off the ground and, on the first grounded frame after more than
 * minActivateAirTime, jolts by a share that grows with that time.
 */
namespace Quillnox.Runtime;

/// <summary>A jolt on landing, the harder the longer the fall.</summary>
public sealed class LandMotion : JoltMotionModule
{
    private float airTime;

    public OffsetMotion.OffsetSettings landSettings { get; init; }
    public float minActivateAirTime { get; init; } = 1;

    /// <summary>Seconds in the air that give the whole offset.</summary>
    public float maxImpactAirTime { get; init; } = 2;

    public float positionMultiplier { get; init; } = 1;
    public float rotationMultiplier { get; init; } = 1;

    public override string Name => "General/Land Motion";

    public override void Reset()
    {
        base.Reset();
        airTime = 0;
    }

    protected override bool Watch(float deltaTime)
    {
        if (!IsUpdatable)
            return false;
        if (player.StateGrounded && airTime > minActivateAirTime)
        {
            // With the default maximum of 2, a fall of 1.5 seconds gives 0.75 of the offset.
            float impact = Mathx.InverseLerp(0, maxImpactAirTime, airTime);
            Jolt(landSettings, positionMultiplier * impact, rotationMultiplier * impact);
        }
        // Cleared only after the test above, which needs the length of the fall.
        airTime = player.StateGrounded ? 0 : airTime + deltaTime;
        return true;
    }
}
