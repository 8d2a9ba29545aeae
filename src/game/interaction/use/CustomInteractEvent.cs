namespace Quillnox.Runtime;

/// <summary>Turns the use of an object into events for a scene to bind.</summary>
public sealed class CustomInteractEvent : Component, IInteractStart, IInteractHold, IInteractStop, ISaveable
{
    private bool isInteracted;

    public bool UseOnStartEvent { get; set; }
    public bool UseOnHoldEvent { get; set; }
    public bool UseOnStopEvent { get; set; }

    /// <summary>For as long as use is held.</summary>
    public bool FreezePlayer { get; set; }

    public bool InteractOnce { get; set; }
    public bool UseInteractSound { get; set; }
    public SoundClip? InteractSound { get; set; }

    public event Action? OnStart;
    public event Action<Vector3>? OnHold;
    public event Action? OnStop;

    public void InteractStart()
    {
        if (isInteracted)
            return;
        if (UseOnStartEvent)
            OnStart?.Invoke();
        if (FreezePlayer)
            PlayerPresenceManager.Instance.FreezePlayer(true);
        if (UseInteractSound)
            GameTools.PlayOneShot2D(Transform.Position, InteractSound, "InteractSound");
    }

    public void InteractHold(Vector3 point)
    {
        if (!isInteracted && UseOnHoldEvent)
            OnHold?.Invoke(point);
    }

    public void InteractStop()
    {
        if (isInteracted)
            return;
        if (UseOnStopEvent)
            OnStop?.Invoke();
        // A menu that was opened meanwhile keeps the player frozen, and the cursor free, until it closes.
        if (FreezePlayer && GameManager.Instance is { IsPaused: false, IsInventoryShown: false })
            PlayerPresenceManager.Instance.FreezePlayer(false);
        isInteracted = InteractOnce;
    }

    public StorableCollection OnSave() => new() { { "interactOnce", isInteracted } };

    public void OnLoad(JToken data) => isInteracted = data.Read<bool>("interactOnce");
}
