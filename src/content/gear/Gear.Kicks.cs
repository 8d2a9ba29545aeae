/*
 * Wraps the camera motions behind a weapon's kick, each with rotation alone switched on, so that a
 * weapon need give just angles and times; the pistol plays Jolt and Shake together.
 */
namespace Quillnox.Content;

// What weapons do to the camera, in degrees.
public static partial class Gear
{
    private static TestExternalMotion Jolt(Vector3 degrees) =>
        new() { RotationEnable = true, RotationSettings = new(degrees, 0.06f) };

    private static SimpleForceMotion Lean(Vector3 degrees, float seconds, float delay = 0) =>
        new() { RotationEnable = true, RotationForce = new(degrees, seconds, delay) };

    private static ShakeForceMotion Shake(float degrees, float seconds) =>
        new() { RotationEnable = true, RotationShake = new(degrees, degrees, degrees, seconds, Speed: 45) };
}
