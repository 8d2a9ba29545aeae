/*
 * Builds flat-faced solids and pictures from vertices and faces. Box, Quad and Polygon pass their
 * corners to AddPolygon, which gives a face one shared normal from NormalOf and splits it into a
 * fan. Extrude writes its vertices itself, because its sides take a separate normal at each end of
 * an edge. Each shape calls Begin before it adds any geometry, and returns the builder for
 * chaining.
 */
namespace Quillnox.Engine;

public sealed partial class ModelBuilder
{
    private static readonly int[] Signs = [-1, 1];

    /// <summary>A box around the origin, with its edges cut back by <paramref name="bevel"/>.</summary>
    public ModelBuilder Box(float width, float height, float depth, float bevel = 0)
    {
        Begin();
        var half = new Vector3(width, height, depth) / 2;
        // No more than half the shortest side, or the cut-back corners would pass each other.
        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        for (int axis = 0; axis < 3; axis++)
        {
            int next = (axis + 1) % 3;
            // Each axis bevels only the edges it shares with the next axis, so the 3 axes, 2 sides
            // and 2 directions of b make 12 edges, each built once.
            var (a, b, c) = (Unit(axis), Unit(next), Unit((axis + 2) % 3));
            foreach (int side in Signs)
            {
                var n = a * side;
                Facet(axis, On(n, b + c), On(n, b - c), On(n, -b - c), On(n, c - b));
                if (bevel <= 0)
                    continue;
                foreach (var m in (ReadOnlySpan<Vector3>)[b, -b])
                {
                    Facet(axis, On(n, m + c), On(n, m - c), On(m, n - c), On(m, n + c));
                    // Three faces meet at a corner, so only the first axis adds the corner
                    // triangles: 2 sides by 2 by 2 gives 8.
                    if (axis == 0)
                        foreach (var k in (ReadOnlySpan<Vector3>)[c, -c])
                            Facet(axis, On(n, m + k), On(m, n + k), On(k, n + m));
                }
            }
        }
        return this;

        static Vector3 Unit(int axis) => Vector3.Zero.WithElement(axis, 1);

        // A point on one face, drawn in by the bevel along the others: in a cube of side 2 with
        // bevel 0.25, face +X toward +Y and +Z gives (1, 0.75, 0.75).
        Vector3 On(Vector3 face, Vector3 toward) => face * half + toward * (half - new Vector3(bevel));

        void Facet(int axis, params Span<Vector3> corners)
        {
            // The box is convex around the origin, so a normal that points against its own corner
            // means the corners run the wrong way round.
            if (Vector3.Dot(NormalOf(corners), corners[0]) < 0)
                corners.Reverse();
            // Coordinates are plain distances in the two axes across the face, with U along the
            // longer one.
            var (u, v) = ((axis + 1) % 3, (axis + 2) % 3);
            if (half[v] > half[u])
                (u, v) = (v, u);
            AddPolygon(corners, (point, _) => new(point[u], point[v]));
        }
    }

    /// <summary>A box between two opposite corners.</summary>
    public ModelBuilder Box(Vector3 corner, Vector3 opposite, float bevel = 0)
    {
        // The absolute value lets the two corners come in either order.
        var size = Vector3.Abs(opposite - corner);
        return Box(size.X, size.Y, size.Z, bevel).At((corner + opposite) / 2);
    }

    /// <summary>A box that stands on the origin.</summary>
    public ModelBuilder Block(float width, float height, float depth, float bevel = 0) =>
        Group(block => block.Box(width, height, depth, bevel).At(y: height / 2));

    /// <summary>A box from one point to another, with its width level.</summary>
    public ModelBuilder Beam(Vector3 from, Vector3 to, float width, float height, float bevel = 0) =>
        Box(width, height, Vector3.Distance(from, to), bevel).Turn(Quaternion.LookAlong(to - from)).At((from + to) / 2);

