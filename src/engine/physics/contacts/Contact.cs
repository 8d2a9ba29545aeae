namespace Quillnox.Engine;

/// <summary>A touch between two colliders, as one of them sees it.</summary>
/// <param name="Own">The receiver's collider.</param>
/// <param name="Collider">The other collider.</param>
/// <param name="Normal">From the other collider toward the receiver.</param>
/// <param name="RelativeVelocity">The other's velocity less the receiver's, before the impact.</param>
public readonly record struct Contact(
    Collider Own,
    Collider Collider,
    Vector3 Point,
    Vector3 Normal,
    Vector3 RelativeVelocity
)
{
    /// <summary>The other collider's entity.</summary>
    public Entity Entity => Collider.Entity;

    /// <summary>The other collider's body.</summary>
    public Body? Body => Collider.Body;

    internal Contact Reversed => new(Collider, Own, Point, -Normal, -RelativeVelocity);
}
