/*
 * Tells PlayInventorySound which step of moving a stack to accompany.
 */
namespace Quillnox.Runtime;

public enum InventorySound
{
    ItemSelect,
    ItemMove,
    ItemPut,
    ItemError,
}
