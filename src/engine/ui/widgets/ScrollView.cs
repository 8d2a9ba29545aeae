namespace Quillnox.Engine;

/// <summary>A window on something taller, moved by the wheel, a drag, its bar or the focus.</summary>
public sealed class ScrollView : UiClip, IPointerScroll, IPointerDrag
{
    private const float UnitsPerNotch = 90;

    /// <summary>A child, anchored to the top with its pivot at its top.</summary>
    public required UiRect Content { get; init; }

    /// <summary>Hidden while everything fits.</summary>
    public ScrollBar? Bar
    {
        get;
        set => (field = value)?.View = this;
    }

    /// <summary>How far the content has moved up, from 0 to <see cref="Range"/>.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set
        {
            Content.AnchoredPosition = Content.AnchoredPosition with { Y = Math.Clamp(value, 0, Range) };
            Bar?.Show(Range > 0 ? Offset / Range : 0, Range > 0 ? Rect.Bounds.Height / Content.Bounds.Height : 1);
        }
    }

    public float Range => MathF.Max(0, Content.Bounds.Height - Rect.Bounds.Height);

    /// <summary>Scrolls as little as brings a part of the content into view.</summary>
    public void Reveal(UiRect item)
    {
        var bounds = item.ScreenBounds.Transformed(Transform.Matrix.Flat.Inverse);
        float above = bounds.Max.Y - Rect.Bounds.Max.Y;
        Offset += above > 0 ? -above : Math.Clamp(Rect.Bounds.Min.Y - bounds.Min.Y, 0, -above);
    }

    public void OnPointerScroll(PointerEvent pointer) => Offset -= pointer.Delta.Y * UnitsPerNotch;

    public void OnPointerDrag(PointerEvent pointer) => Offset += pointer.Delta.Y / Transform.Scale.Y;

    /// <summary>Comes back within its range after a change of size.</summary>
    internal void Settle() => Offset = Offset;
}
