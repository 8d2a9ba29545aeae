/*
 * Builds a light's halo as a child entity of the light, so the two move together. Add hangs one
 * shared quad model on that child and gives it a GlareEffect whose numbers drive scale, fade,
 * pulse and spin. The quad's additive, unlit texture comes from Paint, which is handed to the
 * Texture as a callback.
 */
namespace Quillnox.Content;

/// <summary>The halos of bare lamps in damp air.</summary>
public static class Glares
{
    private const int Side = 128;

    private static readonly Model Halo = new ModelBuilder("Glare")
        .Use(
            new Material("Glare")
            {
                Blend = BlendMode.Additive,
                Unlit = true,
                Color = Color.Hex(0xffd9ac),
                Texture = new("Glare", Side, Side, Paint) { Repeats = false },
            }
        )
        .Quad(1, 1)
        .Build();

    public static void Add(Light light, float size)
    {
        var glare = light.Entity.Child("Glare");
        glare.Add(Halo.Renderer()).CastsShadow = false;
        glare.Add(
            new GlareEffect
            {
                Source = light,
                ScaleDistance = new(0, 8),
                MinScaleDistance = 0.6f,
                NearFarDistance = new(0.8f, 45),
                BlendDistance = 1.5f,
                PulseScale = new(size, size * 1.06f),
                PulseSpeed = 0.6f,
                RotateSpeed = 0.2f,
            }
        );
    }

    /// <summary>A soft disc with faint rays.</summary>
    private static uint[] Paint()
    {
        var pixels = new uint[Side * Side];
        for (int i = 0; i < pixels.Length; i++)
        {
            // Maps texel centres to -1..1: column 0 gives 0.5 / 128 * 2 - 1, about -0.996.
            var at = new Vector2(i % Side + 0.5f, i / Side + 0.5f) / Side * 2 - Vector2.One;
            float nearness = Mathx.Clamp01(1 - at.Length());
            float rays = Noise.Value(MathF.Atan2(at.Y, at.X) / MathF.Tau + 0.5f, 0, 36, 1);
            // Squaring nearness brings alpha to zero at the inscribed circle, so the quad's
            // corners stay invisible.
            pixels[i] = Color.Grey(1, nearness * nearness * (0.55f * nearness + 0.2f * rays)).Packed;
        }
        return pixels;
    }
}
