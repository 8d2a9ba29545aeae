using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Quillnox.Engine;

/// <summary>Runs the rigid-body library, and reports the contacts that it finds.</summary>
internal sealed class Solver : IBroadPhaseFilter, INarrowPhaseFilter, IDisposable
{
    /// <summary>Solver units in a metre. The library's tolerances are fixed, and at 1 a key would sink through a table.</summary>
    public const float Scale = 10;

    public const float PassSeconds = Clock.PhysicsDelta / Passes;

    private const int Passes = 2;
    private const int Substeps = 2;

    private readonly Physics physics;
    private readonly List<Actor> led = [];
    private readonly List<Body> awake = [];

    public Solver(Physics physics)
    {
        this.physics = physics;
        Space = new()
        {
            SolveMode = SolveMode.Deterministic,
            SubstepCount = Substeps,
            BroadPhaseFilter = this,
            NarrowPhaseFilter = this,
        };
        Space.PreSubStep += _ =>
        {
            foreach (var body in physics.Bodies)
                body.Accelerate(physics.Gravity, Clock.PhysicsDelta / (Passes * Substeps));
        };
    }

    public Jitter2.World Space { get; }
    public Dictionary<ulong, SolverShape> Shapes { get; } = [];

    /// <summary>Makes an actor glide after its transform until it has caught up.</summary>
    public void Lead(Actor actor)
    {
        if (!actor.IsLed)
            led.Add(actor);
        actor.IsLed = true;
    }

    /// <param name="backlog">
    /// The time by which the frame is ahead of this step's end. Spreading a frame's movement over it keeps a lift's
    /// speed even, whatever the frame rate.
    /// </param>
    public void Step(float backlog)
    {
        bool busy = led.Count > 0;
        for (int i = led.Count - 1; i >= 0; i--)
            if (!(led[i].IsLed = led[i].Follow(Clock.PhysicsDelta + backlog)))
                led.RemoveAt(i);
        foreach (var body in physics.Bodies)
        {
            body.Submit();
            busy |= body.IsMoving;
        }

        for (int pass = 0; busy && pass < Passes; pass++)
        {
            Space.Step(PassSeconds, multiThread: false);
            foreach (var body in physics.Bodies)
                if (body is { IsKinematic: false, Actor.Rigid.IsActive: true })
                    awake.Add(body);
            foreach (var body in awake)
            {
                foreach (var arbiter in body.Actor!.Rigid.Contacts)
                    Report(ref arbiter.Handle.Data);
                body.EndPass();
            }
            awake.Clear();
        }
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        proxyA is SolverShape { Collider: var a }
        && proxyB is SolverShape { Collider: var b }
        && (a.IsDynamic || b.IsDynamic)
        && physics.Interact(a, b)
        && a.Owner?.IsJoinedTo(b.Owner) != true;

    public bool Filter(
        RigidBodyShape shapeA,
        RigidBodyShape shapeB,
        ref JVector pointA,
        ref JVector pointB,
        ref JVector normal,
        ref float penetration
    ) => FaceForward((SolverShape)shapeA, 1, ref normal) && FaceForward((SolverShape)shapeB, -1, ref normal);

    public void Dispose() => Space.Dispose();

    /// <summary>A triangle pushes only out of its front, and its edges don't trip what slides over them.</summary>
    private static bool FaceForward(SolverShape shape, float side, ref JVector normal)
    {
        if (!shape.Local.IsTriangle)
            return true;
        var face = shape.Actor.Rotation * shape.Local.FaceNormal * side;
        float agreement = Vector3.Dot(face, normal);
        if (agreement > 0.7f)
            normal = face;
        return agreement > 0.1f;
    }

    private void Report(ref ContactData data)
    {
        // The high bits mark points that took part in the last solve, even if the bounce has since broken them.
        uint used = (data.UsageMask | data.UsageMask >> 4) & ContactData.MaskContactAll;
        if (used == 0 || !Shapes.TryGetValue(data.Key.Key1, out var a) || !Shapes.TryGetValue(data.Key.Key2, out var b))
            return;
        if (a.Actor.Rigid.Handle != data.Body1)
            (a, b) = (b, a);
        data.Friction = MathF.Max(a.Collider.Friction + b.Collider.Friction, 0) / 2;

        var (offset, normal) = (Vector3.Zero, Vector3.Zero);
        ReadOnlySpan<ContactData.Contact> points = [data.Contact0, data.Contact1, data.Contact2, data.Contact3];
        for (int i = 0; i < points.Length; i++)
        {
            if ((used & 1 << i) == 0)
                continue;
            offset += (Vector3)points[i].RelativePosition1;
            normal -= (Vector3)points[i].Normal;
        }
        var point = a.Actor.WorldCenter + offset / (Scale * BitOperations.PopCount(used));
        physics.Contacts.Note(
            new(a.Collider, b.Collider, point, normal.Normalized, EarlierVelocity(b) - EarlierVelocity(a))
        );
    }

    private static Vector3 EarlierVelocity(SolverShape shape) =>
        shape.Collider.IsDynamic ? shape.Collider.Owner!.Velocity : shape.Actor.Velocity;
}
