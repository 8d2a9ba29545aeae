namespace Quillnox.Engine;

/// <summary>The upright track beside a <see cref="ScrollView"/>, with a thumb that shows and moves its place.</summary>
public sealed class ScrollBar : UiComponent, IPointerDown, IPointerDrag
{
    private const float ShortestThumb = 0.08f;

    private float thumbLength;

    /// <summary>A child that is stretched over the track.</summary>
    public required UiRect Thumb { get; init; }

    internal ScrollView? View { get; set; }

    /// <summary>How far the thumb can travel, in units.</summary>
    private float Travel => Rect.Bounds.Height * (1 - thumbLength);

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!Thumb.Contains(pointer.Position))
            MoveThumb(Thumb.ToLocal(pointer.Position).Y - Thumb.Bounds.Center.Y);
    }

    public void OnPointerDrag(PointerEvent pointer) => MoveThumb(pointer.Delta.Y / Transform.Scale.Y);

    internal void Show(float place, float shownPart)
    {
        thumbLength = MathF.Max(shownPart, ShortestThumb);
        float top = 1 - place * (1 - thumbLength);
        Thumb.AnchorMin = Thumb.AnchorMin with { Y = top - thumbLength };
        Thumb.AnchorMax = Thumb.AnchorMax with { Y = top };
        Entity.ActiveSelf = shownPart < 1;
    }

    private void MoveThumb(float up)
    {
        if (Travel > 0)
            View?.Offset -= up / Travel * View.Range;
    }
}
