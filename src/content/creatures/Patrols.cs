namespace Quillnox.Content;

/// <summary>Lays out where creatures walk.</summary>
public static class Patrols
{
    public static AIWaypointsGroup Round(Entity parent, string name, params Vector3[] stops)
    {
        var round = parent.Child(name);
        foreach (var (index, stop) in stops.Index())
            round.Child($"Stop {index + 1}", stop).Add(new AIWaypoint());
        return round.Add(new AIWaypointsGroup());
    }

    /// <summary>What is put below its <see cref="CreatureEntrance.Creatures"/> waits there until it is let in.</summary>
    public static CreatureEntrance Entrance(this Entity parent, string name, Vector3 position = default)
    {
        var entrance = parent.Child(name, position);
        var waiting = entrance.Child("Let in");
        waiting.ActiveSelf = false;
        return entrance.Add(new CreatureEntrance { Creatures = waiting });
    }

    /// <summary>Bakes the floors of a finished level within some bounds. Doors and the like bar the way where they stand.</summary>
    public static NavSurface Bake(Entity root, Bounds bounds)
    {
        var solids = NavMesh
            .SolidsOf(root)
            .Where(solid => Layers.Solid.Contains(solid.Entity.Layer) || solid.Entity.Layer == Layers.Boundary)
            .Where(solid => !IsClutter(solid) && solid.Bounds.Intersects(bounds.Grown(2)))
            .ToLookup(MayMove);
        var mesh = new NavMesh(solids[false], bounds, new Walker(Radius: 0.28f, Height: 1.8f));
        foreach (var obstacle in solids[true])
            mesh.AddObstacle(obstacle);
        return root.Child("Navigation").Add(new NavSurface(mesh));
    }

    /// <summary>Pickups, things to throw and the creatures themselves stop nobody.</summary>
    private static bool IsClutter(Collider solid) =>
        solid.Entity.FindAbove<InteractableItem>() is not null
        || solid.Entity.FindAbove<NPCStateMachine>() is not null
        || solid.Body is { IsKinematic: false } body && body.Entity.Find<Joint>() is null;

    private static bool MayMove(Collider solid) =>
        solid.Entity.Layer == Layers.Interact
        || solid.Body is not null
        || solid.Entity.FindAbove<Animator>() is not null
        || solid.Entity.FindAbove<DynamicObject>() is not null;
}
