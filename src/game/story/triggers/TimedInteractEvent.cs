/*
 * Runs a small cycle of use and undo. A completed hold reaches InteractTimed, which raises
 * OnInteract and, with UseResetInteract, enters the reset state. The next press raises OnReset in
 * InteractStart, and its release in InteractStop makes the spot ready again, or closes it for good
 * with InteractOnce.
 */
namespace Quillnox.Runtime;

/// <summary>A spot that is used by holding the button down, perhaps only with a certain item.</summary>
public sealed class TimedInteractEvent : Component, IInteractStart, IInteractStop, IInteractTimed, ISaveable
{
    private bool noInteract;
    private bool isInteractTimed;
    /// <summary>
    /// Marks a press that began in the reset state. Without it, releasing the button after the hold
    /// that used the spot would undo that use at once.
    /// </summary>
    private bool isInteractStart;

    public event Action? OnInteract;
    public event Action? OnReset;

    public float InteractTime { get; set; }
    public bool InteractOnce { get; set; }

    /// <summary>After a use, a plain press undoes it.</summary>
    public bool UseResetInteract { get; set; }

    public bool RequireInventoryItem { get; set; }
    public ItemGuid RequiredItem { get; set; } = new();
    public bool ShowRequireItemHint { get; set; }
    public float HintMessageTime { get; set; } = 2;
    public GString HintMessage { get; set; } = new();
    public SoundClip? InteractSound { get; set; }
    public SoundClip? ResetSound { get; set; }

    public bool ContainsRequiredItem => !RequireInventoryItem || RequiredItem.InInventory;
    public bool NoInteract => !ContainsRequiredItem || noInteract;
    public bool IsResetState => isInteractTimed;

    public void InteractStart()
    {
        if (ShowRequireItemHint && !ContainsRequiredItem)
            GameManager.Instance.ShowHintMessage(HintMessage, HintMessageTime);
        if (!IsResetState)
            return;
        isInteractStart = true;
        OnReset?.Invoke();
        GameTools.PlayOneShot2D(Transform.Position, ResetSound, "ResetSound");
    }

    public void InteractTimed()
    {
        // The reset state lasts until the release, so holding on after an undoing press cannot use
        // the spot again in the same hold.
        if (NoInteract || IsResetState)
            return;
        (noInteract, isInteractTimed) = (InteractOnce || UseResetInteract, UseResetInteract);
        OnInteract?.Invoke();
        GameTools.PlayOneShot2D(Transform.Position, InteractSound, "InteractSound");
    }

    public void InteractStop()
    {
        if (isInteractStart && IsResetState)
            (isInteractTimed, isInteractStart, noInteract) = (false, false, InteractOnce);
    }

    /// <summary>
    /// The key "interactOnce" stores noInteract, not the InteractOnce setting. Renaming it would
    /// break the match with existing saves.
    /// </summary>
    public StorableCollection OnSave() =>
        new() { { "interactOnce", noInteract }, { "isInteractTimed", isInteractTimed } };

    public void OnLoad(JToken data) =>
        (noInteract, isInteractTimed) = (data.Read<bool>("interactOnce"), data.Read<bool>("isInteractTimed"));

    protected override void WhenStarted() => HintMessage.SubscribeGloc();
}
