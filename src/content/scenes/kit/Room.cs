namespace Quillnox.Content;

/// <summary>
/// A room of a <see cref="Building"/>. Its coordinates start at the middle of its floor, X east and Z north; a place
/// <c>along</c> a wall is an X on the north and south walls, and a Z on the others.
/// </summary>
public sealed partial class Room
{
    private readonly Building building;

    internal Room(Building building, string name, Bounds bounds, RoomStyle style, float pitch)
    {
        (this.building, Bounds, Style) = (building, bounds, style);
        Roof = pitch > 0 ? new(bounds.Size.Y, bounds.Size.X / 2, pitch) : null;
        Entity = building.Entity.Child(name, Origin);
        var top = Origin + Vector3.Up * (Roof?.Ridge ?? Size.Y);
        Zone = Entity.Add(new Zone { Bounds = bounds.Including(top), Ambient = style.Ambient });
    }

    public Entity Entity { get; }
    public Zone Zone { get; }
    public RoomStyle Style { get; }

    /// <summary>In world space, up to where the walls meet the ceiling.</summary>
    public Bounds Bounds { get; }

    public Vector3 Size => Bounds.Size;

    /// <summary>The middle of the floor, in world space.</summary>
    public Vector3 Origin => Bounds.Center with { Y = Bounds.Min.Y };

    internal Gable? Roof { get; }

    /// <summary>Stands a thing on the floor, or <paramref name="y"/> above it.</summary>
    public Entity Place(Entity thing, float x, float z, float yaw = 0, float y = 0) =>
        Entity.Put(thing, new(x, y, z), yaw);

    /// <summary>Fixes a thing by its origin to a wall, facing into the room.</summary>
    public Entity Mount(Wall wall, float along, float height, Entity thing) =>
        Entity.Put(thing, OnWall(wall, along, height), wall.Yaw + 180);

    /// <summary>Stands a piece of furniture with its back to a wall.</summary>
    public Entity Stand(Wall wall, float along, Entity thing, float gap = 0.04f) =>
        Entity.Put(thing, OnWall(wall, along, 0) - wall.Outward * (gap - thing.Extent.Min.Z), wall.Yaw + 180);

    /// <summary>Hangs a thing by its origin from the ceiling.</summary>
    public Entity Hang(Entity thing, float x, float z, float yaw = 0) =>
        Place(thing, x, z, yaw, Roof?.HeightAt(x) ?? Size.Y);

    /// <summary>A point of a wall's face, in the room's coordinates.</summary>
    public Vector3 OnWall(Wall wall, float along, float height) =>
        wall.FootOn(Bounds) - Origin + wall.Along * along + Vector3.Up * height;
}
