namespace Quillnox.Content;

public sealed partial class House
{
    /// <summary>How far north the stairs reach the landing.</summary>
    private const float StairHead = 2.9f;

    private const float StairRun = 4.2f;

    private static RoomStyle HallStyle =>
        new()
        {
            Walls = Materials.DamaskWallpaper,
            Wainscot = Materials.DarkWood,
            WainscotHeight = 1.05f,
            Panelled = true,
        };

    private void FurnishHall()
    {
        Hall.Window("End window", Wall.North, -0.6f, width: 1.5f, height: 1.55f, sill: 0.95f);
        Hall.Window("Porch window", Wall.South, 1.3f, width: 0.7f, height: 1.1f, sill: 1.15f);
        Hall.Place(
            Stairs.Flight(
                1.2f,
                UpperFloor - GroundFloor,
                StairRun,
                Materials.DarkWood,
                Finish.Paint(Tints.Cream),
                new(Materials.Fabric, Tints.Oxblood)
            ),
            1.6f,
            StairHead - StairRun
        );
    }
}
