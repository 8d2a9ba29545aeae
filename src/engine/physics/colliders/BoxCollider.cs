namespace Quillnox.Engine;

/// <summary>A box along its entity's axes, or turned from them.</summary>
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

    /// <summary>About its centre. The entity of a turned box should be scaled evenly.</summary>
    public Quaternion Rotation
    {
        get;
        set => Reshape(ref field, value);
    } = Quaternion.Identity;

    internal override Convex ShapeOf(int piece) =>
        new(Transform.ToWorldPoint(Center), Transform.Rotation * Rotation, Vector3.Abs(Size * Transform.Scale) / 2);
}
