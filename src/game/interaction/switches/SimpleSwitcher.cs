namespace Quillnox.Runtime;

/// <summary>A switch that turns itself between two angles and says which it has been put at.</summary>
public sealed class SimpleSwitcher : Component, IInteractStart, ISaveable
{
    private Vector3? currRotation;
    private float velocity;

    public enum SwitchTypeEnum
    {
        MoveTowards,
        SmoothDamp,
    }

    public event Action<bool>? OnSwitch;

    public bool IsInteractable { get; set; } = true;
    public SwitchTypeEnum SwitchType { get; set; }
    public Axis SwitchAxis { get; set; }
    public float SwitchOffAngle { get; set; }
    public float SwitchOnAngle { get; set; }

    /// <summary>Hundreds of degrees a second, or when damped, the smoothing time in seconds.</summary>
    public float SwitchSmoothSpeed { get; set; }

    public SoundClip? SwitchOn { get; set; }
    public SoundClip? SwitchOff { get; set; }

    public bool IsSwitched { get; private set; }

    private float TargetAngle => IsSwitched ? SwitchOnAngle : SwitchOffAngle;

    /// <summary>Kept here, since angles read back from a transform may come as a different triple.</summary>
    private float Angle
    {
        get => SwitchAxis.Component(currRotation ??= Transform.LocalEuler);
        set
        {
            currRotation = SwitchAxis.SetComponent(currRotation ?? Transform.LocalEuler, value);
            Transform.LocalEuler = currRotation.Value;
        }
    }

    public void InteractStart()
    {
        if (!IsInteractable)
            return;
        IsSwitched = !IsSwitched;
        var (sound, name) = IsSwitched ? (SwitchOn, "SwitchOn") : (SwitchOff, "SwitchOff");
        GameTools.PlayOneShot3D(Transform.Position, sound, name);
        OnSwitch?.Invoke(IsSwitched);
    }

    /// <summary>At once, with no sound or event.</summary>
    public void SetSwitcherState(bool state)
    {
        IsSwitched = state;
        Angle = TargetAngle;
    }

    public StorableCollection OnSave() => new() { { "isSwitchedOn", IsSwitched } };

    public void OnLoad(JToken data) => SetSwitcherState(data.Read<bool>("isSwitchedOn"));

    protected override void WhenCreated() => IsInteractable = true;

    protected override void EachFrame() =>
        Angle =
            SwitchType == SwitchTypeEnum.MoveTowards
                ? Mathx.MoveTowardsAngle(Angle, TargetAngle, 100 * SwitchSmoothSpeed * Clock.Delta)
                : Mathx.SmoothDampAngle(Angle, TargetAngle, ref velocity, SwitchSmoothSpeed, Clock.Delta);
}
