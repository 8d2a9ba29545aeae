namespace Quillnox.Runtime;

/// <summary>One cell of the inventory's grid or of a container's.</summary>
public sealed class InventorySlot : UiComponent
{
    public required Image frame { get; init; }
    public InventoryItem? itemInSlot { get; internal set; }
    public CanvasGroup canvasGroup => field ??= Entity.Get<CanvasGroup>();
}
