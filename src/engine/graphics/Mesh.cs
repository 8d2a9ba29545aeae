using System.Runtime.InteropServices;

namespace Quillnox.Engine;

/// <summary>A corner of a triangle. <paramref name="Tint"/> is a <see cref="Color.Packed"/> that multiplies the material.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Tint = uint.MaxValue);

/// <summary>The run of a mesh's indices that one material draws.</summary>
public readonly record struct MeshPart(int FirstIndex, int IndexCount);

/// <summary>
/// Triangles, clockwise from the front: the normal of (a, b, c) is cross(b - a, c - a). A mesh never changes, so any
/// number of renderers, colliders and worlds may share it.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices, MeshPart[]? parts = null)
{
    private readonly MeshPart[] parts = parts ?? [new(0, indices.Length)];

    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;

    /// <summary>One for each material slot.</summary>
    public ReadOnlySpan<MeshPart> Parts => parts;

    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (bounds, v) => bounds.Including(v.Position));
}
