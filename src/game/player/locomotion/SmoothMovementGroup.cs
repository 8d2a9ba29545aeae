/*
 * Moves the player by closing a share of the gap to the wished velocity on each grounded update,
 * and by leaving the velocity alone in the air.
 */
using Quillnox.Runtime.States;

namespace Quillnox.Scriptable;

/// <summary>States that ease toward the wished velocity and have no say in the air.</summary>
public sealed class SmoothMovementGroup : PlayerStatesGroup, IMovementFamily
{
    public float friction { get; init; } = 6;
    public float acceleration { get; init; } = 3;
    public float deceleration { get; init; } = 1;

    public bool RunsForwardOnly => true;

    public Vector3 Wish(LookController look, Vector2 input) => look.TransformWishDir(new(input.X, 0, input.Y));

    public Vector3 OnGround(Vector3 velocity, Vector3 wish, float speed, float surfaceFriction, float delta)
    {
        // At the defaults and 60 frames a second, 0.3 of the gap closes per frame with input and
        // 0.1 without, on a surface friction of 1.
        float rate = wish == Vector3.Zero ? deceleration : acceleration;
        return Vector3.Mix(velocity, wish * speed, friction * surfaceFriction * rate * delta);
    }

    public Vector3 InAir(Vector3 velocity, Vector3 wish, float speed, float delta) => velocity;
}
