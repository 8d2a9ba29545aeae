namespace Quillnox.Engine;

/// <summary>Places the active children of its rectangle.</summary>
public abstract class LayoutGroup : UiComponent
{
    private readonly List<UiRect> members = [];

    public Padding Padding
    {
        get;
        set => SetForLayout(ref field, value);
    }

    /// <summary>Where the children gather when they don't fill it.</summary>
    public Align Align
    {
        get;
        set => SetForLayout(ref field, value);
    }

    internal float Measure(UiAxis axis) => MeasureMembers(Members(), axis) + Padding.Along(axis);

    internal void Arrange(UiAxis axis) => ArrangeMembers(Members(), axis);

    private protected abstract float MeasureMembers(List<UiRect> members, UiAxis axis);

    private protected abstract void ArrangeMembers(List<UiRect> members, UiAxis axis);

    private protected float Room(UiAxis axis) => Rect.Length(axis) - Padding.Along(axis);

    /// <summary>How far from the left or the top something of a length begins.</summary>
    private protected float Inset(UiAxis axis, float length) =>
        Padding.Before(axis) + (Room(axis) - length) * (axis == UiAxis.Horizontal ? Align.Point.X : 1 - Align.Point.Y);

    private List<UiRect> Members()
    {
        members.Clear();
        foreach (var child in Transform.Children)
            if (child is { Entity.ActiveSelf: true, UiRect: { } rect })
                if (child.Entity.Find<LayoutElement>() is not { Ignored: true })
                    members.Add(rect);
        return members;
    }
}
