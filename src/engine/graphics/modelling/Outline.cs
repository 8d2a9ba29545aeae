namespace Quillnox.Engine;

/// <summary>The plane geometry of extruded outlines and lathed profiles.</summary>
internal static class Outline
{
    /// <summary>The cosine of the sharpest bend, 40 degrees, that is still shaded as a curve.</summary>
    private const float Crease = 0.766f;

    /// <summary>The points, without any that repeats the one before it.</summary>
    public static Vector2[] Points(ReadOnlySpan<(float X, float Y)> line)
    {
        List<Vector2> points = [];
        foreach (var (x, y) in line)
            if (points.Count == 0 || points[^1] != new Vector2(x, y))
                points.Add(new(x, y));
        return [.. points];
    }

    public static Vector2[] Anticlockwise(ReadOnlySpan<(float X, float Y)> outline)
    {
        var points = Points(outline[0] == outline[^1] ? outline[1..] : outline);
        if (points.Select((point, i) => Vector2.Cross(point, points[(i + 1) % points.Length])).Sum() < 0)
            Array.Reverse(points);
        return points;
    }

    /// <summary>The normals, to the right of travel, at both ends of the edge that starts at a point.</summary>
    public static (Vector2 Start, Vector2 End) EdgeNormals(Vector2[] points, int edge, bool closed)
    {
        var own = NormalOf(edge);
        return (BlendedWith(edge - 1), BlendedWith(edge + 1));

        Vector2 NormalOf(int i)
        {
            var along = points[(i + 1) % points.Length] - points[(i + points.Length) % points.Length];
            return Vector2.Normalize(new(along.Y, -along.X));
        }

        Vector2 BlendedWith(int other) =>
            (closed || (other >= 0 && other < points.Length - 1)) && Vector2.Dot(own, NormalOf(other)) > Crease
                ? Vector2.Normalize(own + NormalOf(other))
                : own;
    }

    /// <summary>Fills an anticlockwise outline by cutting off one corner at a time.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangles(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        while (left.Count > 2)
        {
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar, -1);
            if (ear < 0)
                throw new ArgumentException("The outline crosses itself.");
            yield return CornerAt(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) CornerAt(int i) =>
            (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (a, b, c) = CornerAt(i);
            float bend = Side(a, b, c);
            return MathF.Abs(bend) < 1e-9f || (bend > 0 && !left.Any(Covers));

            bool Covers(int p) =>
                p != a && p != b && p != c && Side(a, b, p) >= 0 && Side(b, c, p) >= 0 && Side(c, a, p) >= -1e-9f;
        }

        float Side(int from, int to, int p) => Vector2.Cross(points[to] - points[from], points[p] - points[from]);
    }
}
