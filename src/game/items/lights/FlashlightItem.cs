/*
 * The battery is counted in seconds of light, and UpdateBattery turns that count into the beam's
 * intensity and the gauge's level. OnUpdate drains it while the item is ready, and WhenCreated and
 * OnCustomLoad set it through Charge. Combining the flashlight with a battery item starts a
 * routine that switches the light off, plays the reload animation and fills the charge.
 * WhenCreated has to run before anything else touches the charge, because it builds the gauge.
 */
namespace Quillnox.Runtime;

/// <summary>A flashlight whose beam weakens as its battery drains.</summary>
public sealed class FlashlightItem : HandHeldItem
{
    private BatteryGauge gauge = null!;
    /// <summary>
    /// Still refers to the last reload after it has finished, so OnCustomSave asks whether it is
    /// running and not just whether it exists.
    /// </summary>
    private Routine? reload;

    /// <summary>Seconds of light left.</summary>
    private float currentBattery;

    public required ItemGuid BatteryInventoryItem { get; init; }
    public required Light FlashlightLight { get; init; }
    public float LightIntensity { get; set; } = 1;
    public bool InfiniteBattery { get; set; }

    /// <summary>Seconds of light in a full battery.</summary>
    public ushort BatteryLife { get; set; } = 320;

    /// <summary>The charge in a new game.</summary>
    public Percentage BatteryPercentage { get; set; } = 100;

    /// <summary>
    /// Handed to the gauge once, in WhenCreated, together with the two colours; a later change here
    /// is not passed on.
    /// </summary>
    public Percentage BatteryLowPercent { get; set; } = 20;

    /// <summary>Seconds before the end of the reload at which the light comes back.</summary>
    public float ReloadLightEnableOffset { get; set; } = 1;

    public Color BatteryFullColor { get; set; } = Color.White;
    public Color BatteryLowColor { get; set; } = new(1, 0, 0);

    public string FlashlightDrawState { get; set; } = "FlashlightDraw";
    public string FlashlightHideState { get; set; } = "FlashlightHide";
    public string FlashlightReloadState { get; set; } = "FlashlightReload";
    public string FlashlightIdleState { get; set; } = "FlashlightIdle";
    public string FlashlightHideTrigger { get; set; } = "Hide";
    public string FlashlightReloadTrigger { get; set; } = "Reload";
    public float FlashlightHideTrim { get; set; } = 0.5f;

    public SoundClip? FlashlightClickOn { get; set; }
    public SoundClip? FlashlightClickOff { get; set; }

    /// <summary>The charge, from 0 to 1.</summary>
    public float batteryEnergy => Mathx.InverseLerp(0, BatteryLife, currentBattery);

    public override string Name => "Flashlight";

    protected override EquipAnimation Cycle =>
        new(
            FlashlightDrawState,
            FlashlightHideState,
            FlashlightIdleState,
            FlashlightHideTrigger,
            HideTrim: FlashlightHideTrim
        );

    /// <summary>
    /// Switches the light without touching the charge, and plays a click on every call, even if the
    /// state stays the same. An empty battery leaves the light enabled at intensity 0.
    /// </summary>
    public void SetLightState(bool state)
    {
        FlashlightLight.Enabled = state;
        PlaySound(state ? FlashlightClickOn : FlashlightClickOff);
    }

    public override bool CanCombine() => IsReady;

    public override void OnItemCombine(InventoryItem combineItem)
    {
        // The reload starts only if Consume accepts the item as the battery, so other items have
        // no effect here.
        if (Consume(combineItem, BatteryInventoryItem))
            reload = StartRoutine(ReloadFlashlightBattery());
    }

    /// <summary>A reload has taken its battery already, so a save in the middle of one holds the charge to come.</summary>
    public override StorableCollection OnCustomSave() =>
        new() { { "batteryEnergy", reload is { IsRunning: true } ? BatteryLife : currentBattery } };

    /// <summary>
    /// The saved number is in seconds, although its key shares the name of the 0 to 1 property. It
    /// replaces the starting charge.
    /// </summary>
    public override void OnCustomLoad(JToken data) => Charge(data.Read<float>("batteryEnergy"));

    protected override void WhenCreated()
    {
        var graphics = GameManager.Instance.GraphicReferences["Flashlight"];
        Panel = (CanvasGroup)graphics[0];
        gauge = new((Image)graphics[1], BatteryLowPercent, BatteryFullColor, BatteryLowColor);
        Charge(BatteryPercentage.From(BatteryLife));
    }

    protected override void OnUpdate()
    {
        // InfiniteBattery stops the drain but does not refill, so the beam keeps the strength of
        // its present charge.
        if (IsReady && !InfiniteBattery)
            UpdateBattery(MathF.Max(currentBattery - Clock.Delta, 0));
    }

    protected override void WhenRaised(bool instantly) => SetLightState(true);

    protected override void WhenStowed() => SetLightState(false);

    /// <summary>
    /// For a charge that is set outright, at creation or on load. UpdateBattery goes first because
    /// batteryEnergy is worked out from the field it writes.
    /// </summary>
    private void Charge(float seconds)
    {
        UpdateBattery(seconds);
        gauge.Set(batteryEnergy);
    }

    /// <summary>
    /// Every change of charge goes through here, which keeps beam and gauge in step. The beam dims
    /// evenly over the whole life: 80 seconds left of 320, with a LightIntensity of 2, gives 0.5.
    /// </summary>
    private void UpdateBattery(float seconds)
    {
        currentBattery = seconds;
        FlashlightLight.Intensity = batteryEnergy * LightIntensity;
        gauge.Follow(batteryEnergy);
    }

    private IEnumerator ReloadFlashlightBattery()
    {
        isBusy = true;
        SetLightState(false);
        Animator.SetTrigger(FlashlightReloadTrigger);
        yield return new WaitForAnimatorClip(Animator, FlashlightReloadState, ReloadLightEnableOffset);
        // The new battery replaces the old charge instead of adding to it: with 100 of 320 seconds
        // left, the result is 320.
        UpdateBattery(BatteryLife);
        SetLightState(true);
        // The item is released along with the light, while the reload clip still has
        // ReloadLightEnableOffset seconds to run.
        isBusy = false;
    }
}
