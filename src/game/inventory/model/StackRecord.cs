/*
 * Converts stacks to and from the JSON in which they are saved. ReadAll yields a record for each
 * entry whose GUID the inventory still knows, and Write produces the same five keys that ReadAll
 * looks up, so the two must change together. A record holds no catalogue entry: the caller finds
 * the item by its GUID and hands it to AreaOf to learn which cells the stack covers.
 */
namespace Quillnox.Runtime;

/// <summary>A stack as the inventory and the containers save it.</summary>
internal sealed record StackRecord(
    string Guid,
    int Quantity,
    Orientation Orientation,
    Vector2Int Position,
    JObject? Data
)
{
    public ItemCustomData CustomData => new(Data?.ToString() ?? "");

    public CellArea AreaOf(Item item) => new(Position, item.Footprint(Orientation));

    /// <summary>The records under each key, less those whose item has left the catalogue.</summary>
    public static IEnumerable<(string Key, StackRecord Stack)> ReadAll(JToken records, Inventory inventory)
    {
        foreach (var (key, record) in (JObject)records)
        {
            string guid = record!.Read<string>("item");
            if (!inventory.items.ContainsKey(guid))
            {
                inventory.World.Log.Warning(
                    $"[Inventory] Skipped the saved item {guid}, which is not in the catalogue."
                );
                continue;
            }
            var (orientation, position) = (
                record!.Read<Orientation>("orientation"),
                record!.Read<Vector2Int>("position")
            );
            // Saved data that is null or not an object becomes no data here, and CustomData then
            // builds from an empty string.
            yield return (
                key,
                new(guid, record!.Read<int>("quantity"), orientation, position, record!["customData"] as JObject)
            );
        }
    }

    public void ReportLost(Log log) =>
        log.Warning($"[Inventory] Skipped the saved item {Guid}, which is off the grid and finds no room.");

    public StorableCollection Write() =>
        new()
        {
            { "item", Guid },
            { "quantity", Quantity },
            { "orientation", (int)Orientation },
            { "position", Position.ToSaveable() },
            { "customData", Data },
        };
}
