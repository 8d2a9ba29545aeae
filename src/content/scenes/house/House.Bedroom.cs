namespace Quillnox.Content;

public sealed partial class House
{
    private static RoomStyle BedroomStyle =>
        new() { Walls = Materials.FloralWallpaper, Trim = Finish.Paint(Tints.Linen) };

    private void FurnishBedroom()
    {
        Bedroom.Window("West window", Wall.South, -1.1f, height: 1.4f, sill: 0.85f);
        Bedroom.Window("East window", Wall.South, 1.1f, height: 1.4f, sill: 0.85f);
    }
}
