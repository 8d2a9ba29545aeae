/*
 * Lays members one after another along one axis, and each by itself across the other.
 * MeasureMembers and ArrangeMembers take the list that LayoutGroup has filtered and handle one
 * axis per call, branching on whether it is the one the members run along. Row and Column only
 * choose that axis.
 */
namespace Quillnox.Engine;

/// <summary>Children from left to right.</summary>
public sealed class Row() : LinearLayout(UiAxis.Horizontal);

/// <summary>Children from top to bottom.</summary>
public sealed class Column() : LinearLayout(UiAxis.Vertical);

/// <summary>Children one after another along an axis.</summary>
public abstract class LinearLayout(UiAxis along) : LayoutGroup
{
    public float Spacing
    {
        get;
        set => SetForLayout(ref field, value);
    }

    /// <summary>Makes every child as wide as the column, or as high as the row.</summary>
    public bool Stretch { get; init; }

    private protected override float MeasureMembers(List<UiRect> members, UiAxis axis)
    {
        float total = 0;
        foreach (var member in members)
            total = axis == along ? total + member.Preferred(axis) : MathF.Max(total, member.Preferred(axis));
        // Gaps lie only between members; the clamp keeps an empty list from counting as minus one
        // gap.
        return axis == along ? total + Spacing * Math.Max(0, members.Count - 1) : total;
    }

    private protected override void ArrangeMembers(List<UiRect> members, UiAxis axis)
    {
        if (axis == along)
            ArrangeAlong(members);
        else
            foreach (var member in members)
                ArrangeAcross(member, axis);
    }

    private static float Flexibility(UiRect member) => member.Entity.Find<LayoutElement>()?.Flexible ?? 0;

    private void ArrangeAlong(List<UiRect> members)
    {
        float wanted = MeasureMembers(members, along);
        float shares = 0;
        foreach (var member in members)
            shares += Flexibility(member);

        // With room 300, wanted 160 and one member of flexibility 1, that member grows by 140.
        // When room is short perShare is negative, so flexible members shrink, at the lowest to 0.
        float perShare = shares > 0 ? (Room(along) - wanted) / shares : 0;
        float inset = Inset(along, shares > 0 ? Room(along) : wanted);
        foreach (var member in members)
        {
            float length = MathF.Max(0, member.Preferred(along) + perShare * Flexibility(member));
            member.Occupy(along, inset, length);
            inset += length + Spacing;
        }
    }

    private void ArrangeAcross(UiRect member, UiAxis axis)
    {
        float length = Stretch ? Room(axis) : member.Preferred(axis);
        // Anything but an image is held to the column's width.
        if (axis == UiAxis.Horizontal && member.Entity.Find<Graphic>() is not Image)
            length = MathF.Min(length, Room(axis));
        member.Occupy(axis, Inset(axis, length), length);
    }
}
