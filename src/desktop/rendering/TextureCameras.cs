/*
 * Refreshes the textures of cameras whose targets gpu.Shown lists. Each Draw gathers those
 * cameras, Next picks the one that is due, and the private Draw renders it to a shared HDR target,
 * from which the develop shader fills the camera's own. The current list remembers who has had a
 * first picture; turn and lastTurnTime pace the rest.
 */
namespace Quillnox.Desktop;

/// <summary>Draws the cameras whose target is on show. They take turns, at most one a frame, newcomers first.</summary>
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

        // Emptied once read, so that the next call finds only targets added from here on.
        gpu.Shown.Clear();
        for (int i = current.Count - 1; i >= 0; i--)
            if (!wanted.Contains(current[i]))
                current.RemoveAt(i);
        if (Next(world.Clock.RealTime) is { } due)
            Draw(due, gpu.Target(due.Target!));
    }

    public void Dispose() => hdr?.Dispose();

    private Camera? Next(double now)
    {
        foreach (var camera in wanted)
            if (!current.Contains(camera))
            {
                current.Add(camera);
                return camera;
            }

        int next = (turn + 1) % Math.Max(1, wanted.Count);
        // With 4 cameras of Interval 0.2, a turn comes every 0.05, so each is redrawn about once
        // in 0.2.
        if (wanted.Count == 0 || Math.Abs(now - lastTurnTime) < wanted[next].Interval / wanted.Count)
            return null;
        (turn, lastTurnTime) = (next, now);
        return wanted[turn];
    }

    private void Draw(Camera camera, RenderTarget target)
    {
        renderer.Draw(camera, RenderTarget.Fit(ref hdr, target.Size, TextureFormat.Hdr, withDepth: true));
        target.Bind();
        GlState.Overwrite();
        develop.Use().Set("source", 0, hdr.Texture);
        gpu.DrawFullScreen();
    }
}
