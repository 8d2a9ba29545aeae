namespace Quillnox.Engine;

/// <summary>Offers a <see cref="NavMesh"/> to the scene's agents, and keeps it in step with its obstacles.</summary>
public sealed class NavSurface(NavMesh mesh) : Rostered<NavSurface>
{
    public NavMesh Mesh => mesh;

    protected override void WhenStarted() => mesh.FollowObstacles();

    protected override void AfterFrame() => mesh.FollowObstacles();
}
