namespace Quillnox.Content;

// The fuse box, and the two locks that guard the control room's key.
public sealed partial class Works
{
    public DynamicObject ColdStoreLeaf { get; private set; } = null!;
    public DynamicObject CageGate { get; private set; } = null!;

    public void AddLocks()
    {
        var fusebox = FuseBoxes.Elevator("Fuse box", fitted: 1);
        Lobby.Mount(Wall.South, 2.3f, 1.6f, fusebox.Entity);
        PowerElevatorFrom(fusebox);
        LobbyTable
            .Holding(Pickups.Of(Items.Fuse, name: "Table fuse"), x: -0.2f, z: 0.1f, yaw: 30)
            .Holding(Lamps.Table().Entity, x: 0.35f, z: -0.12f);
        Lobby.Place(Pickups.Of(Items.Fuse, name: "Dropped fuse"), 1.9f, -2.75f, yaw: 70);
        Lobby.Mount(Wall.South, -2.7f, 1.85f, DutyBoard.Build());

        ColdStoreLeaf = ColdStoreDoor.Hang(Doors.Steel).Titled("door.cold_store").Locked("door.hint.cold_store");
        // Out onto the landing, whichever side it is opened from: inside, it would bar the way between hooks and shelves.
        ColdStoreLeaf.openable.bothSidesOpen = false;
        var keypad = Keypads.InWorld("Cold store keypad", Clues.ColdStoreCode);
        MiddleLanding.Mount(Wall.West, -0.85f, 1.55f, keypad.Entity);
        keypad.OnAccessGranted += () => ColdStoreLeaf.SetLockedStatus(false);

        CageGate = CageGateway.Hang("Cage gate", Doors.Cage);
        Padlocks.WithWheels("Cage padlock", Clues.CageCode, shown: "271").Chaining(CageGate, CageGateway.Size.X);
        CageTable.Holding(Pickups.Of(Items.ControlRoomKey), z: 0.1f, yaw: 20);
    }
}
