/*
 * Turns the player's motion, seen in local space and limited in length, into sway targets; when
 * idle or almost still it sets no new ones.
 */
namespace Quillnox.Runtime;

/// <summary>Sways with the player's own movement.</summary>
public sealed class StrafeMotion : SpringMotionModule
{
    private const float PositionMod = 0.01f;

    public float MaxSwayLength { get; init; } = 10;
    public Vector3 PositionSway { get; init; }
    public Vector3 RotationSway { get; init; }

    public override string Name => "General/Strafe Motion";

    public override void MotionUpdate(float deltaTime)
    {
        if (!IsUpdatable || state == PlayerStateMachine.IDLE_STATE || player.Motion.LengthSquared() < 1e-10f)
            return;
        var local = transform.ToLocalDirection(player.Motion).ClampLength(MaxSwayLength);
        var sway = new Vector3(local.X, local.X, -local.Z) * PositionSway * PositionMod;
        // The height is forced to zero or below, so strafing left or right dips the view alike.
        SetTargets(sway with { Y = -MathF.Abs(sway.Y) }, new Vector3(local.Z, -local.X, local.X) * RotationSway);
    }
}
