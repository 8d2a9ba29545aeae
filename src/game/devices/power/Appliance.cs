using R3;

namespace Quillnox.Runtime;

/// <summary>The plug of a device that has a power switch of its own: the device is only ever on while there is power.</summary>
public sealed class Appliance : Component, IPowerConsumer
{
    private bool isLive;

    /// <summary>Its switch was pressed while there was no power.</summary>
    public event Action? OnNoPower;

    public required Func<bool> IsOn { get; init; }
    public required Action<bool> SetPower { get; init; }
    public float ConsumeWattage { get; set; }
    public BehaviorSubject<bool> IsTurnedOn { get; set; } = new(false);

    public void OnPowerState(bool state) => isLive = state;

    public void PowerOnOff()
    {
        if (isLive)
            SetPower(!IsOn());
        else
            OnNoPower?.Invoke();
    }

    // Looked at each frame, because a busy device may refuse to be switched off, and a loaded game switches it itself.
    protected override void EachFrame()
    {
        if (!isLive && IsOn())
            SetPower(false);
        if (IsOn() != IsTurnedOn.Value)
            IsTurnedOn.OnNext(IsOn());
    }
}
