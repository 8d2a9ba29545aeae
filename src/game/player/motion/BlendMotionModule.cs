/*
 * Fades a module's output in and out by one weight. MotionUpdate moves motionWeight toward
 * targetWeight, and GetPosition and GetRotation scale the inherited targets by it. A subclass
 * picks the goal with SetTargetWeight and must let this MotionUpdate run, or the weight stays put.
 */
namespace Quillnox.Runtime;

/// <summary>A module whose whole effect fades in and out.</summary>
public abstract class BlendMotionModule : SimpleMotionModule
{
    private float motionWeight = 1;
    private float targetWeight = 1;
    private float velocity;

    /// <summary>The smoothing time of a fade, in tens of frames.</summary>
    public float BlendDamping { get; init; } = 1;

    public bool IsUpdating => motionWeight > 0;

    public override void MotionUpdate(float deltaTime)
    {
        // A zero-length frame leaves the weight alone. At BlendDamping 1 and 0.02-second frames
        // the smoothing time is 0.2 seconds.
        if (deltaTime > 0)
            motionWeight = Mathx.SmoothDamp(
                motionWeight,
                targetWeight,
                ref velocity,
                BlendDamping * deltaTime * 10,
                deltaTime
            );
    }

    public override Vector3 GetPosition(float deltaTime) => positionTarget * motionWeight;

    public override Quaternion GetRotation(float deltaTime) => Quaternion.Euler(rotationTarget * motionWeight);

    public override void ResetSpring()
    {
        base.ResetSpring();
        SetMotionWeight(1);
    }

    protected void SetTargetWeight(float weight) => targetWeight = Mathx.Clamp01(weight);

    /// <summary>
    /// Sets both weights, so the change is immediate and no fade follows.
    /// </summary>
    protected void SetMotionWeight(float weight) => motionWeight = targetWeight = Mathx.Clamp01(weight);
}
