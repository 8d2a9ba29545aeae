namespace Quillnox.Engine;

// The solver trails scenery that is moved each frame, so what rides a lift would be drawn afloat or sunk.
public sealed partial class Body
{
    /// <summary>Metres a second by which a body may climb or fall against a lift and still count as riding it.</summary>
    private const float RidingSlip = 0.5f;

    /// <summary>Seconds for which a rider may be out of touch, as it is when a descending floor jerks.</summary>
    private const float RidingGrace = 0.2f;

    private Actor? lift;
    private float rideLeft;

    /// <summary>Shows the body as far above its lift as the solver has it.</summary>
    internal void SeatOnLift(float fraction)
    {
        if (!IsMoving || Transform.Version != shownVersion)
            return;
        rideLeft -= Clock.Delta;
        foreach (var arbiter in Actor!.Rigid.Contacts)
            if (
                Across(arbiter) is { IsLed: true, Velocity.Y: var climb } other
                && MathF.Abs(climb) > RestingSpeed
                && MathF.Abs(climb - velocity.Y) < RidingSlip
            )
                (lift, rideLeft) = (other, RidingGrace);
        if (rideLeft <= 0 || lift is not { Rigid.IsValid: true })
            return;

        float unshown = Interpolate ? (1 - fraction) * Clock.PhysicsDelta : 0;
        float lag = lift.Transform.Position.Y - lift.Position.Y + lift.Velocity.Y * unshown;
        if (MathF.Abs(lag) > Actor.LongestGlide)
            return;
        shown = Between(fraction);
        shown = shown with { Position = shown.Position + Vector3.Up * lag };
        Show();
    }
}