    /// <summary>A picture around the origin that faces +Z and shows the whole of its texture, or a part of it.</summary>
    public ModelBuilder Quad(float width, float height, Rect? uv = null)
    {
        // Seen from +Z, +X lies to the left, hence the subtraction below: on a 2 by 1 quad the
        // corner (1, 0.5) gets (0, 0), the top left of the texture.
        var (x, y, area) = (width / 2, height / 2, uv ?? new(0, 0, 1, 1));
        return Begin()
            .AddPolygon(
                [new(x, y, 0), new(-x, y, 0), new(-x, -y, 0), new(x, -y, 0)],
                (point, _) => area.Center - new Vector2(point.X / width, point.Y / height) * area.Size
            );
    }

    /// <summary>One flat, convex face, clockwise from the front, textured as by <see cref="Upright"/>.</summary>
    public ModelBuilder Polygon(params ReadOnlySpan<Vector3> corners) => Begin().AddPolygon(corners, UprightUv);

    /// <summary>An outline in X and Y that does not cross itself, given a depth around Z = 0.</summary>
    public ModelBuilder Extrude(ReadOnlySpan<(float X, float Y)> outline, float depth)
    {
        var points = Outline.Anticlockwise(outline);
        var extent = points.Aggregate(Vector2.Max) - points.Aggregate(Vector2.Min);
        int front = Begin().vertices.Count;
        // The caps are written one after the other with a vertex per point, so the same point in
        // the second cap lies points.Length further on.
        int back = front + points.Length;
        foreach (var normal in (ReadOnlySpan<Vector3>)[Vector3.Forward, Vector3.Back])
        foreach (var p in points)
            AddVertex(new(p, normal.Z * depth / 2), normal, extent.X >= extent.Y ? -p : new(p.Y, p.X));
        foreach (var (a, b, c) in Outline.Triangles(points))
        {
            AddFace(front + a, front + b, front + c);
            // The last two corners are swapped because this cap faces the other way.
            AddFace(back + a, back + c, back + b);
        }

        // The distance covered along the outline, which carries the texture on from one side to
        // the next. Sides share no vertices, so the last can end at the full perimeter while the
        // first starts at 0.
        float run = 0;
        for (int i = 0; i < points.Length; i++)
        {
            var (from, to) = (points[i], points[(i + 1) % points.Length]);
            var (start, end) = Outline.EdgeNormals(points, i, closed: true);
            int first = vertices.Count;
            foreach (float z in (ReadOnlySpan<float>)[depth / 2, -depth / 2])
            {
                AddVertex(new(to, z), new(end, 0), SideUv(run + Vector2.Distance(from, to), z));
                AddVertex(new(from, z), new(start, 0), SideUv(run, z));
            }
            AddStrip(first, first + 2, 1);
            run += Vector2.Distance(from, to);
        }
        return this;

        // U follows the depth once that exceeds the diagonal of the outline's extent: for a 3 by 4
        // outline, any depth above 5.
        Vector2 SideUv(float along, float z) => depth > extent.Length() ? new(z, along) : new(along, z);
    }

    /// <summary>
    /// Each cross product is as long as twice its triangle's area, so slivers barely sway the sum.
    /// A face without area, such as a cube's side when the bevel is half its width, gets Up, since
    /// normalizing zero would give NaN.
    /// </summary>
    private static Vector3 NormalOf(ReadOnlySpan<Vector3> corners)
    {
        var area = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
            area += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return area == Vector3.Zero ? Vector3.Up : Vector3.Normalize(area);
    }

    private ModelBuilder AddPolygon(ReadOnlySpan<Vector3> corners, Func<Vector3, Vector3, Vector2> uvOf)
    {
        var normal = NormalOf(corners);
        int first = vertices.Count;
        foreach (var corner in corners)
            AddVertex(corner, normal, uvOf(corner, normal));
        // A fan from the first corner, right only for convex faces: four corners give (0, 1, 2)
        // and (0, 2, 3), and fewer than three give no face.
        for (int i = 2; i < corners.Length; i++)
            AddFace(first, first + i - 1, first + i);
        return this;
    }
}
