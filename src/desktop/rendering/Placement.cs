namespace Quillnox.Desktop;

/// <summary>Takes a mesh from its own space into the world.</summary>
internal readonly struct Placement
{
    public Placement(Matrix4x4 matrix)
    {
        var (x, y, z) = (matrix.X.AsVector3(), matrix.Y.AsVector3(), matrix.Z.AsVector3());
        Matrix = matrix;
        Mirrors = Vector3.Dot(Vector3.Cross(x, y), z) < 0;
        ForNormals =
            Matrix4x4.Create(
                new Vector4(Vector3.Cross(y, z), 0),
                new Vector4(Vector3.Cross(z, x), 0),
                new Vector4(Vector3.Cross(x, y), 0),
                Vector4.Zero
            ) * (Mirrors ? -1 : 1);
    }

    public static Placement None { get; } = new(Matrix4x4.Identity);

    public Matrix4x4 Matrix { get; }

    /// <summary>Keeps normals square to an unevenly scaled surface, but not of length 1.</summary>
    public Matrix4x4 ForNormals { get; }

    /// <summary>It turns triangles inside out.</summary>
    public bool Mirrors { get; }

    public Vertex Apply(Vertex vertex) =>
        vertex with
        {
            Position = Vector3.Transform(vertex.Position, Matrix),
            Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, ForNormals)),
        };
}
