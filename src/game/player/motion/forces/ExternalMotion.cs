/*
 * Keeps lists of active position and rotation forces and gives their sums to the springs as
 * targets. Adding a force updates its target at once, and MotionUpdate recomputes both while the
 * module's state applies. Finished forces drop out during summing.
 */
namespace Quillnox.Runtime;

/// <summary>Sums the short-lived forces that items apply to the camera.</summary>
public sealed class ExternalMotion : SpringMotionModule
{
    private List<ExternalMotionModule> positionModules = null!;
    private List<ExternalMotionModule> rotationModules = null!;

    public override string Name => "Camera/External Motion";

    /// <summary>
    /// The lists are made here, so copies of the module don't share forces.
    /// </summary>
    public override void Initialize(MotionSettings motionSettings)
    {
        base.Initialize(motionSettings);
        (positionModules, rotationModules) = ([], []);
    }

    public void AddPositionForce(ExternalMotionModule force)
    {
        positionModules.Add(force);
        SetTargetPosition(EvaluatePositionForces());
    }

    public void AddRotationForce(ExternalMotionModule force)
    {
        rotationModules.Add(force);
        SetTargetRotation(EvaluateRotationForces());
    }

    /// <summary>
    /// Evaluating also removes finished forces, so this is more than a read.
    /// </summary>
    public Vector3 EvaluatePositionForces() => Sum(positionModules);

    public Vector3 EvaluateRotationForces() => Sum(rotationModules);

    public override void MotionUpdate(float deltaTime)
    {
        if (IsUpdatable)
            SetTargets(EvaluatePositionForces(), EvaluateRotationForces());
    }

    private static Vector3 Sum(List<ExternalMotionModule> forces)
    {
        var sum = Vector3.Zero;
        foreach (var force in forces)
            sum += force.Evaluate();
        // Removal waits until the loop is over, since changing a list while enumerating it throws.
        forces.RemoveAll(static force => force.IsFinished);
        return sum;
    }
}
