namespace Quillnox.Engine;

/// <summary>
/// Where a <see cref="Engine.Walker"/> can go: the floors of a level, on any number of storeys, as small linked squares
/// that each know how far they are from the nearest wall or edge.
/// </summary>
public sealed partial class NavMesh
{
    /// <summary>How far from the mesh either end of a path may lie.</summary>
    public const float Snap = 1.5f;

    private readonly NavGrid grid;
    private readonly NavCell[] cells;

    /// <summary>Where each column's cells begin; one entry longer than the grid.</summary>
    private readonly int[] columns;

    public Walker Walker { get; }

    /// <summary>The place that can be stood on nearest to a point, if there is one within a distance.</summary>
    public Vector3? Nearest(Vector3 point, float within = Snap) =>
        CellNear(point, within) is var cell and not NavCell.None ? PointIn(cell, point) : null;

    internal int CellNear(Vector3 point, float within = Snap)
    {
        var (best, least) = (NavCell.None, within * within);
        // Most points are on the mesh already, so the search widens only when it must.
        for (float reach = NavGrid.Pitch; ; reach = MathF.Min(reach * 2, within))
        {
            var (left, near, right, far) = grid.Under(new Bounds(point, point).Grown(reach));
            for (int z = near; z <= far && left <= right; z++)
            for (int i = columns[z * grid.Width + left]; i < columns[z * grid.Width + right + 1]; i++)
                if (IsOpen(i) && Vector3.DistanceSquared(cells[i].Position, point) is var gap && gap < least)
                    (best, least) = (i, gap);
            if (reach >= within || least <= reach * reach)
                return best;
        }
    }

    internal bool IsOpen(int cell) => cell != NavCell.None && clearance[cell] >= Narrowest;

    internal Vector3 MiddleOf(int cell) => cells[cell].Position;

    /// <summary>The point of a cell that is nearest to another.</summary>
    internal Vector3 PointIn(int cell, Vector3 point) =>
        Bounds.Around(cells[cell].Position, new Vector3(1, 0, 1) * NavGrid.Pitch * 0.98f).ClosestPoint(point);

    /// <summary>The cell where a straight walk ends, or none if it would pass a cell with less than a clearance.</summary>
    internal int Trace(int cell, Vector3 from, Vector3 to, float least = 0)
    {
        var way = to - from;
        var ((x, z), goal) = (grid.ColumnAt(cells[cell].Position), grid.ColumnAt(to));
        var (acrossX, acrossZ) = (goal.X - x, goal.Z - z);
        while (acrossX != 0 || acrossZ != 0)
        {
            var (signX, signZ) = (Math.Sign(acrossX), Math.Sign(acrossZ));
            var corner = cells[cell].Position + new Vector3(signX, 0, signZ) * NavGrid.Pitch / 2 - from;
            bool alongX = signZ == 0 || signX != 0 && MathF.Abs(corner.X * way.Z) < MathF.Abs(corner.Z * way.X);
            cell = cells[cell].Next[alongX ? 1 - signX : 2 - signZ];
            if (!IsOpen(cell) || clearance[cell] < least)
                return NavCell.None;
            (acrossX, acrossZ) = alongX ? (acrossX - signX, acrossZ) : (acrossX, acrossZ - signZ);
        }
        return cell;
    }
}
