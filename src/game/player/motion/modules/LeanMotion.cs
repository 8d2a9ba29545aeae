/*
 * Turns the lean input into a sideways target and a roll, and shortens the reach where a sphere
 * cast meets something in leanMask. The roll follows the distance already covered, so a blocked
 * lean tilts less too.
 */
namespace Quillnox.Runtime;

/// <summary>Leans the head out sideways, as far as the walls allow.</summary>
public sealed class LeanMotion : SpringMotionModule
{
    public LayerMask leanMask { get; init; }

    /// <summary>Metres.</summary>
    public float leanPosition { get; init; }

    /// <summary>Degrees of roll with the head fully out.</summary>
    public float leanTiltAmount { get; init; }

    public float leanColliderRadius { get; init; }

    public override string Name => "Camera/Lean Motion";

    public override void MotionUpdate(float deltaTime)
    {
        if (!IsUpdatable)
            return;
        float lean = InputManager.ReadInput<float>(Controls.LEAN);
        var reach = Vector3.Right * lean * leanPosition;
        float progress = VectorE.InverseLerp(Vector3.Zero, reach, transform.LocalPosition);
        SetTargetRotation(new(0, 0, -progress * lean * leanTiltAmount));
        // Without input there is no side to test, so no cast is made.
        SetTargetPosition(reach, lean == 0 ? 1 : FreeShare(transform.Right * MathF.Sign(lean)));
    }

    /// <summary>
    /// With a leanPosition of 0.6, a hit at 0.3 leaves a share of 0.5.
    /// </summary>
    private float FreeShare(Vector3 side) =>
        World.Physics.SphereCast(new(transform.Position, side), leanColliderRadius, out var hit, leanPosition, leanMask)
            ? Mathx.InverseLerp(0, leanPosition, hit.Distance)
            : 1;
}
