/*
 * Pointer events, SelectButton and DeselectButton only choose colours; EachFrame then puts them on
 * the image, at once or by fading, and on the label. ButtonColor sets the resting colour and the
 * shown one together, while a pulse overwrites only the shown one. IsSelected keeps hover and exit
 * from recolouring a selected button until DeselectButton clears it.
 */
namespace Quillnox.Runtime;

/// <summary>A tab or a row that stays selected once clicked. Beside a <see cref="Selectable"/> it answers keys too.</summary>
public sealed class UIButton : Component, IPointerEnter, IPointerExit, IPointerDown, IPointerClick
{
    private Color textColor;
    /// <summary>
    /// The base of the pulse. Mixing from currentColor instead would feed each frame's result into
    /// the next and drift toward PulseColor.
    /// </summary>
    private Color setColor;
    private Color currentColor;

    public event Action<UIButton>? OnClick;

    public required Image ButtonImage { get; init; }
    public Label? ButtonText { get; init; }
    public bool Interactable { get; set; } = true;

    /// <summary>A click deselects the other buttons below this one's parent.</summary>
    public bool AutoDeselectOther { get; set; }

    public bool UseFade { get; set; }
    public float FadeSpeed { get; set; } = 3;

    /// <summary>While selected, it swings toward <see cref="PulseColor"/> by up to <see cref="PulseBlend"/>.</summary>
    public bool Pulsating { get; set; }

    public Color PulseColor { get; set; } = Color.White;
    public float PulseSpeed { get; set; } = 1;
    public float PulseBlend { get; set; } = 0.5f;

    public Color ButtonNormal { get; set; } = Color.White;
    public Color ButtonHover { get; set; } = Color.White;
    public Color ButtonPressed { get; set; } = Color.White;
    public Color ButtonSelected { get; set; } = Color.White;
    public Color TextNormal { get; set; } = Color.White;
    public Color TextHover { get; set; } = Color.White;
    public Color TextPressed { get; set; } = Color.White;
    public Color TextSelected { get; set; } = Color.White;

    public bool IsSelected { get; private set; }

    public Color ButtonColor
    {
        get => currentColor;
        set => setColor = currentColor = value;
    }

    public void SelectButton() => (ButtonColor, textColor, IsSelected) = (ButtonSelected, TextSelected, true);

    public void DeselectButton() => (ButtonColor, textColor, IsSelected) = (ButtonNormal, TextNormal, false);

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (Interactable && !IsSelected)
            (ButtonColor, textColor) = (ButtonHover, TextHover);
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        if (Interactable && !IsSelected)
            DeselectButton();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        // A selected button shows its pressed colours too, and the click that follows brings the
        // selected ones back.
        if (Interactable)
            (ButtonColor, textColor) = (ButtonPressed, TextPressed);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!Interactable)
            return;
        // The sweep also reaches this button, so its own colours and flag have to be set
        // afterwards. Without a parent nothing is deselected.
        if (AutoDeselectOther)
            Entity.Parent?.AllBelow<UIButton>().ForEach(button => button.DeselectButton());
        (ButtonColor, textColor) = (ButtonSelected, TextSelected);
        // Handlers run before the flag is set, so on a first click they still read IsSelected as
        // false.
        OnClick?.Invoke(this);
        IsSelected = true;
    }

    protected override void WhenCreated()
    {
        DeselectButton();
        // Written directly, so that a fading button doesn't start from whatever colour its image
        // had.
        ButtonImage.Color = ButtonColor;
    }

    protected override void EachFrame()
    {
        if (Pulsating && IsSelected)
            currentColor = Color.Mix(setColor, PulseColor, GameTools.PingPong(0, PulseBlend, PulseSpeed));
        // Each frame closes a share of the remaining gap: a delta of 0.02 at speed 3 moves 6% of
        // the way. The label doesn't fade.
        ButtonImage.Color = UseFade
            ? Color.Mix(ButtonImage.Color, currentColor, Clock.Delta * FadeSpeed)
            : currentColor;
        ButtonText?.Color = textColor;
    }
}
