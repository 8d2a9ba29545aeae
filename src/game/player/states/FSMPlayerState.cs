namespace Quillnox.Runtime;

/// <summary>The base of the player's states: their references, and the helpers for gravity, slopes and posture.</summary>
public abstract class FSMPlayerState(PlayerStateMachine owner) : FSMState
{
    protected readonly PlayerStateMachine machine = owner;
    protected readonly FootstepsSystem? footstepsSystem = owner.Entity.Find<FootstepsSystem>();

    /// <summary>The posture that <see cref="PlayerHeightUpdate"/> applies; none leaves the height alone.</summary>
    protected PlayerStateMachine.ControllerState? controllerState;

    private Vector3 heightVelocity;

    public Transition[] Transitions => field ??= OnGetTransitions();

    /// <summary>What the object that started the state handed over.</summary>
    public StorableCollection StateData { get; set; } = [];

    public virtual bool CanTransitionWhenDisabled => false;

    /// <summary>Where a saved game puts the player, for a state that holds the player in mid-air.</summary>
    public virtual Vector3? ResumePosition => null;

    protected static GameManager gameManager => GameManager.Instance;
    protected CharacterController controller => machine.Controller;
    protected PlayerItemsManager playerItems => machine.PlayerManager.PlayerItems;
    protected Transform cameraHolder => machine.PlayerManager.CameraHolder;
    protected MotionController motionController => machine.PlayerManager.MotionController;
    protected LookController cameraLook => machine.LookController;

    protected Vector3 Position
    {
        get => machine.Transform.Position;
        set => machine.Transform.Position = value;
    }

    protected Vector3 CenterPosition
    {
        get => machine.ControllerCenter;
        set => Position = value - controller.Center;
    }

    protected Vector3 FeetPosition => machine.ControllerFeet;
    protected Vector2 MovementInput => machine.Input;
    protected float InputMagnitude => machine.Input.Length();
    protected bool IsGrounded => machine.IsGrounded;
    protected bool StaminaEnabled => machine.PlayerFeatures.EnableStamina;
    protected bool IsDead => machine.IsPlayerDead;
    protected float Delta => machine.World.Clock.Delta;

    protected Transition ToDeath => Transition.To(PlayerStateMachine.DEATH_STATE, () => IsDead);

    public virtual Transition[] OnGetTransitions() => [];

    public virtual void OnPlayerDeath() { }

    protected void PlayerHeightUpdate()
    {
        if (controllerState is null)
            return;
        cameraHolder.LocalPosition = Vector3.SmoothDamp(
            cameraHolder.LocalPosition,
            machine.SetControllerState(controllerState),
            ref heightVelocity,
            machine.PlayerControllerSettings.StateChangeSmooth,
            Delta
        );
    }

    protected float GravityForce() =>
        machine.PlayerControllerSettings.BaseGravity + machine.PlayerControllerSettings.PlayerWeight / -10;

    protected void ApplyGravity(ref Vector3 motion) => motion.Y += GravityForce() * Delta;

    /// <summary>Looks for slippery ground underfoot; the angle is in degrees from level.</summary>
    protected bool SlopeCast(out Vector3 normal, out float angle)
    {
        var (down, sliding) = (new Ray(CenterPosition, Vector3.Down), machine.PlayerSliding);
        var physics = machine.World.Physics;
        // Firm ground stops the cast too, or the rim of a slope would be found through the floor beside it.
        var ground = machine.SurfaceMask | sliding.SlidingMask;
        bool found =
            physics.SphereCast(down, controller.Radius, out var hit, sliding.SlideRayLength, ground, triggers: false)
            && sliding.SlidingMask.Contains(hit.Entity.Layer);
        normal = found ? hit.Normal : Vector3.Zero;
        angle = Vector3.Angle(normal, Vector3.Up);
        return found;
    }

    protected bool IsOnSteepSlope(out Vector3 normal) =>
        SlopeCast(out normal, out float angle) && angle > machine.PlayerSliding.SlopeLimit;
}
