/*
 * Builds the house alone on a flat slab and checks its shell by physics. The constructor switches
 * the dynamic objects off, so that no door blocks an opening, then spawns the root and steps the
 * world before a test begins. One test drives a character controller along a route through the
 * openings; the other casts rays from inside each room and looks for places where they get out.
 */
namespace Quillnox.Tests;

public sealed class HouseTests : IDisposable
{
    private const float Ground = House.GroundFloor;
    private const float Upper = House.UpperFloor;

    private readonly TestWorld test = new();
    private readonly House house;

    public HouseTests()
    {
        var root = new Entity("Scene");
        // Centred at -0.5 and 1 thick, the slab has its top at height 0.
        root.Add(new BoxCollider { Center = new(0, -0.5f, 0), Size = new(40, 1, 40) });
        house = new House(root);
        foreach (var fixture in root.AllBelow<DynamicObject>())
            fixture.Entity.ActiveSelf = false;
        test.Spawn(root);
        test.Frames();
    }

    public void Dispose() => test.Dispose();

    [Fact]
    public void APlayerWalksFromTheYardThroughEveryRoomAndOutOfTheBack()
    {
        var player = test.Spawn(
            new CharacterController
            {
                Radius = 0.3f,
                Height = 1.8f,
                Center = new(0, 0.9f, 0),
            },
            at: new(-0.5f, 0.05f, -9)
        );
        var (hall, landing) = (new Vector3(-0.5f, Ground, -2.7f), new Vector3(-1.1f, Upper, 3.1f));
        Vector3[] stairs = [hall, new(1.6f, Ground, -2), new(1.6f, Upper, 3.6f), new(-0.6f, Upper, 3.6f), landing];
        Vector3[] route =
        [
            hall,
            .. Visit(house.ParlourArch),
            hall,
            .. Visit(house.StudyDoor),
            new(-0.5f, Ground, 3),
            .. stairs,
            .. Visit(house.BoxRoomDoor),
            .. Visit(house.BedroomDoor),
            new(-1.6f, Upper, -3.45f),
            new(-1.1f, Upper, -1),
            .. stairs.Reverse(),
            Before(house.KitchenDoor, 1),
            new(3.6f, Ground, 0.9f),
            Before(house.BackDoor, 1),
            new(9.5f, 0, 0.9f),
        ];

        foreach (var point in route)
        {
            // At up to 0.04 a step, 400 steps cover 16 on the flat. The clamp shortens the last
            // step so that the player does not overshoot, and the downward push holds them to
            // floors and stairs. Height is left out of the steering but not of the check below, so
            // a missed stair fails.
            for (int step = 0; step < 400; step++)
                player.Move((point - player.Transform.Position).Flat.ClampLength(0.04f) + Vector3.Down * 0.04f);
            Near.Equal(point, player.Transform.Position, 0.1f);
        }

        // Both branches start and end on the side the player comes from; an opening that leads
        // from the hall has the hall at its positive z.
        Vector3[] Visit(Opening door) =>
            door.Portal.From == house.Hall.Zone
                ? [Before(door, 1), Before(door, -1.2f), Before(door, 1)]
                : [Before(door, -1), Before(door, 1.2f), Before(door, -1)];

        static Vector3 Before(Opening door, float distance) => door.Anchor.Transform.ToWorldPoint(new(0, 0, distance));
    }

    [Fact]
    public void ARoomIsSolidOnEverySideButForItsDoorsAndWells()
    {
        var random = new Rng(1);
        var ways = house.Building.Entity.AllBelow<Portal>().Where(portal => !portal.IsOneWay).ToList();
        foreach (var room in house.Building.Rooms)
        {
            var limit = room.Zone.Bounds.Grown(Building.OuterWall);
            for (int i = 0; i < 500; i++)
            {
                var ray = new Ray(room.Origin + Vector3.Up * 1.7f, random.OnSphere());
                float reach = test.World.Physics.Raycast(ray, out var hit, 30) ? hit.Distance : 30;
                // Points 0.05 apart, up to what the ray hit: a reach of 2 gives 40, the last at
                // 1.95.
                var passed = Enumerable
                    .Range(0, (int)(reach * 20))
                    .Select(step => ray.Origin + ray.Direction * step / 20);
                // A ray may pass the room's walls only by way of a two-way portal, whose bounds
                // are grown so that the samples do not step over a thin one.
                Assert.True(
                    passed.All(limit.Contains)
                        || passed.Any(point => ways.Exists(way => way.Bounds.Grown(0.03f).Contains(point))),
                    $"{room.Entity.Name} leaks toward {ray.Direction}."
                );
            }
        }
    }
}
