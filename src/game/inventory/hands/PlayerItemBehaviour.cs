namespace Quillnox.Runtime;

/// <summary>The base of everything that is held in the hand: it sways, draws back from walls and jolts the camera.</summary>
public abstract class PlayerItemBehaviour : Component, ISaveableCustom
{
    private Vector3 wallHitVel;
    private Transform? motionTransform;
    private Vector3 defaultMotionPos;
    private Quaternion defaultMotionRot;

    /// <summary>The model; the item is equipped while it is active.</summary>
    public required Entity ItemObject { get; init; }

    /// <summary>What the preset moves; by default the hands that all items share.</summary>
    public Transform? MotionPivot { get; set; }

    public bool EnableMotionPreset { get; set; } = true;
    public MotionPreset? MotionPreset { get; set; }
    public MotionBlender MotionBlender { get; } = new();

    public bool EnableExternalMotion { get; set; } = true;
    public ExternalMotions ExternalMotions { get; set; } = new();

    public bool EnableWallDetection { get; set; } = true;

    /// <summary>What a wall pushes back; by default the item's own transform.</summary>
    public Transform? WallHitTransform { get; set; }

    public LayerMask WallHitMask { get; set; }
    public float WallHitRayDistance { get; set; } = 0.5f;
    public float WallHitRayRadius { get; set; } = 0.3f;

    /// <summary>Metres of push-back with the wall at the start of the test.</summary>
    public float WallHitAmount { get; set; } = 1;

    public float WallHitTime { get; set; } = 0.2f;

    /// <summary>The start of the test, in the space of the items manager.</summary>
    public Vector3 WallHitRayOffset { get; set; }

    public virtual string Name => "Item";

    public Animator Animator => field ??= ItemObject.FindBelow<Animator>(includeInactive: true)!;
    public PlayerManager PlayerManager => field ??= Entity.FindAbove<PlayerManager>()!;
    public Transform PlayerRoot => PlayerManager.Transform;
    public PlayerItemsManager PlayerItems => PlayerManager.PlayerItems;
    public PlayerStateMachine PlayerStateMachine => PlayerManager.PlayerStateMachine;
    public MotionController CameraMotions => PlayerManager.MotionController;
    public ExamineController ExamineController => PlayerManager.ExamineController;
    public LookController LookController => PlayerManager.LookController;
    public Vector3 LookForward => LookController.LookForward;
    public Vector3 LookForward2D => LookController.LookForward2D;
    public Vector3 LookCross => LookController.LookCross;
    public Ray CameraRay =>
        new(PlayerManager.MainCamera.Transform.Position, PlayerManager.MainCamera.Transform.Forward);
    public bool CanInteract => PlayerItems.CanInteract;

    public virtual StorableCollection OnCustomSave() => [];

    public virtual void OnCustomLoad(JToken data) { }

    public virtual bool IsBusy() => false;

    public virtual bool IsEquipped() => ItemObject.ActiveSelf;

    public virtual bool CanCombine() => false;

    /// <summary>The player combined a stack with this item's own.</summary>
    public virtual void OnItemCombine(InventoryItem combineItem) { }

    /// <summary>Starts drawing the item.</summary>
    public abstract void OnItemSelect();

    /// <summary>Starts putting the item away. It is asked again each frame, until it is no longer equipped.</summary>
    public abstract void OnItemDeselect();

    /// <summary>Shows the item at once.</summary>
    public abstract void OnItemActivate();

    /// <summary>Hides the item at once.</summary>
    public abstract void OnItemDeactivate();

    /// <summary>Sets off the camera forces of an event in <see cref="ExternalMotions"/>.</summary>
    public void ApplyEffect(string eventID)
    {
        if (EnableExternalMotion)
            ExternalMotions.ApplyEffect(eventID);
    }

    protected override void WhenStarted()
    {
        ExternalMotions.Init(CameraMotions);
        if (!EnableMotionPreset || MotionPreset is null)
            return;
        motionTransform = MotionPivot ?? CameraMotions.HandsMotionTransform;
        (defaultMotionPos, defaultMotionRot) = (motionTransform.LocalPosition, motionTransform.LocalRotation);
        MotionBlender.Init(MotionPreset, motionTransform, PlayerStateMachine);
    }

    protected sealed override void EachFrame()
    {
        if (IsEquipped())
        {
            DetectWall();
            BlendMotions();
        }
        OnUpdate();
    }

    protected override void WhenDestroyed() => MotionBlender.Dispose();

    /// <summary>Each frame, equipped or not.</summary>
    protected virtual void OnUpdate() { }

    protected virtual void OnItemBlocked(float hitDistance, bool blocked)
    {
        float free = blocked ? Mathx.InverseLerp(0, WallHitRayDistance, hitDistance) : 1;
        var target = Vector3.Back * WallHitAmount * (1 - free);
        var pushed = WallHitTransform ?? Transform;
        pushed.LocalPosition = Vector3.SmoothDamp(
            pushed.LocalPosition,
            target,
            ref wallHitVel,
            WallHitTime,
            Clock.Delta
        );
    }

    private void DetectWall()
    {
        if (!EnableWallDetection)
            return;
        var ray = new Ray(PlayerItems.Transform.ToWorldPoint(WallHitRayOffset), PlayerItems.Transform.Forward);
        bool blocked = World.Physics.SphereCast(ray, WallHitRayRadius, out var hit, WallHitRayDistance, WallHitMask);
        OnItemBlocked(blocked ? hit.Distance : 0, blocked);
    }

    private void BlendMotions()
    {
        if (!EnableMotionPreset || motionTransform is null)
            return;
        MotionBlender.BlendMotions(Clock.Delta, out var position, out var rotation);
        motionTransform.LocalPosition = defaultMotionPos + position;
        motionTransform.LocalRotation = defaultMotionRot * rotation;
    }
}
