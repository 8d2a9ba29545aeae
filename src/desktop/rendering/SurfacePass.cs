/*
 * Draws lists of surfaces by choosing a shader variant for each from its material, the lights that
 * reach it and the beam, then setting what that variant reads. The caller first runs Begin for the
 * blend and depth state, then Draw for the list. View values are sent to a shader only when the
 * view's version has changed, while lights, material and placement are sent for each surface. The
 * light set is scratch space, refilled for every surface.
 */
using System.Runtime.InteropServices;

namespace Quillnox.Desktop;

/// <summary>Draws surfaces, each with its material and the lights that reach it.</summary>
internal sealed partial class SurfacePass(Gpu gpu, SceneView view, ShadowMap shadow)
{
    /// <summary>
    /// Texture slots must not overlap: colour, normal and emission maps take 0 to 2 and the four
    /// layer maps 3 to 6, so a fifth layer map would land on this one.
    /// </summary>
    private const int ShadowSlot = 7;
    private const int OcclusionSlot = 8;
    private const int FirstLayerSlot = 3;

    private static readonly string[] LayerMaps = ["layerMap0", "layerMap1", "layerMap2", "layerMap3"];

    /// <summary>Stands in for a missing map. With mipmaps like any other, it needs no variant from the driver.</summary>
    private static readonly Texture White = new("White", 2, 2, () => [.. Enumerable.Repeat(uint.MaxValue, 4)]);

    /// <summary>
    /// An occlusion grid without any chunks, for held things and for cells that have no grid. Its
    /// size is not zero, because BindOcclusion divides by it.
    /// </summary>
    private static readonly Occlusion OpenAir = new(new(Vector3.Zero, new(0.15f)), []);

    private readonly SurfaceShaders shaders = new(gpu);
    private readonly LightSet lights = new(LightSlots.MostOn(gpu));

    /// <summary>Sets how the surfaces that follow land on the target.</summary>
    public static void Begin(bool translucent)
    {
        // Translucent surfaces are tested against depth but do not write it, so that one does not
        // hide another drawn after it.
        GlState.Depth(test: true, write: !translucent);
        if (translucent)
            GlState.BlendPremultiplied();
        else
            GlState.Blend(BlendMode.Opaque);
    }

    /// <summary>Held things are neither confined to a cell nor shadowed by the wall that they reach into.</summary>
    public void Draw(ReadOnlySpan<Surface> surfaces, bool held)
    {
        foreach (ref readonly var surface in surfaces)
        {
            // A straddling mover reaches out of its cell, and that cell's window would cut off the
            // part outside.
            view.Confine(held || surface.Mover is { Straddles: true } ? null : surface.Cell);
            Draw(surface, held);
        }
        view.Confine(null);
    }

    private void Draw(in Surface surface, bool held)
    {
        var (material, lighting) = (surface.Material, view.Lighting);
        bool beam =
            lighting.BeamSource is not null && lighting.Beam.StrengthOn(surface.Bounds, surface.RenderingLayers) > 0;
        lights.Clear();
        foreach (ref readonly var shine in CollectionsMarshal.AsSpan(surface.Cell.Lights))
            lights.Offer(shine, surface.Bounds, surface.RenderingLayers);
        // For a held thing the beam joins the ordinary lights, which keeps the shadow map out of
        // it; the beam variant is then not asked for.
        if (beam && held)
            lights.Offer(lighting.Beam, surface.Bounds, surface.RenderingLayers);
        // Comes after the last offer and before Slots is read, since the slots pick the variant.
        lights.Settle(mayShrink: SurfaceShaders.IsCommon(material));

        var compiled = shaders.Use(material, lights.Slots, beam && !held);
        var (shader, variant) = compiled;
        // Uniforms stay with a shader between draws. Whatever SetView sends must therefore hold
        // for the whole view version, and that includes the shadow, which Renderer draws before
        // the first surface.
        if (compiled.ViewVersion != view.Version)
            SetView(compiled);
        if (variant.Lights.HasValue)
        {
            SetLights(shader, surface.Cell);
            var grid = held ? OpenAir : surface.Cell.Occlusion ?? OpenAir;
            // A mover takes one occlusion spot for its whole draw; a static surface passes a spot
            // of weight 0.
            BindOcclusion(gpu, shader, grid, surface.Mover is null ? default : grid.SpotFor(surface.Bounds));
        }
        // A variant may carry a beam that does not reach this surface, or that a held thing
        // already has among its lights. A colour of zero puts it out.
        if (variant.Beam)
            shader.Set("beam", [lighting.Beam.Light.Place, beam && !held ? lighting.Beam.Light.Colour : default]);
        SetMaterial(shader, material);
        BindMaps(gpu, shader, variant, material);

        var placement = surface.Mover?.Placement ?? Placement.None;
        shader.Set("model", placement.Matrix).Set("normalModel", placement.ForNormals);
        // A mirroring placement reverses the winding of triangles, so the side to cull has to swap
        // with it.
        GlState.Cull(!material.DoubleSided, placement.Mirrors);
        gpu.Draw(gpu.Mesh(surface.Mesh), surface.Part.FirstIndex, surface.Part.IndexCount);
    }

