using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Quillnox.Engine;

/// <summary>
/// A placed convex shape: a core grown by a radius. The core is a box of half size <paramref name="Half"/> (a point
/// for a sphere, a line for a capsule), or the hull of <paramref name="Points"/> scaled by it.
/// </summary>
internal readonly partial record struct Convex(
    Vector3 Position,
    Quaternion Rotation,
    Vector3 Half,
    float Radius = 0,
    Vector3[]? Points = null
) : ISupportMappable
{
    public bool IsTriangle => Points is { Length: 3 };

    /// <summary>Out of a triangle's front.</summary>
    public Vector3 FaceNormal =>
        Vector3.Normalize(Rotation * Vector3.Cross((Points![1] - Points[0]) * Half, (Points[2] - Points[0]) * Half));

    public Bounds Bounds =>
        new(
            new(Furthest(Vector3.Left).X, Furthest(Vector3.Down).Y, Furthest(Vector3.Back).Z),
            new(Furthest(Vector3.Right).X, Furthest(Vector3.Up).Y, Furthest(Vector3.Forward).Z)
        );

    public static Convex Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity, default, radius);

    /// <summary>A capsule between the centres of its two ends.</summary>
    public static Convex Capsule(Vector3 a, Vector3 b, float radius) =>
        new((a + b) / 2, Quaternion.FromTo(Vector3.Up, b - a), new(0, Vector3.Distance(a, b) / 2, 0), radius);

    public static Convex Hull(Transform transform, Vector3[] points) =>
        new(transform.Position, transform.Rotation, transform.Scale, Points: points);

    public Convex Shifted(Vector3 offset) => this with { Position = Position + offset };

    public Convex Scaled(float factor) => new(Position * factor, Rotation, Half * factor, Radius * factor, Points);

    public Convex RelativeTo(Vector3 origin, Quaternion turn) =>
        this with
        {
            Position = turn.Inverted * (Position - origin),
            Rotation = turn.Inverted * Rotation,
        };

    /// <summary>The same shape in the same place, but for rounding.</summary>
    public bool Resembles(in Convex other) =>
        Vector3.Distance(Position, other.Position)
            + Vector3.Distance(Half, other.Half)
            + MathF.Abs(Radius - other.Radius)
            < 1e-3f
        && Quaternion.Angle(Rotation, other.Rotation) < 0.1f;

    public void SupportMap(in JVector direction, out JVector result) => result = Furthest(direction);

    public void GetCenter(out JVector point)
    {
        var sum = Vector3.Zero;
        foreach (var corner in Points ?? [])
            sum += corner / Points!.Length;
        point = ToWorld(sum * Half);
    }

    private Vector3 ToWorld(Vector3 local) => Position + Rotation * local;

    private Vector3 ToLocal(Vector3 world) => Rotation.Inverted * (world - Position);

    public Vector3 Furthest(Vector3 direction)
    {
        var local = Rotation.Inverted * direction;
        var core = ToWorld(Points is null ? Vector3.CopySign(Half, local) : FurthestPoint(local * Half) * Half);
        return Radius > 0 && direction.Length() is > 0 and var length ? core + direction * (Radius / length) : core;
    }

    private Vector3 FurthestPoint(Vector3 direction)
    {
        var (best, reach) = (Points![0], float.MinValue);
        foreach (var point in Points)
            if (Vector3.Dot(point, direction) is var along && along > reach)
                (best, reach) = (point, along);
        return best;
    }
}
