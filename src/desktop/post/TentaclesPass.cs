/*
 * Hands the values of a FearTentancles effect to tentacles.frag by uniform name, so a name changed
 * here must change in the shader too.
 */
using Quillnox.Rendering;

namespace Quillnox.Desktop;

/// <summary>Draws <see cref="FearTentancles"/>.</summary>
internal sealed class TentaclesPass(Gpu gpu) : LensPass<FearTentancles>(gpu, "tentacles.frag")
{
    /// <summary>
    /// The count goes as a float and the topLayer flag as the integer 1 or 0.
    /// </summary>
    protected override void Configure(Shader shader, FearTentancles effect) =>
        shader
            .Set("fade", effect.EffectFade.Value)
            .Set("position", effect.TentaclesPosition.Value)
            .Set("layerPosition", effect.LayerPosition.Value)
            .Set("vignette", effect.VignetteStrength.Value)
            .Set("speed", effect.TentaclesSpeed.Value)
            .Set("count", (float)effect.Tentacles.Value)
            .Set("topLayer", effect.TopLayer.Value ? 1 : 0);
}
