using System.Runtime.CompilerServices;

namespace Quillnox.Desktop;

/// <summary>A convex space behind a few planes. The default one holds everything.</summary>
public readonly struct Frustum
{
    private readonly InlineArray5<Vector4> planes;

    /// <summary>What a view shows within <paramref name="window"/>, which runs from -1 to 1 on both axes.</summary>
    public Frustum(in Matrix4x4 viewProjection, Rect window)
    {
        var m = Matrix4x4.Transpose(viewProjection);
        planes[0] = m.X - m.W * window.Min.X;
        planes[1] = m.W * window.Max.X - m.X;
        planes[2] = m.Y - m.W * window.Min.Y;
        planes[3] = m.W * window.Max.Y - m.Y;
        planes[4] = m.W - m.Z;
    }

    /// <summary>What a point sees through a rectangle, given by its centre and two half edges.</summary>
    public Frustum(Vector3 apex, Vector3 centre, Vector3 halfU, Vector3 halfV)
    {
        planes[0] = Side(apex, centre + halfU, halfV, centre);
        planes[1] = Side(apex, centre - halfU, halfV, centre);
        planes[2] = Side(apex, centre + halfV, halfU, centre);
        planes[3] = Side(apex, centre - halfV, halfU, centre);
        planes[4] = Side(centre, centre + halfU, halfV, 2 * centre - apex);
    }

    public static Rect WholeView => new(-1, -1, 2, 2);

    /// <summary>May answer true for a box that just misses a corner.</summary>
    public bool Touches(in Bounds bounds)
    {
        var (centre, half) = (new Vector4(bounds.Center, 1), new Vector4(bounds.Size / 2, 0));
        foreach (var plane in planes)
            if (Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), half) < 0)
                return false;
        return true;
    }

    private static Vector4 Side(Vector3 apex, Vector3 onEdge, Vector3 alongEdge, Vector3 inside)
    {
        var normal = Vector3.Cross(onEdge - apex, alongEdge);
        if (Vector3.Dot(normal, inside - onEdge) < 0)
            normal = -normal;
        return new(normal, -Vector3.Dot(normal, onEdge));
    }
}
