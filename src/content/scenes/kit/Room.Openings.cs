/*
 * Makes a room's openings and ties them to the zones on either side. Those in walls go through
 * Pierce, which checks the fit, mounts an anchor and finds the room behind; Well does the like for
 * a ceiling. Both end in Open, which adds the portal and enters the opening in the building's
 * list. The room behind is looked up during the call, so it has to exist by then: otherwise a wall
 * opening counts as leading outdoors, and a well throws.
 */
namespace Quillnox.Content;

// An opening is made once, from either side. It leads to whichever room lies behind it, or else outdoors.
public sealed partial class Room
{
    public Doorway Doorway(string name, Wall wall, float along, float width = 1, float height = 2.1f)
    {
        var cut = Pierce(OpeningKind.Doorway, name, wall, along, 0, new(width, height));
        return new(cut, cut.Anchor.Child("Hinge", new(-width / 2, 0, -0.025f)));
    }

    public Opening Arch(string name, Wall wall, float along, float width = 1.6f, float height = 2.45f) =>
        Pierce(OpeningKind.Arch, name, wall, along, 0, new(width, height));

    /// <summary>A window in an outer wall.</summary>
    public Opening Window(
        string name,
        Wall wall,
        float along,
        float width = 1.1f,
        float height = 1.5f,
        float sill = 1
    ) => Pierce(OpeningKind.Window, name, wall, along, sill, new(width, height));

    /// <summary>A window into the next room, glazed in lights about a metre wide.</summary>
    public Opening InnerWindow(string name, Wall wall, float along, float width, float height, float sill)
    {
        var window = Pierce(OpeningKind.InnerWindow, name, wall, along, sill, new(width, height));
        // Set in the middle of the partition, one glazing serves both rooms; Joinery.Inside adds
        // only the frame.
        window.Anchor.Put(Joinery.Glazing(window.Size, Style.Trim));
        return window;
    }

    /// <summary>A hatch or stairwell through the ceiling, to the room above.</summary>
    public Opening Well(string name, (float West, float East) x, (float South, float North) z)
    {
        // The ranges are in the room's coordinates, the bounds in world space, from this ceiling
        // up through the slab to the floor above.
        var bounds = new Bounds(
            Origin + new Vector3(x.West, Size.Y, z.South),
            Origin + new Vector3(x.East, Size.Y + Building.Slab, z.North)
        );
        var anchor = Entity.Child(name, bounds.Center with { Y = bounds.Max.Y } - Origin);
        // The centre is half a slab below the upper floor, so a whole slab up from it lands half a
        // slab inside the room above.
        var above =
            building.RoomAt(bounds.Center + Vector3.Up * Building.Slab)
            ?? throw new ArgumentException($"There is no room above {anchor.Path}.");
        return Open(OpeningKind.Well, bounds, new(bounds.Size.X, bounds.Size.Z), anchor, above);
    }

    private Opening Pierce(OpeningKind kind, string name, Wall wall, float along, float sill, Vector2 size)
    {
        // On a wall 4 long, an opening 1 wide may have its middle at most 1.5 from the wall's
        // middle; ending flush with the corner is allowed.
        if (MathF.Abs(along) + size.X / 2 > wall.LengthOn(Bounds) / 2)
            throw new ArgumentException($"{name} runs off the {wall} wall of {Entity.Name}.");
        var anchor = Mount(wall, along, sill, new Entity(name));
        var foot = Origin + OnWall(wall, along, sill);
        // Probes at mid-height, an outer wall's thickness beyond this face. A room found there
        // makes the wall a partition, which sets how deep the hole goes.
        var behind = building.RoomAt(foot + Vector3.Up * size.Y / 2 + wall.Outward * Building.OuterWall);
        float depth = behind is null ? Building.OuterWall : Building.Partition;
        // Two opposite corners are enough, whichever way the wall runs. Reaching the far face lets
        // the neighbouring room's panel meet the same box and cut its own hole.
        var bounds = Bounds
            .Empty.Including(foot - wall.Along * size.X / 2)
            .Including(foot + wall.Along * size.X / 2 + Vector3.Up * size.Y + wall.Outward * depth);
        return Open(kind, bounds, size, anchor, behind);
    }

    private Opening Open(OpeningKind kind, Bounds bounds, Vector2 size, Entity anchor, Room? behind)
    {
        var portal = anchor.Add(
            new Portal
            {
                Bounds = bounds,
                From = Zone,
                To = behind?.Zone,
                IsOneWay = kind == OpeningKind.Window,
            }
        );
        var opening = new Opening(kind, bounds, size, anchor, portal);
        building.Openings.Add(opening);
        return opening;
    }
}
