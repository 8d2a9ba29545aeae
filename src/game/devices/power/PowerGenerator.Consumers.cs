/*
 * Keeps the generator's fuel rate in step with what is switched on, and hands power to the
 * connected consumers or takes it away. Consumers come from a list given at set-up and a
 * dictionary filled at run time. A subscription to each one's IsTurnedOn reruns CalculateRate, and
 * the frame loop burns fuel at the resulting rate. SetPowerState works the other way, and an
 * Appliance that loses power switches its device off, which changes the rate again.
 */
using R3;

namespace Quillnox.Runtime;

// What is connected, and what it costs in fuel.
public sealed partial class PowerGenerator
{
    private readonly CompositeDisposable disposables = [];
    private readonly Dictionary<IPowerConsumer, IDisposable> runtimeConsumers = [];

    public float GeneratorEfficiency { get; set; } = 0.4f;
    public float FuelCalorificValue { get; set; } = 35;

    /// <summary>Litres an hour with no load.</summary>
    public float MotorFuelDrainPerHour { get; set; } = 0.1f;

    public List<IPowerConsumer> PowerConsumers { get; init; } = [];

    /// <summary>Litres an hour.</summary>
    public float fuelConsumptionRate { get; private set; }

    public int RuntimeConsumers => runtimeConsumers.Count;

    private IEnumerable<IPowerConsumer> AllConsumers => PowerConsumers.Concat(runtimeConsumers.Keys);

    /// <summary>Throws if the consumer has been added already.</summary>
    public void AddPowerConsumer(IPowerConsumer consumer)
    {
        // Listed first, so that the value which the subscription hands over at once is counted.
        runtimeConsumers.Add(consumer, Disposable.Empty);
        runtimeConsumers[consumer] = Watch(consumer);
    }

    public void RemovePowerConsumer(IPowerConsumer consumer)
    {
        // It must leave the dictionary before the CalculateRate below, or its watts would still
        // count. A consumer from PowerConsumers is not found here and stays connected.
        if (!runtimeConsumers.Remove(consumer, out var subscription))
            return;
        subscription.Dispose();
        consumer.OnPowerState(false);
        CalculateRate();
    }

    protected override void WhenStarted()
    {
        // With no consumers to watch, nothing below would set the rate, and the motor would burn
        // nothing.
        CalculateRate();
        foreach (var consumer in PowerConsumers)
            disposables.Add(Watch(consumer));
    }

    protected override void WhenDestroyed()
    {
        disposables.Dispose();
        foreach (var subscription in runtimeConsumers.Values)
            subscription.Dispose();
    }

    private IDisposable Watch(IPowerConsumer consumer) => consumer.IsTurnedOn.Subscribe(_ => CalculateRate());

    private void CalculateRate()
    {
        // A change of ConsumeWattage alone raises no signal, so it counts only from the next
        // recalculation.
        float watts = AllConsumers.Sum(consumer => consumer.IsTurnedOn.Value ? consumer.ConsumeWattage : 0);
        fuelConsumptionRate =
            MotorFuelDrainPerHour + watts * SecondsInHour / (GeneratorEfficiency * FuelCalorificValue * 1000);
    }

    private void SetPowerState(bool state)
    {
        foreach (var consumer in AllConsumers)
            consumer.OnPowerState(state);
        if (state)
            ExhaustParticles?.Play();
        else
            ExhaustParticles?.Stop();
        // Raised last, so that listeners find the consumers already told.
        OnPowered?.Invoke(state);
    }
}
