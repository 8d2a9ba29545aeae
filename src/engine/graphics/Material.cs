namespace Quillnox.Engine;

public enum BlendMode
{
    Opaque,

    /// <summary>Opaque, with holes where the alpha is below one half.</summary>
    Cutout,
    Alpha,
    Additive,
}

/// <summary>
/// How a surface looks. Content shares its materials between renderers and worlds, so play changes only a copy:
/// see <see cref="MeshRenderer.OwnMaterial"/>.
/// </summary>
public sealed partial class Material(string name)
{
    public string Name => name;

    public Color Color { get; set; } = Color.White;
    public Texture? Texture { get; set; }

    /// <summary>Red leans toward +U, green toward +V, blue is out of the surface; alpha multiplies <see cref="Gloss"/>.</summary>
    public Texture? NormalMap { get; set; }

    public float NormalStrength { get; set; } = 1;

    /// <summary>Repeats of the textures per unit of the mesh's coordinates, which for built shapes are metres.</summary>
    public Vector2 Tiling { get; set; } = Vector2.One;

    /// <summary>How far the textures slide each second, in repeats.</summary>
    public Vector2 Scroll { get; set; }

    /// <summary>From matt (0) to polished or wet (1).</summary>
    public float Gloss { get; set; } = 0.2f;

    /// <summary>From 0 to 1: how far highlights take the surface's own colour.</summary>
    public float Metal { get; set; }

    /// <summary>Whether <see cref="Emission"/> shows.</summary>
    public bool Emits { get; set; }

    public Color Emission { get; set; } = Color.Black;
    public Texture? EmissionMap { get; set; }

    /// <summary>For ground: up to four materials, weighted by the four channels of the vertex tint.</summary>
    public IReadOnlyList<Material> Layers { get; set; } = [];

    public BlendMode Blend { get; set; }
    public bool IsTranslucent => Blend is BlendMode.Alpha or BlendMode.Additive;
    public bool Unlit { get; set; }
    public bool DoubleSided { get; set; }

    /// <summary>A copy that can be changed without touching this one.</summary>
    public Material Clone() => (Material)MemberwiseClone();

    public override string ToString() => name;
}
