namespace Quillnox.Input;

/// <summary>A button for a finger.</summary>
public class OnScreenButton : OnScreenControl
{
    /// <summary>Stays down until it is pressed again, which leaves the one pointer free for the stick or the pad.</summary>
    public bool Latches { get; init; }

    /// <summary>Shown while the button is down.</summary>
    public Entity? HeldMark { get; init; }

    /// <summary>Whether it latches just now.</summary>
    public virtual bool StaysDown => Latches;

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (StaysDown && IsHeld)
            Release();
        else
            Hold(Vector2.UnitX);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        if (!StaysDown)
            Release();
    }

    protected override void Show(Vector2 value) => HeldMark?.ActiveSelf = IsHeld;
}
