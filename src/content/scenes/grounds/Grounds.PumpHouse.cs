/*
 * Builds the pump house, which straddles the reservoir's edge, and the post for the zipline.
 * BuildPumpHouse describes the room, its openings and its outer walls, calls Raise, and only then
 * adds signs and furniture. Calls on PumpHouse take offsets from the room's middle, whereas
 * Entity.Put takes world positions. The constructor must run it before creating GroundsDoors,
 * which hangs a door in PumpHouseDoor.
 */
using static Quillnox.Content.Landscape;

namespace Quillnox.Content;

public sealed partial class Grounds
{
    public Room PumpHouse { get; private set; } = null!;
    public Doorway PumpHouseDoor { get; private set; } = null!;

    /// <summary>The eye of the post to which the cable from the attic's hoist is made fast.</summary>
    public Entity ZiplineEnd { get; private set; } = null!;

    private void BuildPumpHouse()
    {
        const float Floor = LowerYard + Threshold;
        var building = new Building(Entity, "Pumping station");
        // Leaves walls 0.3 thick around the room. BuildWaters repeats the x limits -1.8 and 3.8
        // where its quay railings stop, so change them together.
        var outside = new Bounds(new(-1.8f, LowerYard, 27), new(3.8f, Floor + 3.5f, 33.3f));
        PumpHouse = building.Room(
            "Pump house",
            x: (-1.5f, 3.5f),
            z: (27.3f, 33),
            y: (Floor, Floor + 3.3f),
            Works.Tiled
        );
        // Offset 0 puts the door at x 1, where the gravel path ends.
        PumpHouseDoor = PumpHouse.Doorway("Pump house door", Wall.South, 0, width: 1.1f);
        PumpHouse.Window("West window", Wall.West, -1, sill: 1.3f);
        PumpHouse.Window("East window", Wall.East, -1, sill: 1.3f);
        building.Wrap(
            new("Pump house walls", outside)
            {
                Gables = Materials.Brick,
                Trim = Finish.Paint(Tints.Green),
                Pitch = 32,
            }
        );
        building.Raise();

        // The terrain ends at z 29 but the building runs on to 33.3, so this block goes down to
        // -4.6, below the water at -3.3. Its top stops 0.01 short of the walls' foot to keep the
        // faces from coinciding.
        Entity.Put(
            new ModelBuilder("Pump house footing")
                .Use(Materials.WetStone)
                .Box(outside.Min with { Y = LowerYard - 2 }, outside.Max with { Y = LowerYard - 0.01f })
                .Upright()
                .Create()
        );
        Entity.Put(Props.Sign(Signs.Label("PUMP HOUSE"), 1.5f), new(1, Floor + 2.85f, outside.Min.Z), 180);
        Entity.Put(Lamps.Caged().Entity, new(2.3f, Floor + 2.3f, outside.Min.Z), 180);
        Entity.Put(Props.Lifebuoy, new(-0.7f, Floor + 1.5f, outside.Min.Z), 180);
        ZiplineEnd = Place(ZiplinePost(), -2.4f, 24).Child("Zipline end", new(0, 2.5f, -0.2f));

        // The hood, the bulkhead and the sign share one spot and yaw and must move together. The
        // hood is 1.95 deep, so from 0.9 it reaches the north wall at 2.85.
        PumpHouse.Place(StairHead(), 0, 0.9f, yaw: 180);
        PumpHouse.Place(
            Exits.Bulkhead("Way down", WorksScene.Name, "exit.works", "exit.use.descend"),
            0,
            0.9f,
            yaw: 180
        );
        PumpHouse.Place(Props.Sign(Signs.Label("DOWN TO WORKS"), 1), 0, 0.9f, yaw: 180, y: 2.42f);
        PumpHouse.Hang(Lamps.Workshop().Entity, 0, -0.7f);
        PumpHouse.Place(Props.Tank, -1.7f, 1.9f, yaw: 170);
        PumpHouse.Place(
            Props.Pipe([new(0, 0, 0), new(0, 2.7f, 0), new(0, 2.7f, 1.7f)], 0.16f, Tints.Blue),
            1.5f,
            1.15f
        );
        PumpHouse.Place(Props.Pipe([new(0, 0, 0), new(0, 2.2f, 0), new(0, 2.2f, 1.2f)], 0.12f), 2.1f, 1.65f);
        PumpHouse.Place(Props.Handwheel, 1.5f, 0.82f, yaw: 180, y: 1.2f);
        PumpHouse.Stand(Wall.East, -1, Props.Bench);
        PumpHouse.Mount(Wall.South, -1.5f, 1.7f, Props.Framed(Artwork.Map, 0.8f));
        PumpHouse.Place(Props.Bucket, -2, -2.3f);
    }

    /// <summary>The concrete hood over a flight of stairs that descends toward -Z.</summary>
    private static Entity StairHead() =>
        new ModelBuilder("Stair head")
            .Use(Materials.Concrete)
            .Extrude([(0, 0), (1.95f, 0), (1.95f, 1.2f), (0.5f, 2.65f), (0, 2.65f)], 1.7f)
            .Turn(y: 90)
            .Upright()
            .Solid()
            .Create();

    /// <summary>
    /// The rod slants down toward +Z as a stay, on the opposite side from the eye. ZiplineEnd
    /// repeats the eye's height of 2.5, so move both together.
    /// </summary>
    private static Entity ZiplinePost() =>
        new ModelBuilder("Zipline post")
            .Use(Materials.WeatheredBoards)
            .Block(0.22f, 2.8f, 0.22f, 0.02f)
            .Solid()
            .Use(Materials.Iron)
            .Box(0.25f, 0.1f, 0.25f)
            .At(y: 2.5f)
            .Torus(0.06f, 0.014f, 8, 4)
            .Turn(z: 90)
            .At(0, 2.5f, -0.17f)
            .Rod(new(0, 2.5f, 0.1f), new(-0.7f, 0, 1.7f), 0.012f, 4)
            .Create();
}
