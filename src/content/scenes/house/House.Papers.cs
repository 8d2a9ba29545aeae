/*
 * Lays out the keeper's papers on furniture that the constructor has set; KeepersNote is made
 * along with the house, but has no place until LeavePapers puts it on the hall table.
 */
namespace Quillnox.Content;

// What the keeper left to be read and looked over.
public sealed partial class House
{
    public Entity KeepersNote { get; } = Notes.Sheet("Keeper's note", "note.hall");

    public void LeavePapers()
    {
        HallTable.Holding(KeepersNote, z: 0.03f, yaw: -9);
        StudyDesk.Holding(KeepsakeBox.Build(), x: -0.5f, z: -0.12f, yaw: 170);
        KitchenDresser.Holding(Curios.SampleJar(), x: -0.45f, z: 0.12f, yaw: 10, y: 0.88f);
        BoxRoom.Mount(Wall.North, 0.9f, 1.5f, Notes.Pinned("Box room note", "note.box_room"));
    }
}
