namespace Quillnox.Engine;

/// <summary>A scene's sky, fog and outdoor light. The last one enabled holds.</summary>
public sealed class Atmosphere : Rostered<Atmosphere>
{
    /// <summary>The light outdoors that comes from no lamp.</summary>
    public Color Ambient { get; set; } = new(0.2f, 0.24f, 0.33f);

    /// <summary>The sky overhead; toward the horizon it becomes the fog's colour.</summary>
    public Color Sky { get; set; } = new(0.05f, 0.07f, 0.12f);

    /// <summary>From a clear sky (0) to a storm (1).</summary>
    public float Clouds { get; set; }

    public Color Fog { get; set; } = new(0.1f, 0.13f, 0.18f);

    /// <summary>The share of the light that each metre of air replaces by fog.</summary>
    public float FogDensity { get; set; } = 0.02f;
}
