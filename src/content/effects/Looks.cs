using Quillnox.Rendering;

namespace Quillnox.Content;

/// <summary>The effect volumes that give the game its look. Each call makes a new one, to be added to an entity.</summary>
public static class Looks
{
    /// <summary>A level's global volume: cold shadows, glowing lamps and film grain, with what play drives at rest.</summary>
    public static EffectVolume Standard() =>
        new()
        {
            Profile =
            [
                new ColorGrade
                {
                    Exposure = { Override = 0 },
                    Contrast = { Override = 1.14f },
                    Saturation = { Override = 0.92f },
                    Shadows = { Override = Color.Hex(0x020308) },
                },
                new Bloom { Intensity = { Override = 0.5f }, Threshold = { Override = 0.9f } },
                new Vignette { Intensity = { Override = 0.55f } },
                new Grain { Intensity = { Override = 0.25f } },
                new DualKawaseBlur { BlurRadius = { Override = 0 } },
                new FearTentancles
                {
                    EffectFade = { Override = 0 },
                    TentaclesPosition = { Override = 0 },
                    TentaclesSpeed = { Override = 1 },
                    VignetteStrength = { Override = 0 },
                    TopLayer = { Override = true },
                },
                new Raindrop { Raining = { Override = 0 }, DropletsGravity = { Override = 0.6f } },
            ],
        };

    /// <summary>Laid over the standard look for a clear day: strong colour and hardly any film.</summary>
    public static EffectVolume Sunny() =>
        new()
        {
            Priority = 1,
            Profile =
            [
                new ColorGrade { Saturation = { Override = 1.15f }, Contrast = { Override = 1.15f } },
                new Bloom { Threshold = { Override = 1.4f } },
                new Vignette { Intensity = { Override = 0.15f } },
                new Grain { Intensity = { Override = 0 } },
            ],
        };

    /// <summary>What the player's health fades in: drained colour, blood at the edges, and eyes that can close.</summary>
    public static EffectVolume Hurt() =>
        new()
        {
            Weight = 0,
            Priority = 2,
            Profile =
            [
                new ColorGrade { Saturation = { Override = 0.45f }, Tint = { Override = new(1, 0.86f, 0.84f) } },
                new Vignette { Intensity = { Override = 0.8f }, Color = { Override = Color.Hex(0x3A0204) } },
                new BloodDisortion { BloodAmount = { Override = 0.42f }, EdgeSharpness = { Override = 0.75f } },
                new EyeBlink { Blink = { Override = 0 } },
            ],
        };

    /// <summary>The picture of a camcorder or a security monitor, for as long as its entity is active.</summary>
    public static EffectVolume Camcorder() =>
        new()
        {
            Priority = 1,
            Profile =
            [
                new ColorGrade { Saturation = { Override = 0.7f } },
                new Scanlines
                {
                    ScanlinesStrength = { Override = 0.5f },
                    GlitchIntensity = { Override = 0.25f },
                    GlitchFrequency = { Override = 0.4f },
                },
                new NightVision { Active = false, Strength = { Override = 1 } },
            ],
        };
}
