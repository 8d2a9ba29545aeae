/*
 * Finds which surface definition fits an object, a tag, a texture or a spot on a terrain. The
 * look-up by entity picks one of the narrower ones and falls back to the first surface, while the
 * narrower ones return null when nothing fits. The order of Surfaces therefore sets both the
 * priority and the default.
 */
namespace Quillnox.Scriptable;

/// <summary>The surfaces of the game. Every look-up gives the first that matches.</summary>
public sealed class SurfaceDefinitionSet
{
    public enum SurfaceDetection
    {
        Tag,
        Texture,
        Both,
    }

    public SurfaceDefinition[] Surfaces { get; init; } = [];

    /// <summary>The surface of an object at a point; the first of the set when nothing matches.</summary>
    public SurfaceDefinition? GetSurface(Entity? surfaceUnder, Vector3 hitPosition, SurfaceDetection surfaceDetection)
    {
        // A terrain is judged by its painted layers whatever the detection mode, so its tag isn't
        // consulted.
        var found =
            surfaceUnder is null ? null
            : surfaceUnder.Find<Terrain>() is { } terrain ? GetTerrainSurface(terrain, hitPosition)
            : surfaceDetection switch
            {
                SurfaceDetection.Tag => GetTagSurface(surfaceUnder),
                SurfaceDetection.Texture => GetTextureSurface(surfaceUnder),
                SurfaceDetection.Both => GetAnySurface(surfaceUnder),
                _ => null,
            };
        return found ?? (Surfaces.Length > 0 ? Surfaces[0] : null);
    }

    public SurfaceDefinition? GetSurface(string tag)
    {
        foreach (var surface in Surfaces)
            if (surface.SurfaceTag.tag == tag)
                return surface;
        return null;
    }

    public SurfaceDefinition? GetSurface(Texture? texture)
    {
        foreach (var surface in Surfaces)
            if (surface.SurfaceTextures.Contains(texture))
                return surface;
        return null;
    }

    /// <summary>
    /// The order of Surfaces decides, not that of the textures: for grass and stone, a set that
    /// lists stone first gives stone.
    /// </summary>
    public SurfaceDefinition? GetSurface(Texture[] textures) =>
        Surfaces.FirstOrDefault(surface => surface.SurfaceTextures.Any(textures.Contains));

    public SurfaceDefinition? GetTagSurface(Entity entity) => GetSurface(entity.Tag);

    /// <summary>
    /// Only the first material counts. An object without a renderer or materials gives null, which
    /// lets GetAnySurface go on to the tag.
    /// </summary>
    public SurfaceDefinition? GetTextureSurface(Entity entity) =>
        entity.Find<MeshRenderer>() is { Materials: [var main, ..] } ? GetSurface(main.Texture) : null;

    public SurfaceDefinition? GetAnySurface(Entity entity) => GetTextureSurface(entity) ?? GetTagSurface(entity);

    public SurfaceDefinition? GetTerrainSurface(Terrain terrain, Vector3 worldPos) =>
        GetSurface(TerrainPosToTex(terrain, worldPos));

    /// <summary>The texture of the layer that shows most at a place, the first of equals.</summary>
    private static Texture? TerrainPosToTex(Terrain terrain, Vector3 worldPos)
    {
        // The weights run parallel to Layers. Weights of 0.2, 0.5 and 0.5 give index 1, as a later
        // equal doesn't replace the best.
        var weights = terrain.WeightsAt(worldPos);
        int best = 0;
        for (int i = 1; i < terrain.Layers.Count; i++)
            if (weights[i] > weights[best])
                best = i;
        return terrain.Layers.Count > 0 ? terrain.Layers[best].Texture : null;
    }
}
