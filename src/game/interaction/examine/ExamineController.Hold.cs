namespace Quillnox.Runtime;

// What happens in every frame while an item is in hand.
public sealed partial class ExamineController
{
    /// <summary>From this progress on, the item counts as having arrived.</summary>
    private const float Lifted = 0.99f;

    private Vector2 examineRotate;
    private Vector2 rotateVelocity;
    private bool isReadingPaper;

    /// <summary>Seconds over which the turning input is smoothed.</summary>
    public float RotateTime { get; set; } = 0.1f;

    /// <summary>Degrees for each unit of the look action.</summary>
    public float RotateMultiplier { get; set; } = 3;

    /// <summary>Metres for each frame of scrolling.</summary>
    public float ZoomMultiplier { get; set; } = 0.1f;

    /// <summary>Metres a second with a stick, for players who have no wheel.</summary>
    public float StickZoomSpeed { get; set; } = 0.3f;

    public Curve PickUpCurve { get; set; } = Curve.Constant(0);
    public float PickUpCurveMultiplier { get; set; } = 1;
    public float PickUpTime { get; set; } = 0.2f;

    private Transform Eye => MainCamera.Transform;
    private ExaminePutter.PutCurve Lift => field ??= new(PickUpCurve, PickUpCurveMultiplier, PickUpTime);

    private bool CanTake =>
        ExaminedItem is { InteractableType: InteractableItem.InteractableTypeEnum.InventoryItem, TakeFromExamine: true }
        && !HoldsCopy;

    private Vector3 Ahead(float distance) => Eye.Position + Eye.Forward * distance;

    private void Hold(bool usePressed)
    {
        var current = examinedObjects.Peek();
        var item = current.InteractableItem;
        Turn(current);
        if (!isReadingPaper && item.UseExamineZooming)
            Zoom(current);
        foreach (var entry in examinedObjects)
        {
            entry.HoldPosition = Vector3.Mix(entry.HoldPosition, Ahead(entry.ExamineDistance), Clock.Delta * 5);
            entry.Advance(Lift, Clock.Delta);
        }
        // Moving an outer item has carried the one in hand along with it.
        current.Place();

        bool isOnHotspot = UpdateHotspot(current);
        if (!usePressed)
            return;
        if (isOnHotspot)
            PressHotspot(current);
        else if (item.IsReadable)
            GameManager.ShowPaperInfo(isReadingPaper = !isReadingPaper, noFade: false, item.PaperText);
        else if (CanTake)
            Take();
    }

    private void Turn(ExaminedObject current)
    {
        var item = current.InteractableItem;
        if (item.UseFaceRotation && current.t <= Lifted)
        {
            var facing = Eye.Rotation * Quaternion.Euler(item.FaceRotation);
            item.Transform.Rotation = Quaternion.Mix(current.StartRotation, facing, current.t / Lifted);
            return;
        }
        // A finger can't hold the fire button and drag as well: touching the screen is enough.
        string grip = World.Settings.TouchMode ? Controls.LEFT_BUTTON : Controls.FIRE;
        if (GameManager.IsPointerHolding || isReadingPaper || !InputManager.ReadButton(grip))
        {
            examineRotate = rotateVelocity = Vector2.Zero;
            return;
        }

        var drag = InputManager.ReadInput<Vector2>(Controls.LOOK) * RotateMultiplier;
        examineRotate = Vector2.SmoothDamp(examineRotate, drag, ref rotateVelocity, RotateTime, Clock.Delta);
        if (
            item.ExamineRotate
            is InteractableItem.ExamineRotateEnum.Horizontal
                or InteractableItem.ExamineRotateEnum.Both
        )
            item.Transform.Rotate(Eye.Up, -examineRotate.X);
        if (
            item.ExamineRotate is InteractableItem.ExamineRotateEnum.Vertical or InteractableItem.ExamineRotateEnum.Both
        )
            item.Transform.Rotate(Eye.Right, examineRotate.Y);
    }

    private void Zoom(ExaminedObject current)
    {
        float wheel = InputManager.ReadInput<Vector2>(Controls.SCROLL_WHEEL).Normalized.Y * ZoomMultiplier;
        float stick = InputManager.ReadInput<Vector2>(Controls.AXIS_ARROWS).Y * StickZoomSpeed * Clock.Delta;
        current.ExamineDistance = current.InteractableItem.ExamineZoomLimits.Clamp(
            current.ExamineDistance + wheel + stick
        );
    }

    /// <summary>An item on its way to the camera, or held there. It turns about its middle, wherever its origin is.</summary>
    private sealed class ExaminedObject
    {
        private readonly Vector3 localMiddle;
        private (float Value, float Velocity) progress;

        public ExaminedObject(InteractableItem item, ExaminePutter.PutSettings putSettings, Vector3 controlOffset)
        {
            (InteractableItem, PutSettings, ExamineDistance) = (item, putSettings, item.ExamineDistance);
            if (item.Entity.FindBelow<MeshRenderer>() is { Mesh: { } mesh } shape)
                localMiddle = item.Transform.ToLocalPoint(shape.Transform.ToWorldPoint(mesh.Bounds.Center));
            StartPosition = item.Transform.ToWorldPoint(localMiddle);
            ControlPoint = StartPosition + controlOffset;
            StartRotation = item.Transform.Rotation;
        }

        public InteractableItem InteractableItem { get; }
        public ExaminePutter.PutSettings PutSettings { get; }
        public Vector3 StartPosition { get; }
        public Quaternion StartRotation { get; }
        public Vector3 ControlPoint { get; }
        public Vector3 HoldPosition { get; set; }
        public float ExamineDistance { get; set; }

        /// <summary>The hotspot must be pressed once more to leave the item as it was found.</summary>
        public bool IsHotspotPressed { get; set; }

        /// <summary>How far it has been lifted, from 0 to 1.</summary>
        public float t => progress.Value;

        public Entity Entity => InteractableItem.Entity;

        public void Advance(ExaminePutter.PutCurve lift, float delta)
        {
            lift.Advance(ref progress, delta);
            Place();
        }

        public void Place() =>
            Entity.Transform.Position +=
                VectorE.QuadraticBezier(StartPosition, HoldPosition, ControlPoint, t)
                - Entity.Transform.ToWorldPoint(localMiddle);
    }
}
