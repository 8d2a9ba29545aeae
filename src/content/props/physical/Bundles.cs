/*
 * Turns a model into a container that breaks open and gives up one item. Of adds the title, the
 * cloth tag, the hint shown on use and a BreakableCrate, which holds the item and refers to the
 * Scraps template for what is left behind. Tatters builds those remains from dust and loose pieces
 * of cloth. Parcel and Sack are models meant to be handed to Of.
 */
using static Quillnox.Content.Materials;

namespace Quillnox.Content;

/// <summary>Supplies that are tied or sewn up, and must be cut open.</summary>
public static class Bundles
{
    private static readonly Template Scraps = new("Scraps", Tatters);

    private static Model Scrap =>
        field ??= new ModelBuilder("Scrap").Use(Fabric, Tints.Tan).Box(0.2f, 0.13f, 0.008f).Solid().Build();

    /// <summary>
    /// The two bands stand 2.5 mm out from the sides. On top they rise to 0.263 and 0.264, above
    /// the paper at 0.26, and the 1 mm between them stops them flickering where they cross.
    /// </summary>
    public static Model Parcel =>
        field ??= new ModelBuilder("Parcel")
            .Use(Paper, Tints.Tan)
            .Block(0.36f, 0.26f, 0.3f, 0.012f)
            .Solid()
            .Use(Paper, Tints.Cream)
            .Box(0.1f, 0.002f, 0.07f)
            .Turn(y: 8)
            .At(0.09f, 0.26f, 0.07f)
            .Use(Fabric, Tints.Linen)
            .Block(0.365f, 0.263f, 0.006f)
            .Block(0.006f, 0.264f, 0.305f)
            .Torus(0.022f, 0.003f)
            .Turn(z: 15)
            .At(0.022f, 0.27f, 0)
            .MirrorX()
            .Build();

    public static Model Sack =>
        field ??= new ModelBuilder("Tied sack")
            .Add(Props.Sack)
            .Use(Fabric, Tints.Oxblood)
            .Torus(0.045f, 0.009f)
            .At(y: 0.555f)
            .Repeat(2, new(0, 0.018f, 0))
            .Collider(new(0, 0.27f, 0), new(0.42f, 0.54f, 0.32f))
            .Build();

    /// <summary>Using it only tells how it is opened: by cutting at it until it gives.</summary>
    public static Entity Of(Level level, string name, Model model, string titleKey, Item inside)
    {
        var bundle = model.Create(name).Titled(titleKey, use: "bundle.use");
        bundle.Tag = Surfaces.Cloth.SurfaceTag;
        bundle.WhenUsed(level.Hint("bundle.hint", seconds: 6));
        return bundle.With(
            new BreakableCrate
            {
                ItemInside = inside.ItemObject,
                BrokenCrateTemplate = Scraps,
                CrateCenter = bundle.Child("Centre", new(0, 0.1f, 0)).Transform,
                ShowFloatingIcon = true,
                EnableItemsGravity = true,
                PiecesKeepTime = new(1.5f, 3),
                ExplosionEffect = true,
                ExplosionPower = 5,
                BreakSound = WeaponSounds.Rips[0],
            }
        );
    }

    private static Entity Tatters()
    {
        var scraps = new Entity("Scraps");
        scraps.Child("Dust", new(0, 0.15f, 0)).Add(Particles.Dust());
        for (int side = 0; side < 360; side += 72)
        {
            // Five scraps stand in a ring of radius 0.17, 72 degrees apart. The same angle turns
            // each one to face outward, and 20 degrees of tilt keeps them from standing straight.
            var place = Quaternion.Euler(0, side, 0) * new Vector3(0, 0.16f, 0.17f);
            scraps.Adopt(Scrap.Create().At(place, new(20, side, 0)).With(new Body { Mass = 0.08f }));
        }
        return scraps;
    }
}
