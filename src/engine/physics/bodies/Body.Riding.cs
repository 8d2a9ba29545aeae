namespace Quillnox.Engine;

// The solver trails scenery that is moved each frame, so what rides a lift would be drawn afloat or sunk.
public sealed partial class Body
{
    /// <summary>Metres a second by which a body may climb or fall against a lift and still count as riding it.</summary>
    private const float RidingSlip = 0.5f;

    /// <summary>Seconds for which a rider may be out of touch, as it is when a descending floor jerks.</summary>
    private const float RidingGrace = 0.2f;

    /// <summary>Metres. Uneven frames make a rider hop by less than this in the solver, which is not shown.</summary>
    private const float RidingHop = 0.025f;

    private Actor? lift;

    /// <summary>The height above the lift at which the body is shown.</summary>
    private float seat;
    private float rideLeft;

    internal void SeatOnLift()
    {
        if (!IsMoving || Transform.Version != shownVersion)
        {
            rideLeft = 0;
            return;
        }
        bool wasRiding = rideLeft > 0;
        rideLeft -= Clock.Delta;
        foreach (var arbiter in Actor!.Rigid.Contacts)
            if (
                Across(arbiter) is { IsLed: true, Velocity.Y: var climb } other
                && MathF.Abs(climb) > RestingSpeed
                && MathF.Abs(climb - velocity.Y) < RidingSlip
            )
                (lift, rideLeft) = (other, RidingGrace);
        if (
            rideLeft <= 0
            || lift is not { Rigid.IsValid: true }
            || MathF.Abs(lift.Transform.Position.Y - lift.Position.Y) > Actor.LongestGlide
        )
            return;

        float height = latest.Position.Y - lift.Position.Y;
        if (!wasRiding || MathF.Abs(height - seat) > RidingHop)
            seat = height;
        shown = shown with { Position = shown.Position with { Y = lift.Transform.Position.Y + seat } };
        Show();
    }
}
