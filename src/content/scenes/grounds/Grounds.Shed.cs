/*
 * Builds the shed and keeps its room, doorway and workbench for other code. BuildShed describes
 * the room, its openings and its outer walls, calls Raise, and furnishes it afterwards.
 * StackCrates needs the finished Shed and GroundsDoors needs ShedDoor, so BuildShed must come
 * before both.
 */
namespace Quillnox.Content;

public sealed partial class Grounds
{
    /// <summary>How far the outbuildings' floors are above the ground.</summary>
    private const float Threshold = 0.05f;

    public Room Shed { get; private set; } = null!;
    public Doorway ShedDoor { get; private set; } = null!;

    /// <summary>Its top is at 0.9.</summary>
    public Entity Workbench { get; private set; } = null!;

    private void BuildShed()
    {
        var building = new Building(Entity, "Outbuilding");
        Shed = building.Room(
            "Shed",
            x: (12.3f, 16.7f),
            z: (-1.5f, 3.5f),
            y: (Threshold, 2.6f),
            new()
            {
                Floor = Materials.Concrete,
                Walls = Materials.WeatheredBoards,
                Ceiling = Materials.WeatheredBoards,
                Trim = Materials.PaleWood,
                Beams = Materials.PaleWood,
                Skirting = false,
                Cornice = false,
            },
            pitch: 30
        );
        // Offset 0 is the middle of the west wall, at z 1, in line with the gravel track that ends
        // at x 12.
        ShedDoor = Shed.Doorway("Shed door", Wall.West, 0, width: 1.1f);
        Shed.Window("Shed window", Wall.North, 0.6f, width: 1.2f, height: 0.9f, sill: 1.2f);
        // The walls are 0.3 thick, and the pitch of 30 repeats the room's, so change both
        // together. HangCables fixes its insulators to the west face at x 12.
        building.Wrap(
            new("Shed walls", new(new(12, 0, -1.8f), new(17, 2.7f, 3.8f)))
            {
                Cladding = Materials.Stone,
                Roofing = Materials.Rust,
                Trim = Finish.Paint(Tints.Green),
                Pitch = 30,
            }
        );
        building.Raise();

        Workbench = Shed.Stand(Wall.East, 0.2f, Props.Workbench);
        Shed.Hang(Shed.Wired(Lamps.Workshop(), brightness: 0.8f), 0.6f, 0);
        Shed.Stand(Wall.West, 1.7f, Props.StockedShelving);
        Shed.Place(Props.OilDrum, 1.8f, 2.1f);
        Shed.Place(Props.Sack, -1.8f, -2.1f, yaw: 40);
        Shed.Place(Throwables.Stool(), 1.1f, 1.2f, yaw: 20);
        Shed.Mount(Wall.North, -0.9f, 1.7f, Props.Sign(Signs.HighVoltage, 0.45f));
        Shed.Cobweb(Wall.East);
    }
}
