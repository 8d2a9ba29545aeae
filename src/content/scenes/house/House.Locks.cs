/*
 * Closes the way through the level and ties each lock to what opens it. Codes come from Clues, and
 * the OnAccessGranted events of the study keypad and the card reader unlock their doors with
 * SetLockedStatus(false). The doors must already hang in the house and the grounds, and the
 * kitchen table must stand, since it takes the pin tin. AddLocks ends with LockPumpHouse, which
 * works only on the grounds.
 */
namespace Quillnox.Content;

// The locks between the lane and the pump house, and what the two safes hold.
public sealed partial class House
{
    public void AddLocks(Level level, Grounds grounds)
    {
        Padlocks.WithKey("Gate padlock", Items.GateKey).Chaining(grounds.Leaves.Gate, grounds.Gateway.Size.X);

        var keypad = Keypads.Close("Study keypad", Clues.StudyCode);
        // Hangs 0.9 south of the study door's middle, which is at z 2.5 + 0.6 = 3.1.
        Hall.Mount(Wall.West, 2.2f, 1.4f, keypad.Entity);
        Leaves.Study.Locked("door.hint.study");
        keypad.OnAccessGranted += () => Leaves.Study.SetLockedStatus(false);

        var studySafe = Safes.WithDial("Study safe", Clues.SafeCombination);
        Study.Stand(Wall.South, 1, studySafe.Entity);
        studySafe.Shelf.Put(Pickups.Of(Items.Keycard), new(0.16f, 0, 0.03f), yaw: 15);
        studySafe.Shelf.Put(Pickups.Of(Items.Pistol, quantity: 6), new(-0.08f, 0, 0), yaw: 20);

        KitchenTable.Holding(PickedLocks.PinTin(), x: -0.42f, z: -0.2f, yaw: 10);
        Leaves.Bedroom.LockedForPicking();

        var bedroomSafe = Safes.WithKeypad("Bedroom safe", Clues.BedroomSafeCode);
        // The safe stands on a table of its own, whose height is the second number, 0.85.
        Bedroom.Stand(Wall.North, 1, Props.Table(0.7f, 0.85f, 0.5f)).Holding(bedroomSafe.Entity);
        bedroomSafe.Shelf.Put(
            Pickups.Of(Items.PistolAmmo, quantity: 12, name: "Safe ammunition"),
            new(0.1f, 0, 0),
            yaw: 12
        );
        bedroomSafe.Shelf.Put(Pickups.Of(Items.PistolLight), new(-0.06f, 0, 0.01f), yaw: -25);

        LockPumpHouse(level, grounds);
    }

    private static void LockPumpHouse(Level level, Grounds grounds)
    {
        var door = grounds.Leaves.PumpHouse.Locked("door.hint.pump_house");
        var reader = CardReaders.Yellow("Card reader");
        grounds.Entity.Put(reader.Entity, new(2.1f, -1.2f, 27), yaw: 180);
        grounds.Entity.Put(Pickups.Of(Items.VisitorCard), new(5.1f, -1.72f, 27.3f), yaw: 160);
        reader.OnAccessGranted += () => door.SetLockedStatus(false);
        // Denied access and a wrong item are separate events, so each needs its own hint.
        reader.OnAccessDenied += level.Hint("reader.denied", seconds: 3);
        reader.OnWrongItem += level.Hint("reader.wrong_item", seconds: 2);
    }
}
