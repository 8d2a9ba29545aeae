/*
 * Plays the cold store from the elevator ride to the moment the player is turned round with the
 * key in hand. ColdStore() first gets through the keypad door, then uses camcorder, meter and
 * thermometer in turn to find the cage's code, and dials it. Wrong codes are tried on both locks
 * before the right ones. The instruments must already be carried.
 */
namespace Quillnox.Playtest;

public sealed partial class StoryRoute
{
    private CameraItem Camcorder => play.Find<CameraItem>();

    private void ColdStore()
    {
        RideToTheColdStore();
        ReadTheColdStoreNote();
        TypeTheColdStoreCode();
        FindTheCageCode();
        DialTheCagePadlock();
        BeTurnedRound();
    }

    private void RideToTheColdStore()
    {
        play.BoardElevator().LookAt("Floor button 1");
        Checkpoint("In the elevator");
        // Boards again because looking at the button and the checkpoint came in between; the ride
        // then has to end within 0.1 of the middle floor.
        play.BoardElevator().SendElevator(Works.MiddleFloor).LeaveElevator();
        play.Expect(MathF.Abs(play.Position.Y - Works.MiddleFloor) < 0.1f).LookAt("Elevator");
        Checkpoint("Middle landing");
    }

    private void ReadTheColdStoreNote()
    {
        play.Read("Cold store note");
        Checkpoint("Cold store note");
        play.PutBack();
    }

    private void TypeTheColdStoreCode()
    {
        // A wrong code comes first, and the 1.2 seconds let the keypad judge it before the lock is
        // checked.
        play.TryLocked("Cold store door")
            .StandBefore("Cold store keypad")
            .Type("Cold store keypad", "77")
            .Seconds(1.2f)
            .Expect(play.IsLocked("Cold store door"));
        play.Type("Cold store keypad", Clues.ColdStoreCode);
        Checkpoint("Cold store keypad");
        play.Open("Cold store door");
    }

    private void FindTheCageCode()
    {
        play.Equip(Items.Camcorder).Press(Controls.FLASHLIGHT).Expect(Camcorder.isNVEnabled);
        FaceWallAt("Chalk 2", distance: 3).LookAt("Singing wall");
        Checkpoint("Night vision");
        // Zooms for as long as ADS is held, and lets go when the field of view has reached the
        // camcorder's own zoom value.
        play.LookAt("Chalk 2")
            .Holding(
                Controls.ADS,
                () => play.Until(() => play.Player.MainCamera.FieldOfView == Camcorder.CameraZoomFOV)
            );
        // The charge must have dropped from full by now, which shows that using the camcorder
        // drains it.
        play.Expect(Camcorder.batteryEnergy < 1).Equip(Items.EmfMeter);

        // The false figures are quiet and no colder than the air; the keeper's own are not.
        FaceWallAt("False chalk 1 (8)").Seconds(2).Expect(Meter.targetMilligauss < 8);
        Checkpoint("A quiet wall");
        FaceWallAt("Singing wall").Until(() => Meter.targetMilligauss > 19.5f);
        Checkpoint("Anomaly");
        play.Equip(Items.Thermometer).Expect(Thermometer.baseTemp < 0);
        // Allows one degree below the store's air, so a false figure fails the test if it is
        // noticeably colder.
        FaceWallAt("False chalk 3 (7)").Seconds(2).Expect(Thermometer.currTemp > Works.ColdStoreAir - 1);
        Checkpoint("Air temperature");
        FaceWallAt("Coldest wall").Until(() => Thermometer.currTemp < Works.ColdestWall + 1);
        Checkpoint("Cold spot");
        play.Equip(Items.Flashlight);
    }

    private void DialTheCagePadlock()
    {
        // 519 is a wrong number, so the gate must still be locked after the wheels have settled
        // and the player has left.
        play.Enter("Cage gate")
            .TurnWheels("Cage padlock", "519")
            .Seconds(1.5f)
            .LeavePuzzle()
            .Expect(play.IsLocked("Cage gate"));
        play.Enter("Cage padlock").TurnWheels("Cage padlock", Clues.CageCode).Seconds(0.4f);
        Checkpoint("Cage padlock");
        play.UntilFree().Open("Cage gate");
        Checkpoint("Cage open");
        play.Use("ControlRoomKey").Expect(play.Carries(Items.ControlRoomKey));
    }

    /// <summary>
    /// Has to come straight after the key is taken, since it expects control to be gone already.
    /// </summary>
    private void BeTurnedRound()
    {
        play.Expect(!play.IsInControl).Seconds(1.1f);
        Checkpoint("Behind you");
        play.UntilFree().Frames(2).ExpectObjective("goal.hall.first");
    }
}
