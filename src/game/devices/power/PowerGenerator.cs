namespace Quillnox.Runtime;

/// <summary>A motor that powers consumers for as long as its fuel lasts, which is less the more of them are on.</summary>
public sealed partial class PowerGenerator : Component, ISaveable
{
    private const float SecondsInHour = 3600;

    /// <summary>A double, since an idle frame burns less than a float's last digit.</summary>
    private double fuel = 10;

    public event Action? OnGeneratorStart;
    public event Action? OnGeneratorEnd;
    public event Action? OnOutOfFuel;

    /// <summary>The consumers have been given power or lost it, by a loaded game too.</summary>
    public event Action<bool>? OnPowered;

    public float MaxFuelLiters { get; set; } = 10;

    public float CurrentFuelLiters
    {
        get => (float)fuel;
        set => fuel = value;
    }

    /// <summary>Ignores the player while the motor starts or stops.</summary>
    public SimpleSwitcher? Switcher { get; set; }

    public ParticleEmitter? ExhaustParticles { get; set; }
    public Slider? FuelStatus { get; set; }

    public AudioSource? AudioSourceA { get; init; }
    public AudioSource? AudioSourceB { get; init; }

    /// <summary>Seconds.</summary>
    public float BlendTime { get; set; } = 0.2f;

    public SoundClip MotorLoop { get; set; } = new(audioClip: null);
    public SoundClip MotorStart { get; set; } = new(audioClip: null);
    public SoundClip MotorEnd { get; set; } = new(audioClip: null);

    public bool generatorRunning { get; private set; }

    private AudioCrossfader Crossfader => field ??= new(AudioSourceA, AudioSourceB);

    public void StartGenerator()
    {
        if (fuel <= 0 || generatorRunning || Crossfader.IsTransitioning)
            return;
        generatorRunning = true;
        StartRoutine(Crossfader.CrossfadeAB(MotorStart, MotorLoop, BlendTime, toIsLoop: true));
        OnGeneratorStart?.Invoke();
    }

    public void StopGenerator()
    {
        if (generatorRunning && !Crossfader.IsTransitioning)
            Halt();
    }

    /// <summary>Starts or stops the motor, and the power with it. An empty tank ignores it.</summary>
    public void SwitchGenerator(bool state)
    {
        if (fuel <= 0)
            return;
        if (state)
            StartGenerator();
        else
            StopGenerator();
        SetPowerState(generatorRunning);
    }

    public void RefuelGenerator(float liters)
    {
        fuel = Math.Min(fuel + liters, MaxFuelLiters);
        ShowFuel();
    }

    public StorableCollection OnSave() =>
        new() { { "currentfuel", CurrentFuelLiters }, { "isRunning", generatorRunning } };

    public void OnLoad(JToken data)
    {
        fuel = data.Read<float>("currentfuel");
        ShowFuel();
        if (!data.Read<bool>("isRunning") || fuel <= 0)
            return;
        AudioSourceB?.Loop = true;
        AudioSourceB.SetSoundClip(MotorLoop, play: true);
        CalculateRate();
        SetPowerState(generatorRunning = true);
    }

    protected override void WhenCreated()
    {
        AudioSourceA?.Loop = false;
        AudioSourceB?.Loop = false;
        ShowFuel();
    }

    protected override void EachFrame()
    {
        Switcher?.IsInteractable = !Crossfader.IsTransitioning;
        if (!generatorRunning)
            return;
        fuel = Math.Max(fuel - fuelConsumptionRate * Clock.Delta / SecondsInHour, 0);
        ShowFuel();
        if (fuel > 0)
            return;
        Halt();
        SetPowerState(false);
        OnOutOfFuel?.Invoke();
    }

    /// <summary>Stops the motor, even one that is still starting.</summary>
    private void Halt()
    {
        generatorRunning = false;
        StopAllRoutines();
        StartRoutine(Crossfader.CrossfadeA(MotorEnd, BlendTime, toIsLoop: false));
        OnGeneratorEnd?.Invoke();
    }

    private void ShowFuel() => FuelStatus?.Fraction = CurrentFuelLiters / MaxFuelLiters;
}
