/*
 * Passes a module's targets to two springs, one for position and one for Euler angles, and returns
 * the springs' values as its motion. Initialize must come first, because it makes the springs.
 */
namespace Quillnox.Runtime;

/// <summary>A module that follows its targets on springs.</summary>
public abstract class SpringMotionModule : MotionModule
{
    public SpringSettings PositionSpringSettings { get; init; } = new(10, 100);
    public SpringSettings RotationSpringSettings { get; init; } = new(10, 100);

    protected Spring3D PositionSpring { get; private set; } = null!;
    protected Spring3D RotationSpring { get; private set; } = null!;

    /// <summary>
    /// The springs are made before the base call, which subscribes to state changes: a handler that
    /// sets targets needs them. Making them here also gives each copied module its own.
    /// </summary>
    public override void Initialize(MotionSettings motionSettings)
    {
        (PositionSpring, RotationSpring) = (new(PositionSpringSettings), new(RotationSpringSettings));
        base.Initialize(motionSettings);
    }

    /// <summary>
    /// Reading advances the spring by deltaTime, so a second call in one frame would run it too
    /// fast.
    /// </summary>
    public override Vector3 GetPosition(float deltaTime) => PositionSpring.Evaluate(deltaTime);

    public override Quaternion GetRotation(float deltaTime) => Quaternion.Euler(RotationSpring.Evaluate(deltaTime));

    public override void ResetSpring()
    {
        PositionSpring.Reset();
        RotationSpring.Reset();
    }

    protected override void SetTargetPosition(Vector3 target, float multiplier = 1) =>
        PositionSpring.SetTarget(target * Weight * multiplier);

    protected override void SetTargetRotation(Vector3 target, float multiplier = 1) =>
        RotationSpring.SetTarget(target * Weight * multiplier);
}
