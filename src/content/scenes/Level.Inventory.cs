/*
 * Sets up the inventory and makes hints that events can show, one of which appears when the work
 * order is used.
 */
namespace Quillnox.Content;

public sealed partial class Level
{
    /// <summary>For an event to bind: shows a text in the player's language, with key glyphs.</summary>
    public Action Hint(string key, float seconds)
    {
        // The key stands in until a translation arrives.
        string text = key;
        Managers.Add(new GLocText { GlocKey = key, ObserveMany = true }).OnUpdateText += resolved => text = resolved;
        // The action reads the variable when it runs, so it shows the latest text and not the one
        // known when it was bound.
        return () => Hub.ShowHintMessage(text, seconds);
    }

    private Inventory AddInventory()
    {
        Saves.ObjectReferences.References.AddRange(Items.Database.Items.Select(item => item.ItemObject!));
        var readOrder = Hint("item.work_order.text", seconds: 6);
        // With hands back the entity, so the chain can go on; the closing Add hands back the
        // inventory.
        return Managers
            .With(new AudioSource())
            .With(new InventoryUseEvents { UseEvents = [new(Items.WorkOrder, _ => readOrder())] })
            .Add(InventoryScreen.Build(Hud, Hub));
    }
}
