/*
 * Renders the depth of the scene from one spot light into a square target that this class owns.
 * Draw derives Projection from the light, has Begin bind and empty the target, then draws the
 * level's chunks followed by the movers. Begin loads Projection into the shader, so it has to be
 * set first. Texture and Projection belong together: a depth in the one has meaning only through
 * the other.
 */
namespace Quillnox.Desktop;

/// <summary>The depth of everything that one spot light sees.</summary>
internal sealed class ShadowMap(Gpu gpu) : IDisposable
{
    private const float Near = 0.1f;

    private readonly RenderTarget target = new(SizeOn(gpu), TextureFormat.Depth);
    private readonly Shader shader = gpu.Shader("shadow.vert", "shadow.frag");

    public GpuTexture Texture => target.Texture;
    public Matrix4x4 Projection { get; private set; }

    public static Vector2Int SizeOn(Gpu gpu) => gpu.IsSoftware ? new(384, 384) : new(1024, 1024);

    /// <summary>Draws what is in the cells that the current view sees: no other shadow could be seen to fall.</summary>
    public void Draw(Light light, Stage stage, LayerMask layers)
    {
        // Keeps the far plane beyond the near one: a range of 0.05 becomes 0.2, twice Near.
        float range = MathF.Max(light.Range, 2 * Near);
        Projection = SceneView.Projecting(light.Transform, MathF.Max(light.SpotAngle, 1), aspect: 1, Near, range);
        var cone = new Frustum(Projection, Frustum.WholeView);
        var home = stage.Map.At(light.Transform.Position);

        Begin();

        // Chunks go before movers because they rely on the world-space placement that Begin set,
        // which each mover replaces with its own.
        foreach (var chunk in stage.Chunks)
            if (Matters(chunk.Cell, chunk.Mesh.Bounds) && chunk.ShadowIndexCount > 0)
                gpu.Draw(gpu.Mesh(chunk.Mesh), 0, chunk.ShadowIndexCount);

        foreach (var mover in stage.Movers)
            if (mover.Renderer is { CastsShadow: true } renderer && layers.Contains(renderer.Entity.Layer))
                if (
                    Matters(mover.Cell, mover.Bounds)
                    && !SceneView.IsSpeck(mover.Bounds, light.Transform.Position, 0.02f)
                )
                    Draw(mover);

        // The light's own cell counts even when the view does not see it, since what stands there
        // can still block light on its way into a visible cell.
        bool Matters(Cell cell, Bounds bounds) => (cell == home || cell.Window.HasValue) && cone.Touches(bounds);
    }

    public void Dispose() => target.Dispose();

    /// <summary>Empties the map, and makes ready to draw what is in world space.</summary>
    public void Begin()
    {
        target.Bind();
        GlState.Clear();
        GlState.Blend(BlendMode.Opaque);
        GlState.Depth(test: true, write: true);
        GlState.Cull(true);
        shader.Use().Set("placement", Projection);
    }

    /// <summary>Neighbouring opaque parts go in one draw.</summary>
    private void Draw(Mover mover)
    {
        var mesh = mover.Renderer.Mesh;
        shader.Set("placement", mover.Placement.Matrix * Projection);
        var run = default(MeshPart);
        for (int slot = 0; slot < mover.PartCount; slot++)
        {
            var part = mesh.Parts[slot];
            if (mover.Renderer.Materials[slot].Blend != BlendMode.Opaque)
                continue;
            // A part that starts where the run ends extends it: 0 to 30 and 30 to 42 become one
            // draw of 42 indices. A skipped part leaves a gap, so the next opaque one starts a new
            // run.
            if (part.FirstIndex != run.FirstIndex + run.IndexCount)
            {
                Draw(mesh, run);
                run = new(part.FirstIndex, 0);
            }
            run = new(run.FirstIndex, run.IndexCount + part.IndexCount);
        }
        Draw(mesh, run);
    }

    private void Draw(Mesh mesh, MeshPart run)
    {
        // The run is empty when no part was opaque, or when the first opaque one does not start at
        // index 0.
        if (run.IndexCount > 0)
            gpu.Draw(gpu.Mesh(mesh), run.FirstIndex, run.IndexCount);
    }
}
