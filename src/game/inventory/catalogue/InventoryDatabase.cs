/*
 * Finds items and sections by GUID, scanning the sections in their order. GetItem and
 * TryGetItemByGUID both narrow down TryGetItemWithSection, so its loop alone decides which entry
 * is found.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quillnox.Scriptable;

/// <summary>The catalogue of everything that can be carried. Of two entries with one GUID, the first is found.</summary>
public sealed class InventoryDatabase
{
    public IReadOnlyList<ItemsSection> Sections { get; init; } = [];

    /// <summary>
    /// Builds a new list at each read, so adding to it leaves the catalogue unchanged; keep the
    /// result rather than reading it in a loop.
    /// </summary>
    public List<Item> Items => [.. Sections.SelectMany(section => section.Items)];

    public ItemsSection? GetSection(string guid) => Sections.FirstOrDefault(entry => entry.Section.GUID == guid);

    public Item? GetItem(string guid) => TryGetItemByGUID(guid, out var item) ? item : null;

    public bool TryGetItemByGUID(string guid, [NotNullWhen(true)] out Item? item) =>
        TryGetItemWithSection(guid, out _, out item);

    public bool TryGetItemWithSection(
        string itemGUID,
        [NotNullWhen(true)] out Section? section,
        [NotNullWhen(true)] out Item? item
    )
    {
        foreach (var entry in Sections)
        {
            (section, item) = (entry.Section, entry.Items.FirstOrDefault(listed => listed.GUID == itemGUID));
            // The section is already set here even without a match, which is why both results are
            // cleared after the loop.
            if (item is not null)
                return true;
        }
        (section, item) = (null, null);
        return false;
    }

    public sealed record Section(string Name, string GUID);

    public sealed record ItemsSection(Section Section, IReadOnlyList<Item> Items);
}
