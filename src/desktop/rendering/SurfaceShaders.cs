namespace Quillnox.Desktop;

/// <summary>
/// The variants of surface.frag. A software renderer pays for every branch in every pixel, but also stalls for half a
/// second to compile each variant, so only what is both dear and often absent gets a switch.
/// </summary>
internal sealed class SurfaceShaders(Gpu gpu)
{
    private readonly Dictionary<Variant, Compiled> compiled = [];

    /// <summary>Puts the variant for a draw to use.</summary>
    public Compiled Use(Material material, LightSlots lights, bool beam)
    {
        bool lit = !material.Unlit;
        var variant = new Variant(
            Lights: lit ? lights : null,
            Beam: lit && beam,
            EmissionMap: material is { Emits: true, EmissionMap: not null },
            Cutout: material.Blend == BlendMode.Cutout,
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
            (!gpu.IsSoftware, "FINE_SHADOW"),
            (variant.EmissionMap, "EMISSION_MAP"),
            (variant.Cutout, "CUTOUT"),
            (variant.Layers, "LAYERS"),
        ];
        return [.. switches.Where(option => option.On).Select(option => option.Name)];
    }

    public readonly record struct Variant(LightSlots? Lights, bool Beam, bool EmissionMap, bool Cutout, bool Layers);

    public sealed record Compiled(Shader Shader, Variant Variant)
    {
        /// <summary>The <see cref="SceneView.Version"/> whose values it holds.</summary>
        public int ViewVersion { get; set; }
    }
}
