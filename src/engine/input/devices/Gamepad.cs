namespace Quillnox.Engine;

/// <summary>The gamepad, as it stands in this frame; at rest when there is none. Sticks are Y up and at most 1 long.</summary>
public sealed class Gamepad : ButtonDevice<GamepadButton>
{
    /// <summary>A worn stick rests anywhere within this distance of its centre.</summary>
    public const float DeadZone = 0.15f;

    private Vector2 fedLeft;
    private Vector2 fedRight;

    public Vector2 LeftStick { get; private set; }
    public Vector2 RightStick { get; private set; }

    public void SetLeftStick(Vector2 tilt) => fedLeft = tilt;

    public void SetRightStick(Vector2 tilt) => fedRight = tilt;

    internal override bool Latch()
    {
        (LeftStick, RightStick) = (OutsideDeadZone(fedLeft), OutsideDeadZone(fedRight));
        return base.Latch() || LeftStick != Vector2.Zero || RightStick != Vector2.Zero;
    }

    private static Vector2 OutsideDeadZone(Vector2 tilt)
    {
        float length = tilt.Length();
        return length <= DeadZone ? Vector2.Zero : tilt / length * Mathx.Clamp01((length - DeadZone) / (1 - DeadZone));
    }
}
