namespace Quillnox.Engine;

/// <summary>A mesh's triangles, solid from the front, or its convex hull, which is what a dynamic body needs.</summary>
public class MeshCollider(Mesh mesh, bool convex = false) : Collider
{
    private readonly Vector3[][] hulls = convex ? [Corners(mesh)] : Triangles(mesh);

    public Mesh Mesh => mesh;

    internal override int PieceCount => hulls.Length;

    internal override Convex ShapeOf(int piece) => Convex.Hull(Transform, hulls[piece]);

    private static Vector3[] Corners(Mesh mesh) =>
        [.. mesh.Vertices.ToArray().Select(vertex => vertex.Position).Distinct()];

    private static Vector3[][] Triangles(Mesh mesh) =>
        [
            .. mesh
                .Indices.ToArray()
                .Select(index => mesh.Vertices[index].Position)
                .Chunk(3)
                .Where(corners => Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Length() > 1e-9f),
        ];
}
