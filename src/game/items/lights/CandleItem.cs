namespace Quillnox.Runtime;

/// <summary>A candle, which burns brighter while it is held up and is blown out to be put away.</summary>
public sealed class CandleItem : FlameItem
{
    private float newIntensity;

    public required Light FlameLight { get; init; }

    /// <summary>Its entity is switched with the flame, so the light belongs below it.</summary>
    public required MeshRenderer FlameRenderer { get; init; }

    public float NormalLightMultiplier { get; set; } = 1;
    public float FocusLightMultiplier { get; set; } = 2;
    public float FlameIntensityChangeSpeed { get; set; } = 1;

    public string CandleDrawState { get; set; } = "CandleDraw";
    public string CandleHideState { get; set; } = "CandleHide";
    public string CandleIdleState { get; set; } = "CandleIdle";
    public string CandleFocusTrigger { get; set; } = "Focus";
    public string CandleBlowTrigger { get; set; } = "Blow";
    public SoundClip? FlameBlow { get; set; }

    public override string Name => "Candle";

    protected override EquipAnimation Cycle =>
        new(CandleDrawState, CandleHideState, CandleIdleState, CandleBlowTrigger);

    /// <summary>An event of the hide animation.</summary>
    public void BlowOutFlame()
    {
        FlameRenderer.Entity.ActiveSelf = false;
        PlaySound(FlameBlow);
    }

    protected override void WhenCreated() => FlameLight.Intensity = newIntensity = FlameLightIntensity;

    protected override void OnUpdate()
    {
        if (!isEquipped)
            return;
        bool focuses = CanInteract && InputManager.ReadButton(Controls.ADS);
        Animator.SetBool(CandleFocusTrigger, focuses);
        float target = (focuses ? FocusLightMultiplier : NormalLightMultiplier) * FlameLightIntensity;
        newIntensity = Mathx.MoveTowards(newIntensity, target, Clock.Delta * FlameIntensityChangeSpeed);
        FlameLight.Intensity = Flicker * newIntensity;
    }

    protected override void WhenRaised(bool instantly) => FlameRenderer.Entity.ActiveSelf = true;
}
