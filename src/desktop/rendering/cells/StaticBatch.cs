namespace Quillnox.Desktop;

/// <summary>What static triangles must share to be drawn together.</summary>
public readonly record struct BatchKey(Material Material, int Layer, uint RenderingLayers, bool CastsShadow);

/// <summary>The static triangles of one look within a chunk.</summary>
public readonly record struct StaticBatch(BatchKey Key, MeshPart Part, Bounds Bounds);

/// <summary>
/// The static triangles of a cell, or of one square of a large cell, merged in world space. Those that cast shadows
/// come first, so that one draw of <paramref name="ShadowIndexCount"/> indices covers them all.
/// </summary>
public sealed record StaticChunk(Cell Cell, Mesh Mesh, StaticBatch[] Batches, int ShadowIndexCount);
