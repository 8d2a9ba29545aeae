/*
 * Steers the held prop toward a pose fixed relative to the eyes. TakeGrip records that pose and
 * the body's own flags in a Grip, each physics step sets velocities that close the gap, and
 * Release puts the flags back. Adjust changes the Grip's distance and rotation between steps.
 */
namespace Quillnox.Runtime;

// A held prop is steered by its velocities alone, so whatever would stop it in flight stops it in the hand.
public sealed partial class DragRigidbody
{
    /// <summary>The share of what is lacking, of speed or of turn, that a physics step makes up.</summary>
    private const float Easing = 0.3f;

    protected override void EachPhysicsStep()
    {
        if (grip is not { Item.IsRunning: true, Body: var body } held)
            return;

        var rotation = Eyes.Rotation * held.Rotation;
        // From the body's position to where it must be for the held point to lie Distance ahead of
        // the eyes.
        var way = Eyes.Position + Eyes.Forward * held.Distance - rotation * held.Offset - body.Position;
        bool weighted = DragType == DragTypeEnum.WeightedVelocity;
        // At strength 10, a resting 2 kg prop 3 m away aims for 5 m/s and gets 1.5 in this step;
        // the fixed type gets 30 at once, whatever its mass.
        body.Velocity = weighted
            ? Vector3.Mix(body.Velocity, way.ClampLength(1) * DragStrength / body.Mass, Easing)
            : way * DragStrength;

        var turn = rotation * body.Rotation.Inverted;
        // The vector part is the sine of half the angle, so doubling it nearly gives radians:
        // 0.347 for 20 degrees, which is 0.349. The sign of W picks the shorter way round.
        var radians = new Vector3(turn.X, turn.Y, turn.Z) * MathF.CopySign(2, turn.W);
        body.AngularVelocity = radians * Easing / Clock.PhysicsDelta;

        foreach (var listener in held.Listeners)
            listener.OnDragUpdate(weighted ? way.Normalized : way);
        if (Vector3.Distance(body.Position, MainCamera.Transform.Position) > held.Item.MaxHoldDistance)
            Drop(held);
    }

    private Grip TakeGrip(DraggableItem item, Body body)
    {
        var prop = item.Transform;
        bool weighted = DragType == DragTypeEnum.WeightedVelocity;
        var point = weighted ? prop.ToWorldPoint(Interact.LocalHitpoint) : prop.Position;
        // Made before the flags below are changed, since the Grip reads them as it is built. Its
        // rotation reproduces the prop's present one, so the first step doesn't twist it.
        var held = new Grip(item, body)
        {
            Distance = item.ZoomDistance.Clamp(Vector3.Distance(Eyes.Position, point)),
            Offset = HitpointOffset ? prop.ToLocalDirection(point - prop.Position) : Vector3.Zero,
            Rotation = Eyes.Rotation.Inverted * prop.Rotation,
        };

        (body.IsKinematic, body.Interpolate, body.Continuous) = (false, Interpolate, CollisionDetection);
        body.FreezeRotation = FreezeRotation;
        if (!weighted)
            (body.Velocity, body.UseGravity) = (Vector3.Zero, false);
        IgnorePlayer(item, true);
        return held;
    }

    /// <summary>
    /// Velocities are left alone, so the prop keeps its motion when let go.
    /// </summary>
    private void Release(Grip held)
    {
        var body = held.Body;
        (body.UseGravity, body.IsKinematic, body.Interpolate, body.Continuous, body.FreezeRotation) = held.OwnSettings;
        IgnorePlayer(held.Item, false);
    }

    private void IgnorePlayer(DraggableItem item, bool ignore)
    {
        if (!PlayerCollision)
            foreach (var collider in item.Entity.AllBelow<Collider>())
                World.Physics.IgnoreCollision(collider, PlayerCollider, ignore);
    }

    /// <summary>How a prop is being held.</summary>
    private sealed class Grip(DraggableItem item, Body body)
    {
        public DraggableItem Item => item;
        public Body Body { get; } = body;
        public List<IOnDragUpdate> Listeners { get; } = item.Entity.AllBelow<IOnDragUpdate>();

        /// <summary>
        /// Release unpacks these by position, so both lists must keep the same order.
        /// </summary>
        public (bool, bool, bool, bool, bool) OwnSettings { get; } =
            (body.UseGravity, body.IsKinematic, body.Interpolate, body.Continuous, body.FreezeRotation);

        /// <summary>From the eyes to the point held.</summary>
        public float Distance { get; set; }

        /// <summary>The point held, along the prop's axes.</summary>
        public Vector3 Offset { get; init; }

        /// <summary>Relative to the eyes.</summary>
        public Quaternion Rotation { get; set; }
    }
}
