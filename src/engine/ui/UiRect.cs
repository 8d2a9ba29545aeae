namespace Quillnox.Engine;

/// <summary>
/// A rectangle anchored in its parent's, with Y up. Its pivot is the transform's position: either can be written, and
/// the other follows.
/// </summary>
public sealed partial class UiRect : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 anchorMin = Middle;
    private Vector2 anchorMax = Middle;
    private Vector2 pivot = Middle;
    private Vector2 size = new(100);
    private Vector2 anchoredPosition;

    /// <summary>The local position that was last written here; any other was written by someone else.</summary>
    private Vector2 placedAt;
    private bool attached;

    /// <summary>A point of the parent, from (0, 0) bottom left to (1, 1) top right.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>Added to the span between the anchors, so the whole size when they coincide.</summary>
    public Vector2 Size
    {
        get => size;
        set => Change(ref size, value);
    }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            FollowTransform();
            return anchoredPosition;
        }
        set => Change(ref anchoredPosition, value);
    }

    /// <summary>In its own space, where the pivot is the origin.</summary>
    public Rect Bounds { get; private set; }

    /// <summary>The upright box around it in pixels, for a rectangle on a screen canvas.</summary>
    public Rect ScreenBounds => Bounds.Transformed(Transform.Matrix.Flat);

    private Rect ParentBounds => Transform.Parent?.UiRect?.Bounds ?? default;
    private Vector2 LocalPosition => Transform.LocalPosition.AsVector2();
    private Vector2 AnchorPoint => ParentBounds.Min + ParentBounds.Size * Vector2.Lerp(anchorMin, anchorMax, pivot);

    /// <summary>Fills the parent, less a margin.</summary>
    public static UiRect Stretched(float margin = 0) => Stretched(margin, margin, margin, margin);

    public static UiRect Stretched(float left, float top, float right, float bottom) =>
        new()
        {
            AnchorMin = Vector2.Zero,
            AnchorMax = Vector2.One,
            Size = -new Vector2(left + right, top + bottom),
            AnchoredPosition = new Vector2(left - right, bottom - top) / 2,
        };

    /// <summary>Pins one of its nine points to the same point of the parent.</summary>
    public static UiRect At(Align point, Vector2 offset, Vector2 size) =>
        new()
        {
            AnchorMin = point.Point,
            AnchorMax = point.Point,
            Pivot = point.Point,
            Size = size,
            AnchoredPosition = offset,
        };

    public Vector2 ToLocal(Vector2 screenPoint) => Vector2.Transform(screenPoint, Transform.Matrix.Flat.Inverse);

    public bool Contains(Vector2 screenPoint) => Bounds.Contains(ToLocal(screenPoint));

    internal override void Attached()
    {
        if (Transform.UiRect is not null)
            throw new InvalidOperationException($"{Entity} has a rectangle already: add it before what uses it.");
        (Transform.UiRect, attached) = (this, true);
        Place();
    }

    /// <summary>Under a new parent it keeps either its pose or its place relative to the anchors.</summary>
    internal void Reparented(Vector2 anchored, bool keepPose)
    {
        anchoredPosition = keepPose ? LocalPosition - AnchorPoint : anchored;
        placedAt = LocalPosition;
        Place();
        RequestLayout(Transform);
    }

    protected override void WhenEnabled() => RequestLayout(Transform);

    protected override void WhenDisabled() => RequestLayout(Transform);

    private void Change(ref Vector2 part, Vector2 value)
    {
        FollowTransform();
        if (part == value)
            return;
        part = value;
        if (attached)
            Place();
    }

    private void FollowTransform()
    {
        if (!attached)
            return;
        anchoredPosition += LocalPosition - placedAt;
        placedAt = LocalPosition;
    }

    private void Place()
    {
        FollowTransform();
        placedAt = AnchorPoint + anchoredPosition;
        Transform.LocalPosition = new(placedAt, Transform.LocalPosition.Z);

        var extent = ParentBounds.Size * (anchorMax - anchorMin) + size;
        var bounds = Rect.Between(-pivot * extent, (Vector2.One - pivot) * extent);
        if (bounds == Bounds)
            return;
        Bounds = bounds;
        RequestLayout(Transform);
        foreach (var child in Transform.Children)
            child.UiRect?.Place();
    }
}
