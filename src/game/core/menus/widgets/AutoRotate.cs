/*
 * Fixes the axis once, at creation, and turns about it by speed times frame time: 90 over 0.02 s
 * gives 1.8 degrees.
 */
namespace Quillnox.Runtime;

/// <summary>Spins its entity without end.</summary>
public sealed class AutoRotate : Component
{
    private Vector3 axis;

    public required Axis RotateAxis { get; init; }

    /// <summary>Degrees a second.</summary>
    public required float RotateSpeed { get; set; }

    protected override void WhenCreated() => axis = Transform.Direction(RotateAxis);

    protected override void EachFrame() => Transform.RotateLocal(axis, RotateSpeed * Clock.Delta);
}
