namespace Quillnox.Runtime;

/// <summary>A puzzle that is solved through a camera of its own, to which the view glides.</summary>
public abstract class PuzzleBaseBlend : Component, IInteractStart
{
    private CameraRig cameraBrain = null!;
    private BlendDefinition defaultBlend;

    /// <summary>The view has arrived.</summary>
    private bool canSwitch;

    protected bool isBlending;
    protected bool isActive;

    /// <summary>The examine action may leave. A puzzle clears it while it plays a sequence of its own.</summary>
    protected bool canManuallySwitch;

    /// <summary>Cleared to leave the colliders as they are on the way out.</summary>
    protected bool switchColliders = true;

    /// <summary>Its entity is active only while the puzzle is used.</summary>
    public required VirtualCamera VirtualCamera { get; init; }

    public BlendDefinition BlendDefinition { get; set; }
    public ControlsContext[] ControlsContexts { get; set; } = [];

    /// <summary>On only while the puzzle is used.</summary>
    public List<Collider> CollidersEnable { get; init; } = [];

    /// <summary>Off only while the puzzle is used.</summary>
    public List<Collider> CollidersDisable { get; init; } = [];

    protected GameManager GameManager => field ??= GameManager.Instance;
    protected PlayerPresenceManager PlayerPresence => GameManager.PlayerPresence;
    protected PlayerManager PlayerManager => PlayerPresence.PlayerManager;
    protected PlayerItemsManager playerItems => PlayerManager.PlayerItems;

    public virtual void OnBlendedIn() { }

    public virtual void OnBlendedOut() { }

    public virtual void OnBlendStart(bool blendIn) { }

    public virtual void InteractStart()
    {
        if (isActive)
            return;
        cameraBrain.DefaultBlend = BlendDefinition;
        OnBlendStart(true);
        InputManager.ResetToggledButtons();
        ShowOwnView(true);
        SetPlayerUsable(false);
        StartRoutine(SwitchCamera(switchBack: false));
        (isActive, canManuallySwitch, canSwitch) = (true, true, false);
    }

    protected override void WhenCreated()
    {
        cameraBrain = PlayerManager.MainCamera.Entity.Get<CameraRig>();
        defaultBlend = cameraBrain.DefaultBlend;
        ControlsContexts.SubscribeGloc();
    }

    protected override void EachFrame()
    {
        if (this.IsToldToLeave() && !isBlending && isActive && canManuallySwitch)
            SwitchBack();
    }

    protected void SwitchBack()
    {
        if (!canSwitch || !isActive)
            return;
        OnBlendStart(false);
        ShowOwnView(false);
        GameManager.ShowControlsInfo(false);
        StartRoutine(SwitchCamera(switchBack: true));
        isActive = canSwitch = false;
    }

    private void ShowOwnView(bool own) =>
        (PlayerManager.MainVirtualCamera.Enabled, VirtualCamera.Entity.ActiveSelf) = (!own, own);

    private IEnumerator SwitchCamera(bool switchBack)
    {
        isBlending = true;

        // After a whole frame the rig has begun its blend, or has none to make because another camera outranks ours.
        yield return null;
        yield return Wait.EndOfFrame;
        if (cameraBrain.ActiveBlend is { } blend)
            yield return Wait.Until(() => blend.IsComplete);

        if (switchColliders)
            PuzzleTools.SwapColliders(CollidersEnable, CollidersDisable, inUse: !switchBack);
        if (switchBack)
            SwitchedBack();
        else
            SwitchedIn();
        isBlending = false;
    }

    private void SwitchedIn()
    {
        GameManager.ShowControlsInfo(true, ControlsContexts);
        canSwitch = true;
        OnBlendedIn();
    }

    private void SwitchedBack()
    {
        cameraBrain.DefaultBlend = defaultBlend;
        SetPlayerUsable(true);
        OnBlendedOut();
    }

    private void SetPlayerUsable(bool state)
    {
        if (GameManager.PlayerDied)
            return;
        PlayerPresence.FreezePlayer(!state);
        PlayerPresence.PlayerIsUnlocked = playerItems.IsItemsUsable = state;
        if (state)
            GameManager.ShowPanel(GameManager.PanelType.MainPanel);
        else
        {
            playerItems.DeactivateCurrentItem();
            GameManager.DisableAllGamePanels();
        }
    }
}
