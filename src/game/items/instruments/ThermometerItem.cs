namespace Quillnox.Runtime;

/// <summary>Shows the temperature of the source that it points at, or else that of the air.</summary>
public sealed class ThermometerItem : InstrumentItem
{
    private float tempInterval;
    private float defaultTemp;
    private bool tempEnabled;

    public required Label Temperature { get; init; }

    /// <summary>A new game starts at <see cref="BaseTemperature"/>.</summary>
    public bool SetBaseTemp { get; set; } = true;

    public float BaseTemperature { get; set; } = 26;
    public LayerMask RaycastMask { get; set; }
    public float RaycastDistance { get; set; }

    /// <summary>Seconds between two changes of the display.</summary>
    public float TempGetInterval { get; set; }

    /// <summary>Degrees by which the display may be off.</summary>
    public float TempNoiseScale { get; set; }

    public float TempNoiseSpeed { get; set; }

    /// <summary>The share of the way to a warmer target that the reading covers in a second. At 0 it is there at once.</summary>
    public float TempGainSpeed { get; set; }

    /// <summary>Like <see cref="TempGainSpeed"/>, toward a colder one.</summary>
    public float TempDropSpeed { get; set; }

    public string ThermometerDrawState { get; set; } = "ThermometerDraw";
    public string ThermometerHideState { get; set; } = "ThermometerHide";
    public string ThermometerHideTrigger { get; set; } = "Hide";

    /// <summary>The temperature of the air.</summary>
    public float baseTemp { get; private set; }

    public float targetTemp { get; private set; }

    /// <summary>The reading, before noise.</summary>
    public float currTemp { get; private set; }

    public override string Name => "Thermometer";

    protected override EquipAnimation Cycle =>
        new(ThermometerDrawState, ThermometerHideState, null, ThermometerHideTrigger);

    /// <summary>Sets every temperature, including the one that a reset returns to.</summary>
    public void SetResetTemp(float temperature) => targetTemp = currTemp = baseTemp = defaultTemp = temperature;

    public void SetTemperature(float temperature) => targetTemp = temperature;

    public void SetBaseTemperature(float baseTemperature) => baseTemp = baseTemperature;

    public void ResetTemperature() => baseTemp = targetTemp = defaultTemp;

    public override StorableCollection OnCustomSave() => new() { { "baseTemp", baseTemp } };

    public override void OnCustomLoad(JToken data) => SetResetTemp(data.Read<float>("baseTemp"));

    protected override void WhenCreated()
    {
        if (SetBaseTemp)
            SetResetTemp(BaseTemperature);
    }

    protected override void OnUpdate()
    {
        if (!tempEnabled)
            return;
        bool hits = World.Physics.Raycast(CameraRay, out var hit, RaycastDistance, RaycastMask);
        var source = hits ? hit.Entity.Find<ThermometerTemp>() : null;
        if (source is not { IsBaseTrigger: true })
            targetTemp = source?.Temperature ?? baseTemp;

        float speed = targetTemp > currTemp ? TempGainSpeed : TempDropSpeed;
        currTemp = speed > 0 ? Mathx.Mix(currTemp, targetTemp, speed * Clock.Delta) : targetTemp;
        if ((tempInterval -= Clock.Delta) > 0)
            return;
        tempInterval = TempGetInterval;
        DisplayTemperature(currTemp + TempNoiseScale * (2 * Perlin.Noise(Clock.Time * TempNoiseSpeed, 0) - 1));
    }

    protected override void WhenRaised(bool instantly)
    {
        (tempEnabled, tempInterval) = (true, 0);
        SetDisplay(true);
    }

    protected override void WhenLowered(bool instantly)
    {
        tempEnabled = false;
        SetDisplay(false);
    }

    private void DisplayTemperature(float temp)
    {
        var (whole, tenths) = Digits(temp);
        Write(Temperature, whole, tenths);
    }
}
