/*
 * Joins two stacks by a recipe of the first one's item. Offering the menu fills combinePartners,
 * CombineItem marks those partners, and CombineWith passes the active stack and the chosen one to
 * Combine. Combine settles cost, room and ingredients before it changes anything, then feeds the
 * gear, spends both stacks and adds the result. HasRoomFor judges the room by the quantities that
 * will be left after the spending.
 */
using Recipe = Quillnox.Runtime.Item.ItemCombineSettings;

namespace Quillnox.Runtime;

// Combining and crafting. The recipe is the first stack's; the second one's only says whether it is used up too.
public sealed partial class Inventory
{
    /// <summary>
    /// Item GUIDs, not stacks. They are needed only until CombineItem has marked the stacks, which
    /// then carry the state themselves.
    /// </summary>
    private readonly List<string> combinePartners = [];

    /// <summary>Dims every stack but the partners of the active one, and waits for a click on one of those.</summary>
    public void CombineItem()
    {
        foreach (var stack in carryingItems.Keys)
            stack.SetCombinable(true, combinePartners.Contains(stack.ItemGuid));
        ShowInventoryPrompt(true, promptSettings.combinePrompt);
        // Hiding the menu leaves activeItem set, and CombineWith relies on that for its first
        // stack.
        ShowContextMenu(false);
        combinePartners.Clear();
    }

    /// <summary>Changes nothing if an ingredient is short or the result would have no room.</summary>
    public void CombineWith(InventoryItem secondItem) => ActOnActiveItem(first => Combine(first, secondItem));

    /// <summary>
    /// If several recipes name the same partner, the first in the list is taken.
    /// </summary>
    private static Recipe? RecipeOf(InventoryItem stack, InventoryItem partner) =>
        stack.Item.CombineSettings.FirstOrDefault(recipe => recipe.combineWithID == partner.ItemGuid);

    /// <summary>
    /// A stack combined with itself must cover both amounts: with 2 and 3 required, a stack of 4
    /// fails, as only 2 are left for the second part. Recipes that are not crafting need no
    /// amounts.
    /// </summary>
    private static bool Suffice(Recipe recipe, InventoryItem first, InventoryItem second) =>
        !recipe.isCrafting
        || (
            first.Quantity >= recipe.requiredCurrentAmount
            && second.Quantity - (second == first ? recipe.requiredCurrentAmount : 0) >= recipe.requiredSecondAmount
        );

    /// <summary>
    /// Crafting takes the amounts of the recipe, anything else at most one unit of each. The second
    /// stack is also charged if its own recipe for the first one does not keep it. Without a recipe
    /// the first stack costs nothing.
    /// </summary>
    private static (int First, int Second) Cost(Recipe? recipe, Recipe? reverse) =>
        recipe is { isCrafting: true }
            ? (recipe.requiredCurrentAmount, recipe.requiredSecondAmount)
            : (
                recipe is { keepAfterCombine: false } ? 1 : 0,
                recipe is { removeSecondItem: true } || reverse is { keepAfterCombine: false } ? 1 : 0
            );

    private static ItemCustomData? ResultData(Recipe recipe, InventoryItem first, InventoryItem second)
    {
        if (!recipe.haveCustomData || !recipe.inheritCustomData)
            return recipe.haveCustomData ? recipe.customData : null;
        var source = (recipe.inheritFromSecond ? second : first).CustomData;
        // An empty or missing key passes on the whole data. Otherwise an object under the key
        // becomes the new data by itself, while from {"a": 5, "b": 1} the key "a" gives {"a": 5}.
        return (recipe.inheritKey.IsEmpty() ? null : source.GetJson()[recipe.inheritKey]) switch
        {
            null => source,
            JObject part => new(part.ToString()),
            // Custom data is always an object, so a plain value keeps its key.
            var value => new(new JObject { [recipe.inheritKey] = value }.ToString()),
        };
    }

