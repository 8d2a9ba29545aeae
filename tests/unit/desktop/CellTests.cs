/*
 * Checks how a world is divided into cells: which cells a camera sees, how a static floor is cut
 * among them, and how dark the occlusion grid is around a table. Every test starts from the two
 * rooms of TwoRooms, spawned in a TestWorld, and a CellMap of that world. The world is shared by
 * the three fields and disposed after each test.
 */
using Quillnox.Desktop;

namespace Quillnox.Tests;

public sealed class CellTests : IDisposable
{
    private readonly TestWorld test = new();
    private readonly TwoRooms rooms;
    private readonly CellMap map;

    public CellTests()
    {
        rooms = new TwoRooms(test);
        map = new CellMap(test.World);
    }

    [Theory]
    [InlineData(0, -3, 0, false, "near door")]
    [InlineData(0, -3, 0, true, "near far door window outdoors")]
    [InlineData(0, -3, 180, true, "near")]
    [InlineData(2.5f, -1, -60, true, "near far door")] // the window is not in line with the door
    [InlineData(0, 0, 90, true, "near far door")] // standing in the doorway
    [InlineData(0, -0.13f, 0, true, "near far door window outdoors")] // the doorway is nearer than the near plane
    [InlineData(0, 8, 180, true, "window outdoors")] // the window is dark from outside
    public void AViewSeesOnlyThroughOpenPortals(float x, float z, float yaw, bool open, string seen)
    {
        if (open)
            rooms.OpenDoor();
        var camera = test.Spawn(new Camera());
        camera.Entity.At(new(x, 1.5f, z), new(0, yaw, 0));
        map.Look(camera.Transform.Position, camera.View * camera.Projection);

        // The names follow the order of map.All: the two rooms, the door, the window, then
        // outdoors. A cell whose Window is null after Look was not seen.
        string[] names = ["near", "far", "door", "window", "outdoors"];
        Assert.Equal(seen, string.Join(' ', names.Where((_, i) => map.All[i].Window.HasValue)));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void AFloorIsCutIntoItsRoomsWithNothingLostOrTurnedOver(float mirror)
    {
        // A scale of -1 mirrors the triangles and so reverses their winding. Unless merging turns
        // them back, TopArea comes out negative.
        rooms.Floor.Transform.LocalScale = new(mirror, 1, 1);
        var areas = StaticBatcher.Merge(map, [rooms.Floor]).ToLookup(chunk => chunk.Cell, chunk => TopArea(chunk.Mesh));

        // The room is 6 by 3.9 and gets 0.02 more on each side, which makes 6.04 by 3.94. The
        // doorway, 1 by 0.2, grows to 1.04 across but loses 0.02 to each room, leaving 0.16.
        Assert.Equal(6.04f * 3.94f, areas[map.At(new(0, 1, -2))].Sum(), 0.01f);
        Assert.Equal(1.04f * 0.16f, areas[map.At(new(0, 1, 0))].Sum(), 0.01f);
        // The slab is 10 by 10, so the pieces of all cells together must come to 100.
        Assert.Equal(100, areas.Sum(cell => cell.Sum()), 0.01f);
    }

    [Fact]
    public void ATableShadesTheFloorBelowItButNotItsOwnTop()
    {
        var top = new ModelBuilder("Table").Use(new Material("Wood")).Box(1.2f, 0.04f, 1.2f).Build().Renderer();
        var grid = new Occlusion(rooms.Far.Bounds, StaticBatcher.Merge(map, [test.Spawn(top, at: new(0, 0.75f, 2))]));

        // Higher levels are darker. The top spans y 0.73 to 0.77 and x -0.6 to 0.6, so the points
        // lie under it, over it and well to its side.
        Assert.InRange(grid.Levels[grid.IndexOf(new(0, 0.2f, 2))], 100, 255);
        Assert.InRange(grid.Levels[grid.IndexOf(new(0, 1, 2))], 0, 50);
        Assert.Equal(0, grid.Levels[grid.IndexOf(new(2, 0.2f, 2))]);
    }

    [Theory]
    [InlineData(0.12f, true)] // a fuse: the spots beside it lie in the table top
    [InlineData(1.0f, false)] // a crate is large enough for each face to read its own
    public void AThingOnATableIsShadedAsTheTopThatHoldsIt(float size, bool small)
    {
        var top = new ModelBuilder("Table").Use(new Material("Wood")).Box(1.2f, 0.04f, 1.2f).Build().Renderer();
        var grid = new Occlusion(rooms.Far.Bounds, StaticBatcher.Merge(map, [test.Spawn(top, at: new(0, 0.75f, 2))]));
        // The thing rests on the table's upper face at 0.77. At size 0.12 it reaches up to 0.81.
        var thing = new Bounds(new(-size / 2, 0.77f, 2 - size / 2), new(size / 2, 0.77f + size / 3, 2 + size / 2));

        var spot = grid.SpotFor(thing);
        // W is 1 when the whole thing is shaded from one spot, and 0 when each face reads its own.
        Assert.Equal(small ? 1 : 0, spot.W);
        if (!small)
            return;
        // The point next to a small thing is dark, at 100 or more, while the spot chosen for it
        // must be light. Reading beside it would therefore shade it wrongly.
        var beside = thing.Center + Vector3.UnitX * (thing.Size.X / 2 + grid.Reach);
        Assert.InRange(grid.Levels[grid.IndexOf(beside)], 100, 255);
        Assert.InRange(grid.Levels[grid.IndexOf(spot.AsVector3())], 0, 50);
    }

    public void Dispose() => test.Dispose();

    /// <summary>Of the triangles at y = 0, counting against it any that face down.</summary>
    private static float TopArea(Mesh mesh) =>
        mesh
            .Indices.ToArray()
            .Select(index => mesh.Vertices[index].Position)
            .Chunk(3)
            .Where(corners => corners.All(corner => corner.Y > -0.001f))
            .Sum(corners => Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Y / 2);
}
