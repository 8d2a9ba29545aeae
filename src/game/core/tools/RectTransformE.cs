namespace Quillnox.Tools;

/// <summary>Shortcuts for interface rectangles.</summary>
public static class RectTransformE
{
    public static void SetWidth(this UiRect rect, float width) => rect.Size = rect.Size with { X = width };

    public static void SetHeight(this UiRect rect, float height) => rect.Size = rect.Size with { Y = height };

    public static void SetAnchoredX(this UiRect rect, float x) =>
        rect.AnchoredPosition = rect.AnchoredPosition with { X = x };

    public static void SetAnchoredY(this UiRect rect, float y) =>
        rect.AnchoredPosition = rect.AnchoredPosition with { Y = y };

    /// <summary>The children in order, with none for a child that is no rectangle.</summary>
    public static IEnumerable<UiRect?> GetChildTransforms(this UiRect rect)
    {
        for (int i = 0; i < rect.Transform.ChildCount; i++)
            yield return rect.Transform.Children[i].Entity.Find<UiRect>();
    }
}
