namespace Quillnox.Desktop;

/// <summary>Cuts triangles along the faces of cells, so that each piece is seen and lit with the cell it lies in.</summary>
internal sealed class TriangleCutter(CellMap map, Action<Cell, ReadOnlySpan<Vertex>> keep)
{
    /// <summary>A triangle gains at most one corner from each of the six directions it can be cut in.</summary>
    private const int MostCorners = 16;

    private readonly List<Cell> nearby = [];

    /// <summary>Names the box in which the next triangles lie; an empty one leaves them all outdoors.</summary>
    public void Begin(Bounds bounds)
    {
        nearby.Clear();
        nearby.AddRange(map.Indoors.Where(cell => cell.Bounds.Grown(CellMap.Skin).Intersects(bounds)));
    }

    /// <summary>None when the box crosses the face of a cell, so that what is in it has to be cut.</summary>
    public Cell? CellHolding(Bounds bounds)
    {
        foreach (var cell in nearby)
            if (cell.Bounds.Grown(CellMap.Skin).Intersects(bounds))
                return map.Holds(cell, bounds) ? cell : null;
        return map.Outdoors;
    }

    public void Cut(ReadOnlySpan<Vertex> polygon, int firstCell = 0)
    {
        var bounds = Bounds.Empty;
        foreach (var corner in polygon)
            bounds = bounds.Including(corner.Position);

        for (int i = firstCell; i < nearby.Count; i++)
        {
            var box = nearby[i].Bounds.Grown(CellMap.Skin);
            if (!box.Intersects(bounds))
                continue;
            Divide(polygon, box, i);
            return;
        }
        keep(map.Outdoors, polygon);
    }

    private void Divide(ReadOnlySpan<Vertex> polygon, Bounds box, int cell)
    {
        Span<Vertex> rest = stackalloc Vertex[MostCorners];
        Span<Vertex> piece = stackalloc Vertex[MostCorners];
        polygon.CopyTo(rest);
        int count = polygon.Length;

        for (int face = 0; face < 6 && count >= 3; face++)
        {
            var (axis, outward) = (face / 2, face % 2 == 0 ? -1 : 1);
            float at = (outward < 0 ? box.Min : box.Max)[axis];
            if (Clip(rest[..count], axis, at, outward, piece) is >= 3 and var outside)
            {
                Cut(piece[..outside], cell + 1);
                count = Clip(rest[..count], axis, at, -outward, piece);
                piece.CopyTo(rest);
            }
        }
        if (count >= 3)
            keep(nearby[cell], rest[..count]);
    }

    /// <summary>Writes the part of a polygon on one side of a plane, and returns how many corners that has.</summary>
    private static int Clip(ReadOnlySpan<Vertex> polygon, int axis, float at, int side, Span<Vertex> kept)
    {
        int count = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            var (a, b) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (depthA, depthB) = ((a.Position[axis] - at) * side, (b.Position[axis] - at) * side);
            if (depthA > 0)
                kept[count++] = a;
            // Always measured from the same end, so that two triangles cut their shared edge at one point.
            if (depthA > 0 != depthB > 0)
                kept[count++] =
                    a.Position[axis] < b.Position[axis] ? Crossing(a, b, axis, at) : Crossing(b, a, axis, at);
        }
        return count;
    }

    private static Vertex Crossing(Vertex a, Vertex b, int axis, float at)
    {
        float t = (at - a.Position[axis]) / (b.Position[axis] - a.Position[axis]);
        return new(
            Vector3.Lerp(a.Position, b.Position, t).WithElement(axis, at),
            Vector3.Lerp(a.Normal, b.Normal, t),
            Vector2.Lerp(a.Uv, b.Uv, t),
            Color.Mix(Unpacked(a.Tint), Unpacked(b.Tint), t).Packed
        );
    }

    private static Color Unpacked(uint tint) =>
        Color.From(new Vector4((byte)tint, (byte)(tint >> 8), (byte)(tint >> 16), tint >> 24) / 255);
}
