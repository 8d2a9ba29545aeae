/*
 * Carries out what the player chooses to do with a stack. The parameterless methods take the
 * active stack through ActOnActiveItem, which ends the menu's state before it passes the stack on.
 * Using a stack either answers an open picker or applies the item's usable settings. Dropping
 * spawns the item's object in the world, and the stack leaves the inventory only once that object
 * proves to have a body.
 */
namespace Quillnox.Runtime;

// Using, examining, dropping and discarding a stack.
public sealed partial class Inventory
{
    /// <summary>Metres that a dropped item keeps from a wall.</summary>
    private const float DropClearance = 0.25f;

    private readonly Dictionary<string, List<Action<ItemUseEvent>>> useEvents = [];

    private ExamineController Examiner => PlayerPresence.PlayerManager.ExamineController;
    private bool IsHurt => PlayerHealth.EntityHealth < PlayerHealth.MaxEntityHealth;

    /// <summary>Hears of each use of an item whose usable type is a custom event.</summary>
    public void RegisterUseEvent(string itemGuid, Action<ItemUseEvent> callback)
    {
        // TryAdd leaves an existing list alone, so several callbacks can share one GUID and are
        // called in the order of registration.
        useEvents.TryAdd(itemGuid, []);
        useEvents[itemGuid].Add(callback);
    }

    public void UseItem() => ActOnActiveItem(stack => UseItem(stack, fromInventory: true));

    /// <param name="fromInventory">The player chose it: an open picker takes it, and the screen closes.</param>
    public void UseItem(InventoryItem stack, bool fromInventory)
    {
        // A picker receives the stack in place of the item's own effect, and is forgotten at once
        // so that one opening gives one answer.
        if (fromInventory && inventorySelector is { } selector)
        {
            selector.OnInventoryItemSelect(this, stack);
            inventorySelector = null;
        }
        else
            Apply(stack, stack.Item.UsableSettings);
        if (fromInventory)
            GameManager.ShowInventoryPanel(false);
    }

    public void ExamineItem() => ActOnActiveItem(Examine);

    public void DropItem() => ActOnActiveItem(Drop);

    public void DiscardItem() => ActOnActiveItem(RemoveItem);

    private void ActOnActiveItem(Action<InventoryItem> action)
    {
        // The stack is read first because EndAction clears activeItem. The action runs last so
        // that a prompt which it shows, such as the one for lack of room, is not replaced by the
        // standing prompt.
        var stack = activeItem;
        EndAction();
        if (stack is not null)
            action(stack);
    }

    private void Examine(InventoryItem stack)
    {
        GameManager.ShowInventoryPanel(false);
        if (stack.Item.ItemObject?.Spawn(Examiner.InventoryPosition, Quaternion.Identity) is not { } copy)
        {
            Log.Error("[Inventory] Could not examine an item because the item does not contain an item drop object!");
            return;
        }
        copy.Name = "Examine " + stack.Item.Title;
        Examiner.ExamineFromInventory(copy);
    }

    private void Drop(InventoryItem stack)
    {
        if (stack.Item.ItemObject is not { } template)
        {
            Log.Error("[Inventory] Could not drop an item because the item does not contain an item drop object!");
            return;
        }

        var dropped = SaveGameManager.InstantiateSaveable(
            template,
            DropPosition(),
            Vector3.Zero,
            "Drop of " + stack.Item.Title
        );
        // The stack is still carried at this point, so giving up costs the player nothing. The
        // spawned object has to leave the save manager as well as the scene.
        if (dropped.Find<Body>() is not { } body)
        {
            Log.Error("[Inventory] Drop item must have a Rigidbody component to apply drop force!");
            SaveGameManager.RemoveSaveable(dropped);
            dropped.Destroy();
            return;
        }

        (body.UseGravity, body.IsKinematic, body.Continuous) = (true, false, true);
        body.AddForce(PlayerPresence.PlayerCamera.Transform.Forward * settings.dropStrength, ForceMode.Force);
        if (dropped.Find<InteractableItem>() is { } pickup)
        {
            pickup.DisableType = InteractableItem.DisableTypeEnum.Destroy;
            (pickup.Quantity, pickup.ItemCustomData) = ((ushort)stack.Quantity, stack.CustomData);
        }
        RemoveItem(stack);
    }

    /// <summary>Never beyond a wall, where the item would be lost.</summary>
    private Vector3 DropPosition()
    {
        var eye = PlayerPresence.PlayerCamera.Transform.Position;
        var reach = Examiner.DropPosition - eye;
        var (ray, walls) = (new Ray(eye, reach.Normalized), PlayerPresence.PlayerManager.InteractController.CullLayers);
        // The ray is longer than the reach by the clearance, so a wall just behind the drop point
        // counts too. With a reach of 1 m, a wall at 1.1 m puts the item at 0.85 m, and one at 0.1
        // m puts it at the eye, since the distance can't go below 0.
        return World.Physics.Raycast(ray, out var hit, reach.Length() + DropClearance, walls, triggers: false)
            ? eye + reach.Normalized * MathF.Max(0, hit.Distance - DropClearance)
            : eye + reach;
    }

    private void Apply(InventoryItem stack, Item.ItemUsableSettings use)
    {
        switch (use.usableType)
        {
            case UsableType.CustomEvent:
                // The array is a snapshot, so a callback may register another without breaking the
                // loop. Each callback gets its own copy of the use data, and sees the stack before
                // a unit is taken.
                foreach (var callback in useEvents.GetValueOrDefault(stack.ItemGuid)?.ToArray() ?? [])
                    callback(new(stack, use.customData?.Copy() ?? new()));
                if (use.removeOnUse)
                    RemoveItem(stack, 1);
                break;
            // At full health no case matches, so nothing is played and no unit is spent. The cast
            // cuts off fractions: 12.9 points heal 12.
            case UsableType.HealthItem when IsHurt:
                Play(sounds.itemHealSound);
                PlayerHealth.OnApplyHeal((int)use.healthPoints);
                RemoveItem(stack, 1);
                break;
            case UsableType.PlayerItem when use.playerItemIndex >= 0:
                PlayerItems.SwitchPlayerItem(use.playerItemIndex);
                break;
        }
    }
}
