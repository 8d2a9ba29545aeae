namespace Quillnox.Desktop;

/// <summary>Draws the cameras whose target is on show. Once each has a picture they take turns, at most one a frame.</summary>
internal sealed class TextureCameras(Gpu gpu, Renderer renderer) : IDisposable
{
    private readonly Shader develop = gpu.Shader("screen.vert", "develop.frag");
    private readonly List<Camera> wanted = [];
    private readonly List<Camera> current = [];
    private RenderTarget? hdr;
    private int turn;
    private double lastTurnTime;

    public void Draw(World world)
    {
        wanted.Clear();
        foreach (var camera in world.Roster<Camera>())
            if (camera.Target is { } target && gpu.Shown.Contains(target))
                wanted.Add(camera);

        int next = (turn + 1) % Math.Max(1, wanted.Count);
        double waited = Math.Abs(world.Clock.RealTime - lastTurnTime);
        bool isDue = wanted.Count > 0 && waited >= wanted[next].Interval / wanted.Count;
        if (isDue)
            (turn, lastTurnTime) = (next, world.Clock.RealTime);
        for (int i = 0; i < wanted.Count; i++)
            if ((isDue && i == turn) || !current.Contains(wanted[i]))
                Draw(wanted[i], gpu.Target(wanted[i].Target!));

        current.Clear();
        current.AddRange(wanted);
        gpu.Shown.Clear();
    }

    public void Dispose() => hdr?.Dispose();

    private void Draw(Camera camera, RenderTarget target)
    {
        renderer.Draw(camera, RenderTarget.Fit(ref hdr, target.Size, TextureFormat.Hdr, withDepth: true));
        target.Bind();
        GlState.Overwrite();
        develop.Use().Set("source", 0, hdr.Texture);
        gpu.DrawFullScreen();
    }
}
