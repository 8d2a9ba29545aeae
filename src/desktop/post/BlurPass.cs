using Quillnox.Rendering;

namespace Quillnox.Desktop;

/// <summary>Draws <see cref="DualKawaseBlur"/>.</summary>
internal sealed class BlurPass(Gpu gpu) : LensPass, IDisposable
{
    /// <summary>The radius is in pixels of a picture with this many rows.</summary>
    private const float ReferenceRows = 360;

    private readonly Shader shrink = gpu.Shader("screen.vert", "shrink.frag");
    private readonly Shader grow = gpu.Shader("screen.vert", "grow.frag");
    private readonly Shader finish = gpu.Shader("screen.vert", "grow.frag", "WITH_SHARP");
    private readonly Pyramid copies = new(gpu, TextureFormat.Bytes);

    /// <summary>What the overlay layers left in the depth buffer, which is cleared before they are drawn.</summary>
    public GpuTexture? OverlayDepth { get; set; }

    public override bool IsActive(EffectStack stack) => stack.Get<DualKawaseBlur>().IsActive;

    public override void Draw(EffectStack stack, Clock clock, RenderTarget from, RenderTarget into)
    {
        var blur = stack.Get<DualKawaseBlur>();
        float divisor = blur.RTDownScaling.Value;

        // As few halvings as carry the radius with taps no more than a pixel apart.
        float radius = blur.BlurRadius.Value * from.Size.Y / ReferenceRows / divisor;
        int levels = Math.Clamp((int)MathF.Ceiling(MathF.Log2(radius)) + 1, 1, blur.Iteration.Value);
        float reach = radius / (1 << (levels - 1));

        for (int i = 0; i < levels; i++)
            copies.Filter(shrink, i == 0 ? from : copies[i - 1], copies.Fit(i, from.Size, divisor), reach);
        for (int i = levels - 1; i > 0; i--)
            copies.Filter(grow, copies[i], copies[i - 1], reach);

        // Even the first copy is soft, so a blur that is only beginning fades in over the sharp picture.
        finish.Use().Set("sharp", 1, from.Texture).Set("share", MathF.Min(radius, 1));
        finish.Set("overlayDepth", 2, OverlayDepth!).Set("sparesOverlay", blur.SparesOverlay.Value ? 1f : 0f);
        copies.Filter(finish, copies[0], into, reach);
    }

    public void Dispose() => copies.Dispose();
}
