/*
 * Builds one world-space shape from the settings and the transform on each call; a setting that
 * changes goes through Reshape, which queues a refit.
 */
namespace Quillnox.Engine;

/// <summary>A cylinder with round ends.</summary>
public sealed class CapsuleCollider : Collider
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

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2;

    /// <summary>The local direction of its length.</summary>
    public Vector3 Axis
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.Up;

    internal override Convex ShapeOf(int piece)
    {
        var (axis, scale) = (Axis.Normalized, Vector3.Abs(Transform.Scale));
        // Only scale across the axis widens it: upright at scale (2, 3, 1), a radius of 0.5
        // becomes 1.
        float radius = Radius * (scale * (Vector3.One - axis * axis)).Largest;
        // Height includes the round ends, so they come off: there, 2 / 2 * 3 - 1 = 2. At 0 it is a
        // sphere.
        float half = MathF.Max(Height / 2 * (scale * axis).Length() - radius, 0);
        var rotation = Transform.Rotation * Quaternion.FromTo(Vector3.Up, axis);
        return new(Transform.ToWorldPoint(Center), rotation, new(0, half, 0), radius);
    }
}
