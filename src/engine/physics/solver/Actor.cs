using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Quillnox.Engine;

/// <summary>A body, or a collider of the scenery, in the solver. Its members speak in metres.</summary>
internal sealed class Actor
{
    /// <summary>A led actor that is further than this from its transform jumps there, and hits nothing on the way.</summary>
    public const float LongestGlide = 1;

    private readonly Solver solver;

    public Actor(Solver solver, Transform transform)
    {
        (this.solver, Transform) = (solver, transform);
        Rigid = solver.Space.CreateRigidBody();
        IsEnclosed = transform.Entity.FindAbove<Enclosure>() is not null;
        Rigid.Tag = this;
        Rigid.MotionType = MotionType.Static;
        Rigid.AffectedByGravity = false;
        Rigid.Damping = (0, 0);
        Place(transform.Position, transform.Rotation);
    }

    public RigidBody Rigid { get; }
    public Transform Transform { get; }

    /// <summary>The centre of mass, from the transform's origin along its axes.</summary>
    public Vector3 Center { get; private set; }

    /// <summary>Was in an <see cref="Enclosure"/> when it was made, and so never glides.</summary>
    public bool IsEnclosed { get; }

    public bool IsLed { get; set; }
    public Vector3 WorldCenter => (Vector3)Rigid.Position / Solver.Scale;
    public Vector3 Position => WorldCenter - Rotation * Center;
    public Quaternion Rotation => Rigid.Orientation;
    public Vector3 Velocity => (Vector3)Rigid.Velocity / Solver.Scale;

    public void Place(Vector3 position, Quaternion rotation)
    {
        Rigid.Orientation = Quaternion.Normalize(rotation);
        Rigid.Position = (position + rotation * Center) * Solver.Scale;
    }

    /// <summary>Drops all shapes, and sets how the mass lies: the inertia is about the centre, along the axes.</summary>
    public void Reset(float mass, Vector3 center, Vector3 inertia)
    {
        while (Rigid.Shapes.Count > 0)
            Remove(((SolverShape)Rigid.Shapes[^1]).Piece);
        var position = Position;
        Center = center;
        Place(position, Rotation);
        inertia *= Solver.Scale * Solver.Scale;
        Rigid.SetMassInertia(
            new JSymmetricMatrix
            {
                M11 = inertia.X,
                M22 = inertia.Y,
                M33 = inertia.Z,
            },
            mass
        );
    }

    public Convex Localize(Piece piece) => piece.Shape.RelativeTo(Transform.Position, Transform.Rotation);

    public void Add(Piece piece)
    {
        var shape = piece.Simulated = new SolverShape(piece, this, Localize(piece));
        Rigid.Friction = MathF.Max(piece.Collider.Friction, 0);
        Rigid.Restitution = Mathx.Clamp01(piece.Collider.Bounce);
        Rigid.AddShape(shape, MassInertiaUpdateMode.Preserve);
        solver.Shapes[shape.ShapeId] = shape;
    }

    public void Remove(Piece piece)
    {
        solver.Shapes.Remove(piece.Simulated!.ShapeId);
        Rigid.RemoveShape(piece.Simulated, MassInertiaUpdateMode.Preserve);
        piece.Simulated = null;
    }

    public void ForgetContacts()
    {
        Rigid.ClearContactCache();
        Rigid.SetActivationState(true);
    }

    /// <summary>Sets the speeds that reach the transform in the given time. False once it is there and at rest.</summary>
    public bool Follow(float seconds)
    {
        if (!Rigid.IsValid || Rigid.MotionType == MotionType.Dynamic)
            return false;
        if (Rigid.MotionType == MotionType.Static)
            Rigid.MotionType = MotionType.Kinematic;

        var way = Transform.Position + Transform.Rotation * Center - WorldCenter;
        var turn = Transform.Rotation * Rotation.Inverted;
        var spin = new Vector3(turn.X, turn.Y, turn.Z) * MathF.CopySign(2, turn.W);
        bool glides = !IsEnclosed && way.Length() + spin.Length() is > 1e-4f and < LongestGlide;
        if (!glides)
            Place(Transform.Position, Transform.Rotation);
        Rigid.Velocity = glides ? way * Solver.Scale / seconds : Vector3.Zero;
        Rigid.AngularVelocity = glides ? spin / seconds : Vector3.Zero;
        return glides;
    }

    public void Destroy() => solver.Space.Remove(Rigid);
}
