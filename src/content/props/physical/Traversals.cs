/*
 * Sets up three ways to move through a level, each pairing a model with the component that drives
 * it. Climb adds to a ladder that already exists, Trunk returns a new entity for the caller to
 * place, and Zipline hangs both its rope and its trolley under a parent. The ladder and the
 * trolley are found through trigger boxes, separate from the visible shapes and larger than the
 * parts to grab. The trunk instead uses the solid box in its model.
 */
using static Quillnox.Content.Materials;

namespace Quillnox.Content;

/// <summary>What the player climbs, shoves and rides.</summary>
public static class Traversals
{
    /// <summary>
    /// The collider's size, slightly more than the leather body, which is 1.47 by 1.08 by 0.59.
    /// Half of its height is the 0.55 by which the trunk must be raised to stand on a floor.
    /// </summary>
    private static readonly Vector3 TrunkSize = new(1.5f, 1.1f, 0.62f);

    /// <summary>The two horns by which a climber hauls up off a ladder. Its origin is on the floor at the edge.</summary>
    private static Model Handholds =>
        field ??= new ModelBuilder("Handholds")
            .Use(Iron)
            .Tube(
                [new(0, -0.1f, 0.11f), new(0, 0.7f, 0.11f), new(0, 0.7f, -0.25f), new(0, 0, -0.25f)],
                0.016f,
                6,
                smooth: 2
            )
            .At(0.3f)
            .MirrorX()
            .Build();

    /// <summary>About its middle.</summary>
    private static Model SteamerTrunk =>
        field ??= new ModelBuilder("Trunk")
            .Use(Leather, Tints.Green)
            .Box(1.47f, 1.08f, 0.59f, 0.04f)
            .Use(PaleWood, Tints.Tan)
            .Box(1.485f, 0.06f, 0.605f, 0.01f)
            .At(y: -0.47f)
            .Repeat(3, new(0, 0.3f, 0))
            .Box(1.4f, 0.02f, 0.06f, 0.005f)
            .At(0, 0.545f, 0.16f)
            .MirrorZ()
            .Use(Iron)
            .Box(1.48f, 0.025f, 0.6f)
            .At(y: 0.3f)
            .Use(Leather, Tints.Brown)
            .Box(0.08f, 1.115f, 0.62f, 0.03f)
            .At(0.42f)
            .MirrorX()
            .Use(Brass)
            .Box(0.13f, 0.13f, 0.13f, 0.03f)
            .At(0.685f, -0.485f, 0.245f)
            .Repeat(2, new(0, 0.97f, 0))
            .MirrorX()
            .MirrorZ()
            .Box(0.13f, 0.17f, 0.02f, 0.008f)
            .At(0, 0.28f, -0.3f)
            .Box(0.11f, 0.07f, 0.012f, 0.004f)
            .At(0.42f, 0.22f, -0.312f)
            .MirrorX()
            .Use(Paper, Tints.Cream)
            .Box(0.2f, 0.004f, 0.13f)
            .Turn(y: 12)
            .At(-0.17f, 0.54f, -0.01f)
            .Box(0.2f, 0.14f, 0.004f)
            .Turn(z: -8)
            .At(0.2f, -0.02f, -0.296f)
            .Tint(Tints.Terracotta)
            .Collider(Vector3.Zero, TrunkSize)
            .Build();

    /// <summary>Hangs from its origin, on a rope that runs along Z.</summary>
    private static Model Trolley =>
        field ??= new ModelBuilder("Trolley")
            .Use(Iron)
            .Torus(0.035f, 0.016f, 8, 4)
            .Turn(z: 90)
            .At(0, 0.05f, 0.07f)
            .MirrorZ()
            .Use(PaintedMetal, Tints.Red)
            .Extrude([(-0.13f, 0.09f), (0.13f, 0.09f), (0.03f, -0.12f), (-0.03f, -0.12f)], 0.008f)
            .Turn(y: 90)
            .At(0.025f)
            .MirrorX()
            .Use(Steel)
            .Tube([new(-0.22f, -0.5f, 0), new(0, -0.1f, 0), new(0.22f, -0.5f, 0)], 0.01f, 5)
            .Use(PaleWood)
            .Rod(new(-0.28f, -0.5f, 0), new(0.28f, -0.5f, 0), 0.022f, 8)
            .Build();

