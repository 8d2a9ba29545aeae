namespace Quillnox.Playtest;

// Looking is done with the mouse, or with a finger on the look pad.
public sealed partial class Play
{
    private const float TurnSpeed = 540;

    private Vector3 Eye => Player.MainVirtualCamera.Transform.Position;

    public Play LookAt(string name) => LookAt(Find(name));

    public Play LookAt(Entity thing) => LookAt(MiddleOf(thing));

    public Play LookAt(Vector3 point)
    {
        Until(() => TurnToward(point - Eye) < 0.1f, within: 4, $"the view to reach {point:0.00}");
        return Frames();
    }

    /// <summary>The middle of a thing's own collider, or else of the first that can be used or seen below it.</summary>
    public static Vector3 MiddleOf(Entity thing) =>
        TargetIn(thing)?.Bounds.Center
        ?? thing.FindBelow<MeshRenderer>()?.WorldBounds.Center
        ?? thing.Transform.Position;

    /// <summary>Moves the mouse one frame's worth toward a direction, and says how many degrees away it was.</summary>
    public float TurnToward(Vector3 direction)
    {
        var look = Player.LookController;
        var angles = Quaternion.LookAlong(direction).ToEuler();
        float pitch = look.VerticalLimits.Clamp(Mathx.DeltaAngle(angles.X, 0));
        var error = new Vector2(Mathx.DeltaAngle(look.LookRotation.X, angles.Y), pitch - look.LookRotation.Y);
        var feed = ControlsFeed.Instance;
        float scale = IsTouch ? feed.DragScale / World.Display.Size.Y : feed.LookScale;
        float degreesPerPixel = scale * look.SensitivityX / 30 * Player.MainCamera.FieldOfView;
        // The view is held still while something heavy is pushed.
        if (degreesPerPixel > 0)
            Swipe(error.ClampLength(TurnSpeed * FrameTime) / degreesPerPixel);
        return error.Length();
    }

    private static Collider? TargetIn(Entity thing) =>
        thing.AllBelow<Collider>().Find(collider => collider.Enabled && collider.Entity.Layer == Layers.Interact)
        ?? thing.Find<Collider>();
}
