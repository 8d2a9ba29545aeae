namespace Quillnox.Rendering;

/// <summary>Brings the <see cref="ScanlinesPass"/> to the renderer.</summary>
public sealed class ScanlinesFeature : EffectFeature
{
    public ScreenMaterial? EffectMaterial { get; init; }

    public override string Name => "Scanlines";

    public override void OnCreate() => RenderPass = new ScanlinesPass(EffectMaterial);
}
