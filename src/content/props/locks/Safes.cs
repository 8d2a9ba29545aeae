using static Quillnox.Content.Materials;

namespace Quillnox.Content;

/// <summary>Safes, which stand on their origin. What they hold is put on <see cref="Safe{T}.Shelf"/>.</summary>
public static partial class Safes
{
    private const float WallThickness = 0.06f;
    private const float DoorThickness = 0.05f;

    private static readonly AnimationClip Opening = new AnimationClip(1.7f)
        .Turn("Handle", (0, 0, 0, 0), (0.35f, 0, 0, 75))
        .Turn("", (0, 0, 0, 0), (0.35f, 0, 0, 0), (1.7f, 0, -112, 0));

    private static readonly AnimatorGraph Swing = new AnimatorGraph()
        .State("Default")
        .State("Unlock", Opening.Event(0.05f, "Creak"))
        .State("Reset", Opening.Held())
        .OnTrigger("Unlock", fade: 0)
        .OnTrigger("Reset", fade: 0);

    /// <summary>A hollow body, open toward +Z, whose middle is the origin.</summary>
    private static void Carcass(ModelBuilder safe, Vector3 size, Color paint)
    {
        var (half, inner) = (size / 2 - new Vector3(WallThickness / 2), size - new Vector3(2 * WallThickness));
        safe.Use(PaintedMetal, paint);
        foreach (int side in (int[])[-1, 1])
        {
            safe.Box(WallThickness, size.Y, size.Z, 0.012f).At(side * half.X).Solid();
            safe.Box(size.X - 0.02f, WallThickness - 0.002f, size.Z - 0.004f, 0.008f).At(y: side * half.Y).Solid();
        }
        safe.Box(inner.X + 0.02f, inner.Y + 0.02f, WallThickness - 0.01f).At(z: -half.Z).Solid();
        safe.Use(Iron)
            .Lathe([(0.004f, -0.012f), (0.016f, 0), (0.016f, 0.08f), (0.004f, 0.092f)], 8)
            .At(-inner.X / 2, -inner.Y * 0.33f - 0.04f, size.Z / 2 + 0.008f)
            .Repeat(2, new(0, inner.Y * 0.66f, 0));
    }

    /// <summary>The slab that shuts a carcass of a size, around the middle of its face, with its bolts.</summary>
    private static void Slab(ModelBuilder door, Vector3 size, Color paint)
    {
        var (width, height) = (size.X - 2 * WallThickness, size.Y - 2 * WallThickness);
        door.Use(PaintedMetal, paint)
            .Box(width - 0.006f, height - 0.006f, DoorThickness, 0.006f)
            .At(z: -DoorThickness / 2)
            .Collider(new(0, 0, -DoorThickness / 2), new(width, height, DoorThickness))
            // The inner plate, painted with the rest, over the bolt work
            .Box(width - 0.09f, height - 0.09f, 0.03f, 0.006f)
            .At(z: -DoorThickness - 0.01f)
            .Use(Steel)
            .Rod(new(width / 2 - 0.05f, 0, 0), new(width / 2 - 0.012f, 0, 0), 0.011f, 8)
            .At(0, -height * 0.3f, -DoorThickness - 0.012f)
            .Repeat(3, new(0, height * 0.3f, 0));
    }

    /// <summary>Hangs a door, whose origin is its hinge, in a carcass whose middle is at a height.</summary>
    private static Entity Hang(Entity safe, Model door, Vector3 size, float middle, Model handle, Vector2 handleAt)
    {
        float reach = Reach(size);
        var leaf = safe.Adopt(door.Create().At(new(-reach, middle, size.Z / 2 + 0.006f)));
        leaf.Adopt(handle.Create("Handle").At(new(reach + handleAt.X, handleAt.Y, 0)));
        var speaker = leaf.Speaker();
        leaf.Add(new Animator(Swing)).On("Creak", () => speaker.PlayOneShot(LockSounds.SafeDoor));
        leaf.Add(new HarmlessLeaf());
        return leaf;
    }

    /// <summary>From a door's hinge to its middle.</summary>
    private static float Reach(Vector3 size) => size.X / 2 - WallThickness;
}

/// <summary>A safe, the lock on its door and the place for its contents.</summary>
public sealed record Safe<T>(Entity Entity, T Lock, Entity Shelf);
