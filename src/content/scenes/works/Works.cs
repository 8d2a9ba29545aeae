namespace Quillnox.Content;

/// <summary>The waterworks under the pump house: its plan here, and what stands in each room in a file of its own.</summary>
/// <remarks>
/// <code>
///  bottom                  middle                         top          N (+Z)
///  +----------------+      +---------------------+
///  |   Pump hall    |      |  (the hall's void)  |        +--..--+
///  +-----+-..-+-----+   +--+--------+----+==..---+        | Lobby|
///        |    |         | Cold store:    |Control|        +-+..+-+
///        +-..-+         +-----------+-..-+-------+          |  |
///         shaft
/// </code>
/// </remarks>
public sealed partial class Works
{
    public const float BottomFloor = 0;
    public const float MiddleFloor = 4.5f;
    public const float TopFloor = 9;

    /// <summary>Builds and furnishes the works below a scene's root.</summary>
    public Works(Entity scene)
    {
        Building = new(scene, "Works");
        Shaft = Building.Room("Shaft", x: (-1.3f, 1.3f), z: (-2.8f, -0.2f), y: (-0.6f, TopFloor + 3.4f), Bare);
        Lobby = Building.Room("Lobby", x: (-4, 4), z: (0, 6.5f), y: (TopFloor, TopFloor + 3.4f), Tiled);
        MiddleLanding = Building.Room(
            "Middle landing",
            x: (-2, 2),
            z: (0, 4),
            y: (MiddleFloor, MiddleFloor + 2.9f),
            Painted
        );
        ColdStore = Building.Room(
            "Cold store",
            x: (-11, -2.2f),
            z: (-3, 4),
            y: (MiddleFloor, MiddleFloor + 2.9f),
            ColdStyle
        );
        BottomLanding = Building.Room("Bottom landing", x: (-2, 2), z: (0, 4), y: (BottomFloor, 3.1f), Painted);
        PumpHall = Building.Room(
            "Pump hall",
            x: (-HallSide, HallSide),
            z: (HallSouth, HallNorth),
            y: (SumpBed, HallRoof),
            HallStyle
        );
        ControlRoom = Building.Room(
            "Control room",
            x: (2.2f, 9),
            z: (-0.5f, 4),
            y: (MiddleFloor, MiddleFloor + 3),
            Tiled
        );

        ElevatorDoors =
        [
            ElevatorDoor(BottomLanding, "3  PUMP HALL"),
            ElevatorDoor(MiddleLanding, "2  COLD STORE"),
            ElevatorDoor(Lobby, "1  LOBBY"),
        ];
        ColdStoreDoor = ColdStore.Doorway("Cold store door", Wall.East, 1.7f, width: 1.2f);
        HallDoor = BottomLanding.Doorway("Pump hall door", Wall.North, 0, width: 2, height: 2.4f);
        ControlRoomDoor = ControlRoom.Doorway("Control room door", Wall.North, 2.4f);
        ControlRoom.InnerWindow("Control window", Wall.North, -1, width: 4, height: 1.5f, sill: 0.95f);
        Deck = PumpHall.Entity.Child("Deck", -PumpHall.Origin);

        FurnishLobby();
        FurnishLandings();
        FurnishColdStore();
        BuildPumpHall();
        FurnishControlRoom();
        InstallElevator();
        InstallMonitors();
        Building.Raise();

        var air = Building.Entity.Child("Air");
        air.Add(
            new Atmosphere
            {
                Fog = new(0.1f, 0.17f, 0.19f),
                FogDensity = 0.022f,
                Sky = Color.Black,
            }
        );
        air.Add(Ambiences.Bed(AmbientSounds.WorksDrone));
        air.Add(Ambiences.Bed(AmbientSounds.Drips, 0.5f));
    }

    /// <summary>The water company's style: green tiles below limewash.</summary>
    public static RoomStyle Tiled =>
        new()
        {
            Floor = Materials.FloorTile,
            Walls = Finish.Plaster(Tints.Linen),
            Wainscot = new Finish(Materials.WallTile, Tints.Sage),
            WainscotHeight = 1.4f,
            Ceiling = Materials.Concrete,
            Trim = new Finish(Materials.PaintedMetal, Tints.Green),
            Cornice = false,
        };

    public Building Building { get; }

    public Room Shaft { get; }
    public Room Lobby { get; }
    public Room MiddleLanding { get; }
    public Room ColdStore { get; }
    public Room BottomLanding { get; }
    public Room ControlRoom { get; }

    /// <summary>Its floor is the sump's bed: things in it are placed on the <see cref="Deck"/>.</summary>
    public Room PumpHall { get; }

    /// <summary>The parent of what stands in the pump hall; its space is the world's.</summary>
    public Entity Deck { get; }

    /// <summary>From the bottom floor up. Each faces out of the shaft, into its landing.</summary>
    public IReadOnlyList<Doorway> ElevatorDoors { get; }

    public Doorway ColdStoreDoor { get; }
    public Doorway HallDoor { get; }
    public Doorway ControlRoomDoor { get; }

    private static RoomStyle Painted =>
        Tiled with
        {
            Floor = Materials.Concrete,
            Walls = Materials.Brick,
            Wainscot = Finish.Plaster(Tints.Blue),
        };

    private static RoomStyle Bare =>
        Painted with
        {
            Walls = new(Materials.Concrete, Color.Grey(0.45f)),
            Wainscot = null,
            Skirting = false,
        };

    private static Doorway ElevatorDoor(Room landing, string floor)
    {
        var door = landing.Doorway("Elevator doorway", Wall.South, 0, width: 1.3f, height: 2.2f);
        door.Anchor.Put(
            new ModelBuilder("Sill").Use(Materials.TreadPlate).Box(1.3f, 0.1f, 0.22f).At(0, -0.047f, -0.09f).Create()
        );
        landing.Mount(Wall.South, -1.4f, 1.9f, Props.Sign(Signs.Label(floor), 0.9f));
        return door;
    }
}
