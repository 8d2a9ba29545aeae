/*
 * Remembers the last picture and puts it on the display's material whenever the screen is on. Each
 * setter ends in SetTexture, which only stores the picture while the power is off, and SetPower
 * draws it again after swapping materials.
 */
namespace Quillnox.Runtime;

/// <summary>A screen that shows whichever still or live picture it was last given.</summary>
public sealed class CRTSimpleMonitor : Component
{
    private Texture? picture;

    public required RendererMaterial Display { get; init; }
    public required Material PoweredOnMaterial { get; init; }
    public required Material PoweredOffMaterial { get; init; }
    public string MaterialProperty { get; set; } = Material.MainTextureName;
    public DisplayTexture[] DisplayTextures { get; set; } = [];
    public bool IsPoweredOn { get; set; }

    public void PowerOnOff() => SetPower(!IsPoweredOn);

    public void SetPower(bool power)
    {
        IsPoweredOn = power;
        Display.SetMaterial(power ? PoweredOnMaterial : PoweredOffMaterial);
        SetTexture(picture);
    }

    /// <summary>
    /// A name that is not in the list gives null, which replaces the remembered picture too.
    /// </summary>
    public void SetNamedTexture(string name) =>
        SetTexture(Array.Find(DisplayTextures, entry => entry.Name == name)?.Texture);

    public void SetTexture(Texture? texture)
    {
        picture = texture;
        if (IsPoweredOn)
            Display.ClonedMaterial.SetTexture(MaterialProperty, texture);
    }

    public void SetVideoInput(RenderTexture? texture) => SetTexture(texture);

    /// <summary>
    /// Applies the power state chosen at set-up, so the material matches it from the start.
    /// </summary>
    protected override void WhenCreated() => SetPower(IsPoweredOn);

    /// <summary>
    /// Within this class the name means this record, not the enum of the television's status
    /// screens.
    /// </summary>
    public sealed record DisplayTexture(string Name, Texture Texture);
}
