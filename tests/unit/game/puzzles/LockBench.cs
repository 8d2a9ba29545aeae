namespace Quillnox.Tests;

/// <summary>A room with one lock in it, facing the player at eye height.</summary>
internal static class LockBench
{
    public const string TheLock = "Lock";
    public const string TheDoor = "Door";

    /// <summary>What the lock is made with runs again at each load.</summary>
    public static Play With(Func<Entity> make, float height = 1.67f) => Play.In(level => Mount(level, make(), height));

    public static void Mount(Level level, Entity thing, float height = 1.67f) =>
        level.Root.Put(thing, new(0, height, 1.2f), yaw: 180);

    /// <summary>A door 1 m wide, straight ahead.</summary>
    public static DynamicObject HangDoor(Level level) =>
        Doors.Leaf(level.Root.Child("Hinge", new(-0.5f, 0, 1.2f)), TheDoor, Doors.Cage, 1, 2.1f);
}
