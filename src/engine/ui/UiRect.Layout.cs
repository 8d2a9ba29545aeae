namespace Quillnox.Engine;

public enum UiAxis
{
    Horizontal,
    Vertical,
}

// Layout runs only along the branches in which something changed: first every width, then every height, since the
// height of wrapped text depends on its width.
public sealed partial class UiRect
{
    private bool needsLayout = true;

    /// <summary>The length that it would like: its layout element's, group's or graphic's, or else its own.</summary>
    public float Preferred(UiAxis axis)
    {
        if (Entity.Find<LayoutElement>() is { Enabled: true } element && element.Preferred(axis) is >= 0 and var wish)
            return wish;
        if (Entity.Find<LayoutGroup>() is { Enabled: true } group)
            return group.Measure(axis);
        return Entity.Find<Label>() is { Enabled: true } label ? label.Measure(axis) : Length(axis);
    }

    /// <summary>Lays out now what would otherwise wait for the end of the frame.</summary>
    public void Arrange()
    {
        Arrange(Transform, UiAxis.Horizontal);
        Arrange(Transform, UiAxis.Vertical);
    }

    internal static void RequestLayout(Transform? transform)
    {
        for (; transform is not null; transform = transform.Parent)
            transform.UiRect?.needsLayout = true;
    }

    internal float Length(UiAxis axis) => Bounds.Size[(int)axis];

    internal void SetLength(UiAxis axis, float length)
    {
        float span = (ParentBounds.Size * (anchorMax - anchorMin))[(int)axis];
        Size = size.WithElement((int)axis, length - span);
    }

    /// <summary>Takes the stretch of its parent that begins <paramref name="inset"/> from the left or the top.</summary>
    internal void Occupy(UiAxis axis, float inset, float length)
    {
        FollowTransform();
        int i = (int)axis;
        anchorMin[i] = anchorMax[i] = i;
        size[i] = length;
        anchoredPosition[i] = axis == UiAxis.Horizontal ? inset + length * pivot.X : length * (pivot.Y - 1) - inset;
        Place();
    }

    private static void Arrange(Transform transform, UiAxis axis)
    {
        if (transform.UiRect is { needsLayout: false })
            return;

        foreach (var rule in transform.Entity.All<ContentFit>())
            rule.Fit(axis);
        if (transform.Entity.Find<LayoutGroup>() is { Enabled: true } group)
            group.Arrange(axis);
        foreach (var child in transform.Children)
            if (child.Entity.ActiveSelf)
                Arrange(child, axis);

        if (axis == UiAxis.Horizontal)
            return;
        transform.Entity.Find<ScrollView>()?.Settle();
        transform.UiRect?.needsLayout = false;
    }
}
