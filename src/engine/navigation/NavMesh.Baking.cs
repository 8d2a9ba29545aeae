/*
 * Builds the walkable floor from colliders. Their convex pieces go into columns of solids, each
 * column yields the floors that have headroom, Link joins floors that can be stepped between, and
 * MeasureClearance then works out how far each cell is from an edge. The order matters, since
 * clearance is read off the links and links need the finished cell array.
 */
namespace Quillnox.Engine;

public sealed partial class NavMesh
{
    private const float Diagonal = NavGrid.Pitch * 1.4142f;

    /// <summary>Bakes the floors within some bounds. The colliders need not be in a scene.</summary>
    public NavMesh(IEnumerable<Collider> colliders, Bounds bounds, Walker walker)
    {
        (grid, Walker) = (new(bounds), walker);
        var solids = new SolidColumns(grid, walker);
        foreach (var collider in colliders)
            for (int i = 0; i < collider.PieceCount; i++)
                solids.Add(collider.ShapeOf(i));

        // Offsets into the cells: column c owns those from columns[c] up to but not including
        // columns[c + 1]. Three columns with 1, 0 and 2 floors give 0, 1, 1, 3.
        columns = new int[grid.Width * grid.Depth + 1];
        var floors = new List<NavCell>(columns.Length);
        for (int column = 0; column < columns.Length - 1; column++)
        {
            solids.CollectFloors(column % grid.Width, column / grid.Width, floors);
            columns[column + 1] = floors.Count;
        }
        cells = [.. floors];
        Link();
        bakedClearance = MeasureClearance();
        // A separate copy, because obstacles narrow this one and it is reset from the baked values
        // whenever they change.
        clearance = [.. bakedClearance];
        islands = new int[cells.Length];
        visits = new Visit[cells.Length];
    }

    /// <summary>The enabled colliders of a tree that are not triggers, nor below an inactive entity.</summary>
    public static IEnumerable<Collider> SolidsOf(Entity root) =>
        root.AllBelow<Collider>().Where(collider => collider is { Enabled: true, IsTrigger: false });

    private void Link()
    {
        for (int column = 0; column < columns.Length - 1; column++)
        {
            var (z, x) = Math.DivRem(column, grid.Width);
            for (int i = columns[column]; i < columns[column + 1]; i++)
            {
                // By reference, since a cell is a struct and links written to a copy would be
                // lost.
                ref var cell = ref cells[i];
                cell.Next[0] = x + 1 < grid.Width ? StepInto(column + 1, cell) : NavCell.None;
                cell.Next[1] = z + 1 < grid.Depth ? StepInto(column + grid.Width, cell) : NavCell.None;
                cell.Next[2] = x > 0 ? StepInto(column - 1, cell) : NavCell.None;
                cell.Next[3] = z > 0 ? StepInto(column - grid.Width, cell) : NavCell.None;
            }
        }
    }

    private int StepInto(int column, in NavCell from)
    {
        for (int i = columns[column]; i < columns[column + 1]; i++)
        {
            var (here, there) = (from.Position.Y, cells[i].Position.Y);
            // The gap shared by both cells: the lower ceiling less the higher floor. Floors at 0
            // and 0.3 under ceilings at 2 and 2.5 leave 1.7.
            float headroom = MathF.Min(from.Ceiling, cells[i].Ceiling) - MathF.Max(here, there);
            if (MathF.Abs(here - there) <= Walker.Step && headroom >= Walker.Height)
                return i;
        }
        return NavCell.None;
    }

    /// <summary>One sweep forward and one back carry the distance from every edge across the floors.</summary>
    private float[] MeasureClearance()
    {
        float[] room = new float[cells.Length];
        // Starting at Roomy caps the result, so no clearance is ever greater.
        Array.Fill(room, Roomy);
        for (int i = 0; i < cells.Length; i++)
            Tighten(i);
        for (int i = cells.Length - 1; i >= 0; i--)
            Tighten(i);
        return room;

        void Tighten(int cell)
        {
            for (int side = 0; side < 4; side++)
            {
                int next = cells[cell].Next[side];
                // The diagonal cell is reached by stepping to one side and then to the next side
                // round. A missing cell counts as an edge at distance 0, so a cell beside a drop
                // gets at most one pitch, 0.1.
                int corner = next == NavCell.None ? next : cells[next].Next[(side + 1) & 3];
                room[cell] = MathF.Min(room[cell], MathF.Min(RoomAt(next) + NavGrid.Pitch, RoomAt(corner) + Diagonal));
            }
        }

        float RoomAt(int cell) => cell == NavCell.None ? 0 : room[cell];
    }
}
