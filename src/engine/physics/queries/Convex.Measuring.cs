using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Quillnox.Engine;

// Distances are measured between cores, which are flat-sided and so give exact normals, and the radii are taken off.
internal readonly partial record struct Convex
{
    private const float Touching = 1e-4f;
    private const float LeastRadius = 5e-4f;

    /// <summary>The cosine below which a motion runs along a surface and not into it.</summary>
    private const float Grazing = 2e-3f;

    public bool Overlaps(in Convex other) => !GapTo(other, out float gap, out _, out _) || gap < 0;

    /// <summary>
    /// The gap (negative within the radii), the nearest point of the other shape and its normal there. False when the
    /// cores meet.
    /// </summary>
    public bool GapTo(in Convex other, out float gap, out Vector3 point, out Vector3 normal)
    {
        var near = this with { Position = default, Radius = 0 };
        var far = other with { Position = other.Position - Position, Radius = 0 };
        bool apart = NarrowPhase.Distance(
            near,
            far,
            JQuaternion.Identity,
            JVector.Zero,
            out var own,
            out var theirs,
            out _,
            out _
        );
        point = far.Points is null ? far.ToWorld(Vector3.Clamp(far.ToLocal(own), -far.Half, far.Half)) : theirs;
        var between = (Vector3)own - point;
        normal = between.Normalized;
        gap = between.Length() - MathF.Max(Radius + other.Radius, LeastRadius);
        point += Position + normal * other.Radius;
        return apart && normal != Vector3.Zero;
    }

    /// <summary>The shortest move that takes this shape out of another; zero when they are apart.</summary>
    public Vector3 WayOutOf(in Convex other)
    {
        if (GapTo(other, out float gap, out _, out var normal))
            return normal * MathF.Max(-gap, 0);
        return NarrowPhase.MprEpa(
            this,
            other,
            JQuaternion.Identity,
            JVector.Zero,
            out _,
            out _,
            out var inward,
            out float depth
        )
            ? (Vector3)inward * -depth
            : Vector3.Zero;
    }

    /// <summary>
    /// Where this shape, moving along a unit direction, first meets another. One that it already overlaps is ignored,
    /// unless <paramref name="blockedAtStart"/> and the move leads deeper.
    /// </summary>
    public bool Sweep(Vector3 direction, float reach, in Convex other, bool blockedAtStart, out RayHit hit)
    {
        hit = default;
        float travelled = 0;
        for (int i = 0; i < 32; i++)
        {
            if (!Shifted(direction * travelled).GapTo(other, out float gap, out var point, out var normal))
                return i > 0;
            float closing = -Vector3.Dot(direction, normal);
            if (closing < Grazing || (i == 0 && gap < -Touching && !blockedAtStart))
                return false;
            travelled += MathF.Max(gap, 0) / closing;
            if (travelled > reach)
                return false;
            hit = new(null!, point, normal, travelled);
            if (gap < Touching)
                break;
        }
        return true;
    }

    /// <summary>Where a ray from outside enters this shape. A triangle is seen from its front only.</summary>
    public bool IsHitBy(Ray ray, float reach, out RayHit hit)
    {
        if (Radius > 0 || Points is { Length: > 3 })
            return Sphere(ray.Origin, 0).Sweep(ray.Direction, reach, this, blockedAtStart: false, out hit);

        var (origin, direction) = (ToLocal(ray.Origin), Rotation.Inverted * ray.Direction);
        float distance = IsTriangle
            ? EnterTriangle(origin, direction, out var normal)
            : EnterBox(origin, direction, out normal);
        hit = new(null!, ray.At(distance), Rotation * normal, distance);
        return distance >= 0 && distance <= reach;
    }

    private float EnterBox(Vector3 origin, Vector3 direction, out Vector3 normal)
    {
        normal = default;
        var (enter, leave) = (-1f, float.MaxValue);
        for (int axis = 0; axis < 3; axis++)
        {
            if (direction[axis] == 0)
            {
                if (MathF.Abs(origin[axis]) > Half[axis])
                    return -1;
                continue;
            }
            float side = MathF.CopySign(1, direction[axis]);
            float near = (-side * Half[axis] - origin[axis]) / direction[axis];
            leave = MathF.Min(leave, (side * Half[axis] - origin[axis]) / direction[axis]);
            if (near > enter)
                (enter, normal) = (near, Vector3.Zero.WithElement(axis, -side));
        }
        return enter <= leave ? enter : -1;
    }

    private float EnterTriangle(Vector3 origin, Vector3 direction, out Vector3 normal)
    {
        const float Seam = 1e-4f;
        var a = Points![0] * Half;
        var (ab, ac) = (Points[1] * Half - a, Points[2] * Half - a);
        var face = Vector3.Cross(ab, ac);
        normal = Vector3.Normalize(face);
        float facing = -Vector3.Dot(direction, face);
        var across = Vector3.Cross(origin - a, direction);
        var (u, v) = (Vector3.Dot(ac, across) / facing, -Vector3.Dot(ab, across) / facing);
        return facing > 0 && u >= -Seam && v >= -Seam && u + v <= 1 + Seam
            ? Vector3.Dot(origin - a, face) / facing
            : -1;
    }
}