    private bool CheckAndRegisterCombinePartners(InventoryItem selected)
    {
        int held = PlayerItems.CurrentItem?.CanCombine() == true ? PlayerItems.CurrentItemIndex : -1;
        combinePartners.Clear();
        foreach (var recipe in selected.Item.CombineSettings)
        {
            string partner = recipe.combineWithID;
            // Gear in hand counts as a partner whatever the amounts, which Combine checks again
            // later. The test for held >= 0 keeps the -1 of empty hands from matching an item.
            bool isHeld = held >= 0 && items.GetValueOrDefault(partner)?.HandIndex == held;
            if (isHeld || StacksOf(partner).Any(stack => Suffice(recipe, selected, stack)))
                combinePartners.Add(partner);
        }
        return combinePartners.Count > 0;
    }

    private void Combine(InventoryItem first, InventoryItem second)
    {
        var recipe = RecipeOf(first, second);
        // The cost is worked out while a missing recipe is still null, because Cost would read the
        // flags of the empty recipe that replaces it below.
        var cost = Cost(recipe, RecipeOf(second, first));
        recipe ??= new();
        int made =
            recipe.resultCombineID.IsEmpty() ? 0
            : recipe.isCrafting ? recipe.resultItemAmount
            : 1;
        bool fits = made == 0 || HasRoomFor(recipe.resultCombineID, made, Left);
        // Both failures sound the error, but the prompt appears only for lack of room.
        if (!fits || !Suffice(recipe, first, second))
        {
            PlayInventorySound(InventorySound.ItemError);
            ShowInventoryPrompt(!fits, promptSettings.noRoomPrompt);
            return;
        }

        // The gear is fed before the spending, so it meets the stack with its full quantity.
        if (recipe is { isCrafting: false, eventAfterCombine: true } && second.Item.HandIndex is >= 0 and var index)
            Feed(PlayerItems.PlayerItems[index], first);
        Spend(first, cost.First);
        Spend(second, cost.Second);
        if (recipe is { isCrafting: false, selectAfterCombine: true, playerItemIndex: >= 0 })
            PlayerItems.SwitchPlayerItem(recipe.playerItemIndex);
        // The result is added last because HasRoomFor counted on the cells that the spending sets
        // free.
        if (made > 0 && AddItem(recipe.resultCombineID, made, ResultData(recipe, first, second)))
            Play(sounds.itemCraftSound);

        int? Left(InventoryItem stack)
        {
            // If both stacks are the same one, the costs add up: 5 units at a cost of 2 and 3
            // leave nothing, which is told as null and not as 0.
            int spent = (stack == first ? cost.First : 0) + (stack == second ? cost.Second : 0);
            return spent > 0 && spent >= stack.Quantity ? null : stack.Quantity - spent;
        }
    }

    private void Feed(PlayerItemBehaviour gear, InventoryItem stack)
    {
        if (gear.CanCombine())
            gear.OnItemCombine(stack);
        else
            PlayInventorySound(InventorySound.ItemError);
    }

    private void Spend(InventoryItem stack, int units)
    {
        if (units == 0)
            return;
        RemoveShortcut(stack);
        RemoveItem(stack, units);
    }

    /// <summary>Plays an addition through on paper.</summary>
    /// <param name="left">The units that a stack will have by then; none if it will be gone.</param>
    private bool HasRoomFor(string guid, long quantity, Func<InventoryItem, int?> left)
    {
        if (!items.TryGetValue(guid, out var item))
            return false;
        int limit = StackLimit(item);
        // Stacks of the same item are topped up first. With a limit of 10 and stacks that will
        // hold 7 and 10, 3 of 5 units fit and 2 need a new stack. A stack that will be gone counts
        // as full, so it offers no space.
        if (item.Settings.isStackable)
            quantity -= StacksOf(guid).Sum(stack => (long)Math.Max(0, limit - (left(stack) ?? limit)));

        var taken = carryingItems.Keys.Where(stack => left(stack) is not null).Select(stack => stack.Area).ToList();
        for (; quantity > 0; quantity -= limit)
        {
            if (!CellArea.FirstFit(SlotXY, new(item.Width, item.Height), IsOpen, out var space))
                return false;
            // Each new stack claims its cells, so that the next pass can't place another on them.
            taken.Add(new(new(space.x, space.y), item.Footprint(space.orientation)));
        }
        return true;

        bool IsOpen(CellArea area) =>
            IsCoordsValid(area.Corner.X, area.Corner.Y, area.Size.X, area.Size.Y) && !taken.Exists(area.Overlaps);
    }
}
