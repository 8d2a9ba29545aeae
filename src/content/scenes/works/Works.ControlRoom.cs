/*
 * Furnishes the control room in the room's own space, with pieces stood against walls, mounted on
 * them or placed on the floor. The steel desk is kept in a property so that other code can use it.
 */
namespace Quillnox.Content;

public sealed partial class Works
{
    /// <summary>A bare steel desk against the west wall, two metres long, whose top is at 0.8.</summary>
    public Entity MonitorDesk { get; private set; } = null!;

    private void FurnishControlRoom()
    {
        ControlRoom.Stand(Wall.North, -1, Props.ControlDesk);
        ControlRoom.Place(Props.Chair, -0.1f, 0.8f, yaw: -35);
        MonitorDesk = ControlRoom.Stand(Wall.West, -0.6f, Props.Table(2, 0.8f, 0.7f, Materials.Steel));
        // The two are 0.95 apart and stand as a pair, well along the wall from the cabinet at
        // -1.9.
        foreach (float x in (float[])[1.9f, 2.85f])
            ControlRoom.Stand(Wall.South, x, Props.Switchboard);
        ControlRoom.Stand(Wall.South, -1.9f, Props.FilingCabinet).Holding(Props.Mug);
        ControlRoom.Mount(Wall.East, 0, 2, Props.Framed(Artwork.Map, 1.1f));
        ControlRoom.Place(Props.Papers, 0.9f, -0.3f, yaw: 110);
        ControlRoom.Hang(ControlRoom.Wired(Lamps.Workshop(), brightness: 0.35f), 0.6f, -0.9f);
    }
}
