namespace Quillnox.Desktop;

/// <summary>One draw: a run of triangles with one material. Without a mover they are already in world space.</summary>
internal readonly record struct Surface(
    Mesh Mesh,
    MeshPart Part,
    Material Material,
    Bounds Bounds,
    Cell Cell,
    uint RenderingLayers,
    Mover? Mover = null
);
