using R3;

namespace Quillnox.Runtime;

/// <summary>Something that a generator powers.</summary>
public interface IPowerConsumer
{
    /// <summary>Watts drawn while it is on.</summary>
    float ConsumeWattage { get; set; }

    /// <summary>Whether it is switched on, with or without power.</summary>
    BehaviorSubject<bool> IsTurnedOn { get; set; }

    void OnPowerState(bool state);
}
