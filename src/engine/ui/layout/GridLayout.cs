/*
 * Lays out members in equal cells, with CellsPerRow deciding the row length for measuring and
 * arranging alike. It reads the horizontal room even on the vertical pass, so the width must be
 * settled before the height.
 */
namespace Quillnox.Engine;

/// <summary>Children in equal cells, row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize
    {
        get;
        set => SetForLayout(ref field, value);
    } = new(100);

    public Vector2 Spacing
    {
        get;
        set => SetForLayout(ref field, value);
    }

    /// <summary>Cells in a row; as many as fit when 0.</summary>
    public int Columns
    {
        get;
        set => SetForLayout(ref field, value);
    }

    private Vector2 Pitch => CellSize + Spacing;

    /// <summary>
    /// The last cell needs no gap after it: room 320, cells 100 and spacing 10 give 330 / 110 = 3.
    /// </summary>
    private int CellsPerRow =>
        Columns > 0 ? Columns : Math.Max(1, (int)((Room(UiAxis.Horizontal) + Spacing.X + 0.01f) / Pitch.X));

    private protected override float MeasureMembers(List<UiRect> members, UiAxis axis)
    {
        int perRow = CellsPerRow;
        // Seven members at three per row make three columns and three rows.
        int cells = axis == UiAxis.Horizontal ? Math.Min(perRow, members.Count) : (members.Count + perRow - 1) / perRow;
        // Without members, dropping the trailing gap would go below zero.
        return MathF.Max(0, cells * Pitch[(int)axis] - Spacing[(int)axis]);
    }

    private protected override void ArrangeMembers(List<UiRect> members, UiAxis axis)
    {
        int perRow = CellsPerRow;
        float first = Inset(axis, MeasureMembers(members, axis));
        for (int i = 0; i < members.Count; i++)
        {
            int cell = axis == UiAxis.Horizontal ? i % perRow : i / perRow;
            members[i].Occupy(axis, first + cell * Pitch[(int)axis], CellSize[(int)axis]);
        }
    }
}
