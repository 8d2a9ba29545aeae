namespace Quillnox.Engine;

/// <summary>Where a cast met a collider. The normal points out of it; the distance is how far the cast got.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The collider's entity.</summary>
    public Entity Entity => Collider.Entity;
    public Transform Transform => Collider.Transform;
    public Body? Body => Collider.Body;
}
