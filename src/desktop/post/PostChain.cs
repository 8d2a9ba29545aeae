namespace Quillnox.Desktop;

/// <summary>Turns the light that a camera gathered into colours for the screen.</summary>
internal sealed class PostChain(Gpu gpu) : IDisposable
{
    private readonly Shader develop = gpu.Shader("screen.vert", "develop.frag");

    public void Draw(World world, RenderTarget hdr, RenderTarget into)
    {
        into.Bind();
        develop.Use().Set("source", 0, hdr.Texture);
        gpu.DrawFullScreen();
    }

    public void Dispose() { }
}
