namespace Quillnox.Runtime;

/// <summary>A fixture that is worked by hand: a door, drawer, lever or valve. One of its four kinds moves it.</summary>
public sealed partial class DynamicObject : Component, IInteractStartPlayer, IInteractHold, IInteractStop, ISaveable
{
    private bool isPrepared;

    public enum DynamicType
    {
        Openable,
        Pullable,
        Switchable,
        Rotable,
    }

    public enum InteractType
    {
        /// <summary>Moves by itself after a press.</summary>
        Dynamic,

        /// <summary>Follows the pointer while use is held.</summary>
        Mouse,

        /// <summary>Is moved by an animator.</summary>
        Animation,
    }

    public DynamicObject()
    {
        openable = new() { DynamicObject = this };
        pullable = new() { DynamicObject = this };
        switchable = new() { DynamicObject = this };
        rotable = new() { DynamicObject = this };
    }

    /// <summary>Opened, switched on or turned to the limit.</summary>
    public event Action? useEvent1;

    /// <summary>Closed, switched off or turned back.</summary>
    public event Action? useEvent2;

    /// <summary>Every frame, how far it has moved, from 0 to 1.</summary>
    public event Action<float>? onValueChange;

    public DynamicType dynamicType { get; set; }
    public InteractType interactType { get; set; }

    /// <summary>The moving part.</summary>
    public required Transform target { get; init; }

    /// <summary>Plays while a drawer is dragged.</summary>
    public AudioSource? audioSource { get; set; }

    public Animator? animator { get; set; }

    /// <summary>With <see cref="rigidbody"/>, what a dragged door swings on.</summary>
    public Hinge? joint { get; set; }
    public Body? rigidbody { get; set; }

    /// <summary>What it passes through when it is dragged.</summary>
    public List<Collider> ignoreColliders { get; } = [];

    /// <summary>A drawer passes through the player.</summary>
    public bool ignorePlayerCollider { get; set; }

    /// <summary>The player is frozen while use is held.</summary>
    public bool lockPlayer { get; set; }

    public string useTrigger1 { get; set; } = "Open";
    public string useTrigger2 { get; set; } = "Close";

    /// <summary>The animator's flag for the side to which a door opens.</summary>
    public string useTrigger3 { get; set; } = "OpenSide";

    public SoundClip? useSound1 { get; set; }
    public SoundClip? useSound2 { get; set; }

    public DynamicOpenable openable { get; }
    public DynamicPullable pullable { get; }
    public DynamicSwitchable switchable { get; }
    public DynamicRotable rotable { get; }

    public DynamicObjectType CurrentDynamic =>
        dynamicType switch
        {
            DynamicType.Pullable => pullable,
            DynamicType.Switchable => switchable,
            DynamicType.Rotable => rotable,
            _ => openable,
        };

    public bool IsOpened => CurrentDynamic.IsOpened;
    public bool IsHolding => CurrentDynamic.IsHolding;

    private bool ObeysScripts => interactType != InteractType.Mouse && dynamicStatus != DynamicStatus.Locked;

    /// <summary>Does nothing to an object that is dragged or was designed locked; nor does <see cref="SetCloseState"/>.</summary>
    public void SetOpenState()
    {
        if (ObeysScripts)
            CurrentDynamic.OnDynamicOpen();
    }

    public void SetCloseState()
    {
        if (ObeysScripts)
            CurrentDynamic.OnDynamicClose();
    }

    public void PlaySound(DynamicSoundType type)
    {
        var (sound, name) = type switch
        {
            DynamicSoundType.Open => (useSound1, "Open Sound"),
            DynamicSoundType.Close => (useSound2, "Close Sound"),
            DynamicSoundType.Locked => (lockedSound, "Locked Sound"),
            _ => (unlockSound, "Unlock Sound"),
        };
        GameTools.PlayOneShot3D(target.Position, sound, name);
    }

    public void InteractStartPlayer(Entity player)
    {
        if (!isInteractLocked)
            CurrentDynamic.OnDynamicStart(player.Get<PlayerManager>());
    }

    public void InteractHold(Vector3 point)
    {
        if (!isLocked)
            CurrentDynamic.OnDynamicHold(InputManager.ReadPointerPace());
    }

    public void InteractStop()
    {
        if (!isLocked)
            CurrentDynamic.OnDynamicEnd();
    }

    public StorableCollection OnSave()
    {
        var record = CurrentDynamic.OnSave();
        record.Add("isLocked", isLocked);
        return record;
    }

    public void OnLoad(JToken data)
    {
        Prepare();
        CurrentDynamic.OnLoad(data);
        isLocked = data.Read<bool>("isLocked");
    }

    internal void RaiseUse(bool opened) => (opened ? useEvent1 : useEvent2)?.Invoke();

    internal void RaiseValue(float value) => onValueChange?.Invoke(value);

    protected override void WhenCreated() => Prepare();

    protected override void WhenStarted()
    {
        foreach (var own in Entity.All<Collider>())
        {
            if (interactType == InteractType.Mouse)
                foreach (var other in ignoreColliders)
                    World.Physics.IgnoreCollision(own, other);
            if (dynamicType == DynamicType.Pullable && ignorePlayerCollider)
                World.Physics.IgnoreCollision(PlayerManager.Instance.PlayerCollider, own);
        }
        if (showLockedText)
            lockedText.SubscribeGloc();
    }

    protected override void EachFrame()
    {
        if (!isLocked)
            CurrentDynamic.OnDynamicUpdate();
    }

    /// <summary>A record may arrive before an inactive object has been created, and must then outlast its creation.</summary>
    private void Prepare()
    {
        if (isPrepared)
            return;
        isPrepared = true;
        CurrentDynamic.OnDynamicInit();
        isLocked |= dynamicStatus == DynamicStatus.Locked;
    }
}
