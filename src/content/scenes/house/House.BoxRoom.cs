/*
 * Furnishes the box room with a bare hanging lamp, two windows and stored things, in the room's
 * own coordinates.
 */
namespace Quillnox.Content;

public sealed partial class House
{
    /// <summary>
    /// Made afresh at every read, so no two readers share a style.
    /// </summary>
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
        BoxRoom.Hang(BoxRoom.Wired(Lamps.Workshop(), brightness: 0.35f), -0.4f, 0);

        BoxRoom.Place(Props.SheetedTable, -1.3f, 1.1f, yaw: 5);
        BoxRoom.Place(Props.SheetedChair, -1.6f, -0.9f, yaw: 60);
        BoxRoom.Place(Props.Crate, 0.3f, 1.25f, yaw: 6);
        // The second box stands on the first: 0.36 lifts it to the top of the lower one.
        BoxRoom.Stand(Wall.South, -0.4f, Props.CardboardBox).Holding(Props.CardboardBox, yaw: 14, y: 0.36f);
        BoxRoom.Stand(Wall.South, 0.3f, Props.Suitcase);
        BoxRoom.Cobweb(Wall.North);
        BoxRoom.Cobweb(Wall.West);
    }
}
