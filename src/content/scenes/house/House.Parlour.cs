namespace Quillnox.Content;

public sealed partial class House
{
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
        Parlour.Window("West window", Wall.South, -1.1f, sill: 0.95f);
        Parlour.Window("East window", Wall.South, 1.1f, sill: 0.95f);
    }
}
