/*
 * Finds which cells a view can see by walking from the eye's cell through portals, narrowing a
 * screen rectangle at each one. Look clears the windows, then Enter recurses: Widen merges a
 * rectangle into the cell's window and Outline projects the next opening into it. Sees tests boxes
 * against the result, so it answers for the view last given to Look.
 */
namespace Quillnox.Desktop;

public sealed partial class CellMap
{
    /// <summary>An eye this near a portal is passing through it, and may see anything on either side.</summary>
    private const float Threshold = 0.15f;

    private Vector3 eye;
    private Matrix4x4 viewProjection;

    /// <summary>Sets each cell's <see cref="Cell.Window"/> for a view.</summary>
    public void Look(Vector3 from, in Matrix4x4 through)
    {
        (eye, viewProjection) = (from, through);
        foreach (var cell in All)
            cell.Window = null;

        var start = At(eye);
        if (start.Zone is null && start != Outdoors)
        {
            // A cell that is neither a zone nor the outdoors is a portal's own, so the eye stands
            // in the wall and both sides start with the whole view.
            Enter(start.Openings[0].From, Frustum.WholeView);
            Enter(start.Openings[0].To, Frustum.WholeView);
        }
        else
            Enter(start, Frustum.WholeView);

        // Built only after the walk, since a window can still grow while other routes reach the
        // same cell.
        foreach (var cell in All)
            if (cell.Window is { } window)
                cell.Seen = new Frustum(viewProjection, window);
    }

    /// <summary>Whether the view may see a box that can lie across several cells.</summary>
    public bool Sees(in Bounds bounds)
    {
        foreach (var cell in Indoors)
            if (cell.Window.HasValue && cell.Bounds.Grown(Skin).Intersects(bounds) && cell.Seen.Touches(bounds))
                return true;
        if (Outdoors.Window is null || !Outdoors.Seen.Touches(bounds))
            return false;
        return At(bounds.Min) == Outdoors || At(bounds.Max) == Outdoors || At(bounds.Center) == Outdoors;
    }

    private void Enter(Cell cell, Rect window)
    {
        if (!Widen(cell, window))
            return;
        // Goes on with the merged window, not just the new part, so that what lies beyond is
        // clipped to all that is now seen here.
        window = cell.Window!.Value;
        foreach (var opening in cell.Openings)
        {
            bool passing = opening.Bounds.Grown(Threshold).Contains(eye);
            // Negative depth means that the eye is already beyond the middle of this opening, so
            // it cannot look out of the cell through it.
            if (!passing && opening.DepthOn(cell, eye) < 0)
                continue;
            if ((passing ? window : Outline(opening.Bounds.Grown(Skin), window)) is not { } hole)
                continue;
            // The portal's own cell is seen even when the portal is shut; only the step beyond
            // needs it open, and a one-way portal leads just from From to To.
            Widen(opening.Inside, hole);
            if (opening.Portal.IsOpen && (cell == opening.From || !opening.Portal.IsOneWay))
                Enter(opening.Beyond(cell), hole);
        }
    }

    /// <summary>False when the cell was already seen through all of <paramref name="window"/>.</summary>
    private static bool Widen(Cell cell, Rect window)
    {
        const float Negligible = 1e-4f;
        if (cell.Window is { } known)
        {
            window = Rect.Between(Vector2.Min(known.Min, window.Min), Vector2.Max(known.Max, window.Max));
            // The window must grow by a minimum amount for the walk to go on, which ends it where
            // portals form a loop.
            if (window.Width + window.Height < known.Width + known.Height + Negligible)
                return false;
        }
        cell.Window = window;
        return true;
    }

    /// <summary>The part of <paramref name="window"/> that a box covers, with what is behind the eye cut off.</summary>
    private Rect? Outline(Bounds box, Rect window)
    {
        const float Nearest = 0.01f;
        Span<Vector4> corners = stackalloc Vector4[8];
        // The bits of i choose min or max on X, Y and Z: corner 5 (binary 101) is max X, min Y,
        // max Z. Flipping one bit therefore gives the neighbour along an edge.
        for (int i = 0; i < corners.Length; i++)
            corners[i] = Vector4.Transform(box.Min + box.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2), viewProjection);

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int i = 0; i < corners.Length; i++)
        {
            var corner = corners[i];
            if (corner.W < Nearest)
                continue;
            Include(corner);
            // Dividing by a W near or below zero would throw the point across the screen, so each
            // edge that goes behind is cut where W is Nearest. From W 1.01 to -0.99 the fraction
            // is 1 / 2, which lands on 0.01.
            for (int bit = 1; bit < corners.Length; bit *= 2)
                if (corners[i ^ bit] is { W: < Nearest } behind)
                    Include(Vector4.Lerp(corner, behind, (corner.W - Nearest) / (corner.W - behind.W)));
        }

        (min, max) = (Vector2.Max(min, window.Min), Vector2.Min(max, window.Max));
        // When no corner was in front, min is still above max, and the result is null.
        return Vector2.LessThanAll(min, max) ? Rect.Between(min, max) : null;

        void Include(Vector4 point)
        {
            var onScreen = point.AsVector2() / point.W;
            (min, max) = (Vector2.Min(min, onScreen), Vector2.Max(max, onScreen));
        }
    }
}
