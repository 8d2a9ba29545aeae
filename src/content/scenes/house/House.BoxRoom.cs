namespace Quillnox.Content;

public sealed partial class House
{
    private static RoomStyle BoxRoomStyle =>
        new()
        {
            Walls = Finish.Plaster(Tints.Blue),
            Trim = Finish.Paint(Tints.Linen),
            Cornice = false,
        };

    private void FurnishBoxRoom()
    {
        BoxRoom.Window("North window", Wall.North, -0.3f, height: 1.4f, sill: 0.85f);
        BoxRoom.Window("West window", Wall.West, -0.3f, height: 1.4f, sill: 0.85f);
    }
}
