using static Quillnox.Content.Noise;

namespace Quillnox.Content;

/// <summary>One point of a surface: its colour, its height in metres, and its gloss from 0 to 1.</summary>
public readonly record struct Texel(Color Color, float Height = 0, float Gloss = 0.1f)
{
    /// <summary>Covers this with another layer.</summary>
    public Texel Under(Texel layer, float cover) =>
        new(
            Color.Mix(Color, layer.Color, cover),
            Mathx.Mix(Height, layer.Height, cover),
            Mathx.Mix(Gloss, layer.Gloss, cover)
        );

    /// <summary>Discolours and dulls, leaving the relief and any holes as they are.</summary>
    public Texel Stained(Color stain, float amount) =>
        new(Color * Color.Mix(Color.White, stain, amount), Height, Gloss * (1 - 0.6f * amount));

    /// <summary>Adds patches of dirt.</summary>
    public Texel Grimy(float u, float v, float amount) =>
        Stained(Color.Hex(0x7d7462), amount * Ramp(0.35f, 0.8f, Fbm(u, v, 3, 3, 71, 5)));

    /// <summary>Adds the marks of water that has run down a wall.</summary>
    public Texel Streaked(float u, float v, float amount) =>
        Stained(Color.Hex(0x8a7a58), amount * Ramp(0.45f, 0.85f, Fbm(u, v, 14, 1, 83, 3)));

    /// <summary>Flakes off in patches, showing what lies beneath.</summary>
    public Texel Worn(float u, float v, Texel beneath, float amount) =>
        Under(beneath, Ramp(0.8f, 0.83f, Fbm(u, v, 7, 5, 97, 5) + amount * 0.25f));
}
