/*
 * Dresses the lobby and the two landings with fixed furniture, signs, lamps and pipes.
 * FurnishLobby also keeps the desk and the table in properties, because other methods put things
 * on them later: LeaveGear adds to the desk, and AddLocks to the table. It must therefore run
 * before either of them. FurnishLandings keeps nothing.
 */
namespace Quillnox.Content;

public sealed partial class Works
{
    /// <summary>Where the player first arrives, with the way up behind.</summary>
    public static Vector3 Start => new(0, TopFloor, 5.4f);

    /// <summary>Its top is at 0.78, and free but for its ends.</summary>
    public Entity LobbyDesk { get; private set; } = null!;

    /// <summary>A bare table whose top is at 0.8.</summary>
    public Entity LobbyTable { get; private set; } = null!;

    /// <summary>
    /// LobbyDesk and LobbyTable hold null until this has run, though their types do not admit it.
    /// </summary>
    private void FurnishLobby()
    {
        Lobby.Mount(Wall.North, 0, 0, Exits.Bulkhead("Way up", HouseScene.Name, "exit.house", "exit.use.climb"));
        Lobby.Mount(Wall.North, 0, 2.5f, Props.Sign(Signs.Label("UP TO PUMP HOUSE"), 1.1f));
        Lobby.Mount(Wall.North, 2.3f, 2.1f, Props.Sign(Signs.Waterworks, 1.8f));
        Lobby.Stand(Wall.North, 2.3f, Props.Bench);
        Lobby.Place(Props.CoatStand, -1.3f, 2.8f);
        Lobby.Stand(Wall.North, -3.4f, Props.FilingCabinet);
        Lobby.Stand(Wall.North, -2.8f, Props.FilingCabinet);

        // The lamp and the telephone stand at x 0.55 and -0.55 to leave the middle free, where
        // LeaveGear sets the lantern at 0.2 and the oil at -0.1. The height of 0.78 is that of the
        // desk's top and is repeated in LeaveGear, so a desk of another height needs both changed.
        LobbyDesk = Lobby
            .Place(Props.Desk, -2.4f, 0.2f, yaw: -90)
            .Holding(Lamps.Table().Entity, x: 0.55f, z: -0.15f, y: 0.78f)
            .Holding(Props.Telephone, x: -0.55f, yaw: 15, y: 0.78f);
        Lobby.Place(Props.Chair, -3.3f, 0.4f, yaw: 110);
        Lobby.Place(Props.Papers, -1.3f, -0.6f, yaw: 40);
        Lobby.Mount(Wall.West, 0.2f, 2.1f, Props.Framed(Artwork.Map, 1.2f));
        Lobby.Mount(Wall.West, 1.8f, 2, Props.Framed(Artwork.Crew, 0.7f));
        Lobby.Mount(Wall.West, -1.8f, 0, Props.Radiator);
        Lobby.Place(Props.DeadPlant, -3.5f, -2.8f);

        // Left bare here, since AddLocks puts a fuse at x -0.2 and a lamp at 0.35, both within the
        // 0.6 to either side of the middle of a top 1.2 wide.
        LobbyTable = Lobby.Stand(Wall.South, 3.2f, Props.Table(1.2f, 0.8f, 0.6f, Materials.PaleWood));
        Lobby.Mount(Wall.South, 3.2f, 2, Props.Sign(Signs.HighVoltage, 0.5f));
        Lobby.Mount(Wall.South, 0, 2.75f, Lamps.Caged().Entity);
        Lobby.Hang(Lobby.Wired(Lamps.Fluorescent(), brightness: 0.5f), 1.2f, 0.8f);
        // Placed at 0, 0 so that the points of the pipe are read as the lobby's own coordinates.
        Lobby.Place(
            Props.Pipe([new(-4, 3.1f, -1.9f), new(3.7f, 3.1f, -1.9f), new(3.7f, 3.1f, 3.25f)], 0.12f, Tints.Blue),
            0,
            0
        );
        Lobby.Place(Props.Pipe([new(-4, 3.2f, -1.5f), new(4, 3.2f, -1.5f)], 0.06f), 0, 0);
        Lobby.Place(Props.Bucket, 1.9f, -1.7f);
        Lobby.Cobweb(Wall.East);
    }

    private void FurnishLandings()
    {
        MiddleLanding.Mount(Wall.East, 0, 2.3f, Lamps.Caged().Entity);
        MiddleLanding.Mount(Wall.West, 0.2f, 2.55f, Props.Sign(Signs.Label("COLD STORE"), 1));
        // Shelves and coat share this wall with the cold store note, which AddHauntings pins at
        // -1.1; whatever is added here must not cover it.
        MiddleLanding.Stand(Wall.North, 0.9f, Props.StockedShelving);
        MiddleLanding.Mount(Wall.North, -0.6f, 1.85f, Props.CoatOnPeg);
        MiddleLanding.Place(Props.Boots, -0.6f, 1.7f, yaw: 170);
        MiddleLanding.Place(Props.Pipe([new(1.8f, 0, -1), new(1.8f, 2.7f, -1), new(-2, 2.7f, -1)], 0.07f), 0, 0);

        BottomLanding.Mount(Wall.West, 0, 2.3f, Lamps.Caged().Entity);
        BottomLanding.Mount(Wall.North, 0, 2.82f, Props.Sign(Signs.Label("PUMP HALL"), 1.1f));
        BottomLanding.Mount(Wall.East, 0.4f, 1.8f, Props.Sign(Signs.DeepWater));
        BottomLanding.Place(Props.OilDrum, -1.6f, 1.5f);
        BottomLanding.Place(Props.Puddle, 0.6f, 0.3f);
        BottomLanding.Place(
            Props.Pipe([new(1.7f, 0, 1.5f), new(1.7f, 2.75f, 1.5f), new(1.7f, 2.75f, -2)], 0.14f, Tints.Blue),
            0,
            0
        );
    }
}
