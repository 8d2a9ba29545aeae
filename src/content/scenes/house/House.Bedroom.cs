/*
 * Furnishes the bedroom and keeps hold of the bed and one bedside table for other code.
 * AddCreature puts a hiding place under the bed, so FurnishBedroom has to run before it.
 * AddCreature also stands a wardrobe at -0.9 along the north wall, a space to keep free here.
 */
namespace Quillnox.Content;

public sealed partial class House
{
    /// <summary>Stands with its head to the west wall.</summary>
    public Entity Bed { get; private set; } = null!;

    /// <summary>The one without the lamp; its top is at 0.62.</summary>
    public Entity BedsideTable { get; private set; } = null!;

    private static RoomStyle BedroomStyle =>
        new() { Walls = Materials.FloralWallpaper, Trim = Finish.Paint(Tints.Linen) };

    private void FurnishBedroom()
    {
        Bedroom.Curtain(Bedroom.Window("West window", Wall.South, -1.1f, height: 1.3f, sill: 0.9f), Tints.Blue);
        Bedroom.Curtain(Bedroom.Window("East window", Wall.South, 1.1f, height: 1.3f, sill: 0.9f), Tints.Blue);
        Bedroom.Mount(Wall.South, 1.1f, 0, Props.Radiator);
        Bedroom.Place(Props.Rug(1.8f, 2.6f), 0.3f, -0.4f);

        // The bed's place sets the others on this wall: the tables are 1.1 to either side, at -1.7
        // and 0.5, and the picture hangs at the same -0.6. Move them together.
        Bed = Bedroom.Stand(Wall.West, -0.6f, Props.Bed);
        Bedroom.Stand(Wall.West, -1.7f, Props.BedsideTable).Holding(Plugged(Lamps.Table()), z: 0.04f);
        // Holding gives back the holder, so the property gets the table and not the photograph.
        BedsideTable = Bedroom
            .Stand(Wall.West, 0.5f, Props.BedsideTable)
            .Holding(Props.StandingPhotograph, x: 0.08f, z: -0.08f, yaw: 15);
        Bedroom.Mount(Wall.West, -0.6f, 1.85f, Props.Framed(Artwork.Reservoir, 0.9f));

        Bedroom.Stand(Wall.East, -1.4f, Props.Washstand);
        Bedroom.Mount(Wall.East, -1.4f, 1.65f, Props.WallMirror);
        Bedroom.Mount(Wall.North, 1.2f, 1.8f, Bedroom.Wired(Lamps.Sconce(), brightness: 1.1f));
        Bedroom.Place(Props.Chair, -1.2f, -2.2f, yaw: 15);
        Bedroom.Place(Props.Suitcase, 1.9f, 2.2f, yaw: 50);
        Bedroom.Place(Props.Boots, -0.5f, 0.45f, yaw: 20);
        Bedroom.Cobweb(Wall.West);
    }
}
