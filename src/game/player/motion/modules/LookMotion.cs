/*
 * Turns the look's input, limited in length, into position and rotation targets.
 */
namespace Quillnox.Runtime;

/// <summary>Sways with the turning of the view.</summary>
public sealed class LookMotion : SpringMotionModule
{
    private const float PositionMod = 0.02f;

    public float MaxSwayLength { get; init; } = 10;
    public Vector3 PositionSway { get; init; }
    public Vector3 RotationSway { get; init; }

    /// <summary>Scales the rotation too.</summary>
    public float PositionMultiplier { get; init; } = 1;

    public override string Name => "General/Look Motion";

    public override void MotionUpdate(float deltaTime)
    {
        if (!IsUpdatable)
            return;
        // Limiting the length rather than each axis keeps the direction: (30, 40) with a limit of
        // 10 becomes (6, 8).
        var turn = look.DeltaInput.ClampLength(MaxSwayLength);
        SetTargetPosition(new Vector3(turn, 0) * PositionSway * PositionMod, PositionMultiplier);
        // Sideways turning drives both yaw and roll.
        SetTargetRotation(new Vector3(turn.Y, turn.X, turn.X) * RotationSway, PositionMultiplier);
    }
}
