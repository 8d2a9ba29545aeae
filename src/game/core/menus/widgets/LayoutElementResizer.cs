/*
 * Works out each axis on its own at every read: with its auto flag set and a target found, the
 * size is the target's preferred size plus padding, else the base value.
 */
namespace Quillnox.Runtime;

/// <summary>Asks its group for the size that its first active child, or a chosen rectangle, prefers.</summary>
public sealed class LayoutElementResizer : LayoutElement
{
    public bool AutoResizeWidth { get; init; }
    public bool AutoResizeHeight { get; init; }
    public bool CustomWidthResize { get; init; }
    public bool CustomHeightResize { get; init; }
    public UiRect? WidthTarget { get; init; }
    public UiRect? HeightTarget { get; init; }
    public float WidthPadding { get; init; }
    public float HeightPadding { get; init; }

    /// <summary>
    /// A custom flag with no WidthTarget gives the base width, not the first child's. A target that
    /// prefers 120 with padding 16 gives 136.
    /// </summary>
    public override float PreferredWidth =>
        AutoResizeWidth && (CustomWidthResize ? WidthTarget : FirstActiveChild()) is { } target
            ? target.Preferred(UiAxis.Horizontal) + WidthPadding
            : base.PreferredWidth;

    public override float PreferredHeight =>
        AutoResizeHeight && (CustomHeightResize ? HeightTarget : FirstActiveChild()) is { } target
            ? target.Preferred(UiAxis.Vertical) + HeightPadding
            : base.PreferredHeight;

    /// <summary>
    /// The search ends at the first active child, even when that has no UiRect.
    /// </summary>
    private UiRect? FirstActiveChild()
    {
        foreach (var child in Transform.Children)
            if (child.Entity.ActiveSelf)
                return child.Entity.Find<UiRect>();
        return null;
    }
}
