/*
 * Hands the blended Raindrop values to raindrops.frag; the base class binds the picture before and
 * draws after.
 */
using Quillnox.Rendering;

namespace Quillnox.Desktop;

/// <summary>Draws <see cref="Raindrop"/>.</summary>
internal sealed class RainPass(Gpu gpu) : LensPass<Raindrop>(gpu, "raindrops.frag")
{
    protected override void Configure(Shader shader, Raindrop effect)
    {
        // The angle is in degrees and reaches the shader as cosine and sine, so 90 becomes (0, 1)
        // and no pixel needs to work them out.
        var (sin, cos) = MathF.SinCos(effect.GlobalRotation.Value * Mathx.DegToRad);
        shader
            .Set("raining", effect.Raining.Value)
            .Set("hasMask", Offer("mask", 1, effect.DropletsMask.Value))
            .Set("tiling", effect.Tiling.Value * effect.TilingScale.Value)
            .Set("distortion", effect.Distortion.Value)
            .Set("turn", new Vector2(cos, sin))
            .Set("gravity", effect.DropletsGravity.Value)
            .Set("speed", effect.DropletsSpeed.Value)
            .Set("strength", effect.DropletsStrength.Value);
    }
}
