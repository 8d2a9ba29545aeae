namespace Quillnox.Engine;

public enum LightKind
{
    Point,
    Spot,
    Directional,
}

/// <summary>
/// A source of light; a spot or directional one shines along its transform's forward. A light without a shadow fills the
/// <see cref="Zone"/> it stands in (a directional one, the outdoors) and reaches the next through open portals.
/// </summary>
public sealed class Light : Rostered<Light>
{
    public LightKind Kind { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>1 lights a white wall fully from about a metre. A spot carries further than a point.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>Metres at which it has faded to nothing.</summary>
    public float Range { get; set; } = 8;

    /// <summary>The whole angle of a spot's cone, in degrees.</summary>
    public float SpotAngle { get; set; } = 50;

    /// <summary>The angle within which a spot has its full strength.</summary>
    public float InnerSpotAngle { get; set; } = 20;

    /// <summary>Asks for a shadow; the renderer grants it to the spot light that matters most to the view.</summary>
    public bool CastsShadow { get; set; }

    /// <summary>See <see cref="MeshRenderer.RenderingLayers"/>.</summary>
    public uint RenderingLayers { get; set; } = uint.MaxValue;
}