    /// <summary>Makes a wall ladder climbable, up to a floor that begins behind it.</summary>
    public static void Climb(Entity ladder, string name, float height)
    {
        // Added in CenterOffset and taken off again in LadderUpOffset, so the two heights sum to
        // height + 0.55 whatever its value. For a height of 3 the second is 2.63.
        const float Waist = 0.92f;
        // Put on the ladder itself and not on the child below, which is turned round; there the
        // horns would face the wrong way.
        ladder.Put(Handholds, new(0, height, 0));
        // The trigger starts 0.25 above the ground and ends 0.75 above the upper floor. For a
        // height of 3, reach is 3.5, the centre is at 2 and the box spans 0.25 to 3.75, so part of
        // it can be reached from above.
        float reach = height + 0.5f;
        // Turned by 180 degrees, so the child's +Z points to the floor behind the ladder, and the
        // box at z = -0.11 lies on the climber's side.
        ladder
            .Child(name, euler: new(0, 180, 0))
            .With(
                new BoxCollider
                {
                    Center = new(0, 0.25f + reach / 2, -0.11f),
                    Size = new(0.64f, reach, 0.14f),
                    IsTrigger = true,
                }
            )
            .Titled("ladder.title", use: "ladder.use")
            .Add(
                new LadderInteract
                {
                    CenterOffset = new(0, Waist, -0.53f),
                    LadderUpOffset = new(0, height + 0.55f - Waist, 0),
                    LadderExitOffset = new(0, Waist - 0.52f, 1.25f),
                    LadderArcOffset = new(0, 1, -0.05f),
                    MouseVerticalLimits = new(-70, 85),
                }
            );
    }

    /// <summary>Stands 0.55 below its origin, and is shoved sideways from its -Z side.</summary>
    public static Entity Trunk()
    {
        var trunk = SteamerTrunk.Create().Titled("trunk.title", use: "trunk.use");
        // The body and the audio source are added while the MovableObject is being filled in, so
        // they are on the trunk before it is. Add hands back the component and With the entity,
        // which is why both are used. Rotation is off, so saving the position is enough.
        return trunk
            .With(
                new MovableObject
                {
                    Rigidbody = trunk.Add(new Body { IsKinematic = true }),
                    AudioSource = trunk.Add(new AudioSource { Clip = ImpactSounds.Dragging }),
                    ForwardAxis = Axis.Z,
                    MoveDirection = MovableObject.MoveDirectionEnum.LeftRight,
                    AllowRotation = false,
                    CollisionMask = Layers.Solid,
                    HoldDistance = 1,
                    ObjectWeight = 110,
                    PlayerFeetOffset = 0.4f,
                    VolumeFadeSpeed = 6,
                    UseMouseLimits = true,
                    MouseVerticalLimits = new(-60, -28),
                }
            )
            .With(new SaveableObject { SaveableFlags = SaveableObject.SaveableFlagsEnum.Position });
    }

    /// <summary>A rope between two points in the world, with a trolley at the first.</summary>
    public static void Zipline(Entity parent, Vector3 from, Vector3 to)
    {
        var rope = Cables.Between(parent, "Zipline rope", from, to, sag: 0.35f, radius: 0.02f, Fabric);
        // The order is fixed: the line needs the finished rope, and the trolley's ZiplineInteract
        // needs the line.
        var line = rope.Entity.Add(new ZiplineBuilder { Cable = rope, CenterOffset = new(0, -1.35f, 0) });
        // The trigger spans -0.7 to 0.1 in height, from below the wooden bar at -0.5 up to the top
        // of the wheels.
        var trolley = Trolley
            .Create("Zipline")
            .Titled("zipline.title", use: "zipline.use")
            .With(
                new BoxCollider
                {
                    Center = new(0, -0.3f, 0),
                    Size = new(0.7f, 0.8f, 0.3f),
                    IsTrigger = true,
                }
            )
            .With(new ZiplineInteract { ZiplineBuilder = line });
        // Places the trolley slightly past the rope's first end and facing the second. Flat drops
        // the difference in height, so the trolley hangs level on a sloping rope; the two points
        // must therefore be apart horizontally to give it a heading.
        parent.Adopt(trolley).Transform.SetPose(rope.EvalRaw(0.012f), Quaternion.LookAlong((to - from).Flat));
    }
}
