namespace Quillnox.Engine;

/// <summary>A box of a model that can be bumped into.</summary>
public readonly record struct SolidBox(Vector3 Center, Vector3 Size, Quaternion Rotation);

/// <summary>A mesh with its materials and its solid boxes. It never changes, so any number of entities may share it.</summary>
public sealed class Model(string name, Mesh mesh, Material[] materials, SolidBox[] solids)
{
    public string Name => name;
    public Mesh Mesh => mesh;
    public ReadOnlySpan<Material> Materials => materials;
    public ReadOnlySpan<SolidBox> Solids => solids;
    public Bounds Bounds => mesh.Bounds;

    public MeshRenderer Renderer() => new(mesh, materials);

    /// <summary>A new, detached entity that shows the model and has a collider for each solid box.</summary>
    public Entity Create(string? entityName = null)
    {
        var entity = new Entity(entityName ?? name).With(Renderer());
        foreach (var (center, size, rotation) in solids)
            entity.Add(
                new BoxCollider
                {
                    Center = center,
                    Size = size,
                    Rotation = rotation,
                }
            );
        return entity;
    }

    public override string ToString() => name;
}
