/*
 * Turns static renderers into merged world-space meshes, one for each cell and square of ground in
 * use. Merge passes each renderer to Add, which sends its triangles to piles: whole if it fits one
 * cell, otherwise one by one, with those that cross a cell's face going through the cutter and
 * returning by AddPolygon. Join then packs the piles of each chunk into one mesh with a batch per
 * pile. The key field carries the current look to PileAt, so it must be set before any triangle is
 * placed.
 */
using System.Runtime.InteropServices;

namespace Quillnox.Desktop;

/// <summary>Merges the renderers that never change into a few meshes for each cell.</summary>
public sealed class StaticBatcher
{
    /// <summary>Metres along the side of a chunk: large ones save draws, small ones are easier to cull.</summary>
    private const float ChunkSize = 24;

    /// <summary>A thing up to this size that stands in a room is not cut where it sinks into a wall.</summary>
    private const float PropSize = 2.5f;

    /// <summary>
    /// The outer key becomes one StaticChunk, and each inner pile one StaticBatch in it.
    /// </summary>
    private readonly Dictionary<(Cell Cell, Vector2 Square), Dictionary<BatchKey, Pile>> chunks = [];
    private readonly CellMap map;
    private readonly TriangleCutter cutter;
    private BatchKey key;

    private StaticBatcher(CellMap map) => (this.map, cutter) = (map, new(map, AddPolygon));

    public static StaticChunk[] Merge(CellMap map, IEnumerable<MeshRenderer> renderers)
    {
        var batcher = new StaticBatcher(map);
        foreach (var renderer in renderers)
            batcher.Add(renderer);
        return [.. batcher.chunks.Select(chunk => Join(chunk.Key.Cell, chunk.Value))];
    }

    private void Add(MeshRenderer renderer)
    {
        var (mesh, bounds, placement) = (renderer.Mesh, renderer.WorldBounds, new Placement(renderer.Transform.Matrix));
        // A copy, because the vertices are moved to world space in place and the source mesh must
        // keep its own.
        var vertices = mesh.Vertices.ToArray();
        foreach (ref var vertex in vertices.AsSpan())
            vertex = placement.Apply(vertex);

        var home = renderer.IsOutdoors ? map.Outdoors : map.At(bounds.Center);
        // A large thing is not kept whole even inside one cell, as it would stretch a chunk far
        // past its square.
        bool whole = IsProp(bounds, home) || (map.Holds(home, bounds) && bounds.Size.Length() < ChunkSize);
        cutter.Begin(renderer.IsOutdoors ? Bounds.Empty : bounds);
        // For each source vertex, the pile it was last copied to and its index there. The pile
        // starts as null, so the first use makes a copy.
        var moved = new (Pile? Pile, int Index)[vertices.Length];

        // Parts without a material, and materials without a part, are passed over.
        for (int slot = 0; slot < Math.Min(mesh.Parts.Length, renderer.Materials.Length); slot++)
        {
            var material = renderer.Materials[slot];
            bool casts = renderer.CastsShadow && material.Blend == BlendMode.Opaque;
            key = new(material, renderer.Entity.Layer, renderer.RenderingLayers, casts);
            // The centre of the whole thing picks the square, so that all its triangles of this
            // look share one pile.
            var only = whole ? PileAt(home, bounds.Center) : null;

            var indices = mesh.Indices.Slice(mesh.Parts[slot].FirstIndex, mesh.Parts[slot].IndexCount);
            for (int i = 0; i < indices.Length; i += 3)
            {
                var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
                // Mirroring reverses the winding, and swapping two corners turns the face outward
                // again.
                if (placement.Mirrors)
                    (b, c) = (c, b);
                if ((only ?? PileHolding(vertices[a].Position, vertices[b].Position, vertices[c].Position)) is { } pile)
                    pile.Indices.AddRange(Move(a, pile), Move(b, pile), Move(c, pile));
                else
                    cutter.Cut([vertices[a], vertices[b], vertices[c]]);
            }
        }

        // Triangles that stay together go on sharing their vertices.
        int Move(int index, Pile pile)
        {
            if (moved[index].Pile != pile)
            {
                moved[index] = (pile, pile.Vertices.Count);
                pile.Vertices.Add(vertices[index]);
            }
            return moved[index].Index;
        }
    }

    /// <summary>
    /// Something that touches an opening is no prop, since part of it may belong to the portal's
    /// cell or the room beyond.
    /// </summary>
    private static bool IsProp(Bounds bounds, Cell home) =>
        home.Zone is not null
        && bounds.Size.Length() < PropSize
        && !home.Openings.Exists(opening => opening.Bounds.Intersects(bounds));

    private Pile? PileHolding(Vector3 a, Vector3 b, Vector3 c)
    {
        var bounds = new Bounds(a, a).Including(b).Including(c);
        return cutter.CellHolding(bounds) is { } cell ? PileAt(cell, bounds.Center) : null;
    }

    private void AddPolygon(Cell cell, ReadOnlySpan<Vertex> corners)
    {
        var pile = PileAt(cell, corners[0].Position);
        int first = pile.Vertices.Count;
        pile.Vertices.AddRange(corners);
        // A triangle cut by planes stays convex, so a fan from its first corner covers it: corners
        // 0 to 3 give (0, 1, 2) and (0, 2, 3).
        for (int i = 2; i < corners.Length; i++)
            pile.Indices.AddRange(first, first + i - 1, first + i);
    }

    private Pile PileAt(Cell cell, Vector3 point)
    {
        // Squares count from the cell's minimum corner and ignore height: a point 30 m along X and
        // 5 m along Z is in square (1, 0). Truncating also puts a point that lies within the skin
        // just before that corner in square 0.
        var square = Vector3.Truncate((point - cell.Bounds.Min) / ChunkSize);
        var piles = CollectionsMarshal.GetValueRefOrAddDefault(chunks, (cell, new(square.X, square.Z)), out _) ??= [];
        return CollectionsMarshal.GetValueRefOrAddDefault(piles, key, out _) ??= new();
    }

    private static StaticChunk Join(Cell cell, Dictionary<BatchKey, Pile> piles)
    {
        var (vertices, indices, batches) = (
            new Vertex[piles.Values.Sum(pile => pile.Vertices.Count)],
            new int[piles.Values.Sum(pile => pile.Indices.Count)],
            new List<StaticBatch>()
        );
        var (nextVertex, nextIndex) = (0, 0);
        // True sorts before false when descending, which puts the shadow casters at the front,
        // where a single range starting at index 0 can cover them.
        foreach (var (key, pile) in piles.OrderByDescending(pile => pile.Key.CastsShadow))
        {
            var bounds = Bounds.Empty;
            foreach (var vertex in pile.Vertices)
                bounds = bounds.Including(vertex.Position);
            batches.Add(new(key, new(nextIndex, pile.Indices.Count), bounds));
            // Indices in a pile count from its own first vertex, so they are shifted by the
            // vertices already packed: index 2 after 100 vertices becomes 102. That is why
            // nextVertex moves on only after this loop and the copy.
            foreach (int index in pile.Indices)
                indices[nextIndex++] = nextVertex + index;
            pile.Vertices.CopyTo(vertices, nextVertex);
            nextVertex += pile.Vertices.Count;
        }
        int casting = batches.Where(batch => batch.Key.CastsShadow).Sum(batch => batch.Part.IndexCount);
        return new(cell, new Mesh(vertices, indices), [.. batches], casting);
    }

    private sealed class Pile
    {
        public List<Vertex> Vertices { get; } = [];
        public List<int> Indices { get; } = [];
    }
}
