namespace Quillnox.Engine;

/// <summary>Draws a mesh, each of its parts with the material in the slot of the same index.</summary>
public sealed class MeshRenderer(Mesh mesh, params Material[] materials) : Rostered<MeshRenderer>
{
    private readonly Material[] materials = [.. materials];
    private readonly bool[] owned = new bool[materials.Length];

    public Mesh Mesh { get; set; } = mesh;

    public ReadOnlySpan<Material> Materials => materials;

    /// <summary>A promise never to move, hide or change, which lets the renderer merge it with its neighbours.</summary>
    public bool IsStatic { get; set; }

    /// <summary>Belongs to no zone, even where it passes through the box of one, as a pitched roof does.</summary>
    public bool IsOutdoors { get; set; }

    public bool CastsShadow { get; set; } = true;

    /// <summary>One bit for each rendering layer; a light reaches the renderers that share a bit with it.</summary>
    public uint RenderingLayers { get; set; } = 1;

    public Bounds WorldBounds => Mesh.Bounds.Transformed(Transform.Matrix);

    /// <summary>The material in a slot, replaced on first use by a copy that only this renderer has.</summary>
    public Material OwnMaterial(int slot = 0)
    {
        if (!owned[slot])
            (materials[slot], owned[slot]) = (materials[slot].Clone(), true);
        return materials[slot];
    }

    public void SetMaterial(int slot, Material material) => (materials[slot], owned[slot]) = (material, false);
}
