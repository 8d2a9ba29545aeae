namespace Quillnox.Content;

public sealed partial class House
{
    private static RoomStyle KitchenStyle =>
        new()
        {
            Floor = Materials.FloorTile,
            Walls = Finish.Plaster(Tints.Cream),
            Wainscot = new(Materials.WallTile, Tints.Sage),
            WainscotHeight = 1.35f,
            Trim = Finish.Paint(Tints.Green),
            Cornice = false,
            Beams = Materials.DarkWood,
        };

    private void FurnishKitchen()
    {
        Kitchen.Window("Sink window", Wall.South, 0.2f, width: 1.5f, height: 1.25f, sill: 1.15f);
        Kitchen.Window("Yard window", Wall.East, -0.8f, height: 1.25f, sill: 1.15f);
    }
}
