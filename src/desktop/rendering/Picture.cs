/*
 * Draws a frame as a chain: the stage catches up with the world, the renderer fills hdr with
 * light, the post chain turns that into developed, and Present smooths it on its way to the
 * screen. Cameras that draw to textures share the renderer and stage with the main camera, so
 * stage.Follow has to come before both.
 */
namespace Quillnox.Desktop;

/// <summary>The 3D picture from start to finish: the scene, its effects, smoothed edges, and the way onto the screen.</summary>
internal sealed class Picture : IDisposable
{
    private readonly Gpu gpu;
    private readonly Rehearsal rehearsal;
    private readonly Stage stage;
    private readonly Renderer renderer;
    private readonly TextureCameras textureCameras;
    private readonly PostChain post;
    private readonly Shader smooth;
    private RenderTarget? hdr;
    private RenderTarget? developed;
    private RenderTarget? smoothed;

    public Picture(Gpu gpu)
    {
        this.gpu = gpu;
        rehearsal = new Rehearsal(gpu);
        stage = new Stage(gpu);
        renderer = new Renderer(gpu, stage);
        textureCameras = new TextureCameras(gpu, renderer);
        post = new PostChain(gpu);
        smooth = gpu.Shader("screen.vert", "smooth.frag");
    }

    /// <summary>Leaves the screen bound, and black when the world has no camera.</summary>
    public void Draw(World world, float scale)
    {
        var screen = world.Display.Size;
        stage.Follow(world);
        if (world.Scenes.IsLoading)
            rehearsal.Perform();
        textureCameras.Draw(world);
        if (Camera.MainOf(world) is not { } camera)
        {
            gpu.BindScreen(screen);
            GlState.Clear(Vector3.Zero);
            return;
        }

        rehearsal.AwaitUnderstudies();
        // Cut to whole pixels but never below 1: at scale 0.625 a screen of 1920 by 1080 gives
        // 1200 by 675, and one of 0 by 0 still gives 1 by 1.
        var size = new Vector2Int(Math.Max(1, (int)(screen.X * scale)), Math.Max(1, (int)(screen.Y * scale)));
        renderer.Draw(camera, RenderTarget.Fit(ref hdr, size, TextureFormat.Hdr, withDepth: true));
        GlState.Overwrite();
        post.Draw(world, hdr, RenderTarget.Fit(ref developed, size, TextureFormat.Bytes));
        Present(developed, screen);
    }

    public void Dispose()
    {
        rehearsal.Dispose();
        renderer.Dispose();
        textureCameras.Dispose();
        post.Dispose();
        hdr?.Dispose();
        developed?.Dispose();
        smoothed?.Dispose();
    }

    private void Present(RenderTarget source, Vector2Int screen)
    {
        GlState.Overwrite();
        // At equal sizes the smoothing shader writes straight to the screen. Otherwise it works at
        // the source's own size, where a texel is one source pixel, and the result is stretched
        // afterwards.
        if (source.Size == screen)
            gpu.BindScreen(screen);
        else
            RenderTarget.Fit(ref smoothed, source.Size, TextureFormat.Bytes).Bind();
        smooth.Use().Set("source", 0, source.Texture).Set("texel", Vector2.One / source.Size);
        gpu.DrawFullScreen();
        if (source.Size != screen)
            gpu.StretchOverScreen(smoothed!, screen);
    }
}
