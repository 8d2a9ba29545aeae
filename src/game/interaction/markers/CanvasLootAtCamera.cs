namespace Quillnox.Runtime;

/// <summary>A label in the world that faces the player, and shows only from nearby and when it is looked at.</summary>
public sealed class CanvasLootAtCamera : Component
{
    private float fadeVelocity;

    public required CanvasGroup Group { get; init; }

    /// <summary>The middle part of the view, as a share of it, in which the label counts as seen.</summary>
    public Vector2 ViewportSize { get; set; } = Vector2.One;

    public float FadeDistance { get; set; } = 5;
    public float SmoothTime { get; set; } = 1;

    /// <summary>Points its forward away from the camera, which is the way that a canvas is read.</summary>
    public bool InvertDirection { get; set; }

    private Camera Camera => field ??= PlayerManager.Instance.MainCamera;

    protected override void WhenStarted()
    {
        GameManager.SubscribePauseEvent(HideBehindMenu);
        GameManager.SubscribeInventoryEvent(HideBehindMenu);
    }

    protected override void EachFrame()
    {
        bool isSeen = false;
        var toCamera = Camera.Transform.Position - Transform.Position;
        if (toCamera.Length() < FadeDistance)
        {
            Transform.Rotation = Quaternion.LookAlong(InvertDirection ? -toCamera : toCamera);
            var view = Camera.ToViewport(Transform.Position);
            var offCentre = Vector2.Abs(2 * view.AsVector2() - Vector2.One);
            isSeen = view.Z > 0 && offCentre.X <= ViewportSize.X && offCentre.Y <= ViewportSize.Y;
        }

        float target = isSeen ? 1 : 0;
        // Settling exactly spares the canvas from being painted again and again.
        Group.Alpha =
            MathF.Abs(Group.Alpha - target) < 0.01f
                ? target
                : Mathx.SmoothDamp(Group.Alpha, target, ref fadeVelocity, SmoothTime, Clock.Delta);
    }

    private void HideBehindMenu(bool isMenuShown)
    {
        if (IsAlive)
            Entity.ActiveSelf = !isMenuShown;
    }
}
