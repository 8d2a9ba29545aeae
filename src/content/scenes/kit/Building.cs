namespace Quillnox.Content;

/// <summary>
/// Rooms that share walls, laid out in world space. Add the rooms, then their openings, then the skins around them,
/// and <see cref="Raise"/> it.
/// </summary>
public sealed class Building(Entity scene, string name)
{
    /// <summary>The gap to leave between the faces of neighbouring rooms.</summary>
    public const float Partition = 0.2f;

    /// <summary>The gap to leave between a room's face and the skin outside it.</summary>
    public const float OuterWall = 0.3f;

    /// <summary>The gap to leave between a ceiling and the floor above it.</summary>
    public const float Slab = 0.25f;

    private readonly List<Room> rooms = [];
    private readonly List<Skin> skins = [];

    public Entity Entity { get; } = scene.Child(name);
    public IReadOnlyList<Room> Rooms => rooms;

    internal List<Opening> Openings { get; } = [];

    /// <summary>A room between wall faces.</summary>
    /// <param name="pitch">Degrees at which the ceiling rises from the east and west walls to a ridge.</param>
    public Room Room(
        string roomName,
        (float West, float East) x,
        (float South, float North) z,
        (float Floor, float Ceiling) y,
        RoomStyle style,
        float pitch = 0
    )
    {
        var room = new Room(
            this,
            roomName,
            new(new(x.West, y.Floor, z.South), new(x.East, y.Ceiling, z.North)),
            style,
            pitch
        );
        if (rooms.Find(other => other.Bounds.Intersects(room.Bounds)) is { } clash)
            throw new ArgumentException($"{roomName} runs into {clash.Entity.Name}.");
        rooms.Add(room);
        return room;
    }

    public void Wrap(Skin skin) => skins.Add(skin);

    public Room? RoomAt(Vector3 point) => rooms.Find(room => room.Zone.Bounds.Contains(point));

    /// <summary>Builds the floors, walls, ceilings and roofs around the openings that have been made.</summary>
    public void Raise()
    {
        foreach (var room in rooms)
            new RoomShell(room, Openings).Raise();
        foreach (var skin in skins)
            skin.Raise(Entity, Openings, skins);
    }
}
