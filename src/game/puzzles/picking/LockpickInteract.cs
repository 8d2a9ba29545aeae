namespace Quillnox.Runtime;

/// <summary>A lock that is picked with pins from the inventory. It saves nothing: what it unlocks does.</summary>
public sealed class LockpickInteract : Component, IInteractStart, IDynamicUnlock
{
    private bool isUnlocked;

    /// <summary>Raised unless a locked object is answered instead.</summary>
    public event Action? OnUnlock;

    /// <summary>Its root has a <see cref="LockpickComponent"/>.</summary>
    public required Template LockpickModel { get; init; }

    /// <summary>The pin's sweet spot, in degrees.</summary>
    public float UnlockAngle { get; set; }

    public bool RandomUnlockAngle { get; set; }

    /// <summary>Picking starts when a locked <see cref="Runtime.DynamicObject"/> asks, and not on use.</summary>
    public bool IsDynamicUnlockComponent { get; set; }

    /// <summary>Of the model, relative to the view.</summary>
    public Vector3 LockpickRotation { get; set; }

    public float LockpickDistance { get; set; }

    /// <summary>"[count]" in it stands for the number of pins.</summary>
    public GString LockpicksText { get; set; } = new();

    public ControlsContext[] ControlsContexts { get; set; } = [];
    public ItemGuid BobbyPinItem { get; set; } = new();

    /// <summary>Where a random sweet spot may lie.</summary>
    public MinMax BobbyPinLimits { get; set; }

    /// <summary>The sweet spot's half width, as a share of <see cref="KeyholeMaxTestRange"/>.</summary>
    public float BobbyPinUnlockDistance { get; set; } = 0.1f;

    /// <summary>Seconds of forcing that a pin survives.</summary>
    public float BobbyPinLifetime { get; set; } = 2;

    public bool UnbreakableBobbyPin { get; set; }

    /// <summary>Degrees from the sweet spot within which the keyhole gives at all.</summary>
    public float KeyholeMaxTestRange { get; set; } = 20;

    /// <summary>How near its end the keyhole must come, as a share of <see cref="KeyholeMaxTestRange"/>.</summary>
    public float KeyholeUnlockTarget { get; set; } = 0.1f;

    public Entity LockpickUI { get; private set; } = null!;
    public Label LockpickText { get; private set; } = null!;

    /// <summary>The locked object that asked.</summary>
    public DynamicObject? DynamicObject { get; private set; }

    public void InteractStart()
    {
        if (!IsDynamicUnlockComponent && !isUnlocked)
            AttemptToUnlock();
    }

    public void OnTryUnlock(DynamicObject dynamicObject)
    {
        if (!IsDynamicUnlockComponent || isUnlocked)
            return;
        DynamicObject = dynamicObject;
        AttemptToUnlock();
    }

    public void AttemptToUnlock() =>
        HeldPuzzle
            .Raise<LockpickComponent>(LockpickModel, LockpickDistance, LockpickRotation, ControlsContexts)
            .SetLockpick(this);

    public void Unlock()
    {
        if (isUnlocked)
            return;
        isUnlocked = true;
        if (IsDynamicUnlockComponent && DynamicObject is not null)
            DynamicObject.TryUnlockResult(true);
        else
            OnUnlock?.Invoke();
    }

    protected override void WhenCreated()
    {
        if (RandomUnlockAngle)
            UnlockAngle = MathF.Floor(BobbyPinLimits.Random());
    }

    protected override void WhenStarted()
    {
        ControlsContexts.SubscribeGloc();
        LockpicksText.SubscribeGloc();
        var graphics = GameManager.Instance.GraphicReferences["Lockpick"];
        (LockpickUI, LockpickText) = (graphics[0].Entity, (Label)graphics[1]);
    }
}
