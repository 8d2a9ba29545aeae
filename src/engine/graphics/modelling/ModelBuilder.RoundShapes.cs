/*
 * Builds the round shapes as rings or grids of vertices joined by AddStrip. Lathe and Tube lay
 * their own rings, Ellipsoid, Torus and Sheet hand Grid a function of u and v, and the rest call
 * one of these. Begin runs before the first vertex, so that the modifiers find the start of the
 * shape in last. A ring of n sides holds n + 1 vertices, because the texture starts and ends at
 * the seam.
 */
namespace Quillnox.Engine;

public sealed partial class ModelBuilder
{
    /// <summary>
    /// A profile turned about Y. Where it rises it faces out and where it falls it faces in, so a cup is drawn up its
    /// outside and down its inside. Capping closes both ends to the axis.
    /// </summary>
    public ModelBuilder Lathe(ReadOnlySpan<(float Radius, float Y)> profile, int sides = 12, bool capped = true)
    {
        // The added axis points vanish again where the profile already touches the axis, as Points
        // drops repeats: Cone(1, 0, 2) gives (0, 0), (1, 0), (0, 2), with no second cap at the
        // tip.
        var points = Outline.Points(capped ? [(0, profile[0].Y), .. profile, (0, profile[^1].Y)] : profile);
        float widest = points.Max(point => point.X);
        bool slender = points.Max(point => point.Y) - points.Min(point => point.Y) > 5 * widest;
        float run = 0;
        Begin();
        for (int i = 0; i < points.Length - 1; i++)
        {
            // Each edge lays two rings of its own, so that normals can differ where edges meet. A
            // gentle bend gets the same blend on both sides; the 90 degrees between a cylinder's
            // cap and wall stay sharp.
            var (start, end) = Outline.EdgeNormals(points, i, closed: false);
            bool level = points[i].Y == points[i + 1].Y;
            int lower = Ring(points[i], start, level);
            run += Vector2.Distance(points[i], points[i + 1]);
            AddStrip(Ring(points[i + 1], end, level), lower, sides);
        }
        return this;

        int Ring(Vector2 point, Vector2 normal, bool level)
        {
            // On a blunt tip the coinciding vertices share one vertical normal. A cone of radius 2
            // and height 1 has a normal Y of 0.89 and qualifies; with radius 1 it is 0.71 and
            // keeps its sloping normals.
            if (point.X == 0 && MathF.Abs(normal.Y) > 0.85f)
                normal = new(0, MathF.Sign(normal.Y));
            // The remainder puts the last vertex exactly on the first, while its U runs on. The
            // radius reaches the corners: four sides at radius 1 make a square 1.41 wide.
            for (int side = 0; side <= sides; side++)
            {
                // Half a side on, so that flats and not corners face the axes.
                var (sin, cos) = MathF.SinCos(MathF.Tau * (side % sides + 0.5f) / sides);
                var position = new Vector3(cos * point.X, point.Y, sin * point.X);
                // Taken at the widest point for each ring, so that the texture does not slant
                // where the radius changes.
                float around = MathF.Tau * widest * side / sides;
                Vector2 uv =
                    level ? new(position.X, position.Z)
                    : slender ? new(run, around)
                    : new(around, -run);
                AddVertex(position, new(cos * normal.X, normal.Y, sin * normal.X), uv);
            }
            return vertices.Count - sides - 1;
        }
    }

    /// <summary>A cylinder that stands on the origin.</summary>
    public ModelBuilder Cylinder(float radius, float height, int sides = 12) => Cone(radius, radius, height, sides);

    public ModelBuilder Cone(float bottomRadius, float topRadius, float height, int sides = 12) =>
        Lathe([(bottomRadius, 0), (topRadius, height)], sides);

    /// <summary>A cylinder from one point to another.</summary>
    public ModelBuilder Rod(Vector3 from, Vector3 to, float radius, int sides = 8) => Tube([from, to], radius, sides);

    public ModelBuilder Sphere(float radius, int sides = 10) => Ellipsoid(radius, radius, radius, sides);

    /// <summary>A ball around the origin with a radius along each axis.</summary>
    public ModelBuilder Ellipsoid(float x, float y, float z, int sides = 10)
    {
        var radii = new Vector3(x, y, z);
        return Grid(sides, Math.Max(3, (sides + 1) / 2), Point);

        Vertex Point(float u, float v)
        {
            var (sin, cos) = float.SinCosPi(2 * u);
            var unit = new Vector3(cos * float.SinPi(v), float.CosPi(v), sin * float.SinPi(v));
            // Dividing by the radii tilts the normal towards the shorter axes, as the surface
            // does, so no radius may be 0.
            return new(unit * radii, Vector3.Normalize(unit / radii), MathF.PI * new Vector2(u * (x + z), v * y));
        }
    }

    /// <summary>A ring that lies flat around the origin; <paramref name="thickness"/> is the radius of its section.</summary>
    public ModelBuilder Torus(float radius, float thickness, int sides = 16, int ringSides = 6)
    {
        return Grid(sides, ringSides, Point);

        Vertex Point(float u, float v)
        {
            var outward = new Vector3(float.CosPi(2 * u), 0, float.SinPi(2 * u));
            // From the outer rim v goes down first, which keeps the rows in the upper-to-lower
            // order that AddStrip expects.
            var normal = outward * float.CosPi(2 * v) + Vector3.Down * float.SinPi(2 * v);
            return new(
                outward * radius + normal * thickness,
                normal,
                MathF.Tau * new Vector2(u * radius, v * thickness)
            );
        }
    }

