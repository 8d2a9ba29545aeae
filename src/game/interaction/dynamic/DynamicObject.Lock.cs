/*
 * Decides whether a locked object gives way. TryUnlock uses the key from the inventory, asks the
 * unlock script or refuses, and TryUnlockResult settles an outcome with state, event and sound.
 * While isLocked is true, the rest of the class passes no hold, release or frame update to the
 * current kind; presses still reach it unless isInteractLocked is set.
 */
namespace Quillnox.Runtime;

public sealed partial class DynamicObject
{
    private const float HintSeconds = 3;

    public enum DynamicStatus
    {
        Normal,
        Locked,
    }

    /// <summary>What unlocks a locked object.</summary>
    public enum StatusChange
    {
        InventoryItem,
        CustomScript,
        /// <summary>
        /// TryUnlock refuses; a call of SetLockedStatus or TryUnlockResult can still unlock it.
        /// </summary>
        None,
    }

    /// <summary>
    /// Raised by a refused attempt, not by SetLockedStatus.
    /// </summary>
    public event Action? lockedEvent;
    public event Action? unlockedEvent;

    /// <summary>How it starts; <see cref="isLocked"/> is how it is now.</summary>
    public DynamicStatus dynamicStatus { get; set; }
    public StatusChange statusChange { get; set; }
    public IDynamicUnlock? unlockScript { get; set; }
    public ItemGuid? unlockItem { get; set; }
    public bool keepUnlockItem { get; set; }
    public bool showLockedText { get; set; }
    public GString lockedText { get; set; } = new();
    public SoundClip? lockedSound { get; set; }
    public SoundClip? unlockSound { get; set; }

    public bool isLocked
    {
        get;
        private set
        {
            field = value;

            // Or anything that bumped into a locked door would swing it open.
            if (interactType == InteractType.Mouse && joint is not null)
                rigidbody?.IsKinematic = value;
        }
    }

    /// <summary>Presses are ignored until it is next unlocked.</summary>
    public bool isInteractLocked { get; set; }

    public void SetLockedStatus(bool locked)
    {
        isLocked = locked;
        // Unlocking clears the flag; locking leaves it as it was.
        isInteractLocked &= locked;
    }

    /// <summary>The answer of the <see cref="unlockScript"/>.</summary>
    public void TryUnlockResult(bool unlocked)
    {
        SetLockedStatus(!unlocked);
        (unlocked ? unlockedEvent : lockedEvent)?.Invoke();
        PlaySound(unlocked ? DynamicSoundType.Unlock : DynamicSoundType.Locked);
    }

    /// <summary>
    /// With a script, the object stays locked until the script calls TryUnlockResult, which may be
    /// much later, after an item has been chosen.
    /// </summary>
    internal void TryUnlock()
    {
        // A missing key falls through to the refusal below, as does CustomScript without a script.
        if (statusChange == StatusChange.InventoryItem && unlockItem is { InInventory: true } key)
        {
            if (!keepUnlockItem)
                Inventory.Instance.RemoveItem(key.GUID);
            TryUnlockResult(true);
        }
        else if (statusChange == StatusChange.CustomScript && unlockScript is not null)
            unlockScript.OnTryUnlock(this);
        else
        {
            TryUnlockResult(false);
            CurrentDynamic.OnDynamicLocked();
            if (showLockedText)
                GameManager.Instance.ShowHintMessage(lockedText, HintSeconds);
        }
    }
}
