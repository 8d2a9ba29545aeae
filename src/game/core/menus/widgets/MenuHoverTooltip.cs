namespace Quillnox.Runtime;

/// <summary>Writes a line of help as the pointer or the focus comes to its entity. The line stays when they leave.</summary>
public sealed class MenuHoverTooltip : Component, IPointerEnter, IPointerExit
{
    private bool isHover;

    /// <summary>While it is not interactable, nothing is written.</summary>
    public Button? ButtonHover { get; init; }

    public required Label TooltipText { get; init; }
    public required GString TooltipMessage { get; init; }

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (ButtonHover is not { Interactable: false })
            (TooltipText.Text, isHover) = (TooltipMessage, true);
    }

    public void OnPointerExit(PointerEvent pointer) => isHover = false;

    protected override void WhenCreated() =>
        TooltipMessage.SubscribeGloc(text =>
        {
            if (isHover)
                TooltipText.Text = text;
        });
}
