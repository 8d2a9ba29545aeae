namespace Quillnox.Engine;

/// <summary>
/// Makes its entity, with the colliders on and below it, fall, collide and answer to forces. Setting its transform
/// teleports it.
/// </summary>
public sealed partial class Body : Component
{
    private Vector3 velocity;
    private Vector3 angularVelocity;
    private Vector3 acceleration;
    private Vector3 angularAcceleration;

    /// <summary>Kilograms.</summary>
    public float Mass
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value, nameof(Mass));
            isMisshapen |= field != value;
            field = value;
        }
    } = 1;

    /// <summary>A kinematic body is moved by its transform alone, and pushes others aside.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            velocity = angularVelocity = default;
            Restart();
        }
    }

    public bool UseGravity
    {
        get;
        set => Change(ref field, value);
    } = true;
    public bool FreezeRotation
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The rate, per second, at which speed dies away.</summary>
    public float LinearDamping { get; set; }
    public float AngularDamping { get; set; } = 0.05f;

    /// <summary>Whether the transform moves smoothly between physics steps, at the price of being up to one behind.</summary>
    public bool Interpolate { get; set; } = true;

    /// <summary>
    /// Sweeps the whole shape along its path while it is fast, which is dear and deadens bounces. Without it, a body's
    /// centre still never passes through scenery.
    /// </summary>
    public bool Continuous
    {
        get;
        set => Change(ref field, value);
    }

    public Vector3 Velocity
    {
        get => velocity;
        set => Change(ref velocity, IsKinematic ? default : value);
    }

    /// <summary>Radians a second, about world axes.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set => Change(ref angularVelocity, IsKinematic ? default : value);
    }

    /// <summary>In world space.</summary>
    public Vector3 CenterOfMass
    {
        get
        {
            Reshape();
            return Transform.Position + Transform.Rotation * (Actor?.Center ?? default);
        }
    }

    public bool IsSleeping => !IsMoving;

    public void Wake() => isDisturbed = true;

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) =>
        Push(ref velocity, ref acceleration, CountsMass(mode) ? force / Mass : force, mode);

    /// <summary>A torque about world axes; the modes that ignore mass are in radians.</summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        Reshape();
        if (CountsMass(mode))
            torque = Transform.ToWorldDirection(Transform.ToLocalDirection(torque) / inertia);
        if (!FreezeRotation)
            Push(ref angularVelocity, ref angularAcceleration, torque, mode);
    }

    /// <summary>A force at a point in the world, which also turns the body.</summary>
    public void AddForceAt(Vector3 force, Vector3 point, ForceMode mode = ForceMode.Force)
    {
        AddForce(force, mode);
        var torque = Vector3.Cross(point - CenterOfMass, CountsMass(mode) ? force : force * Mass);
        AddTorque(torque, IsSudden(mode) ? ForceMode.Impulse : ForceMode.Force);
    }

    /// <summary>
    /// A push away from a point that fades to nothing at the radius (never, for 0). It is aimed as if it came from
    /// <paramref name="lift"/> metres lower.
    /// </summary>
    public void AddExplosionForce(
        float force,
        Vector3 center,
        float radius,
        float lift = 0,
        ForceMode mode = ForceMode.Force
    )
    {
        var away = CenterOfMass - center;
        float strength = radius > 0 ? Mathx.Clamp01(1 - away.Length() / radius) : 1;
        var direction = (away + Vector3.Up * lift).Normalized;
        AddForce((direction == Vector3.Zero ? Vector3.Up : direction) * force * strength, mode);
    }

    private static bool CountsMass(ForceMode mode) => mode is ForceMode.Force or ForceMode.Impulse;

    private static bool IsSudden(ForceMode mode) => mode is ForceMode.Impulse or ForceMode.VelocityChange;

    private void Push(ref Vector3 speed, ref Vector3 rate, Vector3 amount, ForceMode mode)
    {
        ref var pushed = ref IsSudden(mode) ? ref speed : ref rate;
        if (!IsKinematic)
            Change(ref pushed, pushed + amount);
    }

    private void Change<T>(ref T setting, T value)
        where T : IEquatable<T>
    {
        isDisturbed |= !setting.Equals(value);
        setting = value;
    }
}
