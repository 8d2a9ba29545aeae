namespace Quillnox.Engine;

/// <summary>Something that a character ran into, and the part of its move that did so. The normal points out of it.</summary>
public readonly record struct ControllerHit(
    Collider Collider,
    Vector3 Point,
    Vector3 Normal,
    Vector3 MoveDirection,
    float MoveLength
)
{
    public Entity Entity => Collider.Entity;
    public Body? Body => Collider.Body;
}
