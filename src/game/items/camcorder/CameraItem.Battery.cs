namespace Quillnox.Runtime;

// Night vision, and the battery that it drains.
public sealed partial class CameraItem
{
    private BatteryGauge gauge = null!;
    private Image nightVisionIcon = null!;
    private float currentBattery;

    /// <summary>The infrared lamp.</summary>
    public required Light CameraLight { get; init; }

    /// <summary>Its whole volume is switched with the view, and the one effect with night vision.</summary>
    public required VolumeComponentReferecne NVComponent { get; init; }

    /// <summary>The battery's capacity, in units of charge.</summary>
    public Percentage BatteryPercentage { get; set; } = 100;

    public Percentage BatteryLowPercent { get; set; } = 20;

    /// <summary>The battery drains without night vision too, at the low speed.</summary>
    public bool NoNVDrainBattery { get; set; }

    public bool InitialNVState { get; set; }

    /// <summary>Units of charge a second.</summary>
    public float HighBatteryDrainSpeed { get; set; } = 2;

    public float LowBatteryDrainSpeed { get; set; } = 1;
    public float LightIntensity { get; set; } = 1;
    public Color BatteryFullColor { get; set; } = Color.White;
    public Color BatteryLowColor { get; set; } = new(1, 0, 0);
    public SoundClip? CameraNVSwitch { get; set; }

    public bool isNVEnabled { get; private set; }

    /// <summary>The charge, from 0 to 1.</summary>
    public float batteryEnergy => Mathx.InverseLerp(0, BatteryPercentage.Value, currentBattery);

    private float drainSpeed =>
        isNVEnabled ? HighBatteryDrainSpeed
        : NoNVDrainBattery ? LowBatteryDrainSpeed
        : 0;

    /// <summary>A reload has taken its battery already, so a save in the middle of one holds the charge to come.</summary>
    public override StorableCollection OnCustomSave() =>
        new()
        {
            { "recordingTime", stopwatch.ElapsedTicks },
            { "batteryEnergy", reload is { IsRunning: true } ? BatteryPercentage.Value : currentBattery },
            { "nightVision", isNVEnabled },
        };

    public override void OnCustomLoad(JToken data)
    {
        stopwatch = new(TimeSpan.FromTicks(data.Read<long>("recordingTime")));
        Restore(data.Read<float>("batteryEnergy"), data.Read<bool>("nightVision"));
    }

    private void CreateBattery(Image batteryIcon, Image nightVision)
    {
        var batteryFill = batteryIcon.Transform.Children[0].Entity.Get<Image>();
        gauge = new(batteryFill, BatteryLowPercent, BatteryFullColor, BatteryLowColor, batteryIcon);
        nightVisionIcon = nightVision;
        Restore(BatteryPercentage.Value, InitialNVState);
    }

    private void Restore(float charge, bool nightVision)
    {
        SetNVState(nightVision);
        UpdateBattery(charge);
        gauge.Set(batteryEnergy);
    }

    private void UpdateNightVision()
    {
        if (InputManager.ReadButtonOnce(this, Controls.FLASHLIGHT) && CanInteract)
        {
            CameraAudio.PlayOneShotSoundClip(CameraNVSwitch);
            SetNVState(!isNVEnabled);
        }
        UpdateBattery(MathF.Max(currentBattery - Clock.Delta * drainSpeed, 0));
    }

    private void SetNVState(bool state)
    {
        NVComponent.GetVolumeComponent().Active = CameraLight.Enabled = isNVEnabled = state;
        nightVisionIcon.Alpha = state ? 1 : 0.25f;
    }

    private void UpdateBattery(float charge)
    {
        currentBattery = charge;
        CameraLight.Intensity = batteryEnergy * LightIntensity;
        gauge.Follow(batteryEnergy);
    }
}
