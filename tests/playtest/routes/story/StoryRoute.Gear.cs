/*
 * Tries the things the player carries: lighter, candle, thermometer, meter, camcorder and lantern.
 * Each method picks its item up, equips it and waits for the item's own reading or state to reach
 * a value that proves it works. The instruments then come together in FindTheCageCode, which
 * checks one cold spot with each. FaceWallAt places the player for the readings, and the
 * properties at the top look the items up anew at each use.
 */
namespace Quillnox.Playtest;

public sealed partial class StoryRoute
{
    private CameraItem Camcorder => play.Find<CameraItem>();
    private EMFMeterItem Meter => play.Find<EMFMeterItem>();
    private ThermometerItem Thermometer => play.Find<ThermometerItem>();

    private void TryLighterAndCandle()
    {
        play.Use("Lighter").Use("Candle").Equip(Items.Lighter);
        // The wait is generous because the flame need not catch at the first strike.
        play.Until(() => play.Find<LighterItem>().flameIgnited, within: 30);
        Checkpoint("Lighter");
        play.Equip(Items.Candle);
        // The candle is raised while ADS is held; the half second lets the pose settle before the
        // hold ends.
        play.Holding(
            Controls.ADS,
            () => play.Until(() => play.Find<CandleItem>().Animator.IsIn("CandleFocus")).Seconds(0.5f)
        );
        Checkpoint("Candle");
        // Changing to the flashlight must blow the candle out, which is told by its sound.
        play.Equip(Items.Flashlight).Expect(play.Heard.Contains(GearSounds.CandleBlow.Name));
    }

    private void TryThermometer()
    {
        // Waits for a normal room reading above 11 first, so that the fall below 4 is surely the
        // draught's doing.
        play.Use("Thermometer").Equip(Items.Thermometer).Until(() => Thermometer.currTemp > 11);
        play.LookAt("Draught").Until(() => Thermometer.currTemp < 4);
        Checkpoint("Thermometer");
        play.Equip(Items.Flashlight);
    }

    private void TryMeter()
    {
        play.Use("EmfMeter").Equip(Items.EmfMeter);
        FaceWallAt("Cold mirror").Until(() => Meter.targetMilligauss > 12).Expect(Meter.ReaderAudio.IsPlaying);
        Checkpoint("EMF meter");
    }

    private void TryCamcorder()
    {
        play.Use("Camcorder").Equip(Items.Camcorder).LookAt("Bedroom door").Seconds(0.4f);
        Checkpoint("Camcorder");
        play.Equip(Items.Flashlight);
    }

    private void FillLantern()
    {
        play.Use("Lantern").Use("LampOil").Equip(Items.Lantern);
        var lantern = play.Find<LanternItem>();
        // A full lantern has nothing to refill, so it must burn down a little first.
        play.Until(() => lantern.lanternFuel < 0.995f);
        int cans = play.Count(Items.LampOil);
        play.Combine(Items.LampOil, Items.Lantern).Until(() => lantern.lanternFuel == 1);
        // Waits until the lantern can be combined again before counting, and then exactly one can
        // must be gone.
        play.Until(lantern.CanCombine).Expect(play.Count(Items.LampOil) == cans - 1).LookAt("Way up");
        Checkpoint("Lantern");
    }

    private void ReadTheColdStoreNote()
    {
        play.Read("Cold store note");
        Checkpoint("Cold store note");
        play.PutBack();
    }

    private void FindTheCageCode()
    {
        // The steps go by instrument: camcorder for spot 3, meter for spot 1 and thermometer for
        // spot 2.
        play.Equip(Items.Camcorder).Press(Controls.FLASHLIGHT).Expect(Camcorder.isNVEnabled);
        FaceWallAt("Cold spot 3", distance: 3).LookAt("Cold spot 1");
        Checkpoint("Night vision");
        play.LookAt("Cold spot 3")
            .Holding(
                Controls.ADS,
                () => play.Until(() => play.Player.MainCamera.FieldOfView == Camcorder.CameraZoomFOV)
            );
        play.Expect(Camcorder.batteryEnergy < 1).Equip(Items.EmfMeter);

        FaceWallAt("Cold spot 1").Until(() => Meter.targetMilligauss > 14);
        Checkpoint("Anomaly");
        play.Equip(Items.Thermometer).Expect(Thermometer.baseTemp < 0);
        FaceWallAt("Cold spot 2").Until(() => Thermometer.currTemp < -17);
        Checkpoint("Cold spot");
        play.Equip(Items.Flashlight);
    }

    /// <summary>
    /// Stands the player in front of something on a wall and turns him to it. The thing's forward
    /// must point into the room: at (2, 1.5, 0) facing +X, the default distance gives (3.4, own
    /// height, 0). Keeping the player's own height stops the target from lying above the floor.
    /// </summary>
    private Play FaceWallAt(string onWall, float distance = 1.4f)
    {
        var spot = play.Find(onWall).Transform;
        return play.GoTo((spot.Position + spot.Forward * distance) with { Y = play.Position.Y }).LookAt(spot.Position);
    }
}
