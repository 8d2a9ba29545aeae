namespace Quillnox.Runtime;

/// <summary>A temperature in the level, for the thermometer to read.</summary>
public sealed class ThermometerTemp : Component, ISaveable
{
    public enum TempType
    {
        /// <summary>The air of the level at its start; it can be pointed at too.</summary>
        Base,

        /// <summary>Changes the air when the player walks in.</summary>
        Trigger,

        /// <summary>Is read by pointing at it.</summary>
        Raycast,

        /// <summary>Changes the air on request.</summary>
        Event,
    }

    public enum TempChangeType
    {
        SetBase,
        ResetBase,
    }

    public enum TriggerTypeEnum
    {
        Once,
        SetReset,
    }

    private ThermometerItem? thermometer;
    private bool isTriggered;

    public event Action<float>? OnSetTemp;
    public event Action? OnResetTemp;

    public TempType TemperatureType { get; set; }
    public TempChangeType ChangeType { get; set; }
    public TriggerTypeEnum TriggerType { get; set; }

    /// <summary>The name of the hand-held item that is driven. If the player has none, the source does nothing.</summary>
    public string ThermometerItem { get; set; } = "Thermometer";

    public float Temperature { get; set; } = 23.6f;

    public bool IsBaseTrigger => TemperatureType is TempType.Trigger or TempType.Event;

    public void SetTemperature() => SetTemperatureValue(Temperature);

    public void SetTemperatureValue(float temperature)
    {
        if (TemperatureType == TempType.Event)
            ChangeBase(temperature);
    }

    public void ResetTemperature()
    {
        if (TemperatureType != TempType.Event || thermometer is null)
            return;
        thermometer.ResetTemperature();
        OnResetTemp?.Invoke();
    }

    public StorableCollection OnSave() => new() { { "isTriggered", isTriggered } };

    public void OnLoad(JToken data) => isTriggered = data.Read<bool>("isTriggered");

    protected override void WhenStarted()
    {
        thermometer = PlayerManager.Instance.PlayerItems.GetItemByName<ThermometerItem>(ThermometerItem);
        if (thermometer is not null && TemperatureType == TempType.Base && !SaveGameManager.WillLoad(thermometer))
            thermometer.SetResetTemp(Temperature);
    }

    protected override void WhenTriggerEntered(Collider other)
    {
        if (TemperatureType != TempType.Trigger || isTriggered || !Tag.Player.CompareTag(other.Entity))
            return;
        isTriggered = thermometer is not null && TriggerType == TriggerTypeEnum.Once;
        ChangeBase(Temperature);
    }

    private void ChangeBase(float temperature)
    {
        if (thermometer is null)
            return;
        if (ChangeType == TempChangeType.ResetBase)
            thermometer.ResetTemperature();
        else
            thermometer.SetBaseTemperature(temperature);
        OnSetTemp?.Invoke(temperature);
    }
}
