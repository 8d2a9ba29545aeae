namespace Quillnox.Tools;

/// <summary>Interpolation along points and curves. Every parameter is clamped to [0, 1].</summary>
public static class VectorE
{
    /// <summary>How far along the line from one point to another a third lies.</summary>
    public static float InverseLerp(Vector3 a, Vector3 b, Vector3 value) =>
        Vector3.DistanceSquared(a, b) is >= 9.9999994e-11f and var squared
            ? Mathx.Clamp01(Vector3.Dot(b - a, value - a) / squared)
            : 0;

    /// <summary>The curve from <paramref name="p1"/> to <paramref name="p2"/> that bends toward <paramref name="cp"/>.</summary>
    public static Vector3 QuadraticBezier(Vector3 p1, Vector3 p2, Vector3 cp, float t) =>
        Vector3.Mix(Vector3.Mix(p1, cp, t), Vector3.Mix(cp, p2, t), t);

    public static Vector3 BezierCurve(float t, params ReadOnlySpan<Vector3> points)
    {
        if (points.IsEmpty)
            return Vector3.Zero;
        Span<Vector3> level = stackalloc Vector3[points.Length];
        points.CopyTo(level);
        for (int count = level.Length - 1; count > 0; count--)
        {
            for (int i = 0; i < count; i++)
                level[i] = Vector3.Mix(level[i], level[i + 1], t);
        }
        return level[0];
    }

    public static Vector3 Lerp3(Vector3 a, Vector3 b, Vector3 c, float t) => RangeLerp(t, a, b, c);

    /// <summary>Along straight lines through points that are spread evenly over the parameter.</summary>
    public static Vector3 RangeLerp(float t, params ReadOnlySpan<Vector3> points)
    {
        if (points.Length < 2)
            return points.IsEmpty ? Vector3.Zero : points[0];
        float place = Mathx.Clamp01(t) * (points.Length - 1);
        int i = Math.Min((int)place, points.Length - 2);
        return Vector3.Mix(points[i], points[i + 1], place - i);
    }

    public static Vector3 Lerp(float t, params ReadOnlySpan<Vector3> points) => RangeLerp(t, points);

    public static Vector3 Multiply(this Vector3 a, Vector3 b) => a * b;

    /// <summary>Whether every element of <paramref name="source"/> occurs in <paramref name="values"/>.</summary>
    public static bool ContainsAll<T>(this IEnumerable<T> source, IEnumerable<T> values) => source.All(values.Contains);
}
