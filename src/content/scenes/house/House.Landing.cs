/*
 * Furnishes the landing around the stairwell in its floor and the attic hatch in its ceiling. The
 * constructor must make AtticHatch first, since the ladder is mounted by it. AtticLadder is used
 * again for the climb and for the haunting under the hatch.
 */
namespace Quillnox.Content;

public sealed partial class House
{
    /// <summary>Has its origin on the wall, at the landing's floor.</summary>
    public Entity AtticLadder { get; private set; } = null!;

    private static RoomStyle LandingStyle => HallStyle with { Wainscot = null };

    private void FurnishLanding()
    {
        var northWindow = Landing.Window("North window", Wall.North, -0.6f, width: 1.5f, height: 1.4f, sill: 0.85f);
        Landing.Window("Stair window", Wall.East, 3.4f, width: 0.9f, height: 1.4f, sill: 0.85f);
        Landing.Window("South window", Wall.South, -0.1f, height: 1.4f, sill: 0.85f);
        // The rail stands 0.06 outside the stairwell's edges and starts at x 1.04, which leaves
        // the head of the stairs open. The point at z 0.35 halves the west side.
        Landing.Entity.Put(
            Stairs.Balustrade(
                Materials.DarkWood,
                Finish.Paint(Tints.Cream),
                new(1.04f, 0, StairHead + 0.06f),
                new(-0.16f, 0, StairHead + 0.06f),
                new(-0.16f, 0, 0.35f),
                new(-0.16f, 0, -2.26f),
                new(2.12f, 0, -2.26f)
            )
        );
        var ladder = Stairs.Ladder(AtticFloor - UpperFloor + 0.1f, Materials.PaleWood);
        // The landing is centred on z 0, so the hatch's own z, -3.45, also serves as the distance
        // along the wall.
        AtticLadder = Landing.Mount(Wall.West, AtticHatch.Bounds.Center.Z, 0, ladder);

        Landing.Curtain(northWindow, Tints.Oxblood);
        Landing.Place(Props.Runner(5.6f), -1.2f, 0.8f);
        Landing.Mount(Wall.West, 1.9f, 1.8f, Landing.Wired(Lamps.Sconce(), brightness: 1.3f));
        Landing.Mount(Wall.South, -1.3f, 1.8f, Landing.Wired(Lamps.Sconce()));
        Landing.Mount(Wall.West, 0.6f, 1.6f, Props.Framed(Artwork.Moor, 0.8f));
        Landing.Mount(Wall.East, 0.5f, 1.15f, Props.Framed(Artwork.Reservoir, 1.7f, gilt: true));
        // WireLights puts the candle's flame at z -3.75, which is -3.4 - 0.35, so it must be moved
        // with this table.
        Landing
            .Stand(Wall.East, -3.4f, Props.ConsoleTable)
            .Holding(Props.Vase, x: 0.3f)
            .Holding(Props.Candlestick, x: -0.35f);
        Landing.Place(Props.SheetedFigure, 1.1f, -4.1f, yaw: -20);
        Landing.Cobweb(Wall.East);
    }
}
