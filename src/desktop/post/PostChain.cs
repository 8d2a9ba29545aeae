/*
 * Blends the world's effects into one stack, lets FilmPass turn the HDR light into a picture, then
 * runs each active lens over it in list order. A lens cannot read the target it writes, so the
 * picture alternates between the caller's target and a spare one. The rehearsals draw the same
 * passes once on small throwaway targets and stacks.
 */
namespace Quillnox.Desktop;

/// <summary>Turns the light that a camera gathered into colours for the screen. An idle effect costs no pass.</summary>
internal sealed class PostChain(Gpu gpu) : IDisposable
{
    /// <summary>In the order of drawing.</summary>
    private static readonly Func<Gpu, LensPass>[] Lenses =
    [
        gpu => new RainPass(gpu),
        gpu => new BloodPass(gpu),
        gpu => new VideoPass(gpu),
        gpu => new TentaclesPass(gpu),
        gpu => new BlinkPass(gpu),
        gpu => new BlurPass(gpu),
    ];

    private readonly EffectStack stack = new();
    private readonly FilmPass film = new(gpu);
    private readonly LensPass[] lenses = [.. Lenses.Select(make => make(gpu))];
    private RenderTarget? spare;

    /// <summary>
    /// The blur has to stay last in Lenses, or this cast fails.
    /// </summary>
    private BlurPass Blur => (BlurPass)lenses[^1];

    public static IEnumerable<Action<Gpu>> Rehearsals() =>
        [RehearseFilm, .. Lenses.Select(make => (Action<Gpu>)(gpu => Rehearse(make(gpu))))];

    public void Draw(World world, RenderTarget hdr, RenderTarget into)
    {
        // Comes first, since whether a lens is active is read from the stack.
        stack.Blend(world);

        // The picture goes to and fro between two targets, starting wherever makes it end in the right one.
        var (picture, other) = (into, RenderTarget.Fit(ref spare, into.Size, TextureFormat.Bytes));
        // One swap for each active lens: with one, the film goes to the spare and the lens to the
        // screen's target; with two or none, the film starts in the screen's target. Both loops
        // must find the same lenses active.
        foreach (var lens in lenses)
            if (lens.IsActive(stack))
                (picture, other) = (other, picture);

        // The blur reads this depth in its last step, so it is set anew for each picture.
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

    private static void RehearseFilm(Gpu gpu)
    {
        using var hdr = Rehearsal.BindTarget();
        using var into = new RenderTarget(hdr.Size, TextureFormat.Bytes);
        using var film = new FilmPass(gpu);
        var stack = new EffectStack();
        // The glow shaders are used only while bloom is active.
        stack.Get<Bloom>().Intensity.Value = 1;
        GlState.Overwrite();
        film.Draw(stack, new(default), hdr, into);
    }

    private static void Rehearse(LensPass lens)
    {
        using var hdr = Rehearsal.BindTarget();
        using var from = new RenderTarget(hdr.Size, TextureFormat.Bytes);
        using var into = new RenderTarget(hdr.Size, TextureFormat.Bytes);
        var stack = new EffectStack();
        // The blur derives its number of levels from the radius, and draws with its growing shader
        // only from two levels up.
        stack.Get<Rendering.DualKawaseBlur>().BlurRadius.Value = hdr.Size.X;
        (lens as BlurPass)?.OverlayDepth = hdr.Depth;
        GlState.Overwrite();
        lens.Draw(stack, new(default), from, into);
        (lens as IDisposable)?.Dispose();
    }
}
