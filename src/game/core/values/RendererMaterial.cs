namespace Quillnox.Runtime;

/// <summary>One material slot of a renderer.</summary>
public struct RendererMaterial(MeshRenderer renderer, int slot = 0)
{
    public MeshRenderer? meshRenderer = renderer;
    public Material? material = renderer.Materials[slot];
    public int materialIndex = slot;

    public readonly bool IsAssigned => meshRenderer is not null && material is not null;

    /// <summary>The renderer's own copy of the material, which may be changed.</summary>
    public Material ClonedMaterial
    {
        get => material = meshRenderer!.OwnMaterial(materialIndex);
        readonly set => SetMaterial(value);
    }

    /// <summary>Puts a shared material in the slot. Unlike the setter, it can be called on a property's value.</summary>
    public readonly void SetMaterial(Material shared) => meshRenderer!.SetMaterial(materialIndex, shared);

    /// <summary>Switches a keyword, such as the glow of a lamp, on the renderer's own copy. An empty slot ignores it.</summary>
    public readonly void SetKeyword(string keyword, bool on) =>
        meshRenderer?.OwnMaterial(materialIndex).SetKeyword(keyword, on);
}
