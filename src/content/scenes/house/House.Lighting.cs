namespace Quillnox.Content;

public sealed partial class House
{
    private const float SwitchHeight = 1.35f;

    /// <summary>Everything that runs on the generator.</summary>
    private readonly List<IPowerConsumer> consumers = [];

    /// <summary>A switch by each door, and the few lights that need no power.</summary>
    private void WireLights()
    {
        Switch(Hall, Wall.South, 0.3f, on: true);
        Switch("Porch switch", [PorchLamp], Hall, Wall.South, -1.3f, on: true);
        Fixtures.Flicker(Kitchen.Lamps[0], Switch(Kitchen, Wall.West, -2.5f, on: true));
        Switch(Parlour, Wall.East, 0.6f, on: true);
        Switch(Study, Wall.East, 1.4f, on: true);
        Switch(Landing, Wall.West, 3.9f, on: true);
        Switch(Bedroom, Wall.East, 1.4f, on: true);
        Switch(BoxRoom, Wall.East, 1.1f, on: false);
        Switch(Attic, Wall.South, -0.85f, on: true);

        Landing.Place(Fixtures.CandleFlame().Entity, 1.97f, -3.75f, yaw: -90, y: 1.13f);
    }

    /// <summary>Gives a lamp its own switch, and returns it to be placed.</summary>
    private Entity Plugged(Lamp lamp)
    {
        consumers.Add(Fixtures.OwnSwitch(lamp, on: true));
        return lamp.Entity;
    }

    private SwitcherLight Switch(Room room, Wall wall, float along, bool on) =>
        Switch($"{room.Entity.Name} switch", room.Lamps, room, wall, along, on);

    private SwitcherLight Switch(string name, IReadOnlyList<Lamp> lamps, Room room, Wall wall, float along, bool on)
    {
        var wallSwitch = Fixtures.WallSwitch(name, lamps, on);
        room.Mount(wall, along, SwitchHeight, wallSwitch.Entity);
        consumers.Add(wallSwitch);
        return wallSwitch;
    }
}
