namespace Quillnox.Content;

public sealed partial class House
{
    private static RoomStyle AtticStyle =>
        new()
        {
            Floor = Materials.WeatheredBoards,
            Walls = Materials.Brick,
            Ceiling = Materials.WeatheredBoards,
            Beams = new(Materials.PaleWood, Tints.Tan),
            Trim = Materials.WeatheredBoards,
            Skirting = false,
            Cornice = false,
        };

    private void FurnishAttic()
    {
        Attic.Window("Gable window", Wall.South, 0, width: 0.9f, height: 1.3f, sill: 1);
    }
}
