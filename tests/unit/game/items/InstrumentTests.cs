/*
 * Tests the instruments that measure their surroundings: the EMF meter, the thermometer and the
 * camcorder with its zoom and sound bars. Sources are placed in the level, the instrument is
 * wielded, and time passes until its eased reading settles. Random noise is turned off where exact
 * numbers are compared. Haunted and Meter set up the anomaly scenes, and Lit counts the lamps that
 * glow.
 */
using static Quillnox.Runtime.EMFAnomaly;
using static Quillnox.Runtime.ThermometerTemp;

namespace Quillnox.Tests;

public class InstrumentTests
{
    /// <summary>
    /// One metre in front of a player who stands at the origin with no yaw, at about eye height.
    /// </summary>
    private static readonly Vector3 Ahead = new(0, 1.67f, 1);

    /// <summary>
    /// Facing away weakens the reading to 0.6 of its strength, so 20 shows as 12.0. The sound plays
    /// when more than one lamp is lit, which is why 5.0 with its single lamp is silent.
    /// </summary>
    [Theory]
    [InlineData(0, 14.2f, "14.2", 4)]
    [InlineData(0, 5, "5.0", 1)]
    [InlineData(180, 20, "12.0", 3)]
    public void TheMeterWeighsAnAnomalyByFacing(float yaw, float milligauss, string shown, int lamps)
    {
        using var play = Haunted(AnomalyDetect.Always, milligauss);
        var meter = Meter(play.Teleport(Vector3.Zero, yaw));
        play.Seconds(3);
        Assert.Equal(
            (shown, lamps, lamps > 1),
            (meter.MilligaussText.PlainText, Lit(meter), meter.ReaderAudio.IsPlaying)
        );

        play.Press(Controls.ITEM_UNEQUIP);
        // Everything goes dark and quiet at the press, without waiting for the meter to be put
        // away.
        Assert.Equal((0, false, false), (Lit(meter), meter.ReaderAudio.IsPlaying, meter.DisplayCanvas.ActiveSelf));
    }

    [Theory]
    [InlineData(AnomalyDetect.Always, "on")]
    [InlineData(AnomalyDetect.Once, "on off")]
    [InlineData(AnomalyDetect.Random, "on off on off")]
    public void AnAnomalySavedWhileSensedGoesOnWithItsLife(AnomalyDetect kind, string life)
    {
        using var play = Haunted(kind, 10);
        Meter(play);
        // The save falls in the first half second, while the anomaly is being sensed, so its life
        // has to continue from there.
        var meter = play.Seconds(0.5f).SaveAndLoad().Find<EMFMeterItem>();
        List<string> seen = [];
        // Ends after four changes or 2400 frames. The frame limit is what ends the kinds that
        // change less often.
        for (int i = 0; i < 40 * 60 && seen.Count < 4; i++)
        {
            string now = play.Frames().Find<EMFAnomaly>("Source").GetMilligauss() > 0 ? "on" : "off";
            // Compares with "off" at the start, so a first stretch of silence is not recorded as a
            // change.
            if (now != (seen.LastOrDefault() ?? "off"))
                seen.Add(now);
        }
        Assert.True(meter.IsEquipped());
        Assert.Equal(life, string.Join(' ', seen));
    }

    [Fact]
    public void OnlyAnEventAnomalyHidesAndReturnsOnRequest()
    {
        using var play = Haunted(AnomalyDetect.Always, 10);
        var (meter, anomaly) = (Meter(play), play.Find<EMFAnomaly>());
        // Has no effect on an anomaly of this kind: the meter still settles at 10.
        anomaly.HideAnomaly();
        Assert.Equal(10, play.Seconds(4).Find<EMFMeterItem>().targetMilligauss, 0.1f);

        (anomaly.AnomalyDetection, anomaly.TimerStartRange) = (AnomalyDetect.Event, 1);
        anomaly.HideAnomaly();
        play.Until(() => meter.targetMilligauss < 0.01f).Seconds(1);
        anomaly.ShowAnomaly();
        play.Until(() => meter.targetMilligauss > 9.9f);

        anomaly.EMFSpikes = [new(2, 1), new(8, 3)];
        // Weights of 1 and 3 give the 8 a share of three quarters, 1500 of 2000. The margin of 100
        // is about five standard deviations, so chance will hardly ever fail this.
        Assert.InRange(Enumerable.Range(0, 2000).Count(_ => anomaly.GetRandomSpike() == 8), 1400, 1600);
    }

