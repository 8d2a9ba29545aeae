/*
 * Furnishes the parlour for the constructor, before the walls are raised. The wall switch made in
 * WireLights takes Parlour.Lamps, while the standard lamp goes through Plugged and so works by its
 * own switch. TelevisionTable and RadioTable are null until FurnishParlour has run, and both are
 * left bare here.
 */
namespace Quillnox.Content;

public sealed partial class House
{
    /// <summary>Faces the sofa; its top is at 0.85.</summary>
    public Entity TelevisionTable { get; private set; } = null!;

    /// <summary>Its top is at 0.8.</summary>
    public Entity RadioTable { get; private set; } = null!;

    /// <summary>
    /// The wainscot ends at 0.8, below the window sills at 0.95.
    /// </summary>
    private static RoomStyle ParlourStyle =>
        new()
        {
            Walls = Materials.StripedWallpaper,
            Wainscot = Finish.Paint(Tints.Cream),
            WainscotHeight = 0.8f,
            Panelled = true,
            Trim = Finish.Paint(Tints.Cream),
        };

    private void FurnishParlour()
    {
        Parlour.Curtain(Parlour.Window("West window", Wall.South, -1.1f, sill: 0.95f), Tints.Green);
        Parlour.Curtain(Parlour.Window("East window", Wall.South, 1.1f, sill: 0.95f), Tints.Green);
        Parlour.Place(Plugged(Lamps.Standard()), -1.75f, -1.7f);
        Parlour.Mount(Wall.North, 0.55f, 1.85f, Parlour.Wired(Lamps.Sconce()));

        Parlour
            .Mount(Wall.West, 0, 0, Props.Fireplace)
            .Holding(Props.Candlestick, x: 0.62f, z: 0.16f)
            .Holding(Props.Candlestick, x: -0.62f, z: 0.16f)
            .Holding(Curios.CrewPhotograph(), x: 0.25f, z: 0.16f, yaw: -12);
        Parlour.Mount(Wall.West, 0, 2, Props.Framed(Artwork.Moor, 1.1f, gilt: true));

        Parlour.Place(Props.Rug(2.4f, 3), -0.2f, 0);
        Parlour.Place(Props.Sofa, -0.35f, -1.65f);
        Parlour
            .Place(Props.CoffeeTable, -0.35f, -0.35f, yaw: 4)
            .Holding(Props.BookPile, x: 0.25f, yaw: 25)
            .Holding(Props.Mug, x: -0.2f, z: -0.1f);
        Parlour.Place(Props.SideTable, 1.05f, -1.8f).Holding(Props.Vase);
        Parlour.Place(Props.Armchair, 1.55f, 0.95f, yaw: -100);

        // The second number is the table's height, so it must agree with the 0.85 stated on the
        // property.
        TelevisionTable = Parlour.Stand(Wall.North, -0.6f, Props.Table(1, 0.85f, 0.55f));
        RadioTable = Parlour.Stand(Wall.North, 1.5f, Props.ConsoleTable);
        Parlour.Mount(Wall.North, 1.5f, 1.8f, Props.Framed(Artwork.Crew, 0.7f));
        // The arch from the hall is at z -2.6, or -0.5 along this wall, so the picture hangs well
        // north of it.
        Parlour.Mount(Wall.East, 1.3f, 1.75f, Props.Framed(Artwork.Portrait, 0.6f, gilt: true));
        Parlour.Place(Props.DeadPlant, -1.85f, 1.95f);
        Parlour.Cobweb(Wall.North);
    }
}
