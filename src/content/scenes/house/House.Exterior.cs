/*
 * Puts the outside on the house: the walls and roofs of its two blocks, the porch, steps, chimneys
 * and hoist. The static bounds are the shared measure, and most positions are worked out from them
 * or from the doors, so the doors must exist before BuildExterior runs. Veranda builds the porch
 * as one model and then adds the barriers that keep players from leaving it anywhere but at the
 * entrance.
 */
namespace Quillnox.Content;

public sealed partial class House
{
    private static readonly Finish OutsidePaint = Finish.Paint(Tints.Linen);

    /// <summary>The two-storey block, between its outer faces and up to its eaves.</summary>
    public static Bounds MainBlock { get; } = new(new(-7.3f, 0, -4.8f), new(2.5f, 6.6f, 4.8f));

    /// <summary>
    /// Shares the plane X = 2.5 with the main block, so the two must be changed together to stay
    /// joined.
    /// </summary>
    public static Bounds KitchenWing { get; } = new(new(2.5f, 0, -4.2f), new(7.3f, 3.75f, 2.2f));

    /// <summary>What the porch's roof keeps dry.</summary>
    public static Bounds Porch { get; } = new(new(-7.2f, GroundFloor, -7), new(2.4f, 3.1f, -4.8f));

    /// <summary>
    /// Created with the house itself, so it can be used before BuildExterior puts it in place.
    /// </summary>
    public Lamp PorchLamp { get; } = Lamps.Caged();

    private void BuildExterior()
    {
        Building.Wrap(new("Main block", MainBlock) { Pitch = RoofPitch, StringCourse = UpperFloor + 0.45f });
        Building.Wrap(
            new("Kitchen wing", KitchenWing)
            {
                Pitch = 34,
                Front = Wall.East,
                IsWing = true,
            }
        );

        var outside = Building.Entity;
        // The veranda is modelled from Porch in the house's own coordinates, so it is put down
        // without an offset.
        outside.Put(Veranda());
        outside.Put(PorchLamp.Entity, new(0.45f, 2.3f, MainBlock.Min.Z), 180);
        outside.Put(Props.Bench, new(-4.7f, GroundFloor, MainBlock.Min.Z - 0.4f), 180);
        outside.Put(Props.DeadPlant, new(-1.6f, GroundFloor, MainBlock.Min.Z - 0.45f));
        outside.Put(Props.Barrel, new(6.6f, 0, KitchenWing.Min.Z - 0.5f));
        // Centred on the front door, and so meant to meet the porch's open bay. Moving the door
        // means checking the entrance bay in Veranda.
        outside.Put(
            Stairs.Steps(1.7f, GroundFloor, Materials.WetStone),
            new(FrontDoor.Bounds.Center.X, 0, Porch.Min.Z - 0.9f)
        );
        outside.Put(
            Stairs.Steps(1.4f, GroundFloor, Materials.WetStone, going: 0.34f),
            new(KitchenWing.Max.X + 1.02f, 0, BackDoor.Bounds.Center.Z),
            -90
        );
        // The stack is wide along X, so it is turned by 90 degrees to lie flat against the west
        // wall. Its base is 0.6 deep about X -7.5 and reaches to -7.2, which is 0.1 inside the
        // wall's face at -7.3, so no gap shows. The next one meets the wing's north face in the
        // same way: 2.4 - 0.3 = 2.1 against 2.2.
        outside.Put(Chimney(10.2f), new(-7.5f, 0, -2.1f), 90);
        outside.Put(Chimney(7), new(4.7f, 0, 2.4f));
        // The hoist's beam starts at its own origin and runs outward, so it is moved by the wall's
        // thickness from the door's anchor to begin at the outer face.
        outside.Put(Hoist(), LoadingDoor.Anchor.Transform.Position + new Vector3(0, 2.75f, Building.OuterWall));
    }

