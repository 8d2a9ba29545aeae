using Quillnox.Runtime.States;

namespace Quillnox.Runtime;

/// <summary>A wardrobe, a locker or the space under a bed. It takes over the view while the player is inside.</summary>
public sealed partial class HideInteract : PlayerTrigger, IInteractStart
{
    public enum HideStyleEnum
    {
        /// <summary>Entered by walking in.</summary>
        Trigger,
        Interact,
    }

    private bool isHiding;
    private bool isLeaving;

    public event Action? OnHideStart;
    public event Action? OnHidden;
    public event Action? OnUnhide;

    public HideStyleEnum HideStyle { get; set; }
    public required Transform PlayerHidePosition { get; init; }
    public required Transform PlayerUnhidePosition { get; init; }

    /// <summary>On an entity of its own, which is inactive while nobody hides.</summary>
    public required VirtualCamera VirtualCamera { get; init; }

    public required Animator Animator { get; init; }
    public required GString UnhideText { get; init; }
    public BlendDefinition BlendDefinition { get; set; }

    /// <summary>The weight of the blend at which the hiding animation starts.</summary>
    public float BlendInOffset { get; set; } = 1;

    /// <summary>The view blends back one second less this before the end of the leaving animation.</summary>
    public float BlendOutOffset { get; set; } = 1;

    public string HideParameter { get; set; } = "IsHiding";
    public string DefaultStateName { get; set; } = "Default";
    public string HideStateName { get; set; } = "Hide";
    public string UnhideStateName { get; set; } = "Unhide";

    /// <summary>The player is inside and settled.</summary>
    public bool IsHidden { get; private set; }

    private static PlayerPresenceManager Presence => PlayerPresenceManager.Instance;
    private static PlayerManager Player => Presence.PlayerManager;

    private HidingStateAsset.HidingPlayerState HideState =>
        field ??= (HidingStateAsset.HidingPlayerState)Presence.StateMachine.GetState<HidingStateAsset>()!;

    public void InteractStart()
    {
        if (HideStyle == HideStyleEnum.Interact)
            Hide();
    }

    /// <summary>A creature's request waits until the player is fully in; the player's own is ignored until then.</summary>
    /// <param name="puller">What drags the player out, whom the player then faces.</param>
    public void Unhide(bool fromAI, Transform? puller = null)
    {
        if (fromAI && isHiding && !IsHidden)
            StartRoutine(PullOut());
        else if (IsHidden && !isLeaving)
            StartRoutine(Leave(puller));

        IEnumerator PullOut()
        {
            yield return Wait.Until(() => IsHidden);
            Unhide(fromAI: false, puller);
        }
    }

    /// <summary>For animation events: whether creatures can see the player.</summary>
    public void SetPlayerHidden(bool state)
    {
        if (isHiding)
            HideState.IsFullyHidden = state;
    }

    protected override void WhenStarted() => UnhideText.SubscribeGloc();

    protected override void WhenPlayerEnters()
    {
        if (HideStyle == HideStyleEnum.Trigger)
            Hide();
    }

    private static void SetPlayerUsable(bool state)
    {
        if (Player.PlayerHealth.IsDead)
            return;
        Presence.FreezePlayer(!state);
        Presence.FreezeMovement(false);
        Presence.PlayerIsUnlocked = state;
        if (state)
            GameManager.Instance.ShowPanel(GameManager.PanelType.MainPanel);
        else
        {
            Player.PlayerItems.DeactivateCurrentItem();
            GameManager.Instance.DisableAllGamePanels();
        }
    }
}
