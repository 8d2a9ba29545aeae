using Jitter2.Dynamics.Constraints;

namespace Quillnox.Engine;

/// <summary>A shoulder or a hip: the limb, which lies along the axis, swings within a cone and twists a little.</summary>
public sealed class BallJoint : Joint
{
    /// <summary>Degrees from the axis.</summary>
    public float SwingLimit
    {
        get;
        set => Rebuild(ref field, value);
    } = 45;

    /// <summary>Degrees about the axis, either way.</summary>
    public float TwistLimit
    {
        get;
        set => Rebuild(ref field, value);
    } = 20;

    private protected override void Constrain(Vector3 axis)
    {
        var cone = Create<ConeLimit>();
        cone.Initialize(axis, AngularLimit.FromDegree(0, SwingLimit));
        var twist = Create<TwistAngle>();
        twist.Initialize(axis, axis, AngularLimit.FromDegree(-TwistLimit, TwistLimit));
        cone.Softness = twist.Softness = 0;
    }
}
