/*
 * Tracks what the pointer is over and what it holds down, and tells the components there.
 * FollowMouse and FollowKeys call Hover before they begin or end a press, because Nearest finds
 * the receivers in the hovered chain. A press fixes its receivers when it begins: drag and release
 * reach them wherever the pointer has gone, a click only if it would still go to the same entity.
 */
namespace Quillnox.Engine;

// Hovering, pressing and dragging, by the mouse or by the keys in its place.
public sealed partial class Ui
{
    /// <summary>Pixels that a press on a button must move before it drags the list around it instead.</summary>
    private const float DragThreshold = 10;

    /// <summary>The entity under the pointer and its ancestors, outermost first.</summary>
    private readonly List<Entity> hovered = [];
    private Press? press;

    private Entity? Hovered => hovered.Count > 0 ? hovered[^1] : null;

    private void FollowMouse(Mouse mouse)
    {
        var pointer = new PointerEvent(mouse.Position, Target: Raycast(mouse.Position));
        Hover(pointer);
        // A resting mouse leaves the focus alone, so one that was set from elsewhere is not pulled
        // back under the cursor.
        if (press is null && (mouse.Delta != Vector2.Zero || mouse.AnyPressed))
            if (Nearest<Selectable>()?.Find<Selectable>() is { } control && reachable.Contains(control))
                MoveFocus(control);

        if (mouse.Wheel != Vector2.Zero)
        {
            // For a scroll, Delta counts wheel notches instead of pixels.
            var turn = pointer with { Delta = mouse.Wheel / Mouse.WheelNotch };
            Send<IPointerScroll>(Nearest<IPointerScroll>(), turn, static (to, e) => to.OnPointerScroll(e));
        }

        if (press is { Start.Button: var held })
        {
            Drag(pointer with { Button = held, Delta = mouse.Delta });
            if (!mouse.IsHeld((MouseButton)held))
                Release(pointer with { Button = held }, mayClick: true);
            return;
        }
        for (var button = PointerButton.Left; button <= PointerButton.Middle && press is null; button++)
            if (mouse.WasPressed((MouseButton)button))
                BeginPress(pointer with { Button = button });
    }

    private void Hover(PointerEvent pointer)
    {
        // Leaves from the innermost outwards and stops at the first active ancestor of the new
        // target. Going from one button to another in the same panel, the panel hears nothing.
        while (Hovered is { } left && !(left.IsActive && pointer.Target?.Transform.IsWithin(left.Transform) == true))
        {
            // Taken off before its handlers run, so that one that throws is not told again in the
            // next frame.
            hovered.RemoveAt(hovered.Count - 1);
            Send<IPointerExit>(left, pointer, static (to, e) => to.OnPointerExit(e));
        }
        Enter(pointer.Target, pointer);
    }

    private void Enter(Entity? entity, PointerEvent pointer)
    {
        if (entity is null || hovered.Contains(entity))
            return;
        // Parents enter first, which keeps the list outermost first, as Hovered and Nearest need.
        Enter(entity.Parent, pointer);
        hovered.Add(entity);
        Send<IPointerEnter>(entity, pointer, static (to, e) => to.OnPointerEnter(e));
    }

    private void BeginPress(PointerEvent pointer)
    {
        // An entity that handles only the release can still hold the press.
        var held = Nearest<IPointerDown>() ?? Nearest<IPointerUp>();
        press = new Press(pointer, held, Nearest<IPointerClick>(), Nearest<IPointerDrag>());
        Send<IPointerDown>(held, pointer, static (to, e) => to.OnPointerDown(e));
    }

    private void Drag(PointerEvent pointer)
    {
        if (press is not { Dragged: { } dragged } begun || pointer.Delta == Vector2.Zero)
            return;
        // A button inside a list: below 10 pixels from the start nothing is sent, then the button
        // is let go without a click and the list takes over.
        if (begun.Clicked is { } clicked && clicked != dragged && clicked.Transform.IsWithin(dragged.Transform))
        {
            if (Vector2.Distance(pointer.Position, begun.Start.Position) < DragThreshold)
                return;
            Release(pointer, mayClick: false);
            // Release has cleared the press, so it is put back for the drag alone. With Clicked
            // null, the threshold is not tested again.
            press = begun with { Held = null, Clicked = null };
        }
        Send<IPointerDrag>(dragged, pointer, static (to, e) => to.OnPointerDrag(e));
    }

    private void Release(PointerEvent pointer, bool mayClick)
    {
        if (press is not { } ended)
            return;
        // Cleared before the handlers run, so that one that throws can't leave the press stuck.
        press = null;
        Send<IPointerUp>(ended.Held, pointer, static (to, e) => to.OnPointerUp(e));
        if (mayClick && ended.Clicked == Nearest<IPointerClick>())
            Send<IPointerClick>(ended.Clicked, pointer, static (to, e) => to.OnPointerClick(e));
    }

    /// <summary>Ends a press without a click.</summary>
    private void AbandonPress() => Release(press?.Start ?? default, mayClick: false);

    /// <summary>
    /// The innermost hovered entity with a running handler, or null. Send then tells each enabled
    /// handler on that entity.
    /// </summary>
    private Entity? Nearest<T>()
        where T : class
    {
        for (int i = hovered.Count - 1; i >= 0; i--)
            foreach (var handler in hovered[i].All<T>())
                if (handler is Component { IsRunning: true })
                    return hovered[i];
        return null;
    }

    /// <summary>Reaches hidden entities too, so that one hidden under the pointer still hears it leave or let go.</summary>
    private void Send<T>(Entity? entity, PointerEvent pointer, Action<T, PointerEvent> deliver)
        where T : class
    {
        if (entity is null)
            return;
        foreach (var handler in entity.All<T>())
            if (handler is Component { IsAlive: true, Enabled: true })
                deliver(handler, pointer);
    }

    /// <summary>A button that is down, and who hears of its release, its click and its drag.</summary>
    private readonly record struct Press(PointerEvent Start, Entity? Held, Entity? Clicked, Entity? Dragged);
}
