namespace Quillnox.Runtime;

// The notices of what was picked up.
public sealed partial class GameManager
{
    public Entity? ItemPickupLayout { get; set; }

    /// <summary>Its root has an <see cref="ItemPickupElement"/>.</summary>
    public Template? ItemPickup { get; set; }

    public float PickupMessageTime { get; set; } = 2;

    public void ShowItemPickupMessage(string text, Sprite? icon, float? time = null)
    {
        if (ItemPickupLayout is { IsActive: true } layout)
            ItemPickup?.Spawn(layout).Get<ItemPickupElement>().ShowItemPickup(text, icon, time ?? PickupMessageTime);
    }
}
