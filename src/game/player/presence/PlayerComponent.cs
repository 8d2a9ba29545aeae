namespace Quillnox.Runtime;

/// <summary>A part of the player that freezing switches off.</summary>
public abstract class PlayerComponent : Component
{
    /// <summary>False while frozen. Each component consults it in its own update.</summary>
    public bool isEnabled { get; private set; } = true;

    public PlayerManager PlayerManager => field ??= Entity.FindAbove<PlayerManager>()!;
    public CharacterController PlayerCollider => PlayerManager.PlayerCollider;
    public PlayerStateMachine PlayerStateMachine => PlayerManager.PlayerStateMachine;
    public LookController LookController => PlayerManager.LookController;
    public ExamineController ExamineController => PlayerManager.ExamineController;
    public Camera MainCamera => PlayerManager.MainCamera;
    public VirtualCamera VirtualCamera => PlayerManager.MainVirtualCamera;

    public virtual void SetEnabled(bool enabled) => isEnabled = enabled;
}
