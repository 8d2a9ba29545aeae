/*
 * Makes crates that break into boards and may leave an item. Of takes one known item or none, and
 * OfAny a table of chances; both go through Crate, which puts a BreakableCrate on the marked
 * model. Planks builds the wreck, whose boards must keep to the size of the whole crate.
 */
using static Quillnox.Content.Materials;

namespace Quillnox.Content;

/// <summary>Nailed crates, a cube of 0.7, that must be smashed.</summary>
public static class Crates
{
    private static readonly Template Wreck = new("Broken crate", Planks);

    private static Model Marked =>
        field ??= new ModelBuilder("Crate")
            .Add(Props.Crate)
            .Add(Props.Sign(Signs.Label("SPARES"), 0.3f))
            .Turn(z: 4)
            .At(0, 0.35f, 0.343f)
            .Build();

    private static Model Plank =>
        field ??= new ModelBuilder("Plank").Use(PaleWood, Tints.Linen).Box(0.6f, 0.15f, 0.025f).Solid().Build();

    public static Entity Of(string name, Item? inside = null) => Crate(name, inside?.ItemObject, []);

    /// <summary>Holds one of several items, by their chances.</summary>
    public static Entity OfAny(string name, params (Item Item, Percentage Chance)[] table) =>
        Crate(name, null, [.. table.Select(row => new BreakableCrate.CrateItem(row.Item.ItemObject!, row.Chance))]);

    /// <summary>
    /// Of passes an empty table and OfAny a null item, so only one source is filled. The table's
    /// length decides whether the draw is random, and OfAny without rows gives an empty crate.
    /// </summary>
    private static Entity Crate(string name, ObjectReference? inside, List<BreakableCrate.CrateItem> table)
    {
        var crate = Marked.Create(name).Titled("crate.title", use: "crate.use");
        return crate.With(
            new BreakableCrate
            {
                ItemInside = inside,
                CrateItems = table,
                SpawnRandomItem = table.Count > 0,
                BrokenCrateTemplate = Wreck,
                CrateCenter = crate.Child("Centre", new(0, 0.3f, 0)).Transform,
                ShowFloatingIcon = true,
                EnableItemsGravity = true,
                PiecesKeepTime = new(2.5f, 5),
                ExplosionEffect = true,
                ExplosionPower = 190,
                ExplosionRadius = 1.2f,
                UpwardsModifer = 0.25f,
                BreakSound = ImpactSounds.WoodBreak,
            }
        );
    }

    /// <summary>The boards of the four sides, in a puff of dust.</summary>
    private static Entity Planks()
    {
        var wreck = new Entity("Broken crate");
        wreck.Child("Dust", new(0, 0.35f, 0)).Add(Particles.Dust());
        for (int side = 0; side < 360; side += 90)
        for (int row = 0; row < 4; row++)
        {
            // Rows sit at 0.095, 0.265, 0.435 and 0.605, which leaves 0.02 between boards 0.15
            // high. At 0.325 out, a board's inner face is at 0.3125 and its neighbour's end at
            // 0.3, so the bodies do not start inside one another at the corners.
            var place = Quaternion.Euler(0, side, 0) * new Vector3(0, 0.095f + 0.17f * row, 0.325f);
            wreck.Adopt(Plank.Create().At(place, new(0, side, 0)).With(new Body { Mass = 0.8f + 0.15f * row }));
        }
        return wreck;
    }
}
