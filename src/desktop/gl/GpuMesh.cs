/*
 * Keeps a vertex buffer and an index buffer on the driver, tied together by a vertex array that
 * remembers how to read them. The constructor sets up that layout once, and each write refills
 * both buffers whole. Gpu.Draw then binds the vertex array and draws a range of its indices.
 */
namespace Quillnox.Desktop;

/// <summary>Triangles in the driver's memory. Shaders find position, normal, uv and tint at locations 0 to 3.</summary>
public sealed unsafe class GpuMesh : IDisposable
{
    private readonly uint layout = Gl.New(Gl.GenVertexArrays);
    private readonly uint vertexBuffer = Gl.New(Gl.GenBuffers);
    private readonly uint indexBuffer = Gl.New(Gl.GenBuffers);

    /// <summary>An empty mesh, to be written every frame.</summary>
    public GpuMesh()
    {
        // The vertex array has to be bound first: it records the index buffer and, through
        // Describe, the vertex buffer bound at that moment.
        Bind();
        Gl.BindBuffer(Gl.ArrayBuffer, vertexBuffer);
        Gl.BindBuffer(Gl.ElementBuffer, indexBuffer);
        Describe(0, 3, Gl.Float, offset: 0);
        Describe(1, 3, Gl.Float, offset: 12);
        Describe(2, 2, Gl.Float, offset: 24);
        // Each offset is the sum of the bytes before it, here 12 + 12 + 8 = 32, so these must
        // change along with Vertex.
        Describe(3, 4, Gl.UnsignedByte, offset: 32);
    }

    public GpuMesh(Mesh mesh)
        : this() => Write(mesh.Vertices, mesh.Indices, Gl.StaticDraw);

    public void Write(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices) =>
        Write(vertices, indices, Gl.StreamDraw);

    public void Dispose()
    {
        Gl.Free(Gl.DeleteVertexArrays, layout);
        Gl.Free(Gl.DeleteBuffers, vertexBuffer);
        Gl.Free(Gl.DeleteBuffers, indexBuffer);
    }

    internal void Bind() => Gl.BindVertexArray(layout);

    private void Write(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, int usage)
    {
        // The index buffer's binding belongs to the vertex array, so without this the indices
        // could land in another mesh's buffer.
        Bind();
        Gl.BindBuffer(Gl.ArrayBuffer, vertexBuffer);
        fixed (Vertex* first = vertices)
            Gl.BufferData(Gl.ArrayBuffer, vertices.Length * sizeof(Vertex), first, usage);
        fixed (int* first = indices)
            Gl.BufferData(Gl.ElementBuffer, indices.Length * sizeof(int), first, usage);
    }

    private static void Describe(int location, int count, int type, int offset)
    {
        Gl.EnableVertexAttribArray(location);
        Gl.VertexAttribPointer(location, count, type, type == Gl.Float ? (byte)0 : (byte)1, sizeof(Vertex), offset);
    }
}
