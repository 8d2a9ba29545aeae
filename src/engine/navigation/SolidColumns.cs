/*
 * Turns convex shapes into spans of solid height in each grid column, then reads the floors off
 * them. `Add` has `Enclose` find planes around a shape, cuts each column under its box with
 * `Pierce`, and chains the span to that column. `CollectFloors` sorts one chain upwards and keeps
 * the tops with enough headroom and footing, so the shapes must be added first. `planes` and
 * `stack` are scratch lists that are refilled for each shape and each column.
 */
using System.Runtime.InteropServices;

namespace Quillnox.Engine;

/// <summary>What is solid in each column of a grid. A shape fills every column that it touches, however thin it is.</summary>
internal sealed class SolidColumns(NavGrid grid, Walker walker)
{
    private readonly int[] heads = new int[grid.Width * grid.Depth];

    // Chained by index from the heads; 0 ends a chain.
    private readonly List<Solid> solids = [default];
    private readonly List<Solid> stack = [];
    private readonly List<(Vector3 Normal, float Reach)> planes = [];
    private readonly float steepest = MathF.Cos(walker.Slope * Mathx.DegToRad);

    public void Add(in Convex shape)
    {
        var box = shape.Bounds;
        // Grown by the walker's height, because a shape just above the grid can still lower the
        // ceiling over a floor inside it.
        if (!box.Intersects(grid.Bounds.Grown(walker.Height)))
            return;
        Enclose(shape);
        var (left, near, right, far) = grid.Under(box);
        for (int z = near; z <= far; z++)
        for (int x = left; x <= right; x++)
            if (Pierce(grid.Middle(x, z), box, out var solid))
            {
                ref int head = ref heads[z * grid.Width + x];
                solids.Add(solid with { Next = head });
                head = solids.Count - 1;
            }
    }

    /// <summary>Appends a cell for each floor of a column, lowest first.</summary>
    public void CollectFloors(int x, int z, List<NavCell> cells)
    {
        stack.Clear();
        for (int i = heads[z * grid.Width + x]; i != 0; i = solids[i].Next)
            stack.Add(solids[i]);
        stack.Sort(static (a, b) => a.Bottom.CompareTo(b.Bottom));

        var (top, floor) = (float.MinValue, float.MinValue);
        for (int i = 0; i < stack.Count; i++)
        {
            // With spans 0 to 2 and 1 to 1.5, the first finds its ceiling at 1, below its top, and
            // adds nothing; the second keeps the top at 2 and adds the one cell.
            top = MathF.Max(top, stack[i].Top);
            if (stack[i].IsLevel)
                floor = MathF.Max(floor, stack[i].Top);
            float ceiling = i + 1 < stack.Count ? stack[i + 1].Bottom : float.MaxValue;
            bool isInside = top >= grid.Bounds.Min.Y && top <= grid.Bounds.Max.Y;
            // A steep top counts only within a step of the highest level top so far: over a floor
            // at 0 with a step of 0.3, 0.2 passes and 0.5 doesn't.
            if (isInside && ceiling - top >= walker.Height && top <= floor + walker.Step)
                cells.Add(new() { Position = grid.Middle(x, z, top), Ceiling = ceiling });
        }
    }

    /// <summary>Finds planes around a shape: the faces of a box or a triangle, a close fit for anything else.</summary>
    private void Enclose(in Convex shape)
    {
        planes.Clear();
        if (shape.IsTriangle)
        {
            var normal = shape.FaceNormal;
            AddSlab(shape, normal);
            for (int i = 0; i < 3; i++)
            {
                var edge = shape.Rotation * ((shape.Points![(i + 1) % 3] - shape.Points[i]) * shape.Half);
                AddSlab(shape, Vector3.Cross(edge, MathF.Abs(normal.Y) > 0.1f ? Vector3.Up : normal).Normalized);
            }
            return;
        }

        bool isBox = shape is { Points: null, Radius: 0 };
        // The first 13 of the 27 mixes of -1, 0 and 1 hold one of each opposite pair, and
        // `AddSlab` adds both sides. A box keeps only 4, 10 and 12, its own axes.
        for (int i = 0; i < 13; i++)
            if (new Vector3(i % 3 - 1, i / 3 % 3 - 1, i / 9 - 1) is var axis && (!isBox || axis.LengthSquared() == 1))
                AddSlab(shape, shape.Rotation * axis.Normalized);
    }

    private void AddSlab(in Convex shape, Vector3 normal)
    {
        // Pushing each plane out by the column's half width lets `Pierce` test the middle line
        // alone.
        float halfColumn = (MathF.Abs(normal.X) + MathF.Abs(normal.Z)) * NavGrid.Pitch * 0.499f + 1e-5f;
        planes.Add((normal, Vector3.Dot(shape.Furthest(normal), normal) + halfColumn));
        planes.Add((-normal, Vector3.Dot(shape.Furthest(-normal), -normal) + halfColumn));
    }

    private bool Pierce(Vector3 column, Bounds box, out Solid solid)
    {
        solid = default;
        var (bottom, top, upness) = (box.Min.Y, float.MaxValue, 1f);
        foreach (var (normal, reach) in CollectionsMarshal.AsSpan(planes))
        {
            float slack = reach - Vector3.Dot(normal, column);
            if (MathF.Abs(normal.Y) < 1e-4f)
            {
                if (slack < 0)
                    return false;
            }
            else if (normal.Y < 0)
                bottom = MathF.Max(bottom, slack / normal.Y);
            else if (slack / normal.Y < top)
                (top, upness) = (slack / normal.Y, normal.Y);
        }
        // The widened planes lift a sloped top beyond the shape, so its box caps it.
        solid = new(bottom, MathF.Min(top, box.Max.Y), upness >= steepest);
        return bottom <= solid.Top + 1e-3f;
    }

    private readonly record struct Solid(float Bottom, float Top, bool IsLevel, int Next = 0);
}
