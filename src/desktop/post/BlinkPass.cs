/*
 * Hands the blended EyeBlink values to blink.frag; the base class binds the target and the source
 * before Configure runs, and draws after it.
 */
using Quillnox.Rendering;

namespace Quillnox.Desktop;

/// <summary>Draws <see cref="EyeBlink"/>.</summary>
internal sealed class BlinkPass(Gpu gpu) : LensPass<EyeBlink>(gpu, "blink.frag")
{
    protected override void Configure(Shader shader, EyeBlink effect) =>
        shader
            .Set("blink", effect.Blink.Value)
            .Set("outerRing", effect.VignetteOuterRing.Value)
            .Set("innerRing", effect.VignetteInnerRing.Value)
            .Set("almond", effect.VignetteAspectRatio.Value);
}
