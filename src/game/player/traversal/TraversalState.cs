namespace Quillnox.Runtime.States;

/// <summary>A state in which the player holds on to something with both hands, and lets go with a jump.</summary>
public abstract class TraversalState : FSMPlayerState
{
    private readonly ControlsContext controlExit;
    private Collider? interactCollider;
    private bool isHolding;

    protected TraversalState(PlayerStateMachine machine, ControlsContext controlExit)
        : base(machine)
    {
        this.controlExit = controlExit;
        controlExit.SubscribeGloc();
    }

    protected AudioSource audioSource => field ??= machine.Entity.Get<AudioSource>();

    /// <summary>Where the player stood before taking hold.</summary>
    protected Vector3? Departure { get; private set; }

    public sealed override void OnStateEnter()
    {
        (isHolding, Departure, controllerState) = (true, Position, machine.StandingState);
        interactCollider = TakeHold().Find<Collider>();
        interactCollider?.Enabled = false;
        playerItems.DeactivateCurrentItem();
        playerItems.IsItemsUsable = false;
        gameManager.ShowControlsInfo(true, controlExit);
    }

    public sealed override void OnStateExit()
    {
        // A state can be left before its entry has run.
        if (!isHolding)
            return;
        (isHolding, Departure) = (false, null);
        playerItems.IsItemsUsable = true;
        interactCollider?.Enabled = true;
        gameManager.ShowControlsInfo(false);
        LetGo();
    }

    /// <summary>Reads the state's data, and says which entity was used: the interact ray ignores it meanwhile.</summary>
    protected abstract Entity TakeHold();

    protected abstract void LetGo();

    /// <summary>The velocity that covers <paramref name="way"/> at a speed, and overshoots in no frame however long.</summary>
    protected Vector3 Along(Vector3 way, float speed) => Delta > 0 ? (way / Delta).ClampLength(speed) : Vector3.Zero;
}
