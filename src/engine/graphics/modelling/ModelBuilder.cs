namespace Quillnox.Engine;

/// <summary>
/// Models a thing from simple shapes, in metres. Each shape takes the material last named by <see cref="Use"/>, and
/// the modifiers that follow it place, tint or copy it. Texture coordinates are metres, with U along the long side.
/// </summary>
public sealed partial class ModelBuilder(string name)
{
    private readonly List<Vertex> vertices = [];
    private readonly List<Face> faces = [];

    /// <summary>Each takes the unit cube around the origin to a solid box.</summary>
    private readonly List<Matrix4x4> solids = [];

    private Material? material;
    private uint tint = uint.MaxValue;
    private Piece last;

    /// <summary>Sets the material and tint of the shapes that follow.</summary>
    public ModelBuilder Use(Material next, Color? color = null)
    {
        (material, tint) = (next, (color ?? Color.White).Packed);
        return this;
    }

    /// <summary>Makes one shape of several, so that a modifier acts on them all. Materials set inside stay inside.</summary>
    public ModelBuilder Group(Action<ModelBuilder> build)
    {
        var before = (Begin().last, material, tint);
        build(this);
        (last, material, tint) = before;
        return this;
    }

    /// <summary>Adds a finished model, with its own materials, as one shape.</summary>
    public ModelBuilder Add(Model model)
    {
        int first = Begin().vertices.Count;
        vertices.AddRange(model.Mesh.Vertices);
        for (int slot = 0; slot < model.Materials.Length; slot++)
        {
            var part = model.Mesh.Parts[slot];
            var indices = model.Mesh.Indices.Slice(part.FirstIndex, part.IndexCount);
            for (int i = 0; i < indices.Length; i += 3)
                faces.Add(new Face(model.Materials[slot], indices[i], indices[i + 1], indices[i + 2]).Shifted(first));
        }
        foreach (var box in model.Solids)
            AddSolid(box.Center, box.Size, box.Rotation);
        return this;
    }

    /// <summary>Adds a solid box that is not drawn.</summary>
    public ModelBuilder Collider(Vector3 center, Vector3 size) => Begin().AddSolid(center, size, Quaternion.Identity);

    public Model Build()
    {
        List<int> indices = new(faces.Count * 3);
        List<MeshPart> parts = [];
        List<Material> materials = [];
        foreach (var slot in faces.GroupBy(face => face.Material))
        {
            materials.Add(slot.Key);
            parts.Add(new(indices.Count, slot.Count() * 3));
            foreach (var face in slot)
                indices.AddRange(face.A, face.B, face.C);
        }
        return new(name, new([.. vertices], [.. indices], [.. parts]), [.. materials], [.. solids.Select(ToBox)]);
    }

    /// <summary>Builds the model and makes one entity of it.</summary>
    public Entity Create() => Build().Create();

    private static SolidBox ToBox(Matrix4x4 cube)
    {
        var (x, y, z) = (cube.X.AsVector3(), cube.Y.AsVector3(), cube.Z.AsVector3());
        return new(cube.Translation, new(x.Length(), y.Length(), z.Length()), Quaternion.LookAlong(z, y.Normalized));
    }

    private ModelBuilder AddSolid(Vector3 center, Vector3 size, Quaternion rotation)
    {
        var cube = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(rotation);
        solids.Add(cube with { Translation = center });
        return this;
    }

    private ModelBuilder Begin()
    {
        last = new(vertices.Count, faces.Count, solids.Count, Vector3.Zero);
        return this;
    }

    private void AddVertex(Vector3 position, Vector3 normal, Vector2 uv) =>
        vertices.Add(new(position, normal, uv, tint));

    /// <summary>Adds a triangle unless it has no area, as at the pole of a sphere.</summary>
    private void AddFace(int a, int b, int c)
    {
        if (material is null)
            throw new InvalidOperationException($"{name} has a shape before its first material.");
        var face = new Face(material, a, b, c);
        if (AreaOf(face).LengthSquared() > 1e-18f)
            faces.Add(face);
    }

    /// <summary>Along the normal, and twice the area long.</summary>
    private Vector3 AreaOf(Face face)
    {
        var corner = vertices[face.A].Position;
        return Vector3.Cross(vertices[face.B].Position - corner, vertices[face.C].Position - corner);
    }

    /// <summary>Joins two runs of vertices; seen from the front they run to the right, the lower below the upper.</summary>
    private void AddStrip(int upper, int lower, int spans)
    {
        for (int i = 0; i < spans; i++)
        {
            AddFace(upper + i, upper + i + 1, lower + i + 1);
            AddFace(upper + i, lower + i + 1, lower + i);
        }
    }

    /// <summary>Where the last shape begins in each list, and the point that it turns about.</summary>
    private readonly record struct Piece(int Vertex, int Face, int Solid, Vector3 Pivot);

    private readonly record struct Face(Material Material, int A, int B, int C)
    {
        public Face Reversed => this with { B = C, C = B };

        public Face Shifted(int by) => new(Material, A + by, B + by, C + by);
    }
}
