namespace Quillnox.Runtime;

/// <summary>Turns the view with the touch pad, or with whatever feeds it.</summary>
public sealed partial class LookController : PlayerComponent
{
    /// <summary>What the yaw turns: the player's root, or only this entity.</summary>
    public enum ForwardStyle
    {
        RootForward,
        LookForward,
    }

    /// <summary>Yaw and pitch in degrees; positive pitch looks up.</summary>
    public Vector2 LookRotation;

    /// <summary>Added to the look once.</summary>
    public Vector2 LookOffset;

    public ForwardStyle PlayerForward { get; set; } = ForwardStyle.LookForward;
    public bool LockCursor { get; set; }
    public bool SmoothLook { get; set; }
    public float SensitivityX { get; set; } = 2;
    public float SensitivityY { get; set; } = 2;
    public float MultiplierX { get; set; } = 1;
    public float MultiplierY { get; set; } = 1;
    public float SmoothTime { get; set; } = 5;
    public float SmoothMultiplier { get; set; } = 2;
    public MinMax HorizontalLimits { get; set; } = new(-360, 360);
    public MinMax VerticalLimits { get; set; } = new(-80, 90);

    /// <summary>The pad is ignored while a scripted turn has the view.</summary>
    public bool LookLocked { get; set; }

    public Vector2 DeltaInput { get; private set; }
    public Quaternion RotationX { get; private set; } = Quaternion.Identity;
    public Quaternion RotationY { get; private set; } = Quaternion.Identity;
    public Quaternion RotationFinal => RotationX * RotationY;

    public Vector3 LookForward => RotationX * Vector3.Forward;
    public Vector3 LookForward2D => LookForward.Flat;
    public Vector3 LookCross => Vector3.Cross(LookForward2D, Vector3.Up);

    /// <summary>The yaw's own sensitivity, while another is held for it.</summary>
    private float? heldSensitivityX;

    private Transform Root => PlayerManager.Transform;
    private bool TurnsRoot => PlayerForward == ForwardStyle.RootForward;

    public Vector3 TransformWishDir(Vector3 wishDir) => (TurnsRoot ? Root.Rotation : RotationX) * wishDir;

    /// <summary>Gives the yaw a sensitivity of its own until <see cref="ReleaseSensitivityX"/>, whatever is applied meanwhile.</summary>
    public void HoldSensitivityX(float sensitivity)
    {
        heldSensitivityX ??= SensitivityX;
        SensitivityX = sensitivity;
    }

    /// <summary>Gives back the yaw's own sensitivity, or the one that was applied while it was held.</summary>
    public void ReleaseSensitivityX()
    {
        SensitivityX = heldSensitivityX ?? SensitivityX;
        heldSensitivityX = null;
    }

    /// <summary>Keeps the heading when the root is about to be parented.</summary>
    public void ParentToObject(Transform parent)
    {
        if (TurnsRoot)
            LookRotation.X = (parent.Rotation.Inverted * RotationFinal).ToEuler().Y;
    }

    /// <summary>Keeps the heading when the root is about to leave its parent.</summary>
    public void UnparentFromObject()
    {
        if (TurnsRoot && Root.Parent is { } parent)
            LookRotation.X = (parent.Rotation * RotationFinal).ToEuler().Y;
    }

    protected override void WhenStarted()
    {
        (horizontalLimitsOrig, verticalLimitsOrig) = (HorizontalLimits, VerticalLimits);
        if (LockCursor)
            GameTools.ShowCursor(true, false);
        OptionsManager.ObserveOption("sensitivity", value => ApplySensitivity((float)value));
        OptionsManager.ObserveOption("smoothing", value => SmoothLook = (bool)value);
        OptionsManager.ObserveOption("smoothing_speed", value => SmoothTime = (float)value);
    }

    private void ApplySensitivity(float sensitivity)
    {
        SensitivityY = sensitivity;
        if (heldSensitivityX is null)
            SensitivityX = sensitivity;
        else
            heldSensitivityX = sensitivity;
    }

    protected override void EachFrame()
    {
        DeltaInput = isEnabled && !LookLocked ? InputManager.TouchPad : Vector2.Zero;
        var sensitivity = new Vector2(SensitivityX * MultiplierX, SensitivityY * MultiplierY);
        var look = LookRotation + DeltaInput * sensitivity / 30 * MainCamera.FieldOfView + LookOffset;
        LookRotation = new(HorizontalLimits.Clamp(look.X.FixAngle()), VerticalLimits.Clamp(look.Y.FixAngle()));
        LookOffset = Vector2.Zero;

        RotationX = Quaternion.AngleAxis(LookRotation.X, Vector3.Up);
        RotationY = Quaternion.AngleAxis(LookRotation.Y, Vector3.Left);
        if (TurnsRoot)
            Turn(Root, RotationX);
        Turn(Transform, TurnsRoot ? RotationY : RotationFinal);
    }

    private void Turn(Transform part, Quaternion to) =>
        part.LocalRotation = SmoothLook
            ? Quaternion.Mix(part.LocalRotation, to, SmoothTime * SmoothMultiplier * Clock.Delta)
            : to;
}
