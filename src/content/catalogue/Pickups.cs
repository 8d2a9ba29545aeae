using static Quillnox.Runtime.InteractableItem;

namespace Quillnox.Content;

/// <summary>Items as they lie in the world.</summary>
public static class Pickups
{
    /// <summary>
    /// The least box to aim at, however small the item: at two metres, wider than one nudge of the mouse turns the view.
    /// </summary>
    public static readonly Vector3 SmallestTarget = new(0.14f, 0.06f, 0.14f);

    /// <summary>An item that lies on its origin until it is taken. Cards and canisters have their usual data unless given other.</summary>
    /// <param name="name">For its entity, in place of the item's name in <see cref="Items"/>.</param>
    public static Entity Of(Item item, int quantity = 1, ItemCustomData? data = null, string? name = null)
    {
        var look = ItemLook.Of(item.Title);
        var pickup = Takeable(item, look, look.Turn * Quaternion.Euler(look.Rest).Inverted);
        (pickup.Quantity, pickup.ItemCustomData) = ((ushort)quantity, data?.Copy() ?? UsualData(item));
        // A gear's quantity is what it is loaded with.
        int pieces = item.Settings.isStackable ? quantity : 1;
        return Lying(look.Several(pieces), name ?? item.Title).With(pickup);
    }

    /// <summary>Unlocks the last rows of the inventory.</summary>
    public static Entity Satchel() =>
        Lying(ItemModels.Satchel, "Satchel")
            .With(
                new InteractableItem
                {
                    InteractableType = InteractableTypeEnum.InventoryExpand,
                    SlotsToExpand = InventoryScreen.SatchelRows,
                    ExpandRows = true,
                    DisableType = DisableTypeEnum.Deactivate,
                    InteractTitle = "item.satchel",
                    MessageType = MessageTypeEnum.Hint,
                    HintMessage = "item.satchel.taken",
                    PickupSound = ItemSounds.GearDraw,
                    ShowFloatingIcon = true,
                }
            );

    /// <summary>An item out of the inventory, to be examined or to fall.</summary>
    internal static Entity Loose(string name)
    {
        var look = ItemLook.Of(name);
        var pickup = Takeable(Items.Database.GetItem(UniqueID.Named(name))!, look, look.Turn);
        pickup.DisableType = DisableTypeEnum.Destroy;

        var entity = look.Centred.Create();
        var size = Vector3.Max(look.Centred.Bounds.Size, new(0.015f));
        entity.Layer = Layers.Interact;
        return entity
            .With(new BoxCollider { Size = size })
            .With(new BoxCollider { Size = Vector3.Max(size, new(SmallestTarget.X)), IsTrigger = true })
            .With(
                new Body
                {
                    Mass = 0.3f,
                    Interpolate = true,
                    Continuous = true,
                }
            )
            .With(TakeVerb())
            .With(pickup);
    }

    private static CustomInteractTitle TakeVerb() => new() { OverrideUseTitle = true, UseTitle = "interact.take" };

    private static Entity Lying(Model model, string name)
    {
        var entity = model.Create(name);
        var size = Vector3.Max(model.Bounds.Size, SmallestTarget);
        entity.Layer = Layers.Interact;
        return entity
            .With(new BoxCollider { Size = size, Center = model.Bounds.Center with { Y = size.Y / 2 } })
            .With(TakeVerb());
    }

    private static ItemCustomData UsualData(Item item) =>
        item == Items.Keycard ? Items.Level("yellow")
        : item == Items.VisitorCard ? Items.Level("white")
        : item == Items.FuelCanister ? Items.Litres(5)
        : new();

    /// <param name="turn">Shows the item's best side to a viewer on +Z.</param>
    private static InteractableItem Takeable(Item item, ItemLook look, Quaternion turn)
    {
        float distance = 0.14f + 1.3f * look.Centred.Bounds.Size.Length();
        return new()
        {
            InteractableType = InteractableTypeEnum.InventoryItem,
            PickupItem = item,
            DisableType = DisableTypeEnum.Deactivate,
            MessageType = MessageTypeEnum.Alert,
            AutoShortcut = item.HandIndex >= 0,
            AutoEquip = item == Items.Flashlight,
            PickupSound = look.Sound ?? ItemSounds.Pickup,
            ShowFloatingIcon = true,
            ExamineType = ExamineTypeEnum.GenericObject,
            ExamineRotate = ExamineRotateEnum.Both,
            ExamineSound = ItemSounds.Examine,
            ExamineDistance = distance,
            ExamineZoomLimits = new(distance * 0.7f, distance * 1.3f),
            UseFaceRotation = true,
            FaceRotation = (Quaternion.Euler(0, 180, 0) * turn).ToEuler(),
            TakeFromExamine = true,
        };
    }
}
