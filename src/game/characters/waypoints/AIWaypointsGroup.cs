namespace Quillnox.Runtime;

/// <summary>A patrol: the waypoints among its entity's children, which may come and go during play.</summary>
public sealed class AIWaypointsGroup : Rostered<AIWaypointsGroup>
{
    public List<AIWaypoint> Waypoints { get; } = [];

    protected override void WhenCreated() => Gather();

    protected override void EachFrame() => Gather();

    private void Gather()
    {
        if (Transform.ChildCount == Waypoints.Count)
            return;
        Waypoints.Clear();
        foreach (var child in Transform.Children)
            if (child.Entity.Find<AIWaypoint>() is { } waypoint)
                Waypoints.Add(waypoint);
    }
}
