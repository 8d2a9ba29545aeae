namespace Quillnox.Desktop;

/// <summary>A portal as the renderer uses it: a rectangle between two cells, with a cell of its own in the wall.</summary>
public sealed class Opening
{
    /// <summary>The angle at which a door leaf no longer dims the light that passes it.</summary>
    private const float WideOpen = 70;

    public Opening(Portal portal, Cell from, Cell to)
    {
        (Portal, From, To) = (portal, from, to);
        Inside = new Cell(portal.Bounds) { Openings = { this } };

        var size = portal.Bounds.Size;
        Axis = size.X <= size.Y && size.X <= size.Z ? 0 : (size.Y <= size.Z ? 1 : 2);
        Normal = Along(Axis, portal.Bounds.Center[Axis] < from.Bounds.Center[Axis] ? -1 : 1);
    }

    public Portal Portal { get; }
    public Cell From { get; }
    public Cell To { get; }
    public Cell Inside { get; }
    public Bounds Bounds => Portal.Bounds;

    /// <summary>The way through: 0, 1 or 2 for X, Y or Z.</summary>
    public int Axis { get; }

    /// <summary>Points out of <see cref="From"/>.</summary>
    public Vector3 Normal { get; }

    /// <summary>The share of light that its door lets by.</summary>
    public float Openness =>
        !Portal.IsOpen ? 0
        : Portal.Leaf is { } leaf ? Mathx.Clamp01(Quaternion.Angle(leaf.LocalRotation, Quaternion.Identity) / WideOpen)
        : 1;

    public Cell Beyond(Cell side) => side == From ? To : From;

    /// <summary>How far a point is from the middle of the wall, negative when it is not on <paramref name="side"/>.</summary>
    public float DepthOn(Cell side, Vector3 point) =>
        Vector3.Dot(point - Bounds.Center, Normal) * (side == From ? -1 : 1);

    /// <summary>What a point sees through the opening made wider by <paramref name="margin"/> all round.</summary>
    public Frustum SeenFrom(Vector3 point, float margin)
    {
        var half = Bounds.Grown(margin).Size / 2;
        var (u, v) = ((Axis + 1) % 3, (Axis + 2) % 3);
        return new(point, Bounds.Center, Along(u, half[u]), Along(v, half[v]));
    }

    private static Vector3 Along(int axis, float length) => Vector3.Zero.WithElement(axis, length);
}
