/*
 * Turns hover and use callbacks into requests to InteractIconModule, with two flags deciding which
 * sprite shows and when the icon may go. It goes once neither flag is set: hover, press, look away
 * and release give the hover sprite, the hold sprite, no change and then removal.
 */
namespace Quillnox.Runtime;

/// <summary>Shows one icon on the object while it is hovered, and another while it is held.</summary>
public sealed class InteractIconObject : Component, IHoverStart, IHoverEnd, IInteractStart, IInteractStop
{
    private bool isHovering;
    private bool isHolding;

    public required Sprite HoverIcon { get; init; }
    public required Vector2 HoverSize { get; init; }
    public required Sprite HoldIcon { get; init; }
    public required Vector2 HoldSize { get; init; }

    /// <summary>In the object's space.</summary>
    public Vector3 IconOffset { get; set; }

    public Vector3 IconPosition => Transform.ToWorldPoint(IconOffset);

    /// <summary>
    /// Looked up on first use and then kept, so a missing module throws at the first hover or
    /// press, not at creation.
    /// </summary>
    private InteractIconModule Module =>
        field ??=
            GameManager.Module<InteractIconModule>()
            ?? throw new NullReferenceException("InteractIconModule not found in GameManager!");

    public void HoverStart()
    {
        isHovering = true;
        if (!isHolding)
            Module.ShowInteractIcon(this);
    }

    public void HoverEnd()
    {
        isHovering = false;
        if (!isHolding)
            Module.DestroyInteractIcon(this);
    }

    public void InteractStart()
    {
        isHolding = true;
        Module.SetIconToHold(this);
    }

    public void InteractStop()
    {
        isHolding = false;
        if (isHovering)
            Module.SetIconToHover(this);
        else
            Module.DestroyInteractIcon(this);
    }
}
