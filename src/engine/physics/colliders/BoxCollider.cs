namespace Quillnox.Engine;

/// <summary>A box along its entity's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    private protected override Convex ShapeOf(int piece) =>
        new(Transform.ToWorldPoint(Center), Transform.Rotation, Vector3.Abs(Size * Transform.Scale) / 2);
}
