namespace Quillnox.Runtime;

// A dragged door is a body on a hinge, whose motor follows the pointer.
public sealed partial class DynamicOpenable
{
    /// <summary>Degrees a second.</summary>
    private const float SpeedAtStop = 25;
    private const float BrakingSeconds = 0.12f;

    /// <summary>How quickly a door that is let go comes to rest; see <see cref="Hinge.Damper"/>.</summary>
    public float damper { get; set; } = 1;

    public bool flipMouse { get; set; }

    /// <summary>A dragged door is shut at its upper limit.</summary>
    public bool flipValue { get; set; }

    public override void OnDynamicHold(Vector2 mouseDelta)
    {
        base.OnDynamicHold(mouseDelta);
        Drive(mouseDelta.X * openSpeed * (flipMouse ? -DegreesPerSpeed : DegreesPerSpeed));
    }

    public override void OnDynamicEnd()
    {
        base.OnDynamicEnd();
        Drive(0);
    }

    private void Drive(float speed)
    {
        if (!IsDragged || Joint is not { } joint)
            return;

        // A door that met its stop at full speed would spring back from it.
        float room = MathF.Abs((speed > 0 ? openLimits.RealMax : openLimits.RealMin) - joint.Angle);
        float fastest = SpeedAtStop + room / BrakingSeconds;
        (joint.UseMotor, joint.MotorSpeed) = (speed != 0, Math.Clamp(speed, -fastest, fastest));
    }

    private void SetUpJoint()
    {
        if (Joint is not { } joint)
            return;
        (joint.UseLimits, joint.MinAngle, joint.MaxAngle) = (true, openLimits.min, openLimits.max);
        (joint.UseSpring, joint.Damper) = (true, damper);
        (joint.UseMotor, joint.MotorTorque) = (false, 1);
        joint.Axis = openableUp.Convert();
        if (Rigidbody is { } body)
            (body.IsKinematic, body.UseGravity) = (false, true);
    }

    private void FollowJoint()
    {
        var ends = flipValue ? openLimits.Flip() : openLimits;
        float value = VectorE.InverseLerp(
            DirectionAt(ends.min),
            DirectionAt(ends.max),
            Target.Direction(openableForward)
        );
        DynamicObject.RaiseValue(value);
        if (!disableSounds && (isOpened ? value < 0.01f : value > 0.02f))
            Announce(isOpened = !isOpened);
        DynamicObject.RaiseValue(value);
    }
}
