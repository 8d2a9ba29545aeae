/*
 * Moves the player by adding speed along the wish and, on the ground, taking some away by
 * friction. OnGround alternates Accelerate and Brake in short steps, while InAir accelerates once
 * under a low cap and does not brake.
 */
using Quillnox.Runtime.States;

namespace Quillnox.Scriptable;

/// <summary>States that accelerate against ground friction and steer a little in the air.</summary>
public sealed class StrafeMovementGroup : PlayerStatesGroup, IMovementFamily
{
    /// <summary>Friction follows acceleration and takes a step's worth off the top speed, so long frames are split.</summary>
    private const float LongestStep = 0.0085f;

    public float friction { get; init; } = 6;
    public float acceleration { get; init; } = 3;
    public float deceleration { get; init; } = 1;
    public float airAcceleration { get; init; } = 1;
    public float airAccelerationCap { get; init; } = 0.8f;

    public bool RunsForwardOnly => false;

    public Vector3 Wish(LookController look, Vector2 input) => look.RotationX * new Vector3(input.X, 0, input.Y);

    public Vector3 OnGround(Vector3 velocity, Vector3 wish, float speed, float surfaceFriction, float delta)
    {
        // A frame of 1/60 second is split in two. A delta of 0 gives no steps, which also avoids
        // the division by zero below.
        int steps = (int)MathF.Ceiling(delta / LongestStep);
        for (int i = 0; i < steps; i++)
        {
            velocity = Accelerate(velocity, wish, speed, acceleration * speed * delta / steps);
            velocity = Brake(velocity, surfaceFriction * friction * delta / steps);
        }
        return velocity;
    }

    /// <summary>
    /// The cap limits only the speed along the wish, so momentum from the ground is kept.
    /// </summary>
    public Vector3 InAir(Vector3 velocity, Vector3 wish, float speed, float delta) =>
        Accelerate(velocity, wish, MathF.Min(speed, airAccelerationCap), airAcceleration * speed * delta);

    /// <summary>
    /// Adds what is missing along the wish, up to the gain: with a limit of 5 and a gain of 1, a
    /// speed of 3 gains 1, 4.5 gains 0.5, and 6 is left as it is.
    /// </summary>
    private static Vector3 Accelerate(Vector3 velocity, Vector3 wish, float limit, float gain) =>
        velocity + wish * MathF.Max(0, MathF.Min(gain, limit - Vector3.Dot(velocity, wish)));

    private Vector3 Brake(Vector3 velocity, float share)
    {
        float current = velocity.Length();
        // A standing player would otherwise be divided by zero.
        if (current == 0)
            return velocity;
        // Below deceleration the loss stops shrinking with the speed, so the player comes to a
        // full stop instead of creeping on.
        float lost = share * MathF.Max(current, deceleration);
        return (velocity * MathF.Max(current - lost, 0) / current) with { Y = velocity.Y };
    }
}