    /// <summary>A smooth surface over u and v in [0, 1], which from its front run to the right and down.</summary>
    public ModelBuilder Sheet(int columns, int rows, Func<float, float, Vector3> pointAt)
    {
        var size = new Vector2(
            Vector3.Distance(pointAt(0, 0.5f), pointAt(0.5f, 0.5f))
                + Vector3.Distance(pointAt(0.5f, 0.5f), pointAt(1, 0.5f)),
            Vector3.Distance(pointAt(0.5f, 0), pointAt(0.5f, 0.5f))
                + Vector3.Distance(pointAt(0.5f, 0.5f), pointAt(0.5f, 1))
        );
        Grid(columns, rows, (u, v) => new(pointAt(u, v), Vector3.Zero, new Vector2(u, v) * size));
        // Area vectors are summed, so large faces weigh more. Vertices are matched by index, so
        // edges that only meet in space are not smoothed together.
        foreach (var face in faces[last.Face..])
        foreach (int index in (ReadOnlySpan<int>)[face.A, face.B, face.C])
            LastVertices[index - last.Vertex].Normal += AreaOf(face);
        // A vertex whose faces were all dropped for want of area still has a zero normal, which
        // cannot be normalized.
        foreach (ref var vertex in LastVertices)
            vertex.Normal = vertex.Normal == Vector3.Zero ? Vector3.Up : Vector3.Normalize(vertex.Normal);
        return this;
    }

    /// <summary>A closed pipe through points. <paramref name="smooth"/> rounds it with that many more in each span.</summary>
    public ModelBuilder Tube(
        ReadOnlySpan<Vector3> path,
        float radius,
        int sides = 6,
        float? endRadius = null,
        int smooth = 0
    )
    {
        var points = Rounded(path, smooth);
        int first = Begin().vertices.Count;
        int end = points.Length - 1;
        // Needs two points or more: points[1] gives the first direction, and end divides below.
        var frame = Quaternion.LookAlong(points[1] - points[0]);
        float run = 0;
        for (int i = 0; i <= end; i++)
        {
            var arriving = points[i] - points[Math.Max(i - 1, 0)];
            var leaving = points[Math.Min(i + 1, end)] - points[i];
            // Turns the previous frame on instead of making a new one, so that successive rings
            // keep their sides lined up.
            frame = Quaternion.FromTo(frame * Vector3.Forward, arriving.Normalized + leaving.Normalized) * frame;
            run += arriving.Length();
            float width = float.Lerp(radius, endRadius ?? radius, (float)i / end);
            for (int side = 0; side <= sides; side++)
            {
                var (sin, cos) = float.SinCosPi((2f * side + 1) / sides);
                var normal = frame * new Vector3(cos, sin, 0);
                AddVertex(points[i] + normal * width, normal, new(run, MathF.Tau * radius * side / sides));
            }
            if (i > 0)
                AddStrip(first + (i - 1) * (sides + 1), first + i * (sides + 1), sides);
        }
        // The caps leave out the seam vertex, and the first ring is reversed so that the two ends
        // face opposite ways.
        AddPolygon([.. RingAt(0).Reverse()], UprightUv);
        return AddPolygon([.. RingAt(end)], UprightUv);

        IEnumerable<Vector3> RingAt(int i) => vertices.GetRange(first + i * (sides + 1), sides).Select(v => v.Position);
    }

    /// <summary>A Catmull-Rom curve through the points.</summary>
    private static Vector3[] Rounded(ReadOnlySpan<Vector3> path, int extra)
    {
        // Each span adds its start and the extra points but leaves its end to the next: 3 points
        // with 3 extra become 2 * 4 + 1 = 9. With 0 extra the path comes back unchanged.
        List<Vector3> points = [];
        for (int i = 0; i < path.Length - 1; i++)
        {
            var (a, b, c, d) = (path[Math.Max(i - 1, 0)], path[i], path[i + 1], path[Math.Min(i + 2, path.Length - 1)]);
            for (int step = 0; step <= extra; step++)
            {
                float t = step / (extra + 1f);
                points.Add(b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a))));
            }
        }
        return [.. points, path[^1]];
    }

    /// <summary>
    /// Row 0 is the upper edge, so vertexAt must go right with u and down with v for faces to point
    /// forwards. Both counts must be at least 1, as they divide; 10 by 5 makes 11 * 6 = 66
    /// vertices.
    /// </summary>
    private ModelBuilder Grid(int columns, int rows, Func<float, float, Vertex> vertexAt)
    {
        int first = Begin().vertices.Count;
        for (int row = 0; row <= rows; row++)
        for (int column = 0; column <= columns; column++)
            vertices.Add(vertexAt((float)column / columns, (float)row / rows) with { Tint = tint });
        for (int row = 0; row < rows; row++)
            AddStrip(first + row * (columns + 1), first + (row + 1) * (columns + 1), columns);
        return this;
    }
}
