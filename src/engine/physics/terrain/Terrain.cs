namespace Quillnox.Engine;

/// <summary>
/// Ground: a grid of heights, covered by up to four blended layers. It reaches from its entity's position along +X
/// and +Z.
/// </summary>
public sealed partial class Terrain : MeshCollider
{
    private readonly Vector2Int cells;
    private readonly Material[] layers;

    private Terrain(Mesh grid, Vector2 size, Vector2Int cells, Material[] layers)
        : base(grid) => (Size, this.cells, this.layers) = (size, cells, layers);

    /// <summary>Metres along X and Z.</summary>
    public Vector2 Size { get; }

    public IReadOnlyList<Material> Layers => layers;

    /// <summary>The world height of the ground at a place; beyond the edge, that of the edge.</summary>
    public float HeightAt(Vector3 position)
    {
        var (a, b, c, share) = TriangleAt(position);
        return Transform.ToWorldPoint(a.Position * share.X + b.Position * share.Y + c.Position * share.Z).Y;
    }

    /// <summary>How much of each layer shows at a place, in the order of <see cref="Layers"/>.</summary>
    public Vector4 WeightsAt(Vector3 position)
    {
        var (a, b, c, share) = TriangleAt(position);
        return Weights(a) * share.X + Weights(b) * share.Y + Weights(c) * share.Z;
    }

    private static Vector4 Weights(Vertex vertex)
    {
        var (r, g, b, a) = Color.Unpack(vertex.Tint);
        return new(r, g, b, a);
    }

    /// <summary>The corners of the triangle under a place, and the share that each has in it.</summary>
    private (Vertex A, Vertex B, Vertex C, Vector3 Share) TriangleAt(Vector3 position)
    {
        var local = Transform.ToLocalPoint(position);
        var (x, z) = (Mathx.Clamp01(local.X / Size.X) * cells.X, Mathx.Clamp01(local.Z / Size.Y) * cells.Y);
        var (column, row) = (Math.Min((int)x, cells.X - 1), Math.Min((int)z, cells.Y - 1));
        var (u, v, stride) = (x - column, z - row, cells.X + 1);
        var corners = Mesh.Vertices[(row * stride + column)..];
        return (
            corners[0],
            corners[u > v ? 1 : stride],
            corners[stride + 1],
            new(1 - MathF.Max(u, v), MathF.Abs(u - v), MathF.Min(u, v))
        );
    }
}
