namespace Quillnox.Runtime;

/// <summary>Goes to and fro between two stops by itself, and waits at each.</summary>
public sealed class ShuttlePlatform : Component, ISaveable
{
    /// <summary>Seconds since it last arrived at the near stop.</summary>
    private float cycleTime;

    public required Vector3 NearStop { get; init; }
    public required Vector3 FarStop { get; init; }
    public float WaitTime { get; init; } = 4;
    public float TravelTime { get; init; } = 6;

    /// <summary>A loop that swells and fades with its speed.</summary>
    public AudioSource? Machinery { get; init; }

    public StorableCollection OnSave() => new() { { "cycleTime", cycleTime } };

    public void OnLoad(JToken data) => GoTo(data.Read<float>("cycleTime"));

    protected override void EachFrame() => GoTo(cycleTime + Clock.Delta);

    private void GoTo(float time)
    {
        float leg = WaitTime + TravelTime;
        cycleTime = Mathx.Repeat(time, 2 * leg);
        float progress = Mathx.InverseLerp(WaitTime, leg, cycleTime % leg);
        var (from, to) = cycleTime < leg ? (NearStop, FarStop) : (FarStop, NearStop);
        var place = Vector3.Mix(from, to, Mathx.Smooth(progress));
        // Left alone while it waits, so that what lies on it can fall asleep.
        if (place != Transform.LocalPosition)
            Transform.LocalPosition = place;
        Machinery?.Volume = 4 * progress * (1 - progress);
    }
}
