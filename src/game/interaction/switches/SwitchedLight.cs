/*
 * Keeps the switch position apart from whether the lights burn, so that lamps can lose power and
 * regain it. SetLightState records the position, lights the lamps only if power allows, and
 * publishes the position through IsTurnedOn. Power changes arrive in OnPowerState and go to the
 * subclass's FollowPower, which decides what to light. Both paths lead to SetLightEnabled, which
 * switches or fades the lights, sets the emission and raises OnLit.
 */
using R3;

namespace Quillnox.Runtime;

/// <summary>Lights that the player switches, and that may need power.</summary>
public abstract class SwitchedLight : Component, IInteractStart, IPowerConsumer, ISaveable
{
    /// <summary>Each light's intensity when it is fully on; none until creation.</summary>
    private float[]? intensities;
    private bool powerState;

    /// <summary>The player has switched it on.</summary>
    public event Action? OnLightOn;
    public event Action? OnLightOff;

    /// <summary>The lights have been lit or put out, whether by the player, the power or a loaded game.</summary>
    public event Action<bool>? OnLit;

    public bool IsSwitchedOn { get; set; }

    /// <summary>Without power it is dark and ignores the player.</summary>
    public bool UseEnergy { get; set; }

    public IReadOnlyList<Light> LightComponents { get; init; } = [];

    /// <summary>Fades over <see cref="SmoothDuration"/> seconds.</summary>
    public bool SmoothLight { get; set; }
    public float SmoothDuration { get; set; }
    public string EmissionKeyword { get; set; } = Material.EmissionKeyword;
    public SoundClip? LightSwitchOn { get; set; }
    public SoundClip? LightSwitchOff { get; set; }
    public float ConsumeWattage { get; set; }
    public BehaviorSubject<bool> IsTurnedOn { get; set; } = new(false);

    private bool IsDead => UseEnergy && !powerState;

    public void SetLightState(bool state)
    {
        IsSwitchedOn = state;
        SetLightEnabled(state && !IsDead);
        // Reports the switch and not the light, so a lamp left on during a power cut still counts
        // as turned on.
        IsTurnedOn.OnNext(state);
    }

    public void InteractStart()
    {
        if (IsDead)
            return;
        SetLightState(!IsSwitchedOn);
        var (sound, name) = IsSwitchedOn ? (LightSwitchOn, "Lamp On") : (LightSwitchOff, "Lamp Off");
        GameTools.PlayOneShot3D(Transform.Position, sound, name);
        (IsSwitchedOn ? OnLightOn : OnLightOff)?.Invoke();
        // Runs last, so an override already sees the new IsSwitchedOn.
        WhenPressed();
    }

    public void OnPowerState(bool state)
    {
        powerState = state;
        FollowPower(state);
    }

    public virtual StorableCollection OnSave() => new() { { "lightState", IsSwitchedOn } };

    public virtual void OnLoad(JToken data) => SetLightState(data.Read<bool>("lightState"));

    protected override void WhenCreated()
    {
        // Must come before SetLightState, which lights nothing while this is null, and before a
        // fade alters the intensities.
        intensities = [.. LightComponents.Select(light => light.Intensity)];
        SetLightState(IsSwitchedOn);
    }

    protected virtual void WhenPressed() { }

    protected abstract void FollowPower(bool state);

    protected abstract void SetEmission(bool state);

    /// <summary>Before creation this waits: creation applies the state.</summary>
    protected void SetLightEnabled(bool state)
    {
        if (intensities is null)
            return;
        // A fade still under way would go on writing intensities against the new state. This stops
        // every routine of the component, a subclass's included.
        StopAllRoutines();
        if (SmoothLight && Entity.IsActive)
            StartRoutine(Fade(state, intensities));
        else
            Enable(state);
        SetEmission(state);
        OnLit?.Invoke(state);
    }

    private void Enable(bool state)
    {
        foreach (var light in LightComponents)
            light.Enabled = state;
    }

    private IEnumerator Fade(bool state, float[] full)
    {
        // Starts from what is visible now, counting an unlit light as 0. A light of full intensity
        // 2, turned off when its fade-in has reached 0.8, falls from 0.8 without a jump.
        float[] from = [.. LightComponents.Select(light => light.Enabled ? light.Intensity : 0)];
        if (state)
            Enable(true);
        for (float elapsed = Clock.Delta; ; elapsed += Clock.Delta)
        {
            // From the full duration on, the share is exactly 1, so the fade lands on its target.
            // A duration of 0 finishes in the first pass, without a division.
            float share = elapsed < SmoothDuration ? Mathx.Smooth(elapsed / SmoothDuration) : 1;
            for (int i = 0; i < from.Length; i++)
                LightComponents[i].Intensity = Mathx.Mix(from[i], state ? full[i] : 0, share);
            if (elapsed >= SmoothDuration)
                break;
            yield return null;
        }
        Enable(state);
    }
}
