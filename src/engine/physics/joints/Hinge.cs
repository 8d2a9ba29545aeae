using Jitter2.Dynamics.Constraints;

namespace Quillnox.Engine;

/// <summary>Lets a body turn about one axis, within limits, driven by a motor or a spring. Angles are degrees.</summary>
public sealed class Hinge : Joint
{
    private AngularMotor? motor;
    private (bool, float, bool, float, float) driven;

    public bool UseLimits
    {
        get;
        set => Rebuild(ref field, value);
    }
    public float MinAngle
    {
        get;
        set => Rebuild(ref field, value);
    }
    public float MaxAngle
    {
        get;
        set => Rebuild(ref field, value);
    }

    /// <summary>While the motor runs, the spring does nothing.</summary>
    public bool UseMotor { get; set; }

    /// <summary>Degrees a second.</summary>
    public float MotorSpeed { get; set; }

    /// <summary>The most that the motor gives, in newton metres.</summary>
    public float MotorTorque { get; set; }

    public bool UseSpring { get; set; }

    /// <summary>Newton metres for each radian away from <see cref="SpringTarget"/>.</summary>
    public float Spring { get; set; }

    /// <summary>Newton metres for each radian a second.</summary>
    public float Damper { get; set; }
    public float SpringTarget { get; set; }

    /// <summary>From -180 to 180.</summary>
    public float Angle
    {
        get
        {
            var turn = RestRotation.Inverted * Transform.Rotation;
            float sine = Vector3.Dot(new(turn.X, turn.Y, turn.Z), Axis.Normalized);
            return Mathx.DeltaAngle(0, 2 * MathF.Atan2(sine, turn.W) * Mathx.RadToDeg);
        }
    }

    /// <summary>Degrees a second.</summary>
    public float Velocity =>
        Vector3.Dot(
            Body.AngularVelocity - (ConnectedBody?.AngularVelocity ?? default),
            Transform.ToWorldDirection(Axis.Normalized)
        ) * Mathx.RadToDeg;

    private protected override void Constrain(Vector3 axis)
    {
        var (from, to) = (MathF.Min(MinAngle, MaxAngle), MathF.Max(MinAngle, MaxAngle));
        var pin = Create<HingeAngle>();
        pin.Initialize(
            axis,
            UseLimits ? AngularLimit.FromDegree(MathF.Max(from, -180), MathF.Min(to, 180)) : AngularLimit.Full
        );
        pin.Softness = pin.LimitSoftness = 0;
        motor = Create<AngularMotor>();
        motor.Initialize(axis);
    }

    private protected override void Drive()
    {
        var settings = (UseMotor, MotorSpeed, UseSpring, Spring, SpringTarget);
        if (settings != driven || (UseMotor && MotorSpeed != 0))
            Body.Wake();
        driven = settings;

        var (speed, torque) =
            UseMotor ? (MotorSpeed * Mathx.DegToRad, MotorTorque)
            : UseSpring ? SpringAsMotor()
            : default;
        motor!.TargetVelocity = speed;
        motor.MaximumTorque = MathF.Abs(torque) * Solver.Scale * Solver.Scale;
    }

    /// <summary>Aiming at the speed at which spring and damper cancel keeps even a stiff spring from blowing up.</summary>
    private (float Speed, float Torque) SpringAsMotor()
    {
        float pull = Spring * (SpringTarget - Angle) * Mathx.DegToRad;
        float drag = Damper + Spring * Clock.PhysicsDelta;
        return drag > 0 ? (pull / drag, pull - drag * Velocity * Mathx.DegToRad) : default;
    }
}
