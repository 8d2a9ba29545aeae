namespace Quillnox.Input;

/// <summary>A stick for a finger: its tilt is the pointer's offset from the middle of its rectangle.</summary>
public sealed class OnScreenStick : OnScreenControl, IPointerDrag
{
    /// <summary>Anchored in the middle; it follows the tilt.</summary>
    public required UiRect Knob { get; init; }

    /// <summary>Canvas units from the middle at full tilt.</summary>
    public float Reach { get; set; } = 100;

    public override void OnPointerDown(PointerEvent pointer) => OnPointerDrag(pointer);

    public void OnPointerDrag(PointerEvent pointer)
    {
        var tilt = (Rect.ToLocal(pointer.Position) - Rect.Bounds.Center) / Reach;
        Hold(tilt.LengthSquared() > 1 ? Vector2.Normalize(tilt) : tilt);
    }

    protected override void Show(Vector2 value) => Knob.AnchoredPosition = value * Reach;
}
