namespace Quillnox.Content;

// Each of these returns the entity that it has put in the room.
public sealed partial class Room
{
    private readonly List<Lamp> lamps = [];

    /// <summary>Those that the room's switch works.</summary>
    public IReadOnlyList<Lamp> Lamps => lamps;

    /// <summary>Counts a lamp among the room's <see cref="Lamps"/>, and returns it to be placed.</summary>
    public Entity Wired(Lamp lamp, float brightness = 1)
    {
        lamps.Add(lamp);
        lamp.Light.Intensity *= brightness;
        return lamp.Entity;
    }

    /// <summary>Stands a thing on the floor, or <paramref name="y"/> above it.</summary>
    public Entity Place(Placeable thing, float x, float z, float yaw = 0, float y = 0) =>
        Entity.Put(thing, new(x, y, z), yaw);

    /// <summary>Fixes a thing by its origin to a wall, facing into the room.</summary>
    public Entity Mount(Wall wall, float along, float height, Placeable thing) =>
        Entity.Put(thing, OnWall(wall, along, height), wall.Yaw + 180);

    /// <summary>Stands a piece of furniture with its back to a wall.</summary>
    public Entity Stand(Wall wall, float along, Placeable thing, float gap = 0.04f) =>
        Entity.Put(thing, OnWall(wall, along, 0) - wall.Outward * (gap - thing.Entity.Extent.Min.Z), wall.Yaw + 180);

    /// <summary>Hangs a thing by its origin from the ceiling.</summary>
    public Entity Hang(Placeable thing, float x, float z, float yaw = 0) =>
        Place(thing, x, z, yaw, Roof?.HeightAt(x) ?? Size.Y);

    /// <summary>Spins a web in the top corner at the left end of a wall.</summary>
    public Entity Cobweb(Wall wall)
    {
        var left = Quaternion.Euler(0, wall.Yaw, 0) * Vector3.Left;
        var corner = OnWall(wall, 0, Size.Y - 0.1f) + left * wall.LengthOn(Bounds) / 2;
        return Entity.Put(Props.Cobweb, corner, wall.Yaw + 90);
    }

    /// <summary>Hangs curtains at one of the room's windows, down to a height above the floor.</summary>
    public Entity Curtain(Opening window, Color colour, float hem = 0.25f)
    {
        float pole = window.Size.Y + 0.2f;
        float drop = window.Anchor.Transform.LocalPosition.Y + pole - hem;
        return window.Anchor.Put(Props.Curtains(window.Size.X, drop, colour), new(0, pole, 0));
    }
}