    /// <summary>
    /// Values are rounded to one decimal, and -0.04 must show as 0.0 without a minus sign.
    /// </summary>
    [Theory]
    [InlineData(5, "5.0")]
    [InlineData(-0.5f, "-0.5")]
    [InlineData(-0.04f, "0.0")]
    [InlineData(-18.26f, "-18.3")]
    public void TheThermometerEasesToWhatItPointsAtAndBack(float degrees, string shown)
    {
        using var play = Play.In(level => level.Root.Put(Hauntings.Spot("Spot", degrees, 1), Ahead));
        var thermometer = play.Wield<ThermometerItem>();
        thermometer.TempNoiseScale = 0;
        // Read two frames after the draw: the value has left the base temperature but is still at
        // least 3 degrees short of the target, so it eases and does not jump.
        Assert.InRange(thermometer.currTemp, degrees + 3, thermometer.BaseTemperature - 0.1f);
        play.Seconds(4);
        Assert.Equal(shown, thermometer.Temperature.PlainText);
        play.Teleport(Vector3.Zero, yaw: 180).Seconds(5);
        Assert.Equal("11.0", thermometer.Temperature.PlainText);
    }

    [Fact]
    public void SourcesSetAndResetTheAir()
    {
        using var play = Play.In(level =>
        {
            level.Root.Child("Base").Add(new ThermometerTemp { Temperature = 20 });
            level.Root.Child("Event").Add(new ThermometerTemp { TemperatureType = TempType.Event });
            // Names a thermometer that does not match, so setting its temperature must leave the
            // air at 20.
            level
                .Root.Child("Orphan")
                .Add(new ThermometerTemp { TemperatureType = TempType.Event, ThermometerItem = "None" });
            level
                .Root.Child("Once", new(0, 1, 5))
                .With(new BoxCollider { IsTrigger = true })
                .Add(new ThermometerTemp { TemperatureType = TempType.Trigger, Temperature = 12 });
        });
        // A few frames let the trigger notice a teleported player before the value is read.
        float Air() => play.Frames(3).Find<ThermometerItem>().baseTemp;
        play.Wield<ThermometerItem>();
        play.Find<ThermometerTemp>("Orphan").SetTemperature();
        Assert.Equal(20, Air());

        play.Teleport(new(0, 0, 5));
        Assert.Equal(12, Air());
        play.Teleport(Vector3.Zero).Find<ThermometerTemp>("Event").ResetTemperature();
        Assert.Equal(20, Air());
        play.Find<ThermometerTemp>("Event").SetTemperatureValue(-4);
        // The trigger was used before the save and stays spent after the load. Entering it again
        // therefore leaves the -4 in place and does not bring back 12.
        play.SaveAndLoad().Teleport(new(0, 0, 5));
        Assert.Equal(-4, Air());
    }

    [Fact]
    public void TheCamcorderZoomsAtItsSpeedAndItsMetersFollowWhatIsHeard()
    {
        using var play = Play.In(level =>
            level.Root.Child("Noise").Add(new AudioSource { Clip = AmbientSounds.RainOutside, Loop = true })
        );
        var camcorder = play.Wield<CameraItem>();
        var (eyes, channels) = (play.Player.MainVirtualCamera, play.Find<CamcorderChannels>());
        int Segments() =>
            channels.LeftChannel.Entity.AllBelow<Image>().Count(part => part.Color != channels.DisabledColor);

        float wide = eyes.FieldOfView;
        // The zoom narrows the view by 20 degrees in 0.4 seconds, a speed of 50 degrees per
        // second, and its sound plays while it moves.
        play.Set(Controls.ADS, true).Seconds(0.4f);
        Assert.Equal((wide - 20, true), (MathF.Round(eyes.FieldOfView), camcorder.CameraAudio.IsPlaying));
        play.Seconds(3);
        Assert.Equal(
            (camcorder.CameraZoomFOV, camcorder.LightZoomRange),
            (eyes.FieldOfView, camcorder.CameraLight.Range)
        );
        // The sound stops at the end of the zoom. The battery is still full because night vision
        // was never turned on.
        Assert.Equal((false, 1), (camcorder.CameraAudio.IsPlaying, camcorder.batteryEnergy));

        // Taken before the source starts, as a baseline for the meters.
        int inSilence = Segments();
        play.Find<AudioSource>("Noise").Play();
        play.Seconds(0.5f);
        Assert.True(inSilence <= 1 && Segments() > 3, $"{inSilence}, then {Segments()} segments.");
    }

    /// <summary>
    /// A single spike in the list makes the strength predictable, as there is nothing else to pick.
    /// </summary>
    private static Play Haunted(AnomalyDetect kind, float milligauss) =>
        Play.In(level => level.Root.Child("Source", Ahead).Anomaly(kind, 0).EMFSpikes = [new(milligauss, 1)]);

    private static EMFMeterItem Meter(Play play)
    {
        var meter = play.Wield<EMFMeterItem>();
        meter.EnableNoise = false;
        return meter;
    }

    /// <summary>
    /// A lamp counts as lit when its material emits light.
    /// </summary>
    private static int Lit(EMFMeterItem meter) => meter.Indicators.Count(lamp => lamp.Materials[0].Emits);
}
