/*
 * Swings the position and rotation targets on two cosines of the world clock while the controller
 * moves faster than playerStopSpeed, and otherwise draws the last offsets back to zero. Both
 * branches share the two offset fields, so the sway settles from wherever it stood.
 */
namespace Quillnox.Runtime;

/// <summary>The figure of eight of a walk.</summary>
public sealed class BobMotion : SpringMotionModule
{
    /// <summary>The runtime parameter that holds the phase of the rise and fall.</summary>
    public const string WaveY = "waveY";

    private Vector3 currentPositionBob;
    private Vector3 currentRotationBob;

    /// <summary>Radians a second; a step is half a turn.</summary>
    public float bobbingSpeed { get; init; } = 1;

    public float resetSpeed { get; init; } = 10;
    public float playerStopSpeed { get; init; } = 0.5f;
    public Vector3 positionAmplitude { get; init; }
    public Vector3 rotationAmplitude { get; init; }

    public override string Name => "General/Bob Motion";

    public override void MotionUpdate(float deltaTime)
    {
        if (IsUpdatable && controller.Velocity.Length() > playerStopSpeed)
        {
            float currentBobTime = World.Clock.Time * bobbingSpeed;
            // The step runs at twice the stride: when the time reaches pi the stride is -1 and the
            // step is back at 1, which draws the eight.
            var (stride, step) = (MathF.Cos(currentBobTime), MathF.Cos(2 * currentBobTime));
            currentPositionBob = positionAmplitude * new Vector3(stride, step, stride);
            currentRotationBob = rotationAmplitude * new Vector3(step, stride, stride);
            Parameters[WaveY] = step;
        }
        else
        {
            // With a resetSpeed of 10 and a frame of 0.01 seconds, each offset shrinks by at most
            // 1.
            float reach = resetSpeed * deltaTime * 10;
            currentPositionBob = Vector3.MoveTowards(currentPositionBob, Vector3.Zero, reach);
            currentRotationBob = Vector3.MoveTowards(currentRotationBob, Vector3.Zero, reach);
        }
        SetTargets(currentPositionBob, currentRotationBob);
    }

    public override void Reset() => currentPositionBob = currentRotationBob = Vector3.Zero;
}
