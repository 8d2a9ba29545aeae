using System.Runtime.InteropServices;

namespace Quillnox.Desktop;

/// <summary>The surfaces that a view sees, in the order in which to draw them.</summary>
internal sealed class DrawList
{
    /// <summary>A moving thing that is fewer pixels across than this, corner to corner, is not worth a draw.</summary>
    private const float Speck = 3;

    private readonly List<Surface> surfaces = [];
    private readonly List<float> order = [];
    private int solidCount;
    private Vector3 eye;

    /// <summary>Near and small ones first, so that the walls behind them are not shaded in vain.</summary>
    public ReadOnlySpan<Surface> Solid => CollectionsMarshal.AsSpan(surfaces)[..solidCount];

    /// <summary>From far to near.</summary>
    public ReadOnlySpan<Surface> Translucent => CollectionsMarshal.AsSpan(surfaces)[solidCount..];

    /// <summary>With a <paramref name="held"/> cell, things are taken to be in it wherever they reach.</summary>
    public void Collect(Stage stage, SceneView view, Cell? held = null)
    {
        surfaces.Clear();
        order.Clear();
        (solidCount, eye) = (0, view.Eye);

        foreach (var chunk in stage.Chunks)
            if (chunk.Cell is { Window: not null, Seen: var seen } && seen.Touches(chunk.Mesh.Bounds))
                foreach (var (key, part, bounds) in chunk.Batches)
                    if (
                        view.Layers.Contains(key.Layer)
                        && seen.Touches(bounds)
                        && !(key.Material.Blend == BlendMode.Alpha && chunk.Cell.IsBlind)
                    )
                        Add(new(chunk.Mesh, part, key.Material, bounds, chunk.Cell, key.RenderingLayers));

        foreach (var mover in stage.Movers)
            if (view.Layers.Contains(mover.Renderer.Entity.Layer) && (held is not null || IsSeen(mover, view)))
                Add(mover, held ?? mover.Cell);

        CollectionsMarshal.AsSpan(order).Sort(CollectionsMarshal.AsSpan(surfaces));
    }

    private static bool IsSeen(Mover mover, SceneView view) =>
        (
            mover.Straddles
                ? view.Sees(mover.Bounds)
                : mover.Cell.Window.HasValue && mover.Cell.Seen.Touches(mover.Bounds)
        ) && !SceneView.IsSpeck(mover.Bounds, view.Eye, Speck * view.PixelAngle);

    private void Add(Mover mover, Cell cell)
    {
        var (renderer, mesh) = (mover.Renderer, mover.Renderer.Mesh);
        for (int slot = 0; slot < mover.PartCount; slot++)
            Add(
                new(
                    mesh,
                    mesh.Parts[slot],
                    renderer.Materials[slot],
                    mover.Bounds,
                    cell,
                    renderer.RenderingLayers,
                    mover
                )
            );
    }

    private void Add(in Surface surface)
    {
        float distance = Vector3.Distance(eye, surface.Bounds.Center);
        bool solid = !surface.Material.IsTranslucent;

        // Solid keys are negative and grow with distance; translucent ones are positive and shrink with it.
        order.Add(solid ? -1 / (1 + distance + surface.Bounds.Size.Length() / 2) : 1 / (1 + distance));
        surfaces.Add(surface);
        solidCount += solid ? 1 : 0;
    }
}
