namespace Quillnox.Runtime;

/// <summary>Picks loose props up, carries, turns and throws them. It lives beside the <see cref="InteractController"/>.</summary>
public sealed partial class DragRigidbody : PlayerComponent, IReticleProvider
{
    public enum HoldTypeEnum
    {
        /// <summary>One press of use grabs, and the next lets go.</summary>
        Press,
        Hold,
    }

    public enum DragTypeEnum
    {
        /// <summary>A heavy prop follows slowly and hangs low.</summary>
        WeightedVelocity,
        FixedVelocity,
    }

    private Grip? grip;
    private bool isRotating;

    /// <summary>Use has not been released since a throw.</summary>
    private bool isThrown;

    public HoldTypeEnum HoldType { get; set; }
    public DragTypeEnum DragType { get; set; }
    public ControlsContext[] ControlsContexts { get; init; } = [];

    public bool ShowGrabReticle { get; set; } = true;
    public Reticle? GrabHand { get; set; }
    public Reticle? HoldHand { get; set; }

    // What a body is set to while it is held.
    public bool Interpolate { get; set; } = true;
    public bool CollisionDetection { get; set; } = true;
    public bool FreezeRotation { get; set; }

    /// <summary>The speed of a prop of 1 kg that is a metre from where it should be.</summary>
    public float DragStrength { get; set; } = 10;

    public float ThrowStrength { get; set; } = 10;

    /// <summary>Degrees for each sixtieth of a second that the pointer moves.</summary>
    public float RotateSpeed { get; set; } = 1;

    /// <summary>Millimetres for each unit of the wheel.</summary>
    public float ZoomSpeed { get; set; } = 1;

    /// <summary>A prop is held by the point that was aimed at.</summary>
    public bool HitpointOffset { get; set; } = true;

    /// <summary>A held prop bumps into the player.</summary>
    public bool PlayerCollision { get; set; }

    public bool ObjectZooming { get; set; } = true;
    public bool ObjectRotating { get; set; } = true;
    public bool ObjectThrowing { get; set; } = true;

    public DraggableItem? currentDraggable => grip?.Item;
    public bool isDragging => grip is not null;

    private InteractController Interact => field ??= Entity.Get<InteractController>();
    private Transform Eyes => VirtualCamera.Transform;

    /// <summary>By death, a hiding place or a cutscene. A menu leaves the prop in the hand.</summary>
    private bool IsPlayerTakenOver =>
        PlayerManager.PlayerHealth.IsDead || !PlayerPresenceManager.Instance.PlayerIsUnlocked;

    public (Type? Type, Reticle? Reticle, bool Hold) OnProvideReticle() =>
        ShowGrabReticle ? (typeof(DraggableItem), isDragging ? HoldHand : GrabHand, isDragging) : default;

    protected override void WhenStarted() => ControlsContexts.SubscribeGloc();

    protected override void EachFrame()
    {
        // Read even while frozen, so that a click in a menu is not taken for a throw once the menu has closed.
        bool used = InputManager.ReadButtonOnce(this, Controls.USE);
        bool fired = isDragging && ObjectThrowing && InputManager.ReadButtonOnce("Fire", Controls.FIRE);
        if (grip is not null && (!grip.Item.IsRunning || IsPlayerTakenOver))
            Drop(grip);
        if (!isEnabled)
            return;

        bool held = InputManager.ReadButton(Controls.USE);
        isThrown &= held;
        if (grip is null)
        {
            if (HoldType == HoldTypeEnum.Hold ? held && !isThrown : used)
                TryGrab();
        }
        else if (HoldType == HoldTypeEnum.Hold ? !held : used)
            Drop(grip);
        else if (fired)
            Throw(grip);
        else
            Adjust(grip);
    }

    private void TryGrab()
    {
        // Hands that can't draw an item are busy with a ladder or the like.
        if (
            !PlayerManager.PlayerItems.IsItemsUsable
            || Interact.RaycastObject is not { } prop
            || prop.Find<DraggableItem>() is not { } item
            || prop.Find<Body>() is not { } body
        )
            return;

        grip = TakeGrip(item, body);
        prop.AllBelow<IOnDragStart>().ForEach(listener => listener.OnDragStart());
        OccupyHands(true);
    }

    private void Adjust(Grip held)
    {
        if (ObjectZooming)
        {
            float scroll = InputManager.ReadInput<Vector2>(Controls.SCROLL_WHEEL).Y;
            held.Distance = held.Item.ZoomDistance.Clamp(held.Distance + scroll * ZoomSpeed * 0.001f);
        }

        SetRotating(ObjectRotating && InputManager.ReadButton(Controls.RELOAD));
        if (!isRotating)
            return;
        // Any steady movement turns it at the full speed, and a slower one in proportion.
        var pace = InputManager.ReadPointerPace().ClampLength(1);
        var turn = pace * RotateSpeed * Clock.Delta * InputManager.PaceFrame;
        held.Rotation = Quaternion.Normalize(
            Quaternion.AngleAxis(turn.Y, Vector3.Right) * Quaternion.AngleAxis(turn.X, Vector3.Up) * held.Rotation
        );
    }

    private void SetRotating(bool rotating)
    {
        if (rotating || isRotating)
            LookController.SetEnabled(isEnabled && !rotating);
        isRotating = rotating;
    }

    private void Throw(Grip held)
    {
        held.Body.AddForce(MainCamera.Transform.Forward * ThrowStrength * 10);
        Drop(held);
        isThrown = true;
    }

    private void Drop(Grip held)
    {
        grip = null;
        SetRotating(false);
        if (held.Item.IsAlive)
        {
            Release(held);
            held.Item.Entity.AllBelow<IOnDragEnd>().ForEach(listener => listener.OnDragEnd());
        }
        OccupyHands(false);
    }

    private void OccupyHands(bool occupied)
    {
        PlayerManager.PlayerItems.IsItemsUsable = !occupied;
        Interact.EnableInteractInfo(!occupied);
        GameManager.Instance.ShowControlsInfo(occupied, ControlsContexts);
    }
}
