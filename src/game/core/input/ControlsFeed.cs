namespace Quillnox.Input;

/// <summary>
/// Feeds the three things that move the player: the stick, the touch pad and the sprint flag. The on-screen stick and
/// buttons hold their actions like any key, so only the look has a source of its own in touch mode.
/// </summary>
public sealed class ControlsFeed : Singleton<ControlsFeed>
{
    private Vector2 dragged;

    /// <summary>Touch pad units for each pixel of the look action: a tenth of a degree at the default settings.</summary>
    public float LookScale { get; set; } = 0.025f;

    /// <summary>Touch pad units for a drag as long as the screen is high.</summary>
    public float DragScale { get; set; } = 40;

    protected override int Order => Orders.Input + 1;

    /// <summary>Adds a drag of the on-screen pad, in pixels, to the next frame's look.</summary>
    public void Drag(Vector2 pixels) => dragged += pixels;

    protected override void EachFrame()
    {
        var input = InputManager.Instance;
        input.FedStick = InputManager.ReadInput<Vector2>(Controls.MOVEMENT);
        input.FedTouchPad = World.Settings.TouchMode
            ? dragged * DragScale / World.Display.Size.Y
            : InputManager.ReadInput<Vector2>(Controls.LOOK) * LookScale;
        input.SetRun(InputManager.ReadInput<float>(Controls.SPRINT, out _));
        dragged = Vector2.Zero;
    }
}
