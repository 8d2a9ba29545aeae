/*
 * Lets a ScanlinesFeature write its values into a ScreenMaterial, then copies each of that
 * material's floats to scanlines.frag under the same name.
 */
using Quillnox.Rendering;

namespace Quillnox.Desktop;

/// <summary>Draws <see cref="Scanlines"/>, with the material that their feature fills.</summary>
internal sealed class VideoPass : LensPass<Scanlines>
{
    private readonly ScreenMaterial material = new();
    private readonly ScanlinesFeature feature;

    public VideoPass(Gpu gpu)
        : base(gpu, "scanlines.frag")
    {
        feature = new() { EffectMaterial = material };
        feature.OnCreate();
    }

    public override void Draw(EffectStack stack, Clock clock, RenderTarget from, RenderTarget into)
    {
        // Must run before base.Draw, or Configure would send the floats of an earlier frame.
        // Without a render pass the material keeps its last values.
        feature.OnGetRenderPass()?.Execute(stack);
        base.Draw(stack, clock, from, into);
    }

    protected override void Configure(Shader shader, Scanlines effect)
    {
        foreach (var (name, value) in material.Floats)
            shader.Set(name, value);
    }
}
