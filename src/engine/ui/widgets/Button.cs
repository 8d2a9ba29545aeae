namespace Quillnox.Engine;

/// <summary>A control that is clicked. Unless it is given tints, it tints the graphic on its own entity.</summary>
public sealed class Button : Selectable, IPointerClick
{
    /// <summary>Makes it the "back" of its panel, pressed by the cancel key wherever the focus is.</summary>
    public bool PressedByCancel { get; set; }

    public event Action? OnClick;

    /// <summary>Clicks it, if the player could.</summary>
    public void Press()
    {
        if (IsUsable)
            OnClick?.Invoke();
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (pointer.Button == PointerButton.Left)
            Press();
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        if (!HasTints && Entity.Find<Graphic>() is { } graphic)
            Tint(graphic, ControlTints.Default);
    }
}
