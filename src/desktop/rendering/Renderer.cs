/*
 * Draws one camera into a target in up to two rounds: the world's layers, then the overlay layers
 * of held things with a nearer near plane. Each round draws solids, sky where outdoors is in
 * sight, translucent surfaces and particles. SurfacePass reads the same view object, so Select
 * must come before the draws that rely on it.
 */
namespace Quillnox.Desktop;

/// <summary>Draws what a camera sees, as linear amounts of light.</summary>
internal sealed class Renderer : IDisposable
{
    /// <summary>Held things come nearer to the eye than anything in the world may.</summary>
    private const float HeldNear = 0.01f;

    private readonly Gpu gpu;
    private readonly Stage stage;
    private readonly SceneView view = new();
    private readonly DrawList list = new();
    private readonly ShadowMap shadow;
    private readonly SurfacePass surfaces;
    private readonly ParticleRenderer particles;
    private readonly Shader sky;

    public Renderer(Gpu gpu, Stage stage)
    {
        (this.gpu, this.stage) = (gpu, stage);
        shadow = new ShadowMap(gpu);
        surfaces = new SurfacePass(gpu, view, shadow);
        particles = new ParticleRenderer(gpu);
        sky = gpu.Shader("screen.vert", "sky.frag");
    }

    /// <summary>The draws that are not of surfaces: the sky, particles and the shadow.</summary>
    public static void Rehearse(Gpu gpu)
    {
        using var target = Rehearsal.BindTarget();
        using var renderer = new Renderer(gpu, new Stage(gpu));
        GlState.Overwrite();
        GlState.Depth(test: true, write: false);
        renderer.sky.Use();
        gpu.DrawFullScreen();
        renderer.particles.Rehearse();
        renderer.shadow.Begin();
        gpu.DrawNothing();
    }

    public void Draw(Camera camera, RenderTarget target)
    {
        view.Begin(camera, stage.Map, target.Size);
        view.Select(camera, camera.Layers & ~camera.OverlayLayers, camera.Near);
        // Drawn after Select, so that overlay layers are left out of the layers passed on, and
        // before target.Bind, so that the scene lands in its target whatever the shadow map has
        // bound.
        if (view.Lighting.BeamSource is { } beam)
            shadow.Draw(beam, stage, view.Layers);

        target.Bind();
        GlState.Clear(Vector3.Zero);
        DrawLayers(heldIn: null);

        if (camera.OverlayLayers == LayerMask.None)
            return;
        view.Select(camera, camera.OverlayLayers, MathF.Min(HeldNear, camera.Near));
        // Depths made with a near plane of, say, 0.3 do not compare with those made with 0.01, so
        // held things start from a fresh clear.
        GlState.Clear();
        DrawLayers(heldIn: stage.Map.At(view.Eye));
    }

    public void Dispose()
    {
        shadow.Dispose();
        particles.Dispose();
    }

    private void DrawLayers(Cell? heldIn)
    {
        bool held = heldIn is not null;
        list.Collect(stage, view, heldIn);
        SurfacePass.Begin(translucent: false);
        surfaces.Draw(list.Solid, held);

        GlState.Depth(test: true, write: false);
        // The sky follows the solids, so that the depth test can spare pixels they cover, and
        // precedes the translucent surfaces, which blend over it.
        if (!held && stage.Map.Outdoors.Window.HasValue)
            DrawSky();

        SurfacePass.Begin(translucent: true);
        surfaces.Draw(list.Translucent, held);

        particles.Draw(view);
    }

    private void DrawSky()
    {
        // Adding the eye before projecting makes the inverse yield points relative to the eye,
        // which serve as view directions.
        Matrix4x4.Invert(Matrix4x4.CreateTranslation(view.Eye) * view.ViewProjection, out var unproject);
        var sun = view.Lighting.Sun;
        view.Apply(sky.Use())
            .Set("unproject", unproject)
            .Set("sky", view.Atmosphere.Sky.Linear)
            .Set("weather", new Vector2(view.Atmosphere.Clouds, view.World.Clock.Time))
            .Set("sunDirection", -sun?.Transform.Forward ?? Vector3.Up)
            .Set("sunLight", sun is null ? Vector3.Zero : sun.Color.Linear * sun.Intensity);
        // This scissor lasts until the next surfaces.Draw, which lifts it at its end even for an
        // empty list, so the particles are not cut.
        view.Confine(stage.Map.Outdoors);
        GlState.Cull(false);
        gpu.DrawFullScreen();
    }
}
