namespace Quillnox.Playtest;

// Ways are found on a mesh baked for the occasion, so doors, lifts and furniture count where they stand at the moment.
public sealed partial class Play
{
    /// <summary>How far beyond its two ends a way is looked for; the nearest is the cheapest.</summary>
    private static readonly float[] Detours = [3, 10, 25];

    /// <summary>The corners of the way to a point, or to as near it as can be reached.</summary>
    public List<Vector3> WayTo(Vector3 point) => WayBetween(Position, point);

    private List<Vector3> WayBetween(Vector3 start, Vector3 point)
    {
        var corners = new List<Vector3>();
        foreach (var mesh in MeshesBetween(start, point))
            if (mesh.FindPath(start, point, corners) == PathStatus.Complete)
                break;
        return [.. corners.Skip(1)];
    }

    /// <summary>The spot with the shortest open way to it.</summary>
    private Vector3? EasiestOf(List<Vector3> spots)
    {
        foreach (var mesh in MeshesBetween(Position, spots[0]))
        {
            var reachable = spots.FindAll(spot =>
                mesh.Nearest(spot, within: 0.15f) is not null && mesh.StatusOf(Position, spot) == PathStatus.Complete
            );
            if (reachable.Count == 0)
                continue;
            var corners = new List<Vector3>();
            mesh.FindPath(Position, reachable.MinBy(spot => Vector3.Distance(spot, Position)), corners);
            return reachable.MinBy(spot => Vector3.Distance(spot, corners[^2]));
        }
        return null;
    }

    private IEnumerable<NavMesh> MeshesBetween(Vector3 start, Vector3 point)
    {
        var body = Player.Entity.Get<CharacterController>();
        var walker = new Walker(body.Radius, body.Height, body.StepOffset - 0.05f, body.SlopeLimit);
        var solids = NavMesh
            .SolidsOf(World.Scenes.Active.Root)
            .Where(solid => Layers.Solid.Contains(solid.Entity.Layer));
        return Detours.Select(detour => new NavMesh(
            solids,
            new Bounds(point, point).Including(start).Grown(detour),
            walker
        ));
    }
}
