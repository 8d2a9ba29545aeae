namespace Quillnox.Input;

/// <summary>An area of the screen that turns the view as a finger is dragged over it.</summary>
public sealed class OnScreenTouchPad : UiComponent, IPointerDrag
{
    public void OnPointerDrag(PointerEvent pointer) => ControlsFeed.Instance.Drag(pointer.Delta);
}
