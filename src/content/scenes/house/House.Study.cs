/*
 * Furnishes the study and keeps two tops for later use: StudyDesk takes the thermometer and the
 * keepsake box, StudyTable the maze and its note. Both are null until FurnishStudy has run. The
 * sconce works by the room's switch, the desk lamp by its own.
 */
namespace Quillnox.Content;

public sealed partial class House
{
    /// <summary>Its top is at 0.78.</summary>
    public Entity StudyDesk { get; private set; } = null!;

    /// <summary>Its top is at 0.8.</summary>
    public Entity StudyTable { get; private set; } = null!;

    private static RoomStyle StudyStyle =>
        new()
        {
            Walls = Finish.Plaster(Tints.Green),
            Wainscot = Materials.DarkWood,
            WainscotHeight = 1.2f,
            Panelled = true,
            Beams = Materials.DarkWood,
        };

    private void FurnishStudy()
    {
        Study.Curtain(Study.Window("North window", Wall.North, -0.3f, height: 1.3f, sill: 1.1f), Tints.Brown);
        // AddHauntings sets the draught at 0.1 along this wall and 1.7 high, inside the window's
        // span of 1.1 to 2.4, so move them together.
        Study.Curtain(Study.Window("West window", Wall.West, 0.1f, height: 1.3f, sill: 1.1f), Tints.Brown);
        Study.Mount(Wall.South, 1.1f, 1.85f, Study.Wired(Lamps.Sconce()));
        Study.Place(Props.Rug(2.2f, 2.6f), -0.2f, 0.1f, yaw: 90);

        StudyDesk = Study
            .Place(Props.Desk, -0.6f, 0.2f, yaw: -90)
            .Holding(Plugged(Lamps.Table()), x: 0.55f, z: -0.15f)
            .Holding(Props.Papers, x: -0.05f, z: 0.1f, yaw: 10);
        Study.Place(Props.Chair, -1.5f, 0.45f, yaw: 120);
        // The rug reaches under this spot, so the papers are lifted a little off the floor.
        Study.Place(Props.Papers, 0.5f, -0.6f, yaw: 140, y: 0.012f);

        Study.Stand(Wall.South, -1.6f, Props.Bookcase);
        Study.Stand(Wall.South, -0.4f, Props.Bookcase).Holding(Props.BookPile, x: 0.2f);
        Study.Stand(Wall.North, 1, Props.FilingCabinet).Holding(Props.BookPile, yaw: 30);
        Study.Place(Props.Globe, -1.8f, 1.5f, yaw: 130);
        StudyTable = Study.Stand(Wall.East, -1.05f, Props.Table(1, 0.8f, 0.6f));
        Study.Mount(Wall.East, -1.05f, 1.9f, Props.Framed(Artwork.Map, 1.2f));
        Study.Cobweb(Wall.East);
    }
}
