namespace Quillnox.Engine;

/// <summary>
/// An upright capsule that goes where it is told as far as the world allows: it slides along walls, climbs steps and
/// gentle slopes, and rides the ground it stands on. It has no gravity of its own. Setting its transform teleports it.
/// </summary>
public sealed partial class CharacterController : Collider
{
    private readonly List<Contact> hits = [];
    private Footing? footing;
    private Vector3 lastPosition;
    private bool isReporting;

    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.3f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 1.8f;

    /// <summary>The gap that it keeps to everything, the floor included.</summary>
    public float SkinWidth { get; set; } = 0.02f;

    /// <summary>The highest step that it walks up.</summary>
    public float StepOffset { get; set; } = 0.3f;

    /// <summary>The steepest slope that it walks up and stands on, in degrees.</summary>
    public float SlopeLimit { get; set; } = 45;

    /// <summary>What stopped the last move.</summary>
    public CollisionSides Sides { get; private set; }

    public bool IsGrounded => (Sides & CollisionSides.Below) != 0;

    /// <summary>What the last move achieved over its frame, without the motion of the ground.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Does nothing while the controller is disabled.</summary>
    public CollisionSides Move(Vector3 motion)
    {
        if (!IsRunning)
            return CollisionSides.None;
        if (!float.IsFinite(motion.LengthSquared()))
            throw new ArgumentException($"{Entity} can't move by {motion}.", nameof(motion));

        int firstHit = hits.Count;
        var capsule = ShapeOf(0);
        var origin = capsule.Position;
        shape = capsule with { Radius = capsule.Radius + SkinWidth };
        var ride = CatchUpWithGround();
        GatherObstacles(motion.Length() + ride.Length());
        Ride(ride);
        Depenetrate();

        var start = shape.Position;
        Sides = CollisionSides.None;
        if (motion.Y > 0)
            Rise(motion.Y);
        Walk(motion.Flat);
        if (motion.Y < 0)
            Fall(-motion.Y);

        Velocity = Clock.Delta > 0 ? (shape.Position - start) / Clock.Delta : default;
        Transform.Position += shape.Position - origin;
        lastPosition = Transform.Position;
        Report(firstHit);
        return Sides;
    }

    internal override Convex ShapeOf(int piece)
    {
        var scale = Vector3.Abs(Transform.Scale);
        float radius = Radius * MathF.Max(scale.X, scale.Z);
        var half = new Vector3(0, MathF.Max(Height * scale.Y / 2 - radius, 0), 0);
        return new(Transform.ToWorldPoint(Center), Quaternion.Identity, half, radius);
    }

    /// <summary>How far the ground has carried it since the last move. Being put somewhere, as by a parent, overrules that.</summary>
    private Vector3 CatchUpWithGround()
    {
        if (footing is not { } stand)
            return default;
        var placed = Transform.Position - lastPosition;
        var ride = placed == Vector3.Zero ? stand.Drift : default;
        footing = placed.Length() < StepOffset ? new(stand.Ground, stand.Point + placed + ride) : null;
        return ride;
    }

    /// <summary>A move made from within the hook is not itself reported, or it might never end.</summary>
    private void Report(int firstHit)
    {
        if (!isReporting)
        {
            isReporting = true;
            for (int i = 0; i < hits.Count; i++)
                Tell(Entity, TouchHook.ControllerHits, hits[i]);
            isReporting = false;
        }
        hits.RemoveRange(firstHit, hits.Count - firstHit);
    }

    /// <summary>The spot that it stands on.</summary>
    private readonly record struct Footing(Collider Ground, Vector3 Point)
    {
        private readonly Vector3 local = Ground.Transform.ToLocalPoint(Point);
        private readonly int version = Ground.Transform.Version;

        /// <summary>How far the spot has moved since. Loose props, which it may be pushing itself, carry it nowhere.</summary>
        public Vector3 Drift =>
            Ground is { IsRunning: true, IsDynamic: false } && Ground.Transform.Version != version
                ? Ground.Transform.ToWorldPoint(local) - Point
                : default;
    }
}
