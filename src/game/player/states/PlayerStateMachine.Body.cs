namespace Quillnox.Runtime;

public sealed partial class PlayerStateMachine
{
    /// <summary>The velocity that the capsule is moved by. A field, so that states can change one axis of it.</summary>
    public Vector3 Motion;

    private ICharacterControllerHit? currentSurface;
    private Vector3 externalForce;

    public CharacterController Controller => field ??= Entity.Get<CharacterController>();

    public bool ControllerEnabled
    {
        get => Controller.Enabled;
        set => Controller.Enabled = value;
    }

    /// <summary>The last move ended with something underfoot.</summary>
    public bool IsGrounded { get; private set; }

    public Vector3 ControllerCenter => Transform.Position + Controller.Center;
    public Vector3 ControllerFeet => Transform.Position + FeetOffset;

    public Vector3 FeetOffset =>
        ControllerOffset switch
        {
            PositionOffset.Ground => Vector3.Up * Controller.SkinWidth,
            PositionOffset.Feet => Vector3.Zero,
            PositionOffset.Center => Vector3.Down * Controller.Height / 2,
            PositionOffset.Head => Vector3.Down * Controller.Height,
            _ => Controller.Center,
        };

    /// <summary>Queues a change of velocity for the next move.</summary>
    public void AddForce(Vector3 force, ForceMode mode) =>
        externalForce += mode switch
        {
            ForceMode.Force or ForceMode.Impulse => force / PlayerControllerSettings.PlayerWeight,
            ForceMode.VelocityChange => force,
            ForceMode.Acceleration => force * Clock.Delta,
            _ => throw new ArgumentOutOfRangeException(nameof(mode)),
        };

    /// <summary>Gives the capsule a posture, and returns where the camera holder belongs in it.</summary>
    public Vector3 SetControllerState(ControllerState state)
    {
        float half = state.ControllerHeight / 2;
        Controller.Height = state.ControllerHeight;
        Controller.Center = ControllerOffset switch
        {
            PositionOffset.Ground => Vector3.Up * (half + Controller.SkinWidth),
            PositionOffset.Feet => Vector3.Up * half,
            PositionOffset.Center => Vector3.Zero,
            PositionOffset.Head => Vector3.Down * half,
            _ => Controller.Center,
        };
        return state.CameraOffset + Vector3.Up * (half + Controller.Center.Y);
    }

    public void ToStandingPose() => PlayerManager.CameraHolder.LocalPosition = SetControllerState(StandingState);

    /// <summary>Whether a ball as wide as the capsule meets anything on rising so far from the feet.</summary>
    public bool HasObstacleWithin(float rise) =>
        World.Physics.SphereCast(
            new Ray(ControllerFeet, Vector3.Up),
            Controller.Radius,
            out _,
            rise,
            SurfaceMask,
            triggers: false
        );

    /// <summary>Crouches at once, frozen or not, where there is no room to stand. A saved game holds no posture.</summary>
    public void DuckUnderObstacle()
    {
        if (
            playerStates.Find(CROUCH_STATE) is { } crouch
            && HasObstacleWithin(StandingState.ControllerHeight - Controller.Radius)
            && playerStates.ChangeTo(crouch)
        )
            PlayerManager.CameraHolder.LocalPosition = SetControllerState(CrouchingState);
    }

    /// <summary>In the air, walls and ceilings turn the motion aside.</summary>
    protected override void WhenControllerHits(in ControllerHit hit)
    {
        if (IsGrounded || hit.Normal.Y > 0)
            return;

        var reflected = Vector3.Reflect(Motion, hit.Normal) with { Y = Motion.Y };
        float glancing = Vector3.Dot(reflected.Normalized, Motion.Normalized);
        float headOn = -Vector3.Dot(hit.Normal, Motion.Normalized);
        float kept = Mathx.Mix(1, PlayerControllerSettings.WallRicochet, headOn);
        Motion = Vector3.Mix(reflected * kept, Motion, glancing) with { Y = Motion.Y };
    }

    private void ProbeSurface()
    {
        float radius = PlayerControllerSettings.FeetRadius;
        float lift = radius + Controller.SkinWidth;
        var down = new Ray(ControllerFeet + Vector3.Up * lift, Vector3.Down);
        float reach = lift + PlayerControllerSettings.SkinWidthOffset;
        var surface = World.Physics.SphereCast(down, radius, out var hit, reach, SurfaceMask)
            ? hit.Entity.Find<ICharacterControllerHit>()
            : null;
        if (surface == currentSurface)
            return;

        // The old surface lets go first, or it would undo what the new one does.
        if (currentSurface is Component { IsAlive: true })
            currentSurface.OnCharacterControllerExit();
        currentSurface = surface;
        surface?.OnCharacterControllerEnter(Controller);
    }

    private void Move()
    {
        Motion += externalForce;
        externalForce = Vector3.Zero;
        if (Controller.Enabled && Clock.Delta > 0)
            IsGrounded = (Controller.Move(Motion * Clock.Delta) & CollisionSides.Below) != 0;
    }
}
