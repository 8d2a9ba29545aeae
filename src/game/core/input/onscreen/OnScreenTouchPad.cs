namespace Quillnox.Input;

/// <summary>An area of the screen that turns the view as a finger is dragged over it, and holds its actions meanwhile.</summary>
public sealed class OnScreenTouchPad : OnScreenControl, IPointerDrag
{
    public override void OnPointerDown(PointerEvent pointer) => Hold(Vector2.UnitX);

    public void OnPointerDrag(PointerEvent pointer) => ControlsFeed.Instance.Drag(pointer.Delta);
}
