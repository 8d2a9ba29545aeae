using static Quillnox.Runtime.EMFAnomaly;
using static Quillnox.Runtime.ThermometerTemp;

namespace Quillnox.Content;

// What the thermometer and the meter find.
public sealed partial class House
{
    public void AddHauntings()
    {
        Hall.Entity.Child("Night air").Add(new ThermometerTemp { Temperature = 7 });
        Hall.Air(11.5f);
        Kitchen.Air(13);
        Study.Air(12);
        Bedroom.Air(10);
        Study.Mount(Wall.West, 0.1f, 1.7f, Hauntings.Spot("Draught", 3, size: 1.4f));
        HauntTheMirror();
    }

    /// <summary>The air chills while something is at the bedroom's mirror. Then it moves on to the attic's ladder.</summary>
    private void HauntTheMirror()
    {
        var glass = Bedroom.Mount(Wall.East, -1.4f, 1.65f, Hauntings.Spot("Cold mirror", -2, size: 0.9f));
        var mirror = glass.Anomaly(AnomalyDetect.Once, peak: 19);
        var chill = glass.Child("Chill").Add(new ThermometerTemp { TemperatureType = TempType.Event, Temperature = 2 });
        // Nothing is there until the mirror is quiet.
        var ladder = Landing.Entity.Child("Under the hatch").WithSavedPresence();
        ladder.Transform.Position = AtticLadder.Transform.Position + Vector3.Up * 2;
        ladder.ActiveSelf = false;
        var lure = ladder.Anomaly(AnomalyDetect.Event, peak: 10);

        mirror.OnTimerStart += chill.SetTemperature;
        mirror.OnAnomalyEnd += chill.ResetTemperature;
        mirror.OnAnomalyEnd += () => ladder.ActiveSelf = true;
        var attic = Attic.Air(0);
        (attic.TriggerType, attic.ChangeType) = (TriggerTypeEnum.Once, TempChangeType.ResetBase);
        attic.OnSetTemp += _ =>
        {
            if (ladder.ActiveSelf)
                lure.HideAnomaly();
        };
    }
}
