namespace Quillnox.Desktop;

/// <summary>A world's zones and portals as cells, and which of them a view can see.</summary>
public sealed partial class CellMap
{
    /// <summary>Metres by which a cell reaches past its faces, so that it holds its own walls.</summary>
    public const float Skin = 0.02f;

    private const float Endless = 10_000;

    public CellMap(World world)
    {
        var rooms = new Dictionary<Zone, Cell>();
        foreach (var zone in world.Roster<Zone>())
            rooms[zone] = new Cell(zone.Bounds, zone);
        foreach (var portal in world.Roster<Portal>())
            if (rooms.TryGetValue(portal.From, out var from))
                Join(new Opening(portal, from, portal.To is { } to ? rooms.GetValueOrDefault(to, Outdoors) : Outdoors));

        Indoors =
        [
            .. rooms.Values.OrderBy(room => room.Bounds.Size.X * room.Bounds.Size.Y * room.Bounds.Size.Z),
            .. Openings.Select(opening => opening.Inside),
        ];
        All = [.. Indoors, Outdoors];
    }

    public Cell Outdoors { get; } = new(new(new(-Endless), new(Endless)));

    /// <summary>Where two overlap, the earlier holds: small zones, then large ones, then portals.</summary>
    public Cell[] Indoors { get; }

    public Cell[] All { get; }
    public List<Opening> Openings { get; } = [];

    public Cell At(Vector3 point)
    {
        foreach (var cell in Indoors)
            if (cell.Bounds.Grown(Skin).Contains(point))
                return cell;
        return Outdoors;
    }

    /// <summary>Whether a box lies wholly in <paramref name="cell"/>.</summary>
    public bool Holds(Cell cell, in Bounds bounds)
    {
        if (cell != Outdoors)
            return cell.Bounds.Grown(Skin) is var room && room.Contains(bounds.Min) && room.Contains(bounds.Max);
        foreach (var other in Indoors)
            if (other.Bounds.Grown(Skin).Intersects(bounds))
                return false;
        return true;
    }

    private void Join(Opening opening)
    {
        Openings.Add(opening);
        opening.From.Openings.Add(opening);
        opening.To.Openings.Add(opening);
        RemoveWallIfOpen(opening.From, opening);
        RemoveWallIfOpen(opening.To, opening);
    }

    /// <summary>A face that is mostly portal joins two parts of one room, and has no corners to shade.</summary>
    private static void RemoveWallIfOpen(Cell cell, Opening opening)
    {
        var share = opening.Bounds.Size / cell.Bounds.Size;
        int axis = opening.Axis;
        if (share[(axis + 1) % 3] * share[(axis + 2) % 3] < 0.6f)
            return;
        cell.Walls =
            opening.Bounds.Center[axis] < cell.Bounds.Center[axis]
                ? cell.Walls with
                {
                    Min = cell.Walls.Min.WithElement(axis, -Endless),
                }
                : cell.Walls with
                {
                    Max = cell.Walls.Max.WithElement(axis, Endless),
                };
    }
}
