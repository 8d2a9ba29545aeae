using Jitter2.Dynamics.Constraints;

namespace Quillnox.Engine;

/// <summary>
/// Pins its entity's body at one point to another body or, with none, to where it hangs in its parent. Angles count
/// from the pose at creation. Joined bodies do not collide.
/// </summary>
public abstract class Joint : Component
{
    private readonly List<Constraint> constraints = [];
    private Vector3 restPosition;
    private Quaternion restRotation = Quaternion.Identity;
    private (int Own, int Holder) builtFor;
    private Body? body;

    /// <summary>What the rest pose is relative to; it stays when the entity gets another parent.</summary>
    private Transform? holder;

    private protected Joint() { }

    public Body? ConnectedBody { get; init; }

    /// <summary>The pivot, in the entity's own space.</summary>
    public Vector3 Anchor
    {
        get;
        set => Rebuild(ref field, value);
    }

    /// <summary>In the entity's own space.</summary>
    public Vector3 Axis
    {
        get;
        set => Rebuild(ref field, value);
    } = Vector3.Up;

    private protected Body Body => body ??= Entity.Get<Body>();

    /// <summary>The world rotation at which the joint's angles are zero.</summary>
    private protected Quaternion RestRotation => (holder?.Rotation ?? Quaternion.Identity) * restRotation;

    internal void BeginStep()
    {
        if (
            Body.Actor is not { } own
            || ConnectedBody is { Actor: null }
            || (Body.IsKinematic && ConnectedBody?.IsKinematic != false)
        )
        {
            Release();
            return;
        }

        var state = (Body.Revision, ConnectedBody?.Revision ?? holder?.Version ?? 0);
        if (constraints.Count == 0 || state != builtFor)
            Build(own);
        builtFor = state;
        Drive();
    }

    protected override void WhenCreated()
    {
        holder = ConnectedBody?.Transform ?? Transform.Parent;
        restPosition = holder?.ToLocalPoint(Transform.Position) ?? Transform.Position;
        restRotation = RestRotation.Inverted * Transform.Rotation;
    }

    protected override void WhenEnabled()
    {
        body = Entity.Get<Body>();
        World.Physics.Joints.Add(this);
    }

    protected override void WhenDisabled()
    {
        World.Physics.Joints.Remove(this);
        Release();
    }

    /// <summary>Adds what limits the turning, given the axis in world space.</summary>
    private protected abstract void Constrain(Vector3 axis);

    private protected virtual void Drive() { }

    private protected T Create<T>()
        where T : Constraint, new()
    {
        var space = World.Physics.Solver.Space;
        var constraint = space.CreateConstraint<T>(ConnectedBody?.Actor!.Rigid ?? space.NullBody, Body.Actor!.Rigid);
        constraints.Add(constraint);
        return constraint;
    }

    private protected void Rebuild<T>(ref T setting, T value)
        where T : IEquatable<T>
    {
        if (!setting.Equals(value))
            Release();
        setting = value;
    }

    /// <summary>Constraints take the pose that they are made in as their zero, so the body goes there for a moment.</summary>
    private void Build(Actor own)
    {
        Release();
        var (position, rotation) = (own.Position, own.Rotation);
        var rest = holder?.ToWorldPoint(restPosition) ?? restPosition;
        own.Place(rest, RestRotation);

        var socket = Create<BallSocket>();
        socket.Initialize((rest + RestRotation * (Anchor * Transform.Scale)) * Solver.Scale);
        socket.Softness = 0;
        Constrain(RestRotation * Axis.Normalized);

        own.Place(position, rotation);
        Body.Wake();
    }

    private void Release()
    {
        if (constraints.Count == 0)
            return;
        foreach (var constraint in constraints)
            if (constraint.IsValid)
                World.Physics.Solver.Space.Remove(constraint);
        constraints.Clear();
        Body.Wake();
    }
}
