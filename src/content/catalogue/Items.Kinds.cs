/*
 * Makes the entries of the item database. Gear, Supply, Document and Needed each choose the flags
 * and the use that suit their kind, and Entry turns those into a complete Item. The name that the
 * compiler fills in from the calling property leads to the item's id, look, pickup and text keys,
 * so renaming a property changes them all. Call the kinds straight from a property's initialiser:
 * from inside another method they would take that method's name.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;
using Newtonsoft.Json.Linq;
using Cells = (ushort Width, ushort Height);

namespace Quillnox.Content;

// The kinds of entry. Each takes its name from the property that it initialises.
public static partial class Items
{
    /// <param name="kept">It can't be dropped, so that a light and a blade remain whatever else is lost.</param>
    private static Item Gear(
        int hand,
        Cells size,
        bool showsRounds = false,
        bool kept = false,
        [CallerMemberName] string name = ""
    ) =>
        Entry(
            name,
            nameof(Gear),
            size,
            new(isUsable: true, isDroppable: !kept, canBindShortcut: true, alwaysShowQuantity: showsRounds),
            stack: (ushort)(showsRounds ? 0 : 1),
            new(UsableType.PlayerItem, hand)
        );

    /// <summary>
    /// Healing decides the use: with heals above 0 the item can be used and bound to a shortcut,
    /// otherwise it gets no use at all. Passing recipes is what makes it combinable.
    /// </summary>
    private static Item Supply(
        Cells size,
        ushort stack,
        Item.ItemCombineSettings[]? recipes = null,
        uint heals = 0,
        [CallerMemberName] string name = ""
    ) =>
        Entry(
            name,
            nameof(Supply),
            size,
            new(
                isUsable: heals > 0,
                isCombinable: recipes is not null,
                isDroppable: true,
                isDiscardable: true,
                canBindShortcut: heals > 0
            ),
            stack,
            heals > 0 ? new(UsableType.HealthItem, healthPoints: heals) : null,
            recipes
        );

    /// <summary>Using it raises an event of the level.</summary>
    private static Item Document([CallerMemberName] string name = "") =>
        Entry(
            name,
            nameof(Supply),
            (1, 1),
            new(isUsable: true, isDroppable: true, isDiscardable: true),
            stack: 1,
            new(UsableType.CustomEvent)
        );

    /// <summary>Something that the story may depend on, and that therefore can't be thrown away.</summary>
    private static Item Needed(
        Cells size,
        ushort stack = 1,
        bool droppable = false,
        [CallerMemberName] string name = ""
    ) => Entry(name, nameof(Needed), size, new(isDroppable: droppable), stack);

    private static Item Entry(
        string name,
        string section,
        Cells size,
        Item.ItemSettings flags,
        ushort stack,
        Item.ItemUsableSettings? use = null,
        Item.ItemCombineSettings[]? recipes = null
    )
    {
        var look = ItemLook.Of(name);
        // EmfMeter becomes item.emf_meter, and its description item.emf_meter.about. The texts
        // must use these keys.
        string key = "item." + JsonNamingPolicy.SnakeCaseLower.ConvertName(name);
        // The section's id is made from its name just as in Section below, so the two match only
        // if both use the same name. Stackable follows from the stack size, so the kinds don't set
        // it: Gear's 0 and 1 both mean no. Without a use, the player item index is -1, as 0 could
        // be taken for a real one.
        return new(UniqueID.Named(name), UniqueID.Named(section))
        {
            Title = name,
            ItemObject = new(new Template(name, () => Pickups.Loose(name))),
            Icon = IconPainter.Icon(name, new(size.Width, size.Height), look.Model, look.Turn),
            Width = size.Width,
            Height = size.Height,
            Settings = flags with { isExaminable = true, isStackable = stack > 1 },
            UsableSettings = use ?? new(playerItemIndex: -1),
            Properties = new(stack),
            CombineSettings = recipes ?? [],
            LocalizationSettings = new(key, key + ".about"),
        };
    }

    /// <summary>
    /// The items' own section ids come from their kind, so name must be that kind, such as Gear.
    /// </summary>
    private static InventoryDatabase.ItemsSection Section(string name, params Item[] items) =>
        new(new(name, UniqueID.Named(name)), items);

    /// <summary>
    /// Stores the JSON as text, so later changes to the object don't reach the item.
    /// </summary>
    private static ItemCustomData Data(JObject json) => new(json.ToString());
}
