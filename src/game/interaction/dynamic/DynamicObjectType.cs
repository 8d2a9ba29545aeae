using static Quillnox.Runtime.DynamicObject;

namespace Quillnox.Runtime;

/// <summary>One way in which a <see cref="Runtime.DynamicObject"/> moves.</summary>
public abstract class DynamicObjectType
{
    /// <summary>Degrees a second for each unit of a kind's speed.</summary>
    protected const float DegreesPerSpeed = 10;

    public required DynamicObject DynamicObject { get; init; }

    /// <summary>Use is held on the object.</summary>
    public bool IsHolding { get; protected set; }

    public virtual bool IsOpened => false;

    public DynamicStatus DynamicStatus => DynamicObject.dynamicStatus;
    public InteractType InteractType => DynamicObject.interactType;
    public StatusChange StatusChange => DynamicObject.statusChange;
    public Transform Target => DynamicObject.target;
    public Hinge? Joint => DynamicObject.joint;
    public Body? Rigidbody => DynamicObject.rigidbody;
    public AudioSource? AudioSource => DynamicObject.audioSource;

    public Animator Animator =>
        DynamicObject.animator ?? throw new MissingReferenceException($"{DynamicObject} has no animator.");

    protected bool IsDriven => InteractType == InteractType.Dynamic;
    protected bool IsDragged => InteractType == InteractType.Mouse;
    protected bool IsAnimated => InteractType == InteractType.Animation;
    protected float Delta => DynamicObject.World.Clock.Delta;

    public virtual void OnDynamicInit() { }

    /// <summary>Use was pressed, whether or not the object is locked.</summary>
    public virtual void OnDynamicStart(PlayerManager player) { }

    public virtual void OnDynamicOpen() { }

    public virtual void OnDynamicClose() { }

    /// <summary>An attempt to unlock it has failed.</summary>
    public virtual void OnDynamicLocked() { }

    public virtual void OnDynamicUpdate() { }

    /// <param name="mouseDelta">The pointer's pace: see <see cref="InputManager.ReadPointerPace"/>.</param>
    public virtual void OnDynamicHold(Vector2 mouseDelta) => IsHolding = true;

    public virtual void OnDynamicEnd() => IsHolding = false;

    public virtual void TryUnlock() => DynamicObject.TryUnlock();

    public abstract StorableCollection OnSave();

    public abstract void OnLoad(JToken data);

    /// <summary>Spends a press on the lock, if the object is locked.</summary>
    protected bool TriesLock()
    {
        if (!DynamicObject.isLocked)
            return false;
        TryUnlock();
        return true;
    }

    protected void PlaySound(bool opening) =>
        DynamicObject.PlaySound(opening ? DynamicSoundType.Open : DynamicSoundType.Close);

    /// <summary>The sound and the event of opening or closing.</summary>
    protected void Announce(bool opening)
    {
        PlaySound(opening);
        DynamicObject.RaiseUse(opening);
    }

    /// <summary>Starts the animation of opening or closing, unless one is playing.</summary>
    protected bool TryAnimate(bool opening)
    {
        if (Animator.IsAnyPlaying())
            return false;
        Trigger(opening);
        return true;
    }

    /// <summary>Animators are not saved, so one is taken to the end of the move that a record says was made.</summary>
    protected void RestoreAnimation(bool wasOpened)
    {
        if (!IsAnimated || IsOpened == wasOpened)
            return;
        Trigger(IsOpened);
        Animator.SkipToEnd();
    }

    private void Trigger(bool opening) =>
        Animator.SetTrigger(opening ? DynamicObject.useTrigger1 : DynamicObject.useTrigger2);
}
