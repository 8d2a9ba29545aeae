/*
 * Hands the blended BloodDisortion values to blood.frag, between the base class's binding of the
 * picture and its draw.
 */
using Quillnox.Rendering;

namespace Quillnox.Desktop;

/// <summary>Draws <see cref="BloodDisortion"/>.</summary>
internal sealed class BloodPass(Gpu gpu) : LensPass<BloodDisortion>(gpu, "blood.frag")
{
    /// <summary>
    /// The amount runs between the effect's bounds: 0.2 and 0.8 at 0.5 give 0.5. Textures start at
    /// slot 1, since slot 0 holds the picture.
    /// </summary>
    protected override void Configure(Shader shader, BloodDisortion effect) =>
        shader
            .Set(
                "amount",
                float.Lerp(effect.MinBloodAmount.Value, effect.MaxBloodAmount.Value, effect.BloodAmount.Value)
            )
            .Set("blendColour", effect.BlendColor.Value.Vector)
            .Set("overlayColour", effect.OverlayColor.Value.Vector)
            .Set("hasSplashes", Offer("splashes", 1, effect.BlendTexture.Value))
            .Set("hasBumps", Offer("bumps", 2, effect.BumpTexture.Value))
            .Set("sharpness", effect.EdgeSharpness.Value)
            .Set("distortion", effect.Distortion.Value);
}
