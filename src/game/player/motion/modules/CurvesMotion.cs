/*
 * Plays the enter curves while updatable and the exit curves afterwards, on one shared timer.
 * MotionUpdate restarts the timer when IsUpdatable changes and picks the pair; Play samples it and
 * then advances.
 */
namespace Quillnox.Runtime;

/// <summary>Plays one pair of curves when its state begins, and another when it ends.</summary>
public sealed class CurvesMotion : SpringMotionModule
{
    private float currentCurveTime;
    private bool wasActive;
    private bool hasEntered;

    public Curve3D enterPositionCurves { get; init; } = new();
    public Curve3D enterRotationCurves { get; init; } = new();
    public float enterTimeModifier { get; init; } = 1;
    public Curve3D exitPositionCurves { get; init; } = new();
    public Curve3D exitRotationCurves { get; init; } = new();
    public float exitTimeModifier { get; init; } = 1;

    public override string Name => "General/Curves Motion";

    public override void MotionUpdate(float deltaTime)
    {
        // The first change can only be into activity, as wasActive starts false; hasEntered thus
        // keeps the exit curves from playing before any entry.
        if (IsUpdatable != wasActive)
            (wasActive, hasEntered, currentCurveTime) = (IsUpdatable, true, 0);
        if (wasActive)
            Play(enterPositionCurves, enterRotationCurves, enterTimeModifier * deltaTime);
        else if (hasEntered)
            Play(exitPositionCurves, exitRotationCurves, exitTimeModifier * deltaTime);
    }

    public override void Reset() => currentCurveTime = 0;

    private void Play(Curve3D position, Curve3D rotation, float advance)
    {
        // The curves end separately. With durations of 0.5 and 1, at 0.7 only the rotation gets a
        // new target, and the targets are cleared once the timer passes 1.
        bool posCurveCompleted = position.Duration < currentCurveTime;
        bool rotCurveCompleted = rotation.Duration < currentCurveTime;
        if (posCurveCompleted && rotCurveCompleted)
            ClearTargets();
        if (!posCurveCompleted)
            SetTargetPosition(position.Evaluate(currentCurveTime));
        if (!rotCurveCompleted)
            SetTargetRotation(rotation.Evaluate(currentCurveTime));
        currentCurveTime += advance;
    }
}
