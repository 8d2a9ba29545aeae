namespace Quillnox.Engine;

public sealed partial class NavAgent
{
    private const int Unplanned = -1;

    private int cell = NavCell.None;
    private Vector3 placedAt;

    protected override void EachFrame()
    {
        if (Clock.Delta <= 0 || !FindFooting())
            return;
        if (IsPathPending)
            Plan();

        float left = RemainingDistance - StoppingDistance;
        // It aims a little past the mark, so that braking does not leave it short.
        float wanted = IsStopped || left <= 0 ? 0 : MathF.Min(Speed, MathF.Sqrt(2 * Acceleration * (left + 0.02f)));
        float speed = Mathx.MoveTowards(Velocity.Length(), wanted, Acceleration * Clock.Delta);
        var start = placedAt;
        Advance(speed * Clock.Delta);
        var heading = (placedAt - start).Flat.Normalized;
        Velocity = heading * speed;
        MakeRoom(heading);

        // The floor rises a square at a time; the body glides.
        float floor = mesh!.PointIn(cell, placedAt).Y;
        placedAt.Y = Mathx.Mix(start.Y, floor, Clock.Delta * 20);
        Transform.Position = placedAt;
        placedAt = Transform.Position;
        if (TurnsItself && heading != Vector3.Zero)
            Transform.Rotation = Quaternion.RotateTowards(
                Transform.Rotation,
                Quaternion.LookAlong(heading),
                TurnSpeed * Clock.Delta
            );
    }

    /// <summary>Finds the floor again after being put elsewhere, or shoved by an obstacle.</summary>
    private bool FindFooting()
    {
        if (mesh is not null && mesh.IsOpen(cell) && Transform.Position == placedAt)
            return true;
        foreach (var surface in World.Roster<NavSurface>())
        {
            if (surface.Mesh.CellNear(Transform.Position) is var near && near == NavCell.None)
                continue;
            (mesh, cell, plannedVersion) = (surface.Mesh, near, Unplanned);
            Transform.Position = mesh.PointIn(cell, Transform.Position);
            placedAt = Transform.Position;
            return true;
        }
        return false;
    }

    private void Advance(float distance)
    {
        while (distance > 0 && corners.Count > 0)
        {
            var way = (corners[nextCorner] - placedAt).Flat;
            if (!TryStep(way.ClampLength(distance)))
            {
                // It has grazed an edge; from the middle of its square the way is clear.
                placedAt = mesh!.MiddleOf(cell);
                plannedVersion = Unplanned;
                return;
            }
            distance -= way.Length();
            if (distance < 0 || nextCorner == corners.Count - 1)
                return;
            nextCorner++;
        }
    }

    /// <summary>Edges away from other agents, and to its right, so that two who meet head on get past.</summary>
    private void MakeRoom(Vector3 heading)
    {
        float apart = mesh!.Walker.Radius * 2.5f;
        // Two who gave way at the same corner would circle it for ever.
        if (heading != Vector3.Zero && (SteeringTarget - placedAt).Flat.Length() < mesh.Walker.Radius)
            return;
        foreach (var other in World.Roster<NavAgent>())
        {
            var away = placedAt - other.Transform.Position;
            if (other == this || away.Length() >= apart)
                continue;
            var aside = away.Flat.Normalized.ProjectOnPlane(heading) + Vector3.Cross(Vector3.Up, heading) * 0.3f;
            TryStep(aside.Normalized * (1 - away.Length() / apart) * Speed * Clock.Delta);
        }
    }

    private bool TryStep(Vector3 step)
    {
        int reached = mesh!.Trace(cell, placedAt, placedAt + step);
        if (reached != NavCell.None)
            (cell, placedAt) = (reached, placedAt + step);
        return reached != NavCell.None;
    }
}
