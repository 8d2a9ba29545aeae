namespace Quillnox.Engine;

// Doors, gates and whatever else moves are not baked: they narrow the floor wherever they stand at the moment.
public sealed partial class NavMesh
{
    private readonly List<Obstacle> obstacles = [];
    private readonly float[] bakedClearance;
    private readonly float[] clearance;

    /// <summary>Changes whenever a way may have opened or closed.</summary>
    public int Version { get; private set; }

    private float Narrowest => Walker.Radius - 0.02f;

    /// <summary>The clearance that paths keep where there is room for it.</summary>
    private float Roomy => Walker.Radius + 0.25f;

    /// <summary>From the next <see cref="FollowObstacles"/>, the collider is in the way whenever it is running.</summary>
    public void AddObstacle(Collider collider) => obstacles.Add(new(collider));

    public void FollowObstacles()
    {
        bool hasChanged = false;
        foreach (var obstacle in obstacles)
        {
            var collider = obstacle.Collider;
            int? pose = collider is { IsRunning: true, IsTrigger: false } ? collider.Transform.Version : null;
            if (pose == obstacle.Pose)
                continue;
            hasChanged |= obstacle.Narrowed.Count > 0;
            obstacle.Pose = pose;
            obstacle.Narrowed.Clear();
            for (int i = 0; pose is not null && i < collider.PieceCount; i++)
                Narrow(collider.ShapeOf(i), obstacle.Narrowed);
            hasChanged |= obstacle.Narrowed.Count > 0;
        }
        if (!hasChanged)
            return;

        Version++;
        bakedClearance.CopyTo(clearance, 0);
        foreach (var obstacle in obstacles)
        foreach (var (cell, gap) in obstacle.Narrowed)
            clearance[cell] = MathF.Min(clearance[cell], gap);
    }

    private void Narrow(in Convex shape, List<(int, float)> narrowed)
    {
        var box = shape.Bounds;
        var (left, near, right, far) = grid.Under(box.Grown(Roomy));
        var (knee, neck) = (Vector3.Up * (Walker.Step + 0.1f), Vector3.Up * (Walker.Height - Walker.Radius));
        for (int z = near; z <= far && left <= right; z++)
        for (int i = columns[z * grid.Width + left]; i < columns[z * grid.Width + right + 1]; i++)
        {
            var floor = cells[i].Position;
            if (box.Max.Y < floor.Y + Walker.Step || box.Min.Y > floor.Y + Walker.Height)
                continue;
            float gap = Convex.Capsule(floor + knee, floor + neck, 0).GapTo(shape, out float apart, out _, out _)
                ? apart
                : 0;
            if (gap < bakedClearance[i])
                narrowed.Add((i, gap));
        }
    }

    private sealed class Obstacle(Collider collider)
    {
        public Collider Collider => collider;

        /// <summary>The version of its transform when last followed; none while it is not in the way.</summary>
        public int? Pose { get; set; }

        public List<(int Cell, float Gap)> Narrowed { get; } = [];
    }
}
