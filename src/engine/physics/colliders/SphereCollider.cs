namespace Quillnox.Engine;

/// <summary>A ball, which grows with the largest of its entity's scales.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    internal override Convex ShapeOf(int piece) =>
        new(Transform.ToWorldPoint(Center), Transform.Rotation, default, Radius * Vector3.Abs(Transform.Scale).Largest);
}
