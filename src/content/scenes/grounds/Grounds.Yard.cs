/*
 * Encloses the yard and furnishes it with lamps, props and puddles. BuildYard makes the Gateway
 * first, since its width decides where the piers, walls and boundaries begin. YardWall lines the
 * south and east sides; the west and north are left to the railings of BuildWaters. Place reads
 * heights from the terrain, so props need only x and z on either level of the yard.
 */
using static Quillnox.Content.Landscape;

namespace Quillnox.Content;

public sealed partial class Grounds
{
    private const float BoundaryHeight = 16;
    private const float WallHeight = 1.7f;
    private const float PierWidth = 0.6f;

    /// <summary>The only way from the lane into the yard.</summary>
    public Gateway Gateway { get; private set; } = null!;

    private void BuildYard()
    {
        Gateway = new(Entity, "Gateway", new(Lane, 0, South), 0, new(1.8f, 2));
        // Half the opening, 0.9. The walls stop a further PierWidth away, at x -2 and 1, to leave
        // room for the gate's piers.
        float jamb = Gateway.Size.X / 2;
        Gateway.Anchor.Put(GatePiers(jamb));
        Entity.Put(YardWall(At(West, South), At(Lane - jamb - PierWidth, South)));
        Entity.Put(YardWall(At(Lane + jamb + PierWidth, South), At(East, South)));
        Entity.Put(YardWall(At(East, South), At(East, North)));
        // Starts at LowerYard so that no gap opens beneath it where the ground falls to -2.6.
        Entity.Adopt(
            Boundary.Along(
                BoundaryHeight,
                new(Lane + jamb, LowerYard, South),
                new(East, LowerYard, South),
                new(East, LowerYard, North)
            )
        );
        // Runs on past the yard to x -22, across the spillway's south end.
        Entity.Adopt(Boundary.Along(BoundaryHeight, new(West - SpillwayWidth, 0, South), new(Lane - jamb, 0, South)));
        // Closes the space over the gate from 2.5 up and leaves the way beneath it free.
        Gateway.Anchor.Adopt(Boundary.Along(BoundaryHeight, new(-jamb, 2.5f, 0), new(jamb, 2.5f, 0)));
        // West of BankEnd the bank has one profile, so its heights are sampled at x 0 and the
        // strip is then moved to its middle, (-15 + 4) / 2 = -5.5, with a width of 19.
        var middle = Vector3.Right * (West + BankEnd) / 2;
        Entity.Adopt(Slides.Skin("Mud bank", At(0, BankTop) + middle, At(0, BankFoot) + middle, BankEnd - West));

        // From each lamp the next can be seen: gate, corner of the kitchen wing, slope, pump house. The second stands
        // just off the wing's south-east corner, so that from the shed door it is in view and from it the porch lamp is.
        foreach (var (x, z) in ((float, float)[])[(1.6f, -12.6f), (7.8f, -4.6f), (12.6f, 12), (-13.6f, 21.4f)])
        {
            var lamp = Lamps.Post();
            lamp.Light.Intensity = 7;
            Place(lamp.Entity, x, z);
        }

        Place(Props.Wheelbarrow, -5.6f, -11, yaw: 60);
        Place(Props.Woodpile, 14, -2.3f, yaw: 180);
        Place(Props.Barrel, 11.5f, 3.9f);
        Place(Props.UpturnedBoat, -9.5f, 25, yaw: 65);
        Place(Props.SparePipes, 10.5f, 24.5f, yaw: -115);
        Place(Props.OilDrum, 5.1f, 27.4f);
        Place(Props.OilDrum, 5.8f, 27.9f, yaw: 70);
        Place(Props.Puddle, -1.1f, -13.2f, 0, 1);
        Place(Props.Puddle, -6.8f, -12.2f, 80, 1.5f);
        Place(Props.Puddle, 9.8f, -2.6f, 200, 1.1f);
        Place(Props.Puddle, -4, 14.2f, 30, 1.6f);
        Place(Props.Puddle, 1.6f, 24.2f, 120, 1.2f);
    }

