/*
 * Builds the house in one constructor, in a fixed order: rooms, openings, furniture, exterior,
 * fixtures, switches, doors and at last the shell. Rooms are given in world space, while what
 * stands in them is placed from the middle of the room. The furnishing methods add windows and
 * lamps and set the table properties, which are null until then. HouseScene.Build calls the public
 * methods afterwards, when those properties and Leaves are set.
 */
namespace Quillnox.Content;

/// <summary>The keeper's house: its floor plan here, and what stands in each room in a file of that room's name.</summary>
/// <remarks>
/// <code>
///  ground floor                      upstairs                    N (+Z)
///  +---------+--------+              +---------+--------+
///  |  Study  :     || |              | Box room:   +----|
///  |         |     || +--------+     +---------+   |well|
///  +---------+ Hall|| |        :     |         |   |    |
///  | Parlour )        : Kitchen|     | Bedroom :   +----|
///  |         |        +--------+     |         |H Landing
///  +---------+--..----+              +---------+--------+
///  |      Porch       |
/// </code>
/// </remarks>
public sealed partial class House
{
    /// <summary>The height of the ground floor above the yard.</summary>
    public const float GroundFloor = 0.45f;

    public const float UpperFloor = 3.6f;
    public const float AtticFloor = 6.55f;

    private const float RoofPitch = 42;

    /// <summary>Builds and furnishes the house below a scene's root.</summary>
    public House(Entity scene)
    {
        Building = new(scene, "House");
        // Ceilings stop a slab of 0.25 below the next floor: 3.6 - 0.25 = 3.35, so ground floor
        // rooms are 2.9 high and upper ones 2.7.
        var ground = (GroundFloor, UpperFloor - Building.Slab);
        var upper = (UpperFloor, AtticFloor - Building.Slab);

        // Neighbours leave Partition, 0.2, between their faces, such as x -2.4 and -2.2.
        // Building.Room throws an ArgumentException if a room runs into one already added.
        Hall = Building.Room("Hall", x: (-2.2f, 2.2f), z: (-4.5f, 4.5f), ground, HallStyle);
        Kitchen = Building.Room("Kitchen", x: (2.4f, 7), z: (-3.9f, 1.9f), ground, KitchenStyle);
        Parlour = Building.Room("Parlour", x: (-7, -2.4f), z: (-4.5f, 0.3f), ground, ParlourStyle);
        Study = Building.Room("Study", x: (-7, -2.4f), z: (0.5f, 4.5f), ground, StudyStyle);
        Landing = Building.Room("Landing", x: (-2.2f, 2.2f), z: (-4.5f, 4.5f), upper, LandingStyle);
        Bedroom = Building.Room("Bedroom", x: (-7, -2.4f), z: (-4.5f, 0.9f), upper, BedroomStyle);
        BoxRoom = Building.Room("Box room", x: (-7, -2.4f), z: (1.1f, 4.5f), upper, BoxRoomStyle);
        Attic = Building.Room(
            "Attic",
            x: (-5.6f, 0.8f),
            z: (-4.5f, 4.5f),
            (AtticFloor, AtticFloor + 1.3f),
            AtticStyle,
            RoofPitch
        );

        FrontDoor = Hall.Doorway("Front door", Wall.South, -0.5f);
        // An opening is made from one of the two rooms it joins; Raise gives every room's shell
        // the same list of openings.
        ParlourArch = Hall.Arch("Parlour arch", Wall.West, -2.6f);
        KitchenDoor = Kitchen.Doorway("Kitchen door", Wall.West, -1.7f);
        BackDoor = Kitchen.Doorway("Back door", Wall.East, 1.9f);
        StudyDoor = Study.Doorway("Study door", Wall.East, 0.6f);
        Hall.Well("Stairwell", x: (-0.1f, 2.2f), z: (-2.2f, StairHead));
        BedroomDoor = Bedroom.Doorway("Bedroom door", Wall.East, 0.6f);
        BoxRoomDoor = BoxRoom.Doorway("Box room door", Wall.East, 0.3f);
        AtticHatch = Landing.Well("Attic hatch", x: (-2.2f, -1.1f), z: (-4, -2.9f));
        // The side walls are only 1.3 high, but the ceiling rises at 42 degrees towards the
        // middle, which makes room for a door of 2.2.
        LoadingDoor = Attic.Doorway("Loading door", Wall.North, 0, width: 1.4f, height: 2.2f);

        FurnishHall();
        FurnishKitchen();
        FurnishParlour();
        FurnishStudy();
        FurnishLanding();
        FurnishBedroom();
        FurnishBoxRoom();
        FurnishAttic();
        BuildExterior();
        FitFixtures();
        // Needs the lamps that the furnishing methods have wired, such as Kitchen.Lamps[0].
        WireLights();
        // HouseDoors reads the doorway properties as it is built, so they must be set by now.
        Leaves = new(this);
        // Must come last: the shells are built around the openings made so far, windows among
        // them.
        Building.Raise();
    }

    public Building Building { get; }
    public HouseDoors Leaves { get; }

    public Room Hall { get; }
    public Room Kitchen { get; }
    public Room Parlour { get; }
    public Room Study { get; }
    public Room Landing { get; }
    public Room Bedroom { get; }
    public Room BoxRoom { get; }
    public Room Attic { get; }

    public Doorway FrontDoor { get; }
    public Doorway KitchenDoor { get; }
    public Doorway BackDoor { get; }
    public Doorway StudyDoor { get; }
    public Doorway BedroomDoor { get; }
    public Doorway BoxRoomDoor { get; }

    /// <summary>High in the north gable, where the zipline starts.</summary>
    public Doorway LoadingDoor { get; }

    public Opening ParlourArch { get; }
    public Opening AtticHatch { get; }
}
