/*
 * Builds the terrain entity: samples the height and weight functions at the grid's corners into
 * one full mesh, which the Terrain component takes as its collider, then cuts that mesh into
 * chunks for drawing. The chunks copy their vertices from the full mesh, so neighbours agree on
 * position, normal and tint along their border, and the drawn ground matches the one that is hit.
 */
namespace Quillnox.Engine;

public sealed partial class Terrain
{
    private const int MostLayers = 4;

    /// <summary>Cells along the side of each mesh that is drawn, so that what is out of view can be culled.</summary>
    private const int ChunkCells = 16;

    /// <summary>An entity with the terrain on it and its meshes below it.</summary>
    /// <param name="height">The height at local (x, z).</param>
    /// <param name="weights">The layers' shares at local (x, z); they need not add up to 1.</param>
    public static Entity Build(
        string name,
        Vector2 size,
        Vector2Int cells,
        Func<float, float, float> height,
        Material[] layers,
        Func<float, float, Vector4> weights
    )
    {
        if (layers.Length > MostLayers || cells.X < 1 || cells.Y < 1 || size.X <= 0 || size.Y <= 0)
            throw new ArgumentException($"The terrain {name} needs a size, cells, and at most {MostLayers} layers.");

        var step = size / new Vector2(cells.X, cells.Y);
        var grid = Grid(cells.X, cells.Y, (column, row) => Sample(column * step.X, row * step.Y));
        var entity = new Entity(name).With(new Terrain(grid, size, cells, layers));
        var material = layers.FirstOrDefault()?.Clone() ?? new Material(name);
        material.Layers = layers;

        for (int z = 0; z < cells.Y; z += ChunkCells)
        for (int x = 0; x < cells.X; x += ChunkCells)
        {
            // With 20 cells along X, the chunks start at 0 and 16 and are 16 and 4 cells wide.
            // Both copy column 16, so no gap opens.
            var chunk = Grid(
                Math.Min(ChunkCells, cells.X - x),
                Math.Min(ChunkCells, cells.Y - z),
                (column, row) => grid.Vertices[(z + row) * (cells.X + 1) + x + column]
            );
            entity.Child($"Chunk {x} {z}").Add(new MeshRenderer(chunk, material) { IsStatic = true });
        }
        return entity;

        Vertex Sample(float x, float z)
        {
            // The slope is taken across half a cell to either side, so the height function is also
            // asked for places half a cell beyond the edges.
            float slopeX = (height(x + step.X / 2, z) - height(x - step.X / 2, z)) / step.X;
            float slopeZ = (height(x, z + step.Y / 2) - height(x, z - step.Y / 2)) / step.Y;
            var mix = Vector4.Max(weights(x, z), Vector4.Zero);
            // Weights of (2, -1, 2, 0) become (0.5, 0, 0.5, 0); with none above zero, the first
            // layer gets the whole share.
            mix = Vector4.Sum(mix) > 0 ? mix / Vector4.Sum(mix) : Vector4.UnitX;
            return new(
                new(x, height(x, z), z),
                new Vector3(-slopeX, 1, -slopeZ).Normalized,
                new(x, z),
                Color.From(mix).Packed
            );
        }
    }

    private static Mesh Grid(int columns, int rows, Func<int, int, Vertex> vertexAt)
    {
        int stride = columns + 1;
        var vertices = new Vertex[stride * (rows + 1)];
        var indices = new List<int>();
        for (int i = 0; i < vertices.Length; i++)
        {
            var (row, column) = Math.DivRem(i, stride);
            vertices[i] = vertexAt(column, row);
            // Both triangles share the diagonal from i to i + stride + 1. TriangleAt relies on the
            // same split, so change the two together.
            if (column < columns && row < rows)
                indices.AddRange([i, i + stride, i + stride + 1, i, i + stride + 1, i + 1]);
        }
        return new Mesh(vertices, [.. indices]);
    }
}
