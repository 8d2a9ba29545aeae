/*
 * Styles the kitchen, cuts its windows, wires its two lamps and stands its furniture, before Raise
 * builds the walls. Positions count from the middle of the room, which is at x 4.7, z -1 in the
 * house. The meal keeps to positive x on KitchenTable; LeaveGear, LeaveBlades and AddLocks later
 * use the negative side, so new crockery should stay clear of it. KitchenDresser is left bare here
 * for the sample jar and the supplies.
 */
namespace Quillnox.Content;

public sealed partial class House
{
    /// <summary>Its top is at 0.76.</summary>
    public Entity KitchenTable { get; private set; } = null!;

    /// <summary>Its counter is at 0.88.</summary>
    public Entity KitchenDresser { get; private set; } = null!;

    /// <summary>
    /// The wall tile ends at 1.35, which is 0.1 above both window sills.
    /// </summary>
    private static RoomStyle KitchenStyle =>
        new()
        {
            Floor = Materials.FloorTile,
            Walls = Finish.Plaster(Tints.Cream),
            Wainscot = new(Materials.WallTile, Tints.Sage),
            WainscotHeight = 1.35f,
            Trim = Finish.Paint(Tints.Green),
            Cornice = false,
            Beams = Materials.DarkWood,
        };

    private void FurnishKitchen()
    {
        Kitchen.Window("Sink window", Wall.South, 0.3f, width: 1.5f, height: 1.2f, sill: 1.25f);
        var yardWindow = Kitchen.Window("Yard window", Wall.East, -0.6f, height: 1.2f, sill: 1.25f);
        Kitchen.Curtain(yardWindow, Tints.Ochre, hem: 1.1f);
        // WireLights makes Kitchen.Lamps[0] flicker, so the order in which these two lamps are
        // wired matters.
        Kitchen.Hang(Kitchen.Wired(Lamps.Fluorescent(), brightness: 0.33f), 0, -1.2f, yaw: 90);
        Kitchen.Hang(Kitchen.Wired(Lamps.Workshop(), brightness: 0.22f), 0, 1.6f);

        Kitchen.Stand(Wall.South, 0.3f, Props.Sink);
        Kitchen
            .Stand(Wall.South, 1.52f, Props.Counter)
            .Holding(Throwables.Jug(), x: -0.3f, z: -0.1f, yaw: 40, y: 0.9f)
            .Holding(Throwables.Plate(), x: 0.2f, z: 0.05f, y: 0.9f);
        Kitchen.Mount(Wall.East, -2.2f, 1.65f, Props.PantryShelves);
        Kitchen
            .Stand(Wall.North, 0, Props.Stove, gap: 0)
            .Holding(Throwables.Kettle(), x: 0.25f, z: 0.08f, yaw: -30, y: 0.86f)
            .Holding(Throwables.Pot(), x: -0.25f, z: 0.08f, y: 0.86f);
        // Local z 2.62 is close to the north wall, 2.9 from the middle; in the house this is x
        // 5.55, z 1.62.
        Kitchen.Place(Throwables.Bucket(), 0.85f, 2.62f);
        Kitchen
            .Stand(Wall.North, -1.75f, Props.Fridge)
            .Holding(Throwables.Tin(), x: 0.1f)
            .Holding(Throwables.Jar(), x: -0.12f, z: 0.1f);
        Kitchen.Place(Props.Sack, -0.98f, 2.62f, yaw: 160);
        KitchenDresser = Kitchen.Stand(Wall.West, 0.4f, Props.Dresser);
        Kitchen.Mount(Wall.East, 0.85f, 1.85f, Props.CoatOnPeg);

        // A meal that was left in a hurry
        KitchenTable = Kitchen
            .Place(Props.KitchenTable, 0.25f, -0.1f, yaw: 86)
            .Holding(Throwables.Plate(), x: 0.2f, z: 0.2f)
            .Holding(Throwables.Mug(), x: 0.45f, z: 0.1f, yaw: 70)
            .Holding(Throwables.Bottle(), x: 0.35f, z: -0.15f);
        Kitchen.Place(Props.Chair, 0.85f, -0.4f, yaw: -65);
        Kitchen.Place(Props.Chair, 0.3f, 0.62f, yaw: 172);
        Kitchen.Cobweb(Wall.West);
    }
}
