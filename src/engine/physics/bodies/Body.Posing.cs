/*
 * Tracks the last two simulated poses and the one last written to the transform, and tells outside
 * changes from its own by the transform's version. `NoticeTeleport` sorts such a change into a
 * kinematic move, a ride with a parent, a drag to be undone or a real teleport. `Pose` and
 * `RestorePose` write through `Show`, which calls `Remember` so that the write isn't later taken
 * for a teleport.
 */
namespace Quillnox.Engine;

// Keeps the transform and the solver in agreement: the solver writes it, and any other change is a teleport.
public sealed partial class Body
{
    private Placement earlier;
    private Placement latest;
    private Placement shown;
    private Placement shownLocal;
    private int shownVersion;

    /// <summary>Where the simulation has it, which is up to a step ahead of an interpolated transform.</summary>
    public Vector3 Position => Simulated.Position;

    public Quaternion Rotation => Simulated.Rotation;

    /// <summary>
    /// A transform set since the last write wins over the simulation, so reading the position
    /// straight after setting it gives the new value.
    /// </summary>
    private Placement Simulated =>
        Actor is null || IsKinematic || Transform.Version != shownVersion
            ? new(Transform.Position, Transform.Rotation)
            : latest;

    internal void NoticeTeleport()
    {
        if (Transform.Version == shownVersion)
            return;
        if (IsKinematic)
        {
            shownVersion = Transform.Version;
            physics.Solver.Lead(Actor!);
            return;
        }
        // An unchanged local pose under a changed version means that an ancestor moved, not this
        // body.
        bool followedParent = shownLocal == new Placement(Transform.LocalPosition, Transform.LocalRotation);
        if (followedParent && Actor!.IsEnclosed)
        {
            Ride();
            return;
        }
        if (followedParent && RestsOnAncestor())
        {
            Show();
            return;
        }

        // What was not set keeps its simulated value, which is ahead of the one shown.
        bool moved = Vector3.Distance(Transform.Position, shown.Position) > 5e-5f;
        bool turned = Quaternion.Angle(Transform.Rotation, shown.Rotation) > 0.01f;
        shown = new(Transform.Position, Transform.Rotation);
        // If x is shown at 1.0 while the simulation is at 1.1, setting only the rotation keeps
        // 1.1.
        if (moved || turned)
            Teleport(new(moved ? shown.Position : latest.Position, turned ? shown.Rotation : latest.Rotation));
        Remember();
    }

    /// <summary>
    /// A kinematic body is led by its transform, so it is never posed.
    /// </summary>
    internal bool IsOutOfPose(float fraction) => !IsKinematic && shown != Between(fraction);

    internal void Pose(float fraction)
    {
        shown = Between(fraction);
        Show();
    }

    internal void RestorePose()
    {
        if (IsKinematic || Transform.Version == shownVersion)
            return;
        // Ancestors go first, since restoring one drags this body again. Each call climbs before
        // it writes, so the outermost carrier is put back first.
        for (var above = Entity.Parent; above is not null; above = above.Parent)
            if (above.Find<Body>() is { IsRunning: true } carrier)
                carrier.RestorePose();
        Show();
    }

    /// <summary>
    /// Returning `latest` itself at rest avoids rounding that would make the body look out of pose
    /// each time. Otherwise x from 1 to 2 at 0.25 gives 1.25.
    /// </summary>
    private Placement Between(float fraction) =>
        !Interpolate || fraction >= 1 || earlier == latest
            ? latest
            : new(
                Vector3.Lerp(earlier.Position, latest.Position, fraction),
                Quaternion.Mix(earlier.Rotation, latest.Rotation, fraction)
            );

    private Actor? Across(Jitter2.Dynamics.Arbiter contact) =>
        (contact.Body1 == Actor!.Rigid ? contact.Body2 : contact.Body1).Tag as Actor;

    private void Show()
    {
        Transform.SetPose(shown.Position, shown.Rotation);
        Remember();
    }

    private void Remember() =>
        (shownVersion, shownLocal) = (Transform.Version, new(Transform.LocalPosition, Transform.LocalRotation));

    /// <summary>
    /// Making both poses equal leaves nothing to interpolate across the jump. Callers set `shown`
    /// themselves.
    /// </summary>
    private void Teleport(Placement to)
    {
        earlier = latest = to;
        Actor!.Place(to.Position, to.Rotation);
        Remember();
        Wake();
    }

    /// <summary>Moves the whole simulated state as the transform has been moved, so that no step's progress is lost.</summary>
    private void Ride()
    {
        // If `shown` is at 5, `latest` at 5.2 and the parent moves by 10, the body goes to 15 and
        // `latest` to 15.2, keeping its lead.
        var (from, to) = (shown, new Placement(Transform.Position, Transform.Rotation));
        var turn = Quaternion.Normalize(to.Rotation * from.Rotation.Inverted);
        (earlier, latest, shown) = (Carried(earlier), Carried(latest), to);
        (velocity, angularVelocity) = (turn * velocity, turn * angularVelocity);
        Actor!.Place(latest.Position, latest.Rotation);
        Remember();
        Wake();

        Placement Carried(Placement pose) =>
            new(to.Position + turn * (pose.Position - from.Position), Quaternion.Normalize(turn * pose.Rotation));
    }

    /// <summary>Friction already carries such a body; following its parent too would move it twice.</summary>
    private bool RestsOnAncestor()
    {
        // A longer move is a jump that friction can't have followed, so it is left to count as a
        // teleport.
        if (Vector3.Distance(Transform.Position, shown.Position) < Actor.LongestGlide)
            foreach (var arbiter in Actor!.Rigid.Contacts)
                if (
                    Across(arbiter) is { } other
                    && Transform.Parent is { } parent
                    && other.Transform.IsWithin(parent)
                    && other.Rigid.MotionType != Jitter2.Dynamics.MotionType.Dynamic
                )
                    return true;
        return false;
    }

    private readonly record struct Placement(Vector3 Position, Quaternion Rotation);
}
