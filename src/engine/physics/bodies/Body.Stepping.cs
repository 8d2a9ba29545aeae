using Jitter2.Dynamics;

namespace Quillnox.Engine;

// The body's side of a physics step.
public sealed partial class Body
{
    /// <summary>Metres a second, and radians a second; low, so that a door that is swinging slowly goes on.</summary>
    private const float RestingSpeed = 0.02f;
    private const float RestingSpin = 0.05f;
    private const float FastestSpin = 50;

    private Physics physics = null!;
    private Vector3 passStart;

    /// <summary>Has settings or speeds that the solver has yet to hear of.</summary>
    private bool isDisturbed;

    /// <summary>None unless the body is running.</summary>
    internal Actor? Actor { get; private set; }

    internal bool IsMoving => !IsKinematic && Actor is not null && (isDisturbed || Actor.Rigid.IsActive);

    /// <summary>Was awake in the latest step.</summary>
    internal bool WasSimulated { get; private set; }

    internal bool IsJoinedTo(Body? other)
    {
        if (other is not null)
            foreach (var constraint in Actor!.Rigid.Constraints)
                if (constraint.Body1.Tag == other.Actor || constraint.Body2.Tag == other.Actor)
                    return true;
        return false;
    }

    internal void BeginStep()
    {
        NoticeTeleport();
        Reshape();
        (WasSimulated, earlier, passStart) = (false, latest, Actor!.WorldCenter);
    }

    /// <summary>Hands the solver what has been set since the last step.</summary>
    internal void Submit()
    {
        if (!isDisturbed || IsKinematic)
            return;
        var rigid = Actor!.Rigid;
        var axes = FreezeRotation ? MotionAxes.Linear : MotionAxes.All;
        if (rigid.AllowedMotion != axes)
            rigid.AllowedMotion = axes;
        rigid.Velocity = velocity * Solver.Scale;
        rigid.AngularVelocity = angularVelocity;
        rigid.SetActivationState(true);
        SweepIfFast();
    }

    /// <summary>Forces are applied here because the library's own would act a step late.</summary>
    internal void Accelerate(Vector3 gravity, float seconds)
    {
        ref var data = ref Actor!.Rigid.Data;
        if (IsKinematic || !data.IsActive)
            return;
        var gain = (UseGravity ? acceleration + gravity : acceleration) * (seconds * Solver.Scale);
        data.Velocity = ((Vector3)data.Velocity + gain) / (1 + LinearDamping * seconds);
        var spin = ((Vector3)data.AngularVelocity + angularAcceleration * seconds) / (1 + AngularDamping * seconds);
        data.AngularVelocity = FreezeRotation ? Vector3.Zero : spin.ClampLength(FastestSpin);
    }

    internal void EndPass()
    {
        WasSimulated = true;
        StopAtScenery();
        SweepIfFast();
        passStart = Actor!.WorldCenter;
    }

    internal void EndStep()
    {
        (acceleration, angularAcceleration, isDisturbed) = (default, default, false);
        if (IsKinematic)
            return;
        (velocity, angularVelocity) = Actor!.Rigid.IsActive
            ? (Actor.Velocity, (Vector3)Actor.Rigid.AngularVelocity)
            : default;
        if (WasSimulated)
            latest = new(Actor.Position, Actor.Rotation);
    }

    protected override void WhenEnabled()
    {
        physics = World.Physics;
        physics.Bodies.Add(this);
        Actor = new Actor(physics.Solver, Transform);
        Actor.Rigid.DeactivationThreshold = (RestingSpin, RestingSpeed * Solver.Scale);
        isMisshapen = true;
        Restart();
        foreach (var collider in Entity.AllBelow<Collider>())
            collider.Outdate();
    }

    protected override void WhenDisabled()
    {
        while (Colliders is [.., var collider])
        {
            collider.LeaveSolver();
            collider.Outdate();
        }
        physics.Bodies.Remove(this);
        Actor!.Destroy();
        Actor = null;
    }

    /// <summary>A body that can't get half its thickness into anything in one pass is not worth sweeping.</summary>
    private void SweepIfFast() =>
        Actor!.Rigid.EnableCcd = Continuous && Actor.Velocity.Length() * Solver.PassSeconds > innerRadius;

    /// <summary>Starts afresh from where the transform is.</summary>
    private void Restart()
    {
        if (Actor is null)
            return;
        Actor.Rigid.MotionType = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        Actor.Rigid.Velocity = Actor.Rigid.AngularVelocity = Vector3.Zero;
        Teleport(shown = new(Transform.Position, Transform.Rotation));
        foreach (var collider in Colliders)
            physics.Contacts.WakeAround(collider);
    }

    /// <summary>
    /// Puts back a body whose centre has crossed into scenery in one pass: small fast things do, and so do thin ones that
    /// are being squeezed, however slowly.
    /// </summary>
    private void StopAtScenery()
    {
        var way = Actor!.WorldCenter - passStart;
        float harmless = Actor.Rigid.Contacts.Count > 0 ? 1e-5f : innerRadius / 4;
        if (way.Length() <= harmless || Actor.Rigid.Shapes is not [SolverShape { Collider: var own }, ..])
            return;

        var (ray, reach, wall) = (new Ray(passStart, way), way.Length() + innerRadius / 4, default(RayHit));
        foreach (var piece in physics.Tree.Along(new(passStart, passStart), ray.Direction, reach))
            if (
                !piece.Collider.IsDynamic
                && physics.Blocks(piece.Collider, own)
                && !IsJoinedTo(piece.Collider.Owner)
                && piece.Shape.IsHitBy(ray, reach, out var hit)
            )
                (wall, reach) = (hit with { Collider = piece.Collider }, hit.Distance);
        if (wall.Collider is null)
            return;

        float bounce = MathF.Max(own.Bounce, wall.Collider.Bounce);
        float into = MathF.Min(Vector3.Dot(Actor.Velocity, wall.Normal), 0);
        Actor.Rigid.Position = ray.At(MathF.Max(reach - innerRadius * 0.9f, 0)) * Solver.Scale;
        Actor.Rigid.Velocity = (Actor.Velocity - wall.Normal * into * (1 + bounce)) * Solver.Scale;
        physics.Contacts.Note(new(own, wall.Collider, wall.Point, wall.Normal, -velocity));
    }
}
