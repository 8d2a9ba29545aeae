using Tessel;

/// <summary>A crossing signal that also raises one of its events on every frame.</summary>
public sealed class TrafficLight : TrafficSignalProgressCtrl
{
    public event Action? OnRedLight;
    public event Action? OnGreenLight;

    protected override void Show(float time)
    {
        base.Show(time);
        (time >= _GreenSectorTime ? OnRedLight : OnGreenLight)?.Invoke();
    }
}
