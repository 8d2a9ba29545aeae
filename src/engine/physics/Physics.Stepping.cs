/*
 * Runs one physics step and writes its result to the transforms. `Step` takes in outside changes,
 * wakes and registers what the solver will need, runs it, then reads the bodies back and refits
 * the tree before looking for trigger overlaps. The `stirred` list, filled by `Sync`, limits the
 * waking and overlap work to colliders that have changed. `Pose` can later show the bodies at any
 * point between their last two steps.
 */
namespace Quillnox.Engine;

public sealed partial class Physics
{
    /// <summary>How near, in metres, scenery and bodies come before the solver is told.</summary>
    private const float Vicinity = 0.15f;

    private readonly List<Body> posing = [];

    /// <summary>Puts the bodies' transforms between their last two steps: 0 is the older, 1 the newer.</summary>
    internal void Pose(float fraction)
    {
        // Outside changes must be noticed before posing overwrites the transforms that hold them.
        foreach (var body in Bodies)
            body.NoticeTeleport();

        foreach (var body in Bodies)
            if (body.IsOutOfPose(fraction))
                posing.Add(body);
        foreach (var body in posing)
            body.Pose(fraction);

        // A body below another has just been dragged along with it.
        if (posing.Count > 0)
            foreach (var body in Bodies)
                body.RestorePose();
        posing.Clear();
    }

    internal void SeatOnLifts()
    {
        foreach (var body in Bodies)
            body.SeatOnLift();
    }

    internal void Step()
    {
        Sync();
        foreach (var body in Bodies)
            body.BeginStep();
        // A sleeping body would not notice a kinematic collider arriving, so it is woken here.
        foreach (var collider in stirred)
            if (collider is { IsMobile: true, IsTrigger: false, IsDynamic: false })
                WakeBodiesNear(collider);
        // Joints come after the bodies, whose `BeginStep` may have shifted the centres of mass
        // that joints are anchored from.
        foreach (var joint in Joints)
            joint.BeginStep();
        foreach (var body in Bodies)
            if (body.IsMoving)
                SimulateSceneryNear(body);

        Solver.Step(clock.PhysicsBacklog);

        foreach (var body in Bodies)
            body.EndStep();
        // Overlaps are judged at the newest poses, so the transforms and then the tree must catch
        // up first.
        Pose(1);
        Sync();
        foreach (var collider in stirred)
            FindOverlaps(collider);
        Contacts.Settle();
        Overlaps.Settle();
        foreach (var collider in stirred)
            (collider.IsStirred, collider.HasSettled) = (false, true);
        // Emptied before delivery, so that a collider stirred meanwhile is kept for the next step.
        stirred.Clear();

        Contacts.Deliver();
        Overlaps.Deliver();
    }

    private void WakeBodiesNear(Collider mover)
    {
        if (!mover.IsRunning)
            return;
        foreach (var piece in Tree.Within(mover.Extent.Grown(Vicinity)))
            if (piece.Collider.IsDynamic && Blocks(piece.Collider, mover))
                piece.Collider.Owner!.Wake();
    }

    private void SimulateSceneryNear(Body body)
    {
        // Faster bodies look further ahead: at 10 m/s, a step of 0.02 s would give 0.15 + 0.2 =
        // 0.35 m.
        float margin = Vicinity + body.Velocity.Length() * Clock.PhysicsDelta;
        foreach (var collider in body.Colliders)
        foreach (var piece in Tree.Within(collider.Extent.Grown(margin)))
            if (piece is { Simulated: null, Collider: { Owner: null, IsTrigger: false } scenery })
                scenery.Simulate(piece);
    }

    private void FindOverlaps(Collider collider)
    {
        if (!collider.IsRunning)
            return;
        foreach (var piece in Tree.Within(collider.Extent))
        {
            var other = piece.Collider;
            // Two colliders that have both stirred find each other, so `Note` can be told of one
            // pair more than once.
            if (
                (collider.IsTrigger || other.IsTrigger)
                && (collider.IsMobile || other.IsMobile)
                && Interact(collider, other)
                && collider.Overlaps(piece)
            )
                Overlaps.Note(new Contact(collider, other, default, default, default));
        }
    }
}
