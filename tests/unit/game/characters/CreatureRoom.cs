/*
 * Builds the small level in which the creature tests take place, with helpers that place creatures
 * and walls from the furnish callback.
 */
using Quillnox.Content;
using Quillnox.Playtest;

namespace Quillnox.Tests;

/// <summary>A bare floor that creatures can walk, with the player at the origin.</summary>
internal static class CreatureRoom
{
    public static Play With(Action<Level> furnish) =>
        Play.In(level =>
        {
            // Set before furnish runs, so a test can still replace it.
            level.CreatureRange = new(new(-8, -1, -8), new(8, 1, 20));
            furnish(level);
        });

    public static Drowned Creature(this Level level, Vector3 at, float yaw = 0, string name = "Creature") =>
        new(level.Root, name, at, yaw, []);

    /// <summary>
    /// The point given is on the floor; half the height of 3 is added because the collider is
    /// centred.
    /// </summary>
    public static Entity Wall(this Level level, Vector3 at, float width) =>
        level.Root.Child("Wall", at + Vector3.Up * 1.5f).With(new BoxCollider { Size = new(width, 3, 0.05f) });
}
