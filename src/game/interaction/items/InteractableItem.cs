namespace Quillnox.Runtime;

/// <summary>Something in the world that can be picked up, used up or examined.</summary>
public sealed partial class InteractableItem : SaveableBehaviour
{
    public enum InteractableTypeEnum
    {
        GenericItem,
        InventoryItem,
        ExamineItem,
        InventoryExpand,
    }

    public enum MessageTypeEnum
    {
        None,
        Hint,
        Alert,
    }

    public enum DisableTypeEnum
    {
        None,
        Deactivate,
        Destroy,
    }

    /// <summary>
    /// The parent that the scene gave the item, once it has been created. A carrier adopts the item only while it lies
    /// there, so the record keeps the pose in this parent's space, which is where a load puts the item.
    /// </summary>
    private Transform? home;

    private bool isHomeKnown;

    public InteractableTypeEnum InteractableType { get; set; }

    /// <summary>How the pickup is announced, for <see cref="MessageTime"/> seconds.</summary>
    public MessageTypeEnum MessageType { get; set; }

    public float MessageTime { get; set; } = 3;

    /// <summary>What becomes of the object once it has been picked up.</summary>
    public DisableTypeEnum DisableType { get; set; }

    public ItemProperty PickupItem { get; set; } = new();
    public ItemCustomData ItemCustomData { get; set; } = new();
    public ushort Quantity { get; set; } = 1;
    public bool AutoShortcut { get; set; }
    public bool AutoEquip { get; set; }

    /// <summary>Cells that an expansion adds to the inventory; with <see cref="ExpandRows"/>, rows.</summary>
    public ushort SlotsToExpand { get; set; } = 1;

    public bool ExpandRows { get; set; }

    /// <summary>An inventory item goes by the catalogue's title rather than <see cref="InteractTitle"/>.</summary>
    public bool UseInventoryTitle { get; set; } = true;

    public GString InteractTitle { get; set; } = new();
    public GString HintMessage { get; set; } = new();
    public bool ShowFloatingIcon { get; set; }
    public SoundClip? PickupSound { get; set; }

    public event Action? OnTakeEvent;

    public string ItemName => HasCatalogueName && PickupItem.GetItem() is { } item ? item.Title : InteractTitle;

    private bool HasCatalogueName => InteractableType == InteractableTypeEnum.InventoryItem && UseInventoryTitle;

    /// <summary>Uses the object up.</summary>
    public void OnInteract()
    {
        if (InteractableType == InteractableTypeEnum.ExamineItem)
            return;
        PlayPickupSound();
        OnTakeEvent?.Invoke();
        if (DisableType != DisableTypeEnum.None)
            EnabledState(false);
    }

    public void EnabledState(bool enabled)
    {
        if (!enabled && SaveGameManager.HasReference)
            SaveGameManager.RemoveSaveable(Entity);
        if (DisableType == DisableTypeEnum.Deactivate)
            Entity.ActiveSelf = enabled;
        else if (DisableType == DisableTypeEnum.Destroy && !enabled)
            Entity.Destroy();
    }

    /// <summary>Picks the item up as if the player had used it.</summary>
    public void InteractWithObject() => PlayerManager.Instance.InteractController.Interact(Entity);

    public override StorableCollection OnSave()
    {
        var (position, euler) = PoseAtHome();
        return new()
        {
            { "position", position.ToSaveable() },
            { "rotation", euler.ToSaveable() },
            { "quantity", Quantity },
            { "enabledState", Entity.ActiveSelf },
            { "hotspotEnabled", ExamineHotspot.Enabled },
            { "customData", ItemCustomData.JsonData },
        };
    }

    public override void OnLoad(JToken data)
    {
        Entity.At(data.Read<Vector3>("position"), data.Read<Vector3>("rotation"));
        Quantity = data.Read<ushort>("quantity");
        ExamineHotspot.Enabled = data.Read<bool>("hotspotEnabled");
        // A destroyed item has no record, so an inactive one of that kind has only yet to be revealed.
        if (DisableType != DisableTypeEnum.None)
            Entity.ActiveSelf = data.Read<bool>("enabledState");
        ItemCustomData = ItemCustomData.FromSave(data.Read("customData", ""));
    }

    private (Vector3 Position, Vector3 Euler) PoseAtHome()
    {
        var parent = isHomeKnown ? home : Transform.Parent;
        if (parent == Transform.Parent)
            return (Transform.LocalPosition, Transform.LocalEuler);
        if (parent is null)
            return (Transform.Position, Transform.Euler);
        return (parent.ToLocalPoint(Transform.Position), (parent.Rotation.Inverted * Transform.Rotation).ToEuler());
    }

    internal void PlayPickupSound() => GameTools.PlayOneShot2D(Transform.Position, PickupSound, "PickupSound");

    protected override void WhenCreated()
    {
        (home, isHomeKnown) = (Transform.Parent, true);
        SwapColliders(examined: false);
    }

    protected override void WhenStarted()
    {
        foreach (var text in new[] { InteractTitle, HintMessage, ExamineTitle, PaperText })
            text.SubscribeGloc();
    }
}
