/*
 * Runs a timer along a curve and lifts the position target by the value found there. When the
 * module is not updatable the timer rewinds, so breathing starts again from the curve's beginning.
 */
namespace Quillnox.Runtime;

/// <summary>A slow rise and fall along a curve.</summary>
public sealed class BreathMotion : SimpleMotionModule
{
    private float breathingCycleTime;

    public Curve breathingPattern { get; init; } = Curve.Linear((0, 1), (1, 1));
    public float breathingRate { get; init; }
    public float breathingIntensity { get; init; }

    public override string Name => "General/Breath Motion";

    public override void MotionUpdate(float deltaTime)
    {
        if (!IsUpdatable)
        {
            Reset();
            ClearTargets();
            return;
        }
        // Tested before the advance, so one frame may sample past the curve's end.
        if (breathingCycleTime > breathingPattern.Duration)
            Reset();
        breathingCycleTime += deltaTime * breathingRate;
        SetTargetPosition(Vector3.Up * breathingPattern.Evaluate(breathingCycleTime), breathingIntensity);
    }

    public override void Reset() => breathingCycleTime = 0;
}
