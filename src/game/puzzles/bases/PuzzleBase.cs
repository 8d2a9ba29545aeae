namespace Quillnox.Runtime;

/// <summary>A puzzle that is solved through a camera of its own, to which the view cuts behind a fade.</summary>
public abstract class PuzzleBase : Component, IInteractStart
{
    /// <summary>The entry fade is over.</summary>
    private bool canSwitch;

    protected bool isActive;

    /// <summary>The examine action may leave. A puzzle clears it while it plays a sequence of its own.</summary>
    protected bool canManuallySwitch;

    /// <summary>Cleared to leave the colliders as they are on the way out.</summary>
    protected bool switchColliders;

    /// <summary>At the dark point of either fade: true on the way in.</summary>
    public event Action<bool>? OnScreenFade;

    /// <summary>Its entity is active only while the puzzle is used. None for a puzzle that is never entered.</summary>
    public VirtualCamera? PuzzleCamera { get; set; }

    public float SwitchCameraFadeSpeed { get; set; } = 5;
    public ControlsContext[] ControlsContexts { get; set; } = [];

    /// <summary>The layers that stop the pointer's ray.</summary>
    public LayerMask CullLayers { get; set; }

    public Layer InteractLayer { get; set; }
    public Layer DisabledLayer { get; set; }
    public bool EnablePointer { get; set; }

    /// <summary>On only while the puzzle is used.</summary>
    public List<Collider> CollidersEnable { get; init; } = [];

    /// <summary>Off only while the puzzle is used.</summary>
    public List<Collider> CollidersDisable { get; init; } = [];

    protected GameManager GameManager => field ??= GameManager.Instance;
    protected PlayerPresenceManager PlayerPresence => GameManager.PlayerPresence;
    protected PlayerManager PlayerManager => PlayerPresence.PlayerManager;

    public virtual void InteractStart()
    {
        if (isActive)
            return;
        var camera = PuzzleCamera ?? throw new MissingReferenceException($"{this} has no camera to switch to.");
        PlayerPresence.FreezePlayer(true);
        PlayerManager.PlayerItems.IsItemsUsable = false;
        switchColliders = isActive = canManuallySwitch = true;
        PlayerPresence.SwitchActiveCamera(
            camera.Entity,
            SwitchCameraFadeSpeed,
            OnBackgroundFade,
            () => canSwitch = isActive
        );
    }

    /// <summary>The dark point of either fade. An override calls this first.</summary>
    public virtual void OnBackgroundFade()
    {
        if (isActive)
        {
            GameManager.DisableAllGamePanels();
            GameManager.HideHintMessage();
            GameManager.ShowControlsInfo(true, ControlsContexts);
            if (EnablePointer)
                GameManager.ShowPointer(CullLayers, InteractLayer, (_, part) => part.InteractStart());
        }
        else
        {
            PlayerPresence.FreezePlayer(false);
            PlayerManager.PlayerItems.IsItemsUsable = true;
            GameManager.ShowControlsInfo(false);
            GameManager.ShowPanel(GameManager.PanelType.MainPanel);
        }
        if (switchColliders)
            PuzzleTools.SwapColliders(CollidersEnable, CollidersDisable, isActive);
        OnScreenFade?.Invoke(isActive);
    }

    protected override void WhenCreated() => ControlsContexts.SubscribeGloc();

    protected override void EachFrame()
    {
        if (this.IsToldToLeave() && canSwitch && isActive && canManuallySwitch)
            SwitchBack();
    }

    /// <summary>Starts the way out. The player is set free only at its dark point.</summary>
    protected void SwitchBack()
    {
        if (!isActive)
            return;
        canSwitch = isActive = false;
        PlayerPresence.SwitchToPlayerCamera(SwitchCameraFadeSpeed, OnBackgroundFade);
        if (EnablePointer)
            GameManager.HidePointer();
    }

    /// <inheritdoc cref="PuzzleTools.MoveToLayer"/>
    protected void DisableInteract(bool includeChild = true) => Entity.MoveToLayer(DisabledLayer, includeChild);
}
