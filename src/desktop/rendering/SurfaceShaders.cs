namespace Quillnox.Desktop;

/// <summary>
/// The variants of surface.frag. A software renderer pays for every branch in every pixel, but also stalls for half a
/// second to compile each variant, so only common materials get a choice of lights. The others take the most, and the beam
/// even when it is dark.
/// </summary>
internal sealed class SurfaceShaders(Gpu gpu)
{
    private readonly Dictionary<Variant, Compiled> compiled = [];

    public static bool IsCommon(Material material) =>
        material is { Blend: BlendMode.Opaque, EmissionMap: null, Layers: [] };

    /// <summary>Puts the variant for a draw to use.</summary>
    public Compiled Use(Material material, LightSlots lights, bool beam)
    {
        bool lit = !material.Unlit;
        var variant = new Variant(
            Lights: lit ? lights : null,
            Beam: lit && (beam || !IsCommon(material)),
            Extras: material.EmissionMap is not null || material.Blend == BlendMode.Cutout,
            Layers: material.Layers.Count > 0
        );
        if (!compiled.TryGetValue(variant, out var found))
            compiled[variant] = found = new(gpu.Shader("surface.vert", "surface.frag", Defines(variant)), variant);
        found.Shader.Use();
        return found;
    }

    private string[] Defines(Variant variant)
    {
        (bool On, string Name)[] switches =
        [
            (variant.Lights.HasValue, $"PLAIN_LIGHTS {variant.Lights?.Plain}"),
            (variant.Lights.HasValue, $"SHAPED_LIGHTS {variant.Lights?.Shaped}"),
            (variant.Beam, "BEAM"),
            (variant.Extras, "EXTRAS"),
            (variant.Layers, "LAYERS"),
        ];
        return [.. switches.Where(option => option.On).Select(option => option.Name)];
    }

    /// <param name="Extras">An emission map and holes, which are rare enough to share a switch.</param>
    public readonly record struct Variant(LightSlots? Lights, bool Beam, bool Extras, bool Layers);

    public sealed record Compiled(Shader Shader, Variant Variant)
    {
        /// <summary>The <see cref="SceneView.Version"/> whose values it holds.</summary>
        public int ViewVersion { get; set; }
    }
}