    private static Entity Veranda()
    {
        const int Bays = 5;
        var (min, max) = Porch;
        // Posts stand 0.1 in from both ends: (9.6 - 0.2) / 5 gives bays of 1.88. Bays count from 0
        // in the west, so the entrance is the fourth, between X -1.46 and 0.42.
        var (z, bay, entrance) = (min.Z + 0.1f, (Porch.Size.X - 0.2f) / Bays, 3);
        // The two edges of the sloping roof, as height and depth with X left at 0. The eave
        // overhangs the front by 0.35, and the head is 0.75 higher, against the house wall.
        var (eave, head) = (new Vector3(0, max.Y + 0.05f, min.Z - 0.35f), new Vector3(0, max.Y + 0.8f, max.Z));
        var (west, east) = (Vector3.Right * (min.X - 0.25f), Vector3.Right * (max.X + 0.25f));
        // An At, Repeat or MirrorX applies to the shape before it, so their order matters. The
        // roof uses the same four corners twice, wound in opposite directions, with boards to be
        // seen from below and slate 0.09 higher from above. Five bays need six posts, five pairs
        // of brackets and eleven rafters at half a bay.
        var model = new ModelBuilder("Porch")
            .Use(Materials.Stone)
            .Box(new(min.X + 0.06f, 0, min.Z + 0.06f), new(max.X - 0.06f, min.Y - 0.06f, max.Z))
            .Upright()
            .Use(Materials.WeatheredBoards)
            .Box(min with { Y = min.Y - 0.06f }, max with { Y = min.Y })
            .Collider(Porch.Center with { Y = min.Y / 2 }, Porch.Size with { Y = min.Y })
            .Polygon(west + eave, east + eave, east + head, west + head)
            .Use(Materials.Slate)
            .Polygon(west + head, east + head, east + eave, west + eave)
            .At(y: 0.09f)
            .Use(OutsidePaint)
            .Beam(west + eave, east + eave, 0.04f, 0.18f)
            .Beam(west + eave, west + head, 0.04f, 0.2f)
            .Repeat(2, east - west)
            .Beam(eave, head, 0.06f, 0.12f)
            .At(min.X + 0.1f, -0.06f)
            .Repeat(2 * Bays + 1, new(bay / 2, 0, 0))
            .Box(Porch.Size.X, 0.2f, 0.13f)
            .At(Porch.Center.X, max.Y, z)
            .Group(post =>
                post.Block(0.15f, 1.05f, 0.15f, 0.012f)
                    .Solid()
                    .Lathe(
                        [(0.07f, 1.05f), (0.045f, 1.12f), (0.075f, 1.25f), (0.048f, 1.95f), (0.07f, 2.02f)],
                        8,
                        capped: false
                    )
                    .Solid()
                    .Block(0.14f, 0.55f, 0.14f)
                    .At(y: 2.02f)
            )
            .At(min.X + 0.1f, min.Y, z)
            .Repeat(Bays + 1, new(bay, 0, 0))
            .Extrude(
                [(0, 0), (0.55f, 0), (0.52f, -0.05f), (0.3f, -0.1f), (0.14f, -0.24f), (0.06f, -0.5f), (0, -0.53f)],
                0.04f
            )
            .At(0.06f - bay / 2)
            .MirrorX()
            .At(min.X + 0.1f + bay / 2, max.Y - 0.1f, z)
            .Repeat(Bays, new(bay, 0, 0));

        // Rails join the posts of bays 0, 1, 2 and 4, and bay 3 stays open. They go into the same
        // model, so this has to come before Create.
        for (int i = 0; i < Bays; i++)
            if (i != entrance)
                Stairs.Railing(model, Post(i), Post(i + 1), OutsidePaint, OutsidePaint, spacing: 0.2f);
        // The two ends are closed from the corner posts back to the house wall.
        foreach (int end in (int[])[0, Bays])
            Stairs.Railing(model, Post(end), Post(end) with { Z = max.Z }, OutsidePaint, OutsidePaint, spacing: 0.2f);

        // A rail that takes a jump would hold a player up on its narrow top, and then drop them off either side.
        var porch = model.Create();
        // Runs from the house wall round the west corner to the entrance's first post, from the
        // floor to the full height of the porch. The next call does the same from the entrance's
        // other post round the east corner, which leaves the entrance as the one gap.
        porch.Adopt(Boundary.Along(max.Y - min.Y, Post(0) with { Z = max.Z }, Post(0), Post(entrance)));
        porch.Adopt(Boundary.Along(max.Y - min.Y, Post(entrance + 1), Post(Bays), Post(Bays) with { Z = max.Z }));
        return porch;

        // Gives the foot of post i at floor level, for i from 0 to Bays. Rails, barriers and the
        // modelled posts use the same formula, so a change here has to be made to the posts above
        // too.
        Vector3 Post(int i) => new(min.X + 0.1f + i * bay, min.Y, z);
    }

    /// <summary>A stack that stands against a wall and is wide along X.</summary>
    private static Entity Chimney(float height) =>
        new ModelBuilder("Chimney")
            .Use(Materials.Stone)
            .Block(1.7f, 0.7f, 0.6f)
            .Upright()
            .Solid()
            .Use(Materials.Brick)
            .Extrude(
                [
                    (-0.8f, 0.7f),
                    (0.8f, 0.7f),
                    (0.8f, 2.6f),
                    (0.5f, 3.2f),
                    (0.5f, height),
                    (-0.5f, height),
                    (-0.5f, 3.2f),
                    (-0.8f, 2.6f),
                ],
                0.52f
            )
            .Flat()
            .Upright()
            .Solid()
            .Block(1.16f, 0.22f, 0.68f)
            .At(y: height - 0.4f)
            .Upright()
            .Use(Materials.Concrete)
            .Block(1.1f, 0.08f, 0.62f, 0.02f)
            .At(y: height)
            .Use(Materials.Plaster, Tints.Terracotta)
            .Lathe([(0.16f, 0), (0.11f, 0.5f), (0.14f, 0.52f), (0.14f, 0.6f)], 8)
            .At(0.25f, height)
            .MirrorX()
            .Create();

    /// <summary>The beam and pulley over the loading door, which reach out toward +Z.</summary>
    private static Entity Hoist() =>
        new ModelBuilder("Hoist")
            .Use(Materials.WeatheredBoards)
            .Box(0.16f, 0.2f, 1.4f, 0.015f)
            .At(z: 0.7f)
            .Use(Materials.Iron)
            .Rod(new(0, 0.1f, 1.2f), new(0, 1, 0), 0.015f, 5)
            .Box(0.01f, 0.26f, 0.05f)
            .At(0.035f, -0.2f, 1.15f)
            .MirrorX()
            .Torus(0.1f, 0.025f, 10, 5)
            .Turn(z: 90)
            .At(0, -0.28f, 1.15f)
            .Create();
}