    private void SetView(SurfaceShaders.Compiled compiled)
    {
        compiled.ViewVersion = view.Version;
        view.Apply(compiled.Shader);
        if (!compiled.Variant.Beam)
            return;
        // The ratio of the inner cone's radius to the outer one's at equal distance. Angles of 30
        // and 60 degrees give 0.268 / 0.577 = 0.464, and so a beamEdge of 1 / (1 - 0.215) = 1.27.
        // Equal angles would divide by zero; the floor of 0.01 holds the edge at 100.
        float core = view.Lighting.BeamSource is { } source
            ? MathF.Tan(source.InnerSpotAngle * Mathx.DegToRad / 2) / MathF.Tan(source.SpotAngle * Mathx.DegToRad / 2)
            : 0;
        compiled
            .Shader.Set("beamEdge", 1 / MathF.Max(1 - core * core, 0.01f))
            .Set("beamProjection", shadow.Projection)
            .Set("shadowTexel", 1f / shadow.Texture.Size.X)
            .Set("shadowMap", ShadowSlot, shadow.Texture);
    }

    private void SetLights(Shader shader, Cell cell) =>
        lights
            .Apply(shader)
            .Set("ambient", cell.Ambient)
            .Set("roomMin", new Vector4(cell.Walls.Min, cell.CornerShade))
            .Set("roomMax", cell.Walls.Max);

    /// <summary>A <paramref name="spot"/> of weight 1 is read by the whole draw.</summary>
    private static void BindOcclusion(Gpu gpu, Shader shader, Occlusion grid, Vector4 spot = default)
    {
        // The shader can turn a world position into 0..1 within the grid as (position - min) *
        // scale: in a grid from 2 to 10 the scale is 0.125, and 4 becomes 0.25.
        gpu.Volume(grid).Bind(OcclusionSlot);
        shader
            .Set("occlusion", OcclusionSlot)
            .Set("occlusionMin", new Vector4(grid.Bounds.Min, grid.Reach))
            .Set("occlusionScale", Vector3.One / grid.Bounds.Size)
            .Set("occlusionSpot", spot);
    }

    private void SetMaterial(Shader shader, Material material)
    {
        // Only the fraction is kept, so that offsets stay small and precise however long the clock
        // runs. Truncate rounds towards zero: 2.25 becomes 0.25 and -2.25 becomes -0.25.
        var slid = material.Scroll * view.World.Clock.Time;
        var offset = slid - Vector2.Truncate(slid);
        // Without a normal map BindMaps binds White, which holds no usable normals, so the relief
        // goes to 0.
        float relief = material.NormalMap is null ? 0 : material.NormalStrength;
        shader
            .Set("colour", material.Color.Vector)
            .Set("tiling", new Vector4(material.Tiling, offset.X, offset.Y))
            .Set("finish", new Vector3(material.Gloss, material.Metal, relief))
            .Set("emission", material.Emits ? material.Emission.Linear : Vector3.Zero)
            .Set("blending", new Vector2(material.IsTranslucent ? 1 : 0, material.Blend == BlendMode.Additive ? 0 : 1));
    }

    private static void BindMaps(Gpu gpu, Shader shader, SurfaceShaders.Variant variant, Material material)
    {
        const float Endless = 1e9f;
        // A picture that does not repeat gets a margin of half a texel, 0.5 / 256 = 0.002 for a
        // power of two of 256, to keep filtering off the opposite edge. A repeating picture, or
        // none, gets a margin too far out to matter.
        float margin = (material.Texture ?? material.EmissionMap) is { Repeats: false } picture
            ? 0.5f / MipChain.PowerOfTwoFor(Math.Min(picture.Width, picture.Height))
            : -Endless;
        shader
            .Set("margin", margin)
            .Set("colourMap", 0, gpu.Map(material.Texture ?? White))
            .Set("normalMap", 1, gpu.Map(material.NormalMap ?? White));
        // No alpha lies below -1, so that cutoff discards nothing for materials other than Cutout.
        if (variant.Extras)
            shader
                .Set("emissionMap", 2, gpu.Map(material.EmissionMap ?? White))
                .Set("cutoff", material.Blend == BlendMode.Cutout ? 0.5f : -1);
        if (variant.Layers)
            SetLayers(gpu, shader, material.Layers);
    }

    /// <summary>
    /// Fills all four slots whatever the count: layers A and B become A, B, B, B, and a fifth is
    /// ignored. The list must hold at least one layer, or the index would be -1. Gloss travels in
    /// the colour's W.
    /// </summary>
    private static void SetLayers(Gpu gpu, Shader shader, IReadOnlyList<Material> layers)
    {
        Span<Vector4> colours = stackalloc Vector4[LayerMaps.Length];
        Span<Vector4> tilings = stackalloc Vector4[LayerMaps.Length];
        for (int i = 0; i < LayerMaps.Length; i++)
        {
            var layer = layers[Math.Min(i, layers.Count - 1)];
            (colours[i], tilings[i]) = (layer.Color.Vector with { W = layer.Gloss }, new(layer.Tiling, 0, 0));
            shader.Set(LayerMaps[i], FirstLayerSlot + i, gpu.Map(layer.Texture ?? White));
        }
        shader.Set("layerColours", colours).Set("layerTilings", tilings);
    }
}
