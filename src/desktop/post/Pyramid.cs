namespace Quillnox.Desktop;

/// <summary>Ever smaller copies of a picture, each half the size of the one before.</summary>
internal sealed class Pyramid(Gpu gpu, TextureFormat format) : IDisposable
{
    private const int MostLevels = 11;

    private readonly RenderTarget?[] levels = new RenderTarget?[MostLevels];

    public RenderTarget this[int level] => levels[level]!;

    /// <summary>The target of one level, where level 0 is <paramref name="divisor"/> times smaller than the picture.</summary>
    public RenderTarget Fit(int level, Vector2Int picture, float divisor)
    {
        divisor *= 1 << level;
        var size = new Vector2Int(Math.Max((int)(picture.X / divisor), 1), Math.Max((int)(picture.Y / divisor), 1));
        return RenderTarget.Fit(ref levels[level], size, format);
    }

    /// <summary>Filters one picture into another; the reach is in pixels of the smaller.</summary>
    public void Filter(Shader shader, RenderTarget from, RenderTarget into, float reach)
    {
        into.Bind();
        shader.Use().Set("source", 0, from.Texture).Set("reach", reach * Vector2.Max(Pixel(from), Pixel(into)));
        gpu.DrawFullScreen();
    }

    public void Dispose()
    {
        foreach (var level in levels)
            level?.Dispose();
    }

    private static Vector2 Pixel(RenderTarget target) => new(1f / target.Size.X, 1f / target.Size.Y);
}
