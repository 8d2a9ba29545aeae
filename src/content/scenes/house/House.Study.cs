namespace Quillnox.Content;

public sealed partial class House
{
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
        Study.Window("North window", Wall.North, -0.3f, sill: 0.95f);
        Study.Window("West window", Wall.West, 0, sill: 0.95f);
    }
}
