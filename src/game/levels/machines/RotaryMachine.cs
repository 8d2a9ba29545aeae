namespace Quillnox.Runtime;

/// <summary>Heavy plant that stands idle until it is switched on, then runs up to speed and stays there.</summary>
public sealed class RotaryMachine : Component, ISaveable
{
    /// <summary>From 0 to 1.</summary>
    private float speed;

    /// <summary>Each turns about its own X axis.</summary>
    public List<Transform> Wheels { get; } = [];

    /// <summary>Their loops rise in pitch and volume with the speed.</summary>
    public List<AudioSource> Sources { get; } = [];

    /// <summary>Active while it is switched on.</summary>
    public List<Entity> Indicators { get; } = [];

    public SoundClip? StartSound { get; set; }

    /// <summary>Degrees a second.</summary>
    public float TopSpeed { get; set; } = 420;

    /// <summary>Seconds.</summary>
    public float RunUpTime { get; set; } = 5;

    public bool IsSwitchedOn { get; private set; }

    public void SwitchOn()
    {
        if (IsSwitchedOn)
            return;
        Run(from: 0);
        Sources.ForEach(source => GameTools.PlayOneShot3D(source.Transform.Position, StartSound, "Start Sound"));
    }

    public StorableCollection OnSave() => new() { { "isSwitchedOn", IsSwitchedOn } };

    public void OnLoad(JToken data)
    {
        if (data.Read<bool>("isSwitchedOn"))
            Run(from: 1);
    }

    protected override void EachFrame()
    {
        if (!IsSwitchedOn)
            return;
        speed = Mathx.MoveTowards(speed, 1, Clock.Delta / RunUpTime);
        var turn = Quaternion.AngleAxis(speed * TopSpeed * Clock.Delta, Vector3.Right);
        foreach (var wheel in Wheels)
            wheel.LocalRotation = Quaternion.Normalize(wheel.LocalRotation * turn);
        Tune();
    }

    private void Run(float from)
    {
        (IsSwitchedOn, speed) = (true, from);
        Tune();
        Sources.ForEach(source => source.Play());
        Indicators.ForEach(lamp => lamp.ActiveSelf = true);
    }

    private void Tune()
    {
        foreach (var source in Sources)
            (source.Volume, source.Pitch) = (MathF.Sqrt(speed), 0.3f + 0.7f * speed);
    }
}
