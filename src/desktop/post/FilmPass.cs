/*
 * Takes the camera's HDR light to a displayable picture in a single full-screen draw. If bloom is
 * active, GatherGlow first filters the bright parts through three small targets, and the film
 * shader with BLOOM reads the result from level 0. Night vision has no pass of its own: its
 * strength shifts the numbers of the other effects.
 */
namespace Quillnox.Desktop;

/// <summary>Bloom, exposure, tone mapping, grade, night vision, vignette and grain, in one pass at full size.</summary>
internal sealed class FilmPass(Gpu gpu) : IDisposable
{
    /// <summary>The glow is gathered at about this many rows, so that it spreads as far at any resolution.</summary>
    private const float GlowRows = 90;

    private const int GrainsPerSecond = 24;

    private readonly Shader film = gpu.Shader("screen.vert", "film.frag");
    private readonly Shader glowingFilm = gpu.Shader("screen.vert", "film.frag", "BLOOM");
    private readonly Shader pickBright = gpu.Shader("screen.vert", "shrink.frag", "BRIGHT");
    private readonly Shader shrink = gpu.Shader("screen.vert", "shrink.frag");
    private readonly Shader spread = gpu.Shader("screen.vert", "grow.frag", "WITH_WIDER");
    private readonly Pyramid glow = new(gpu, TextureFormat.Hdr);

    public void Draw(EffectStack stack, Clock clock, RenderTarget hdr, RenderTarget into)
    {
        var (grade, bloom, vignette) = (stack.Get<ColorGrade>(), stack.Get<Bloom>(), stack.Get<Vignette>());
        var night = stack.Get<NightVision>();
        float nightShare = night.Strength.Value;
        // Exposure counts in doublings: 1 doubles the light, and a night gain of 5 at half
        // strength triples that, which makes 6.
        float exposure = MathF.Pow(2, grade.Exposure.Value) * float.Lerp(1, night.Gain.Value, nightShare);

        var shader = film;
        if (bloom.IsActive)
        {
            // The glow is picked from light not yet exposed, so the threshold is scaled back: 1 at
            // an exposure of 4 becomes 0.25.
            GatherGlow(hdr, bloom.Threshold.Value / exposure);
            shader = glowingFilm.Use().Set("glow", 1, glow[0].Texture).Set("bloom", bloom.Intensity.Value);
        }

        var tint = grade.Tint.Value * Color.Mix(Color.White, night.Tint.Value, nightShare);
        // Must follow GatherGlow, whose filters each bind a target of their own.
        into.Bind();
        shader
            .Use()
            .Set("source", 0, hdr.Texture)
            .Set("exposure", exposure)
            .Set("contrast", grade.Contrast.Value)
            .Set("saturation", grade.Saturation.Value * (1 - nightShare))
            .Set("tint", tint.Vector)
            .Set("shadows", grade.Shadows.Value.Vector)
            .Set(
                "vignette",
                vignette.Color.Value.Vector with
                {
                    W = float.Lerp(vignette.Intensity.Value, 1, nightShare),
                }
            )
            .Set("vignetteReach", vignette.Reach.Value)
            .Set("grain", float.Lerp(stack.Get<Grain>().Intensity.Value, 1.2f, nightShare))
            .Set("seed", (float)((int)(clock.RealTime * GrainsPerSecond) % 97));
        gpu.DrawFullScreen();
    }

    public void Dispose() => glow.Dispose();

    private void GatherGlow(RenderTarget hdr, float threshold)
    {
        // A picture of 1080 rows gives a divisor of 12 and levels of 90, 45 and 22 rows. One with
        // fewer than 90 rows is not enlarged.
        float divisor = MathF.Max(hdr.Size.Y / GlowRows, 1);
        glow.Filter(pickBright.Use().Set("threshold", threshold), hdr, glow.Fit(0, hdr.Size, divisor), 0.3f);
        glow.Filter(shrink, glow[0], glow.Fit(1, hdr.Size, divisor), 0.6f);
        glow.Filter(shrink, glow[1], glow.Fit(2, hdr.Size, divisor), 1);
        // Overwrites level 0, which this step does not read, with levels 1 and 2 combined.
        glow.Filter(spread.Use().Set("wider", 1, glow[2].Texture), glow[1], glow[0], 0.6f);
    }
}
