using static Quillnox.Runtime.EMFAnomaly;
using static Quillnox.Runtime.ThermometerTemp;

namespace Quillnox.Content;

/// <summary>What the meter and the thermometer find. Nothing here can be seen or touched.</summary>
public static class Hauntings
{
    /// <summary>Keeps the air of two rooms further apart than the player is wide.</summary>
    private const float AirMargin = 0.35f;

    /// <summary>A patch of wall that reads differently from the air. It is mounted like a picture.</summary>
    public static Entity Spot(string name, float degrees, float size) =>
        new Entity(name) { Layer = Layers.Sensed }
            .With(new BoxCollider { Size = new(size, size, 0.1f), IsTrigger = true })
            .With(new ThermometerTemp { TemperatureType = TempType.Raycast, Temperature = degrees });

    /// <summary>The air of a room, which the thermometer takes on whenever the player comes in.</summary>
    public static ThermometerTemp Air(this Room room, float degrees) =>
        room
            .Entity.Child("Air", Vector3.Up * room.Size.Y / 2)
            .Covering(default, room.Size - new Vector3(2 * AirMargin))
            .Add(
                new ThermometerTemp
                {
                    TemperatureType = TempType.Trigger,
                    TriggerType = TriggerTypeEnum.SetReset,
                    Temperature = degrees,
                }
            );

    /// <summary>An anomaly just in front of a thing, whose spikes reach <paramref name="peak"/> milligauss.</summary>
    public static EMFAnomaly Anomaly(this Entity thing, AnomalyDetect kind, float peak)
    {
        var anomaly = thing.Child("Anomaly");
        anomaly.Layer = Layers.Sensed;
        return anomaly
            .With(new SphereCollider { Radius = 0.02f, IsTrigger = true })
            .Add(
                new EMFAnomaly
                {
                    AnomalyDetection = kind,
                    EMFSpikes = [new(peak * 0.8f, 3), new(peak * 0.9f, 2), new(peak, 1)],
                    SpikeRate = 0.35f,
                    MinDistance = 1,
                    TimerStartRange = 0.85f,
                    WeightFadeSpeed = 0.5f,
                    EMFDetectionTime = new(10, 14),
                    AnomalyResetTime = new(3, 6),
                }
            );
    }
}
