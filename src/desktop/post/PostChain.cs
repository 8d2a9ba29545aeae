namespace Quillnox.Desktop;

/// <summary>Turns the light that a camera gathered into colours for the screen. An idle effect costs no pass.</summary>
internal sealed class PostChain(Gpu gpu) : IDisposable
{
    private readonly EffectStack stack = new();
    private readonly FilmPass film = new(gpu);

    /// <summary>In the order of drawing.</summary>
    private readonly LensPass[] lenses =
    [
        new RainPass(gpu),
        new BloodPass(gpu),
        new VideoPass(gpu),
        new TentaclesPass(gpu),
        new BlinkPass(gpu),
        new BlurPass(gpu),
    ];

    private RenderTarget? spare;

    private BlurPass Blur => (BlurPass)lenses[^1];

    public void Draw(World world, RenderTarget hdr, RenderTarget into)
    {
        stack.Blend(world);

        // The picture goes to and fro between two targets, starting wherever makes it end in the right one.
        var (picture, other) = (into, RenderTarget.Fit(ref spare, into.Size, TextureFormat.Bytes));
        foreach (var lens in lenses)
            if (lens.IsActive(stack))
                (picture, other) = (other, picture);

        Blur.OverlayDepth = hdr.Depth;
        film.Draw(stack, world.Clock, hdr, picture);
        foreach (var lens in lenses)
            if (lens.IsActive(stack))
            {
                lens.Draw(stack, world.Clock, picture, other);
                (picture, other) = (other, picture);
            }
    }

    public void Dispose()
    {
        film.Dispose();
        spare?.Dispose();
        foreach (var lens in lenses.OfType<IDisposable>())
            lens.Dispose();
    }
}
