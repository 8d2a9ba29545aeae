/*
 * Turns presses on a screen control into held input actions. Subclasses choose when to call Hold
 * and Release, which pass the change to every action and then let Show draw it.
 */
namespace Quillnox.Input;

/// <summary>A control drawn on the screen that holds input actions from a press on it until the release.</summary>
public abstract class OnScreenControl : UiComponent, IPointerDown, IPointerUp
{
    private InputAction[] actions = [];

    public required IReadOnlyList<string> ActionNames { get; init; }

    protected bool IsHeld { get; private set; }

    public abstract void OnPointerDown(PointerEvent pointer);

    public virtual void OnPointerUp(PointerEvent pointer) => Release();

    protected override void WhenCreated()
    {
        base.WhenCreated();
        // OfType drops the nulls, so a name without an action is skipped.
        actions = [.. ActionNames.Select(InputManager.Action).OfType<InputAction>()];
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        // Otherwise a control disabled under a finger would leave its actions held.
        Release();
    }

    protected void Hold(Vector2 value)
    {
        IsHeld = true;
        foreach (var action in actions)
            action.HoldOnScreen(value);
        Show(value);
    }

    protected virtual void Show(Vector2 value) { }

    protected void Release()
    {
        if (!IsHeld)
            return;
        // Cleared before Show, because OnScreenButton reads IsHeld there.
        IsHeld = false;
        foreach (var action in actions)
            action.ReleaseOnScreen();
        Show(Vector2.Zero);
    }
}
