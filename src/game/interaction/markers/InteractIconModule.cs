/*
 * Maps each target to its one icon. InteractIconObject asks for the icon, swaps its sprite and has
 * it removed, while OnUpdate moves the icons and drops an entry when its target stops running or
 * its icon is gone. Sprite changes for a target without an icon do nothing.
 */
namespace Quillnox.Runtime;

/// <summary>Keeps an icon over each <see cref="InteractIconObject"/> that is hovered or held.</summary>
public sealed class InteractIconModule : ManagerModule
{
    private readonly Dictionary<InteractIconObject, FloatingIcon> icons = [];

    public override string Name => "Interact Icon";

    public required Template InteractIconTemplate { get; init; }
    public float FadeInTime { get; set; } = 0.2f;
    public float FadeOutTime { get; set; } = 0.05f;

    public void ShowInteractIcon(InteractIconObject target)
    {
        // InteractController reports hovering every frame, so a repeat must not create a second
        // icon.
        if (icons.ContainsKey(target))
            return;
        icons[target] = FloatingIcon.Show(InteractIconTemplate, target.IconPosition, FadeInTime);
        SetIconToHover(target);
    }

    public void DestroyInteractIcon(InteractIconObject target)
    {
        if (icons.Remove(target, out var icon))
            icon.FadeOut(FadeOutTime);
    }

    public void SetIconToHover(InteractIconObject target) =>
        icons.GetValueOrDefault(target)?.SetSprite(target.HoverIcon, target.HoverSize);

    public void SetIconToHold(InteractIconObject target) =>
        icons.GetValueOrDefault(target)?.SetSprite(target.HoldIcon, target.HoldSize);

    public override void OnUpdate()
    {
        // Modern .NET allows removing from a Dictionary inside its foreach, but not adding to it.
        foreach (var (target, icon) in icons)
        {
            if (target.IsRunning && icon.IsAlive)
                icon.MoveOver(target.IconPosition);
            else
                DestroyInteractIcon(target);
        }
    }
}
