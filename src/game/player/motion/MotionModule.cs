using R3;

namespace Quillnox.Runtime;

/// <summary>One source of procedural motion. It is updated in every state, and itself decides whether to act.</summary>
public abstract class MotionModule
{
    private MotionSettings settings = null!;

    /// <summary>Scales every target that the module sets.</summary>
    public float Weight { get; init; } = 1;

    public abstract string Name { get; }

    /// <summary>The module's list is the default one, or that of the player's present state.</summary>
    public bool IsUpdatable => state == MotionBlender.Default || state == player.StateName;

    public Dictionary<string, float> Parameters => settings.preset.RuntimeParameters;

    protected string state => settings.motionState;
    protected Transform transform => settings.motionTransform;
    protected CharacterController controller => settings.component.PlayerCollider;
    protected PlayerStateMachine player => settings.component.PlayerStateMachine;
    protected LookController look => settings.component.LookController;
    protected World World => settings.component.World;

    public virtual void Initialize(MotionSettings motionSettings)
    {
        settings = motionSettings;
        settings.motionBlender.Disposables.Add(player.ObservableState.Subscribe(OnStateChange));
    }

    /// <summary>Sets this frame's targets.</summary>
    public abstract void MotionUpdate(float deltaTime);

    public abstract Vector3 GetPosition(float deltaTime);

    public abstract Quaternion GetRotation(float deltaTime);

    public virtual void Reset() { }

    public virtual void ResetSpring() { }

    /// <summary>Enough for a module that has never run: whatever it keeps in objects, it makes when initialized.</summary>
    internal MotionModule Copy() => (MotionModule)MemberwiseClone();

    protected virtual void OnStateChange(string? stateKey) { }

    protected abstract void SetTargetPosition(Vector3 target, float multiplier = 1);

    /// <summary>Euler angles, in degrees.</summary>
    protected abstract void SetTargetRotation(Vector3 target, float multiplier = 1);

    protected void SetTargets(Vector3 position, Vector3 rotation)
    {
        SetTargetPosition(position);
        SetTargetRotation(rotation);
    }

    protected void ClearTargets() => SetTargets(Vector3.Zero, Vector3.Zero);
}
