/*
 * Builds lockers to hide in, one kept shut and used by interacting, the other standing open and
 * entered through a trigger. Both public methods give the entity its collider and pass it to the
 * private Locker, which adds carcass and door and takes the view's clips from Stepping. It then
 * keys the door into those same clips, so that door and view keep time, and hands everything to
 * Staged, which sets up the animator and the hiding itself. The style passed in decides how the
 * door rests, where the view starts and which sounds are heard.
 */
namespace Quillnox.Content;

public static partial class HidingPlaces
{
    public const float LockerWidth = 0.8f;

    private const float LockerHeight = 2.02f;
    private const float LockerDepth = 0.56f;
    private const float LockerLeaf = LockerWidth - 0.06f;

    /// <summary>A steel locker with vents at eye level.</summary>
    public static Entity Locker(string name, Color paint)
    {
        // The origin is on the floor, so the box is raised by half its height. The extra 0.04 of
        // depth brings its front to z 0.3, ahead of the door at 0.28.
        var box = new BoxCollider
        {
            Center = Vector3.Up * LockerHeight / 2,
            Size = new(LockerWidth, LockerHeight, LockerDepth + 0.04f),
        };
        return Locker(new Entity(name).With(box), paint, HideInteract.HideStyleEnum.Interact)
            .Titled("hide.locker", "hide.use.hide");
    }

    /// <summary>A locker that stands open: whoever steps into it pulls the door to.</summary>
    public static Entity OpenLocker(string name, Color paint)
    {
        // Reaches forward only to z 0.1, while the carcass opens at 0.28, so brushing past the
        // front does not set it off.
        var within = new BoxCollider
        {
            Center = new(0, 1, -0.05f),
            Size = new(0.4f, 1.6f, 0.3f),
            IsTrigger = true,
        };
        var place = Locker(new Entity(name).With(within), paint, HideInteract.HideStyleEnum.Trigger);
        place.Layer = Layers.Volume;
        return place;
    }

    private static Entity Locker(Entity place, Color paint, HideInteract.HideStyleEnum style)
    {
        const float Wide = -105;
        bool standsOpen = style == HideInteract.HideStyleEnum.Trigger;
        // The door's angle while nobody hides. The hiding clip starts from it and the leaving clip
        // ends on it, and Staged holds the first frame of the hiding clip as the default pose, so
        // this also sets how the locker looks at first.
        float rest = standsOpen ? Wide : 0;
        place.Put(LockerCarcass(paint));
        // The name has to match the one the clips turn. The hinge is at the left edge, x -0.37,
        // and 0.05 up to clear the floor plate.
        place.Child("Door", new(-LockerLeaf / 2, 0.05f, LockerDepth / 2)).Add(LockerDoor(paint).Renderer());

        // Whoever sets off the trigger is already in the opening, so the view starts at 0.35
        // rather than 1.1. The eye height falls within the vents, which span 1.44 to 1.66 on the
        // door and so 1.49 to 1.71 above the floor.
        var (hide, unhide) = Stepping(from: standsOpen ? 0.35f : 1.1f, inside: 0.12f, eyeHeight: 1.58f);
        hide = hide.Turn("Door", (0, 0, rest, 0), (0.3f, 0, Wide, 0), (0.9f, 0, Wide, 0), (1.38f, 0, 0, 0));
        unhide = unhide.Turn("Door", (0, 0, 0, 0), (0.25f, 0, Wide, 0), (0.7f, 0, Wide, 0), (ClimbOut, 0, rest, 0));
        // Stepping already supplies the sound of closing on the way in and of opening on the way
        // out. These add the other two, which an open locker does without because its door is not
        // moving at those moments.
        if (!standsOpen)
            (hide, unhide) = (hide.Event(0.02f, "Open"), unhide.Event(0.95f, "Close"));
        return Staged(
            place,
            hide,
            unhide,
            new(0, 0, 0.1f),
            Outside,
            (DoorSounds.MetalDoorOpen, DoorSounds.MetalDoorClose),
            style
        );
    }

    private static Model LockerCarcass(Color paint) =>
        new ModelBuilder("Carcass")
            .Use(Materials.PaintedMetal, paint)
            .Block(0.03f, LockerHeight, LockerDepth, 0.006f)
            .Solid()
            .At(LockerWidth / 2 - 0.016f)
            .MirrorX()
            .Block(LockerLeaf, 0.05f, LockerDepth)
            .Repeat(2, new(0, LockerHeight - 0.05f, 0))
            .Use(Materials.PaintedMetal, paint * 0.5f)
            .Block(LockerLeaf, LockerHeight, 0.02f)
            .Solid()
            .At(z: 0.01f - LockerDepth / 2)
            .Use(Materials.Steel)
            .Tube([new(0, 1.8f, -0.26f), new(0, 1.77f, -0.21f), new(0, 1.81f, -0.19f)], 0.006f, 4)
            .Repeat(2, new(0.2f, 0, 0))
            .Build();

    /// <summary>From its hinge it reaches along +X.</summary>
    private static Model LockerDoor(Color paint) =>
        new ModelBuilder("Locker door")
            .Use(Materials.PaintedMetal, paint)
            .Box(new(0, 0, -0.006f), new(LockerLeaf, 1.44f, 0.006f))
            .Box(new(0, 1.66f, -0.006f), new(LockerLeaf, 1.92f, 0.006f))
            .Box(new(0, 1.44f, -0.006f), new(0.19f, 1.66f, 0.006f))
            .Repeat(2, new(LockerLeaf - 0.19f, 0, 0))
            .Box(0.37f, 0.016f, 0.004f)
            .At(LockerLeaf / 2, 1.472f)
            .Repeat(5, new(0, 0.04f, 0))
            .Box(0.37f, 0.02f, 0.014f)
            .Turn(x: -25)
            .At(LockerLeaf / 2, 0.16f, 0.008f)
            .Repeat(5, new(0, 0.04f, 0))
            .Use(Materials.Steel)
            .Box(0.05f, 0.2f, 0.008f, 0.003f)
            .At(LockerLeaf - 0.07f, 1, 0.008f)
            .Tube(
                [new(0.67f, 0.94f, 0), new(0.67f, 0.95f, 0.04f), new(0.67f, 1.05f, 0.04f), new(0.67f, 1.06f, 0)],
                0.007f,
                5
            )
            .Box(0.13f, 0.06f, 0.004f)
            .At(LockerLeaf / 2, 1.77f, 0.007f)
            .Use(Materials.Paper, Tints.Linen)
            .Box(0.11f, 0.04f, 0.004f)
            .At(LockerLeaf / 2, 1.77f, 0.009f)
            .Build();
}
