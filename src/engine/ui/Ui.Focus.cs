namespace Quillnox.Engine;

// The focus rests only on what the player can see and use, and nowhere while the cursor is captured.
public sealed partial class Ui
{
    /// <summary>Where the focus was in each panel that has given way to another, for the way back.</summary>
    private readonly List<Selectable> trail = [];
    private readonly List<Selectable> reachableBefore = [];
    private readonly List<Selectable> reachable = [];
    private (int Reach, bool Captured) focusedFor;
    private Selectable? focus;
    private bool focusWasGiven;

    /// <summary>The control that the keys act on. One that is out of reach when the frame ends loses it.</summary>
    public Selectable? Focus
    {
        get => focus;
        set
        {
            focus = value;
            focusWasGiven = true;
            ReachVersion++;
        }
    }

    private void MoveFocus(Selectable control)
    {
        if (control == focus)
            return;
        focus = control;
        control.NoteFocus();
    }

    private void Navigate(Vector2Int direction)
    {
        if (focus is null)
            return;
        foreach (var user in focus.Entity.All<IFocusMove>())
            if (user.OnMove(direction))
                return;
        if (Neighbour(focus, direction) is not { } next)
            return;
        MoveFocus(next);
        Reveal(next);
    }

    private void RefreshFocus()
    {
        var state = (ReachVersion, world.Input.Mouse.IsCaptured);
        if (state == focusedFor || world.Input.IsRebinding)
            return;
        focusedFor = state;

        reachableBefore.Clear();
        reachableBefore.AddRange(reachable);
        reachable.Clear();
        if (state.IsCaptured)
        {
            trail.Clear();
            focus = null;
            return;
        }

        foreach (var canvas in screenCanvases)
        {
            // Until a new row has been laid out its controls lie on one another, and would seem covered.
            canvas.Refresh();
            CollectReachable(canvas.Entity, locked: false);
        }
        var next = NextFocus();
        if (next is not null && (next != focus || focusWasGiven))
            Reveal(next);
        (focus, focusWasGiven) = (next, false);
    }

    private Selectable? NextFocus()
    {
        if (focus is not null && reachable.Contains(focus))
        {
            foreach (var control in reachable)
                if (control.FocusFirst && !focusWasGiven && !reachableBefore.Contains(control))
                    return Leave(control);
            return focus;
        }

        for (int i = trail.Count - 1; i >= 0; i--)
        {
            if (trail[i] is var earlier && !reachable.Contains(earlier))
                continue;
            trail.RemoveRange(i, trail.Count - i);
            return earlier;
        }
        return Leave(reachable.Find(static control => control.FocusFirst) ?? reachable.FirstOrDefault());
    }

    private Selectable? Leave(Selectable? next)
    {
        if (focus is not null)
            trail.Add(focus);
        trail.RemoveAll(static control => !control.IsAlive);
        return next;
    }

    private static void Reveal(Selectable control) => control.Entity.FindAbove<ScrollView>()?.Reveal(control.Rect);
}
