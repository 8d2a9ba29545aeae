/*
 * Copies the strength, sharpness, scroll and frequency of the scanlines, and the two glitch
 * values, from the effect stack into the material's floats on each run of the pass.
 */
namespace Quillnox.Rendering;

/// <summary>Carries the stack's <see cref="Scanlines"/> into the material that they are drawn with.</summary>
public sealed class ScanlinesPass(ScreenMaterial? material) : RenderPass
{
    public override void Execute(EffectStack stack)
    {
        // With no material, or with the effect absent or inactive, nothing is written, and the
        // floats keep what an earlier run put there.
        if (material is not { Floats: var floats } || stack.Get<Scanlines>() is not { IsActive: true } lines)
            return;
        floats["_ScanlinesStrength"] = lines.ScanlinesStrength.Value;
        floats["_ScanlinesSharpness"] = lines.ScanlinesSharpness.Value;
        floats["_ScanlinesScroll"] = lines.ScanlinesScroll.Value;
        floats["_ScanlinesFrequency"] = lines.ScanlinesFrequency.Value;
        floats["_GlitchIntensity"] = lines.GlitchIntensity.Value;
        floats["_GlitchFrequency"] = lines.GlitchFrequency.Value;
    }
}
