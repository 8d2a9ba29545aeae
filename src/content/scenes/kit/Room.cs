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

    /// <summary>A point of a wall's face, in the room's coordinates.</summary>
    public Vector3 OnWall(Wall wall, float along, float height) =>
        wall.FootOn(Bounds) - Origin + wall.Along * along + Vector3.Up * height;
}
