/*
 * Gives the attic its finishes and its furniture. Placements are in the room's own coordinates, X
 * first and then Z, with west on the negative side. The larger pieces line the two slopes, and the
 * strip between them holds low things: a bucket, papers and a rug.
 */
namespace Quillnox.Content;

public sealed partial class House
{
    /// <summary>
    /// Builds a new style at every read, so changing one that has been read does not affect the
    /// next.
    /// </summary>
    private static RoomStyle AtticStyle =>
        new()
        {
            Floor = new(Materials.FloorPlanks, Tints.Linen),
            Walls = Materials.Brick,
            Ceiling = new(Materials.WeatheredBoards, Tints.Tan),
            Beams = new(Materials.PaleWood, Tints.Grey),
            Trim = Materials.WeatheredBoards,
            Skirting = false,
            Cornice = false,
        };

    private void FurnishAttic()
    {
        Attic.Window("Gable window", Wall.South, 0, width: 0.9f, height: 1.3f, sill: 1);
        Attic.Place(Attic.Wired(Lamps.Workshop(), brightness: 0.6f), 0, 1.62f, y: 2.65f);

        // Lumber under the west slope
        Attic.Place(Props.Crate, -2.5f, -3.7f, yaw: 8).Holding(Props.BookPile, yaw: 40);
        Attic.Place(Props.SheetedChair, -2.1f, -2.2f, yaw: 70);
        Attic.Place(Props.CardboardBox, -2.5f, -0.9f, yaw: 80);
        // This carton comes from Throwables, unlike the plain box 0.8 further along, so the two
        // are not interchangeable. The bucket below comes from there too.
        Attic.Place(Throwables.Carton("Carton"), -2.35f, -0.1f, yaw: 110);
        Attic.Place(Props.SheetedTable, -2.3f, 1.3f, yaw: 85);
        Attic.Place(Props.Sack, -2.4f, 3.9f, yaw: 150);
        Attic.Place(Props.Sack, -1.9f, 4.15f, yaw: 200);

        // And under the east
        Attic.Place(Props.Suitcase, 2.3f, -2.2f, yaw: -75);
        Attic.Place(Props.Crate, 2.4f, -1, yaw: -12).Holding(Props.Candlestick, x: -0.15f);
        Attic.Place(Props.SheetedFigure, 1.5f, 0.6f, yaw: -140);
        Attic.Place(Props.Chair, 2, 1.9f, yaw: -120);
        Attic.Place(Props.Barrel, 2.5f, 3.2f);
        Attic.Place(Throwables.Bucket(), -0.9f, 1.9f);
        Attic.Place(Props.Papers, 0.4f, -0.6f, yaw: 50);
        Attic.Place(Props.Rug(1.6f, 2.3f), -0.1f, 0.9f, yaw: 12);
    }
}
