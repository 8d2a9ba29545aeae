using System.Runtime.CompilerServices;

namespace Quillnox.Desktop;

/// <summary>A world's renderers, arranged for drawing: the static ones merged by cell, the others one by one.</summary>
internal sealed class Stage(Gpu gpu)
{
    /// <summary>Frames between two searches for meshes and textures that play has dropped.</summary>
    private const int SweepInterval = 600;

    private readonly ConditionalWeakTable<MeshRenderer, Mover> known = [];
    private readonly List<MeshRenderer> statics = [];
    private readonly List<MeshRenderer> merged = [];
    private Texture[] textures = [];
    private (Scene? Scene, int Zones, int Portals) layout;
    private int renderersVersion;
    private int sinceSweep;

    public CellMap Map { get; private set; } = null!;
    public StaticChunk[] Chunks { get; private set; } = [];
    public List<Mover> Movers { get; } = [];

    /// <summary>Catches up with the world; the first frame of a scene does the heavy work.</summary>
    public void Follow(World world)
    {
        var now = (world.Scenes.Active, world.Roster<Zone>().Version, world.Roster<Portal>().Version);
        var (newScene, newLayout) = (now.Active != layout.Scene, now != layout);
        layout = now;
        if (newLayout)
        {
            Map = new CellMap(world);
            known.Clear();
        }

        if (newScene)
        {
            gpu.Sweep();
            PaintTextures(world);
        }
        var renderers = world.Roster<MeshRenderer>();
        if (newLayout || renderers.Version != renderersVersion)
            Sort(renderers, mergeAnyway: newLayout);
        if (newScene || ++sinceSweep > SweepInterval)
            KeepOnlyWhatIsUsed();

        // Now, while the screen is black, the last scene and the scraps of making this one can go.
        if (newScene)
            Memory.Release();

        foreach (var mover in Movers)
            mover.Follow(Map);
    }

    private void Sort(Roster<MeshRenderer> renderers, bool mergeAnyway)
    {
        renderersVersion = renderers.Version;
        Movers.Clear();
        statics.Clear();
        foreach (var renderer in renderers)
            if (renderer.IsStatic)
                statics.Add(renderer);
            else
                Movers.Add(known.GetValue(renderer, static renderer => new(renderer)));

        if (!mergeAnyway && statics.SequenceEqual(merged))
            return;
        merged.Clear();
        merged.AddRange(statics);
        Chunks = StaticBatcher.Merge(Map, merged);
        Parallel.ForEach(
            Map.Indoors.Where(cell => cell.Zone is not null),
            room => room.Occlusion = new(room.Bounds, Chunks.Where(chunk => chunk.Cell == room))
        );
    }

    /// <summary>Paints on every core now what would otherwise stall the frame in which it is first seen.</summary>
    private void PaintTextures(World world)
    {
        textures =
        [
            .. world
                .Scenes.All<MeshRenderer>(includeInactive: true)
                .SelectMany(renderer => renderer.Materials.ToArray())
                .Distinct()
                .SelectMany(material => material.Layers.Prepend(material))
                .SelectMany(material => new[] { material.Texture, material.NormalMap, material.EmissionMap })
                .OfType<Texture>()
                .Where(texture => texture is not RenderTexture)
                .Distinct(),
        ];
        foreach (var texture in textures)
            gpu.Prepare(texture);
    }

    private void KeepOnlyWhatIsUsed()
    {
        sinceSweep = 0;
        foreach (var texture in textures)
            gpu.Map(texture);
        foreach (var chunk in Chunks)
            gpu.Mesh(chunk.Mesh);
        foreach (var cell in Map.Indoors)
            if (cell.Occlusion is { } grid)
                gpu.Volume(grid);
        foreach (var mover in Movers)
            gpu.Mesh(mover.Renderer.Mesh);
        gpu.Sweep();
    }
}
