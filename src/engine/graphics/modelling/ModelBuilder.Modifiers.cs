using System.Runtime.InteropServices;

namespace Quillnox.Engine;

// Modifiers act on the last shape or group.
public sealed partial class ModelBuilder
{
    private Span<Vertex> LastVertices => CollectionsMarshal.AsSpan(vertices)[last.Vertex..];

    /// <summary>Moves by an offset.</summary>
    public ModelBuilder At(float x = 0, float y = 0, float z = 0) => At(new Vector3(x, y, z));

    public ModelBuilder At(Vector3 offset)
    {
        last = last with { Pivot = last.Pivot + offset };
        return Apply(Matrix4x4.CreateTranslation(offset), last);
    }

    /// <summary>Turns about the shape's own origin, wherever that has been moved.</summary>
    public ModelBuilder Turn(float x = 0, float y = 0, float z = 0) => Turn(Quaternion.Euler(x, y, z));

    public ModelBuilder Turn(Quaternion rotation) => AboutPivot(Matrix4x4.CreateFromQuaternion(rotation));

    public ModelBuilder Scale(float by) => Scale(by, by, by);

    /// <summary>Scales about the shape's own origin; a negative factor mirrors.</summary>
    public ModelBuilder Scale(float x, float y, float z) => AboutPivot(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Adds a mirror image on the other side of the model's X = 0.</summary>
    public ModelBuilder MirrorX() => Copies(2, _ => Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>Adds a mirror image on the other side of the model's Z = 0.</summary>
    public ModelBuilder MirrorZ() => Copies(2, _ => Matrix4x4.CreateScale(1, 1, -1));

    /// <summary>Makes a row of <paramref name="count"/> in all.</summary>
    public ModelBuilder Repeat(int count, Vector3 step) => Copies(count, i => Matrix4x4.CreateTranslation(step * i));

    /// <summary>Makes a ring of <paramref name="count"/> in all, about an axis (Y) through the model's origin.</summary>
    public ModelBuilder Around(int count, Vector3? axis = null) =>
        Copies(count, i => Matrix4x4.CreateFromAxisAngle(axis ?? Vector3.Up, MathF.Tau * i / count));

    public ModelBuilder Tint(Color color) => Shade(_ => color);

    /// <summary>Multiplies the tint of each vertex by a colour that depends on where it is.</summary>
    public ModelBuilder Shade(Func<Vector3, Color> colorAt)
    {
        foreach (ref var vertex in LastVertices)
            vertex.Tint = (Color.Unpack(vertex.Tint) * colorAt(vertex.Position)).Packed;
        return this;
    }

    /// <summary>Makes the box around the shape solid. The box follows later modifiers, so it can be turned.</summary>
    public ModelBuilder Solid()
    {
        var bounds = Bounds.Empty;
        foreach (var vertex in LastVertices)
            bounds = bounds.Including(vertex.Position);
        return AddSolid(bounds.Center, Vector3.Max(bounds.Size, new(0.01f)), Quaternion.Identity);
    }

    /// <summary>Lays the texture as on a wall, U level and V down, so that it runs on from one shape to the next.</summary>
    public ModelBuilder Upright()
    {
        foreach (ref var vertex in LastVertices)
            vertex.Uv = UprightUv(vertex.Position, vertex.Normal);
        return this;
    }

    /// <summary>Slides the texture, so that like shapes do not show the same patch of it.</summary>
    public ModelBuilder ShiftUv(float u, float v)
    {
        foreach (ref var vertex in LastVertices)
            vertex.Uv += new Vector2(u, v);
        return this;
    }

    /// <summary>Shows the facets of a round shape.</summary>
    public ModelBuilder Flat()
    {
        List<Vertex> corners = [];
        foreach (ref var face in CollectionsMarshal.AsSpan(faces)[last.Face..])
        {
            var normal = Vector3.Normalize(AreaOf(face));
            int first = last.Vertex + corners.Count;
            foreach (int index in (ReadOnlySpan<int>)[face.A, face.B, face.C])
                corners.Add(vertices[index] with { Normal = normal });
            face = new Face(face.Material, 0, 1, 2).Shifted(first);
        }
        CollectionsMarshal.SetCount(vertices, last.Vertex);
        vertices.AddRange(corners);
        return this;
    }

    /// <summary>Gives an open shape a back.</summary>
    public ModelBuilder TwoSided()
    {
        int count = LastVertices.Length;
        vertices.AddRange(vertices[last.Vertex..].Select(vertex => vertex with { Normal = -vertex.Normal }));
        faces.AddRange(faces[last.Face..].Select(face => face.Shifted(count).Reversed));
        return this;
    }

    private static Vector2 UprightUv(Vector3 point, Vector3 normal)
    {
        var right = MathF.Abs(normal.Y) > 0.99f ? Vector3.Right : Vector3.Cross(normal, Vector3.Up).Normalized;
        return new(Vector3.Dot(point, right), Vector3.Dot(point, Vector3.Cross(normal, right)));
    }

    private ModelBuilder AboutPivot(Matrix4x4 change) =>
        Apply(Matrix4x4.CreateTranslation(-last.Pivot) * change * Matrix4x4.CreateTranslation(last.Pivot), last);

    private ModelBuilder Copies(int count, Func<int, Matrix4x4> placeOf)
    {
        var source = (Vertices: vertices[last.Vertex..], Faces: faces[last.Face..], Solids: solids[last.Solid..]);
        for (int i = 1; i < count; i++)
        {
            var copy = new Piece(vertices.Count, faces.Count, solids.Count, Vector3.Zero);
            vertices.AddRange(source.Vertices);
            faces.AddRange(source.Faces.Select(face => face.Shifted(copy.Vertex - last.Vertex)));
            solids.AddRange(source.Solids);
            Apply(placeOf(i), copy);
        }
        last = last with { Pivot = Vector3.Zero };
        return this;
    }

    private ModelBuilder Apply(Matrix4x4 change, Piece from)
    {
        if (!Matrix4x4.Invert(change, out var inverse))
            throw new ArgumentException($"{name} scales a shape to nothing.");
        var forNormals = Matrix4x4.Transpose(inverse);
        foreach (ref var vertex in CollectionsMarshal.AsSpan(vertices)[from.Vertex..])
        {
            vertex.Position = Vector3.Transform(vertex.Position, change);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized;
        }
        if (change.GetDeterminant() < 0)
            foreach (ref var face in CollectionsMarshal.AsSpan(faces)[from.Face..])
                face = face.Reversed;
        foreach (ref var cube in CollectionsMarshal.AsSpan(solids)[from.Solid..])
            cube *= change;
        return this;
    }
}
