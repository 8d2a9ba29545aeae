/*
 * Extends Play with a shortcut that equips an item by its type and one that reads a number from
 * its save record.
 */
namespace Quillnox.Tests;

/// <summary>Puts gear in a test's hand without the inventory screen.</summary>
public static class Holding
{
    extension(Play play)
    {
        public T Wield<T>()
            where T : PlayerItemBehaviour
        {
            var item = play.Find<T>();
            play.Player.PlayerItems.ActivateItem(play.Player.PlayerItems.PlayerItems.IndexOf(item));
            // Lets the activation take hold first.
            play.Frames(2);
            return item;
        }

        public float Saved(PlayerItemBehaviour item, string key) => (float)item.OnCustomSave()[key]!;
    }
}
