/*
 * Counts clicks on one wheel, reports the new digit to the padlock and eases the wheel to the
 * matching angle. InteractStart changes CurrentNumber; EachFrame then follows TargetAngle, going
 * on from currentAngles, the angles last written to the transform.
 */
namespace Quillnox.Runtime;

/// <summary>A wheel of the <see cref="PadlockPuzzle"/> above it. Each click turns it on by one digit.</summary>
public sealed class PadlockPuzzleDigit : Component, IInteractStart
{
    public const float DegreesPerDigit = 36;

    private PadlockPuzzle? padlock;
    private Vector3 currentAngles;
    private float velocity;

    public Axis RotateAxis { get; set; }

    /// <summary>Seconds.</summary>
    public float RotateSmoothTime { get; set; } = 0.3f;

    /// <summary>From 0 to 9.</summary>
    public int CurrentNumber { get; set; }

    /// <summary>Turns the other way.</summary>
    public bool Inverse { get; set; }

    public SoundClip? TurnSound { get; set; }

    private float TargetAngle => CurrentNumber * (Inverse ? -DegreesPerDigit : DegreesPerDigit);

    public void InteractStart()
    {
        // Null doesn't match the pattern, so a wheel with no padlock above it ignores clicks, as
        // does one on an opened padlock.
        if (padlock is not { isUnlocked: false })
            return;
        CurrentNumber = (CurrentNumber + 1) % 10;
        padlock.SetDigit(this, CurrentNumber);
        GameTools.PlayOneShot3D(Transform.Position, TurnSound);
    }

    protected override void WhenCreated()
    {
        (padlock, currentAngles) = (Entity.FindAbove<PadlockPuzzle>(), Transform.LocalEuler);
        TurnTo(TargetAngle);
    }

    protected override void EachFrame()
    {
        float angle = RotateAxis.Component(currentAngles);
        // The difference goes the short way round: from 9 to 0 the wheel turns from 324 degrees on
        // by 36, not back through the other digits.
        if (MathF.Abs(Mathx.DeltaAngle(angle, TargetAngle)) > 0.01f)
            TurnTo(Mathx.SmoothDampAngle(angle, TargetAngle, ref velocity, RotateSmoothTime, Clock.Delta));
    }

    private void TurnTo(float angle) =>
        Transform.LocalEuler = currentAngles = RotateAxis.SetComponent(currentAngles, angle);
}
