namespace Quillnox.Runtime;

/// <summary>A drum that fills a canister for a player who carries none, so that fuel never runs out for good.</summary>
public sealed class FuelDrum : Component, IInteractStart, IInteractTimed
{
    /// <summary>The player carries a canister already.</summary>
    public event Action? OnRefused;

    public required ItemGuid FuelItem { get; init; }

    /// <summary>The custom data of a full canister.</summary>
    public required ItemCustomData Filling { get; init; }

    public SoundClip? FilledSound { get; set; }
    public float InteractTime { get; set; } = 4;
    public bool NoInteract => Inventory.Instance.ContainsItem(FuelItem);

    public void InteractStart()
    {
        if (NoInteract)
            OnRefused?.Invoke();
    }

    public void InteractTimed()
    {
        if (!Inventory.Instance.AddItem(FuelItem, 1, Filling.Copy(), out var canister))
        {
            GameManager.Instance.ShowNoRoomHint();
            return;
        }
        GameTools.PlayOneShot3D(Transform.Position, FilledSound);
        GameManager.Instance.ShowItemPickupMessage(canister.Item.Title, canister.Item.Icon, 3);
    }
}
