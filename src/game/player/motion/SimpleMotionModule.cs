/*
 * Keeps the last position and rotation targets and returns them with no easing. Targets are scaled
 * by Weight and the multiplier when set, and hold until they are set again or ResetSpring clears
 * them.
 */
namespace Quillnox.Runtime;

/// <summary>A module that is always at its targets.</summary>
public abstract class SimpleMotionModule : MotionModule
{
    protected Vector3 positionTarget { get; private set; }
    protected Vector3 rotationTarget { get; private set; }

    public override Vector3 GetPosition(float deltaTime) => positionTarget;

    public override Quaternion GetRotation(float deltaTime) => Quaternion.Euler(rotationTarget);

    /// <summary>
    /// With no spring to settle, zeroing the targets is the whole reset.
    /// </summary>
    public override void ResetSpring() => ClearTargets();

    protected override void SetTargetPosition(Vector3 target, float multiplier = 1) =>
        positionTarget = target * Weight * multiplier;

    protected override void SetTargetRotation(Vector3 target, float multiplier = 1) =>
        rotationTarget = target * Weight * multiplier;
}
