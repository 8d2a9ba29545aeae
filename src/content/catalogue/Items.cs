/*
 * Declares the game's carried items as shared static values and gathers them into Database, the
 * catalogue that Pickups.Loose searches by name. Static initialisers run from top to bottom, so
 * the order of declarations matters: Feeds reads gear that must exist already, and Database reads
 * every item above it. Crafts works from names instead, which lets items refer to ones declared
 * further down. Level, Litres and Tape wrap what differs between two copies of one item; Pickups
 * and Tapes use them to fill a pickup's data.
 */
using Recipe = Quillnox.Runtime.Item.ItemCombineSettings;

namespace Quillnox.Content;

/// <summary>Everything that can be carried. Saves know an item by its name here, so a name must never change.</summary>
public static partial class Items
{
    // A piece of gear's first number is its place in the player's list of hand-held items.
    public static Item Flashlight { get; } = Gear(0, (2, 1));
    public static Item Lighter { get; } = Gear(1, (1, 1), kept: true);
    public static Item Candle { get; } = Gear(2, (1, 1));
    public static Item Lantern { get; } = Gear(3, (1, 2));
    public static Item Camcorder { get; } = Gear(4, (2, 1));
    public static Item EmfMeter { get; } = Gear(5, (1, 2));
    public static Item Thermometer { get; } = Gear(6, (1, 1));
    public static Item PocketKnife { get; } = Gear(7, (2, 1), kept: true);
    public static Item RustyKnife { get; } = Gear(8, (2, 1));
    public static Item Axe { get; } = Gear(9, (3, 1));

    /// <summary>Its quantity is the rounds in the magazine.</summary>
    public static Item Pistol { get; } = Gear(10, (2, 1), showsRounds: true);

    /// <summary>
    /// Feeds reads the GUID of its gear at once, so Flashlight and Camcorder must be declared above
    /// this line. Moved below it they would still be null, and the class would fail to initialise.
    /// </summary>
    public static Item Battery { get; } = Supply((1, 1), stack: 8, [Feeds(Flashlight), Feeds(Camcorder)]);
    public static Item LampOil { get; } = Supply((1, 1), stack: 4, [Feeds(Lantern)]);
    public static Item PistolAmmo { get; } = Supply((1, 1), stack: 36);
    public static Item PistolLight { get; } = Supply((1, 1), stack: 1, [Feeds(Pistol)]);
    /// <summary>
    /// Spirit and Bandage are still null when this runs, so the recipe gives their names and not
    /// the items. Cloth and Spirit each list the other as partner, and both recipes lead to
    /// Bandage.
    /// </summary>
    public static Item Cloth { get; } = Supply((1, 1), stack: 4, [Crafts(nameof(Bandage), with: nameof(Spirit))]);
    public static Item Spirit { get; } = Supply((1, 2), stack: 4, [Crafts(nameof(Bandage), with: nameof(Cloth))]);
    public static Item Bandage { get; } = Supply((1, 1), stack: 4, heals: 45);
    public static Item WorkOrder { get; } = Document();

    public static Item BobbyPins { get; } = Needed((1, 1), stack: 12);
    public static Item FuelCanister { get; } = Needed((2, 2));
    public static Item Fuse { get; } = Needed((1, 1), stack: 6);
    public static Item VideoTape { get; } = Needed((2, 1));
    /// <summary>
    /// The access level belongs to each copy and not to the item: Pickups.Of puts "yellow" on a
    /// Keycard and "white" on a VisitorCard when it is given no data.
    /// </summary>
    public static Item Keycard { get; } = Needed((1, 1));
    public static Item VisitorCard { get; } = Needed((1, 1), droppable: true);
    public static Item ValveWheel { get; } = Needed((2, 2));
    public static Item MazeBall { get; } = Needed((1, 1));
    public static Item GateKey { get; } = Needed((1, 1));
    public static Item BackDoorKey { get; } = Needed((1, 1));
    public static Item BrassKey { get; } = Needed((1, 1));
    public static Item ControlRoomKey { get; } = Needed((1, 1));

    /// <summary>
    /// Stays below the items, since a section built earlier would hold nulls. A new item must be
    /// added to a section too, or Pickups.Loose has nothing to find under its name. The order
    /// within a section is free of the hand numbers: PocketKnife, 7, stands before Camcorder, 4.
    /// </summary>
    public static InventoryDatabase Database { get; } =
        new()
        {
            Sections =
            [
                Section(
                    nameof(Gear),
                    Flashlight,
                    Lighter,
                    Candle,
                    Lantern,
                    PocketKnife,
                    RustyKnife,
                    Axe,
                    Pistol,
                    Camcorder,
                    EmfMeter,
                    Thermometer
                ),
                Section(nameof(Supply), Battery, LampOil, PistolAmmo, PistolLight, Cloth, Spirit, Bandage, WorkOrder),
                Section(
                    nameof(Needed),
                    BobbyPins,
                    FuelCanister,
                    Fuse,
                    VideoTape,
                    Keycard,
                    VisitorCard,
                    ValveWheel,
                    MazeBall,
                    GateKey,
                    BackDoorKey,
                    BrassKey,
                    ControlRoomKey
                ),
            ],
        };

    /// <summary>A card's access level.</summary>
    public static ItemCustomData Level(string level) => Data(new() { ["level"] = level });

    /// <summary>What is left in a canister.</summary>
    public static ItemCustomData Litres(float litres) => Data(new() { ["fuelLiters"] = litres });

    /// <summary>A tape's label and film, as paths of resources.</summary>
    public static ItemCustomData Tape(string texture, string video) =>
        Data(new() { ["texture"] = texture, ["video"] = video });

    /// <summary>The gear takes the unit that it needs, so the recipe itself takes none.</summary>
    private static Recipe Feeds(Item gear) =>
        new()
        {
            combineWithID = gear.GUID,
            eventAfterCombine = true,
            keepAfterCombine = true,
        };

    /// <summary>
    /// Both sides are turned into ids by UniqueID.Named, so neither item has to exist yet. One unit
    /// of each goes in and one result comes out: on Cloth, one Cloth and one Spirit make one
    /// Bandage.
    /// </summary>
    private static Recipe Crafts(string result, string with) =>
        new()
        {
            isCrafting = true,
            combineWithID = UniqueID.Named(with),
            resultCombineID = UniqueID.Named(result),
            requiredCurrentAmount = 1,
            requiredSecondAmount = 1,
            resultItemAmount = 1,
        };
}