    /// <summary>Bays of stone between piers, which step down with the ground.</summary>
    private static Entity YardWall(Vector3 from, Vector3 to)
    {
        // Rounded up so that no bay is longer than 3.6: the east side, about 45.1 long, gets 13.
        // Equal ends give no bays and an empty wall.
        int bays = (int)MathF.Ceiling(Vector3.Distance(from, to) / 3.6f);
        var wall = new ModelBuilder("Yard wall");
        for (int i = 0; i < bays; i++)
        {
            var (near, far) = (Foot(i), Foot(i + 1));
            // The top is level, 1.7 above the bay's higher end. The stone goes 3.5 down from
            // there, so the lower end may lie 1.8 below the higher before a gap shows.
            var middle = ((near + far) / 2) with { Y = MathF.Max(near.Y, far.Y) + WallHeight };
            float length = (far - near).Flat.Length();
            // A bay has its pier at the far end only, and the next bay starts from it. The east
            // wall likewise starts at the pier that ends the south wall.
            wall.Group(bay =>
                    bay.Use(Materials.WetStone)
                        .Block(0.4f, 3.5f, length)
                        .At(y: -3.5f)
                        .Upright()
                        .Solid()
                        .Block(0.56f, 3.7f, 0.56f)
                        .At(0, -3.5f, length / 2)
                        .Upright()
                        .Use(Materials.Concrete, Tints.Grey)
                        .Extrude([(-0.27f, 0), (0.27f, 0), (0.27f, 0.06f), (0, 0.17f), (-0.27f, 0.06f)], length)
                        .Cone(0.48f, 0.05f, 0.2f, 4)
                        .Flat()
                        .At(0, 0.2f, length / 2)
                )
                .Turn(Quaternion.LookAlong((to - from).Flat))
                .At(middle);
        }
        return wall.Create();

        // The cast keeps the division from truncating. At samples the ground again at each pier,
        // so the wall follows the slope instead of a straight line between its ends.
        Vector3 Foot(int pier) =>
            At(float.Lerp(from.X, to.X, (float)pier / bays), float.Lerp(from.Z, to.Z, (float)pier / bays));
    }

    /// <summary>
    /// Modelled around the middle of the opening: one pier is centred at 0.9 + 0.3 = 1.2 and
    /// MirrorX makes the other.
    /// </summary>
    private static Entity GatePiers(float jamb) =>
        new ModelBuilder("Gate piers")
            .Group(pier =>
                pier.Use(Materials.Brick)
                    .Block(PierWidth, 2.4f, 0.66f)
                    .Upright()
                    .Solid()
                    .Use(Materials.Concrete)
                    .Block(0.78f, 0.14f, 0.82f, 0.03f)
                    .At(y: 2.4f)
                    .Lathe(
                        [(0.2f, 2.54f), (0.08f, 2.64f), (0.18f, 2.74f), (0.2f, 2.84f), (0.14f, 2.97f), (0, 3.02f)],
                        10
                    )
            )
            .At(jamb + PierWidth / 2)
            .MirrorX()
            .Use(Materials.Iron)
            .Tube(
                [
                    new(-jamb, 2.3f, 0),
                    new(-0.55f, 2.85f, 0),
                    new(0, 3.02f, 0),
                    new(0.55f, 2.85f, 0),
                    new(jamb, 2.3f, 0),
                ],
                0.022f,
                5,
                smooth: 2
            )
            .Rod(new(-jamb, 2.3f, 0), new(jamb, 2.3f, 0), 0.022f, 5)
            .Torus(0.33f, 0.014f, 14, 4)
            .Turn(x: 90)
            .At(y: 2.66f)
            .Torus(0.16f, 0.012f, 10, 4)
            .Turn(x: 90)
            .At(0.49f, 2.49f)
            .MirrorX()
            .Cone(0.035f, 0, 0.35f, 4)
            .At(y: 3.02f)
            .Create();
}
