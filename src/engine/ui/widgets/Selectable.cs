namespace Quillnox.Engine;

/// <summary>
/// Something that the focus can rest on. Keys then act as the pointer does, so every pointer handler on its entity
/// works by keyboard and gamepad too.
/// </summary>
public class Selectable : UiComponent, IPointerEnter, IPointerExit, IPointerDown, IPointerUp
{
    private const float FadeSeconds = 0.05f;

    private readonly List<(Graphic Graphic, ControlTints Tints)> tinted = [];
    private bool hovered;
    private bool held;
    private float tintedAt = float.NegativeInfinity;

    public bool Interactable
    {
        get;
        set => SetForReach(ref field, value);
    } = true;

    /// <summary>False for controls shown during play, which the keys of play must not press.</summary>
    public bool Focusable
    {
        get;
        set => SetForReach(ref field, value);
    } = true;

    /// <summary>Takes the focus when its panel appears, ahead of those before it.</summary>
    public bool FocusFirst { get; set; }

    /// <summary>Shown, interactable, and in no group that is not.</summary>
    public bool IsUsable => Interactable && IsShown && !CanvasGroup.Locks(Entity);

    public bool IsFocused => World.Ui.Focus == this;

    private protected bool HasTints => tinted.Count > 0;

    /// <summary>The player moved the focus here.</summary>
    public event Action? OnFocused;

    /// <summary>Makes a graphic, on this entity or below it, show the control's state.</summary>
    public void Tint(Graphic graphic, ControlTints tints) => tinted.Add((graphic, tints));

    public void Focus() => World.Ui.Focus = this;

    public void OnPointerEnter(PointerEvent pointer) => hovered = true;

    public void OnPointerExit(PointerEvent pointer) => hovered = false;

    public virtual void OnPointerDown(PointerEvent pointer) => held = pointer.Button == PointerButton.Left && IsUsable;

    public void OnPointerUp(PointerEvent pointer) => held = false;

    internal void NoteFocus() => OnFocused?.Invoke();

    /// <summary>Eases the tints by the time since they were last drawn.</summary>
    internal void ShowState()
    {
        float progress = 1 - MathF.Exp((tintedAt - Clock.RealTime) / FadeSeconds);
        tintedAt = Clock.RealTime;
        foreach (var (graphic, tints) in tinted)
        {
            var wanted =
                !Interactable ? tints.Disabled
                : held ? tints.Pressed
                : IsFocused || (hovered && !Focusable) ? tints.Highlighted
                : tints.Normal;
            graphic.Tint = Color.Mix(graphic.Tint, wanted, progress);
        }
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        hovered = held = false;
    }
}
